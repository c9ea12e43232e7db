/*
 * Checks the compatibility rules without a screen: how two signs become a line number, how a line
 * of uyum.txt splits into scores and text, and what stands in when the line or the file is absent.
 * The number from Compatibility.PairIndex ties the parts together, since CompatibilityTexts looks
 * up both text and scores with it. Texts are loaded from the test fixture, the shipped data folder
 * or memory, and a CapturedLog shows whether loading complained. Scores worked out from elements
 * and modalities are the fallback for a line that carries none.
 */
using Nurvela.Astro;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.People;

namespace Nurvela.Tests.People;

public class CompatibilityTests
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "People", "Fixtures");

    /// <summary>
    /// Yields 144 ordered pairs, both orders of two signs and each sign with itself, so a symmetry
    /// check meets each pair from both sides.
    /// </summary>
    private static IEnumerable<(int A, int B)> AllPairs() =>
        from a in Enumerable.Range(0, 12) from b in Enumerable.Range(0, 12) select (a, b);

    [Fact]
    public void The_78_unordered_pairs_take_the_lines_in_file_order_whichever_sign_comes_first()
    {
        var expected = 0;
        for (var a = 0; a < 12; a++)
            for (var b = a; b < 12; b++)
            {
                Assert.Equal(expected, Compatibility.PairIndex(a, b));
                // The count moves on only after both orders have been compared with the same
                // number.
                Assert.Equal(expected++, Compatibility.PairIndex(b, a));
            }
        Assert.Equal(Compatibility.PairCount, expected);
    }

    [Fact]
    public void Every_pair_finds_its_own_text_in_a_full_file()
    {
        var log = new CapturedLog();
        var texts = CompatibilityTexts.Load(new FolderTextAssets(Fixtures, log), log);

        // A full file with scores on its lines must load without a single log entry.
        Assert.Empty(log.Entries);
        foreach (var (a, b) in AllPairs())
        {
            var text = texts.Text(a, b);
            Assert.Equal(text, texts.Text(b, a));
            // The fixture names the earlier sign first, so the expected text is built from the
            // smaller index whichever way round the pair is asked.
            var (first, second) = (BurcHelper.burclar[Math.Min(a, b)], BurcHelper.burclar[Math.Max(a, b)]);
            Assert.Equal($"Deneme metni: {first} ile {second}.", text);
            // The fixture writes the pair's own line number into its scores: they travel with the pair's text.
            var k = Compatibility.PairIndex(a, b);
            Assert.Equal(new CompatibilityScores(k, k + 10, k + 20), texts.Scores(a, b));
        }
    }

    [Fact]
    public void The_shipped_pairs_carry_their_scores_symmetric_varied_and_with_their_texts()
    {
        var log = new CapturedLog();
        var texts = CompatibilityTexts.Load(new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "data"), log), log);

        Assert.Empty(log.Entries);
        Assert.Equal(Compatibility.PairCount, texts.Lines.Count);
        foreach (var (a, b) in AllPairs())
        {
            var line = CompatibilityLine.Parse(texts.Lines[Compatibility.PairIndex(a, b)]);
            // Without this check a line lacking scores could pass unnoticed, because texts.Scores
            // would answer with the computed ones.
            Assert.NotNull(line.Scores);
            Assert.Equal(line.Scores, texts.Scores(a, b));
            Assert.Equal(texts.Scores(a, b), texts.Scores(b, a));
            // The title follows the order asked while the scores do not, so (a, b) and (b, a)
            // differ in the first line only.
            Assert.StartsWith($"{Compatibility.Title(a, b)}\nAşk: {line.Scores!.Value.Love}/100\n", texts.Reading(a, b));
            Assert.EndsWith(line.Text, texts.Reading(a, b));
        }
        // Keeping A <= B leaves one entry for each of the 78 pairs; at least 70 distinct sets
        // means at most eight repeats.
        var sets = AllPairs().Where(p => p.A <= p.B).Select(p => texts.Scores(p.A, p.B)).ToList();
        Assert.True(sets.Distinct().Count() >= 70, $"{sets.Distinct().Count()} different score sets for 78 pairs");
        // The six pairs of opposite signs are six different stories.
        Assert.Equal(6, Enumerable.Range(0, 6).Select(a => texts.Scores(a, a + 6)).Distinct().Count());
    }

    /// <summary>
    /// A prefix counts only as three whole numbers from 0 to 100, parted by single spaces and
    /// followed by " | ". Otherwise the whole line, prefix included, stays as the text. A later " |
    /// " belongs to the text, as the second case shows.
    /// </summary>
    [Theory]
    [InlineData("72 84 58 | Metin.", 72, 84, 58, "Metin.")]
    [InlineData("0 100 7 | Metin | ikinci.", 0, 100, 7, "Metin | ikinci.")]
    [InlineData("Metin.", null, null, null, "Metin.")]
    [InlineData("72 84 | Metin.", null, null, null, "72 84 | Metin.")]
    [InlineData("72 84 101 | Metin.", null, null, null, "72 84 101 | Metin.")]
    [InlineData("72 8a 58 | Metin.", null, null, null, "72 8a 58 | Metin.")]
    [InlineData("72 -4 58 | Metin.", null, null, null, "72 -4 58 | Metin.")]
    [InlineData("72  84 58 | Metin.", null, null, null, "72  84 58 | Metin.")]
    public void A_line_gives_its_scores_only_when_three_of_them_lead_it(string raw, int? love, int? friendship, int? work, string text)
    {
        var line = CompatibilityLine.Parse(raw);

        Assert.Equal(love is null ? null : new CompatibilityScores(love.Value, friendship!.Value, work!.Value), line.Scores);
        Assert.Equal(text, line.Text);
    }

    [Fact]
    public void A_line_without_scores_shows_the_scores_of_the_elements_and_is_logged()
    {
        var log = new CapturedLog();
        var texts = CompatibilityTexts.Load(new MemoryTextAssets().Add("uyum.txt", "Birinci.\n"u8.ToArray()), log);

        Assert.Equal("Birinci.", texts.Text(0, 0));
        // The fallback for this pair is 80, 73 and 60, the Koç with Koç case further down.
        Assert.Equal(Compatibility.Scores(0, 0), texts.Scores(0, 0));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("carry no scores"));
    }

    [Fact]
    public void Scores_are_symmetric_and_between_0_and_100()
    {
        foreach (var (a, b) in AllPairs())
        {
            var s = Compatibility.Scores(a, b);
            Assert.Equal(s, Compatibility.Scores(b, a));
            Assert.All(new[] { s.Love, s.Friendship, s.Work }, v => Assert.InRange(v, 0, 100));
        }
    }

    [Theory]
    // Same sign: same element, same modality.
    [InlineData("Koç", "Koç", 80, 73, 60)]
    // Fire and air, both cardinal.
    [InlineData("Koç", "Terazi", 73, 68, 56)]
    // Fire and water, cardinal and fixed.
    [InlineData("Koç", "Akrep", 47, 48, 62)]
    // Earth and water, fixed and mutable.
    [InlineData("Boğa", "Balık", 73, 75, 71)]
    // Two fire signs of different modalities.
    [InlineData("Aslan", "Yay", 80, 80, 75)]
    public void Scores_follow_the_elements_and_modalities(string a, string b, int love, int friendship, int work)
    {
        var s = Compatibility.Scores(BurcHelper.stringdenBurcIndexGetir(a), BurcHelper.stringdenBurcIndexGetir(b));

        // Koç with Koç and Aslan with Yay share an element and a love score of 80; the differing
        // modalities lift friendship from 73 to 80 and work from 60 to 75.
        Assert.Equal((love, friendship, work), (s.Love, s.Friendship, s.Work));
    }

    [Fact]
    public void The_title_names_the_signs_in_the_order_picked() =>
        Assert.Equal(("Koç ile Terazi uyumu", "Terazi ile Koç uyumu"), (Compatibility.Title(0, 6), Compatibility.Title(6, 0)));

    [Fact]
    public void A_missing_file_gives_the_scores_and_a_note_and_is_logged()
    {
        var log = new CapturedLog();
        var texts = CompatibilityTexts.Load(new MemoryTextAssets(), log);

        Assert.Null(texts.Text(0, 6));
        // Text gives null for a missing file, and Reading puts the note in its place under the
        // computed scores.
        Assert.Equal("Koç ile Terazi uyumu\nAşk: 73/100\nArkadaşlık: 68/100\nİş: 56/100\n\n" + CompatibilityTexts.MissingMessage, texts.Reading(0, 6));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("uyum.txt is missing"));
    }

    [Fact]
    public void A_short_file_leaves_the_later_pairs_without_text()
    {
        var texts = new CompatibilityTexts(["Birinci.", ""]);

        Assert.Equal("Birinci.", texts.Text(0, 0));
        Assert.Null(texts.Text(0, 1));
        Assert.Null(texts.Text(11, 11));
    }
}
