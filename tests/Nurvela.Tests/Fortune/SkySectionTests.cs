/*
 * Composes sky sections for whole years and tests them as text: brackets, length, suffixes,
 * repeated wordings and the naming of eclipses. Periods() supplies the reading types and dates of
 * 2027, and the shared Almanac covers that span so the sky is not set up anew for each section.
 * Suffixed() picks out words with an apostrophe, and Agrees() judges the suffix by the word as
 * Spoken() gives it. That judge has a test of its own, because an error in it would let wrong
 * suffixes through.
 */
using System.Text.RegularExpressions;
using Nurvela.Astro;
using Nurvela.Fortune;
using Nurvela.Sky;
using Nurvela.Tests.Sky;

namespace Nurvela.Tests.Fortune;

/// <summary>
/// The sections as readers get them over 2027: every sign, day, week, month and the year, composed from the shipped
/// wordings. Each suffix after an apostrophe is checked against the sounds of the word it follows, by rules written
/// here on their own (vowel harmony, d or t, the buffer letters), so a wrong class anywhere in the model shows.
/// </summary>
public sealed partial class SkySectionTests
{
    /// <summary>
    /// Reaches past both ends of 2027, because the week that starts on 27 December runs to 2
    /// January 2028.
    /// </summary>
    private static readonly SkyAlmanac Almanac =
        new(new DateTime(2026, 12, 20, 0, 0, 0, DateTimeKind.Utc), new DateTime(2028, 1, 10, 0, 0, 0, DateTimeKind.Utc));

    /// <summary>
    /// Yields 365 days, 52 weeks from Monday 4 January, 12 months and the year: 430 periods, or
    /// 5160 sections over the twelve signs.
    /// </summary>
    private static IEnumerable<(int FalTipi, DateTime Date)> Periods()
    {
        for (var d = new DateTime(2027, 1, 1); d.Year == 2027; d = d.AddDays(1)) yield return (FalTipi.Gunluk, d);
        for (var d = new DateTime(2027, 1, 4); d.Year == 2027; d = d.AddDays(7)) yield return (FalTipi.Haftalik, d);
        for (var m = 1; m <= 12; m++) yield return (FalTipi.Aylik, new DateTime(2027, m, 1));
        yield return (FalTipi.Yillik, new DateTime(2027, 1, 1));
    }

    [Fact]
    public void Every_section_of_a_year_is_filled_sized_and_suffixed_by_the_sounds_of_each_name()
    {
        var section = SkySection.Shipped;
        foreach (var (falTipi, date) in Periods())
            foreach (var sign in BurcHelper.burclar)
            {
                var text = section.Compose(falTipi, sign, date, Almanac);
                Assert.DoesNotContain('<', text);
                Assert.DoesNotContain('>', text);
                var sentences = SentenceEnd().Matches(text).Count;
                // Fewest and most sentences per reading type. The last arm stands for the yearly
                // section, the only other type that Periods() yields.
                var (fewest, most) = falTipi switch { FalTipi.Gunluk => (1, 2), FalTipi.Haftalik => (2, 4), FalTipi.Aylik => (6, 10), _ => (14, 24) };
                Assert.InRange(sentences, fewest, most);
                foreach (Match m in Suffixed().Matches(text))
                    Assert.True(Agrees(m.Groups[1].Value, m.Groups[2].Value), $"{m.Value} in {sign}, {date:yyyy-MM-dd}: {text}");
            }
    }

    // Each wording carries a mark of its own, so the test sees which wording told which fact: none twice in a section,
    // and the shipped kinds have wordings enough that no fact of the year is left out for want of one.
    [Fact]
    public void No_section_of_a_year_says_one_wording_twice_and_every_fact_is_told()
    {
        // Puts the mark after the "kind: " prefix, so "kind: Text" at index 5 becomes "kind: [w5]
        // Text" and still parses. Blank lines, # lines and lines without a prefix stay as they
        // are. The index makes each mark unique.
        var marked = SkySection.ShippedLines().Select((line, i) => line.Length == 0 || line.StartsWith('#') || line.IndexOf(": ", StringComparison.Ordinal) < 0
            ? line : line.Insert(line.IndexOf(": ", StringComparison.Ordinal) + 2, $"[w{i}] ")).ToList();
        var section = new SkySection(SkyWordings.Parse(marked));
        foreach (var (falTipi, date) in Periods())
            foreach (var sign in BurcHelper.burclar)
            {
                var marks = WordingMark().Matches(section.Compose(falTipi, sign, date, Almanac)).Select(m => m.Value).ToList();
                // One mark per fact: fewer marks would mean that a fact went untold. The facts are
                // counted by SkySectionFacts, apart from the wordings.
                Assert.Equal(SkySectionFacts.For(falTipi, BurcHelper.stringdenBurcIndexGetir(sign), date, Almanac).Sum(p => p.Count), marks.Count);
                Assert.True(marks.Count == marks.Distinct(StringComparer.Ordinal).Count(), $"{sign}, {falTipi}, {date:yyyy-MM-dd}: {string.Join(" ", marks)}");
            }
    }

    [GeneratedRegex(@"\[w\d+\]")]
    private static partial Regex WordingMark();

    /// <summary>
    /// Covers the branches of Agrees: d or t, a missing buffer letter, rounded vowels, times read
    /// by minutes or by hour, and a buffer letter after a consonant.
    /// </summary>
    [Theory]
    [InlineData("Koç'ta", true)]
    [InlineData("Koç'da", false)]
    [InlineData("Kova'ya", true)]
    [InlineData("Kova'a", false)]
    [InlineData("Satürn'ün", true)]
    [InlineData("Satürn'un", false)]
    [InlineData("17:54'te", true)]
    [InlineData("17:54'de", false)]
    [InlineData("10:00'da", true)]
    [InlineData("10:00'de", false)]
    [InlineData("Başak'nın", false)]
    public void The_rules_of_the_check_itself_tell_right_from_wrong(string word, bool right)
    {
        var m = Suffixed().Match(word);
        Assert.Equal(right, Agrees(m.Groups[1].Value, m.Groups[2].Value));
    }

    [Fact]
    public void A_monthly_section_differs_from_year_to_year_and_is_the_same_all_month()
    {
        var section = SkySection.Shipped;
        Assert.NotEqual(section.Compose(FalTipi.Aylik, "Koç", new DateTime(2027, 4, 1)), section.Compose(FalTipi.Aylik, "Koç", new DateTime(2028, 4, 1)));
        Assert.Equal(section.Compose(FalTipi.Aylik, "Koç", new DateTime(2027, 4, 2)), section.Compose(FalTipi.Aylik, "Koç", new DateTime(2027, 4, 29)));
        // A birth chart and an unknown sign give an empty section, not an exception.
        Assert.Equal("", section.Compose(FalTipi.DogumHaritasi, "Koç", new DateTime(2027, 4, 2)));
        Assert.Equal("", section.Compose(FalTipi.Aylik, "Ophiuchus", new DateTime(2027, 4, 2)));
    }

    [Fact]
    public void Every_eclipse_of_two_years_is_named_with_its_Turkish_date_and_time_its_kind_and_its_sign_for_every_sign()
    {
        string[] months = ["Ocak", "Şubat", "Mart", "Nisan", "Mayıs", "Haziran", "Temmuz", "Ağustos", "Eylül", "Ekim", "Kasım", "Aralık"];
        var almanac = new SkyAlmanac(new DateTime(2026, 12, 20, 0, 0, 0, DateTimeKind.Utc), new DateTime(2029, 1, 10, 0, 0, 0, DateTimeKind.Utc));
        // 21:00 UTC on 31 December is midnight in Türkiye, so the span is exactly the local years
        // 2027 and 2028.
        var eclipses = Eclipses.Between(new DateTime(2026, 12, 31, 21, 0, 0, DateTimeKind.Utc), new DateTime(2028, 12, 31, 21, 0, 0, DateTimeKind.Utc));
        Assert.NotEmpty(eclipses);
        foreach (var eclipse in eclipses)
        {
            // Türkiye keeps UTC+3 all year; the time is told to the nearest minute.
            var local = eclipse.Utc.AddHours(3).AddSeconds(30);
            var body = eclipse.IsSolar ? SkyBody.Sun : SkyBody.Moon;
            // The sign is worked out here from the ephemeris, not taken from the section under
            // test: the Sun's place for a solar eclipse, the Moon's for a lunar one.
            var sign = Zodiac.SignOf(Ephemeris.ApparentLongitude(body, SkyTime.JulianDay(eclipse.Utc)));
            var kindWord = eclipse.Kind switch
            {
                EclipseKind.SolarTotal or EclipseKind.LunarTotal => "tam",
                EclipseKind.SolarAnnular => "halkalı",
                EclipseKind.SolarHybrid => "melez",
                EclipseKind.SolarPartial or EclipseKind.LunarPartial => "parçalı",
                _ => "yarı gölgeli",
            };
            var named = new Regex(kindWord + " (bir )?(" + (eclipse.IsSolar ? "Güneş" : "Ay") + " )?tutulma");
            for (var reader = 0; reader < 12; reader++)
                foreach (var (falTipi, date) in SkySectionFactsTests.PeriodsHolding(local))
                {
                    // The year is told only when it differs from that of the section's date, as
                    // when a week begun in December reaches into January.
                    var year = local.Year == date.Year ? "" : " " + local.Year;
                    var when = $"{local.Day} {months[local.Month - 1]}{year} {local:HH:mm}";
                    var text = SkySection.Shipped.Compose(falTipi, BurcHelper.burclar[reader], date, almanac);
                    // Exactly one sentence may give this date and time; the checks below then look
                    // at that sentence alone.
                    var sentence = Assert.Single(Sentence().Matches(text).Select(m => m.Value), s => s.Contains(when, StringComparison.Ordinal));
                    Assert.Matches(named, sentence);
                    var across = Regex.IsMatch(sentence, "(?i)karşı burcunuz|burcunuzun karşısında");
                    // The opposite sign is six places on: for reader 0 it is sign 6, for reader 8
                    // it is (8 + 6) % 12 = 2.
                    Assert.Equal(sign == (reader + 6) % 12, across);
                    // Leaving out the first letter matches both "Burcunuz" and "burcunuz". The
                    // reader's own sign and the opposite one are spoken of this way; any other
                    // sign is named, with a suffix.
                    Assert.Equal(sign == reader || across, sentence.Contains("urcunuz", StringComparison.Ordinal));
                    if (sign != reader && !across) Assert.Contains(BurcHelper.burclar[sign] + "'", sentence, StringComparison.Ordinal);
                }
        }
    }

    // The word before the apostrophe as it is read aloud: a time by its minutes, or its hour on the full hour.
    private static string Spoken(string word)
    {
        string[] units = ["", "bir", "iki", "üç", "dört", "beş", "altı", "yedi", "sekiz", "dokuz"];
        string[] tens = ["sıfır", "on", "yirmi", "otuz", "kırk", "elli"];
        var time = Clock().Match(word);
        if (!time.Success) return word.ToLowerInvariant();
        var (h, min) = (int.Parse(time.Groups[1].Value), int.Parse(time.Groups[2].Value));
        var n = min != 0 ? min : h;
        return n % 10 != 0 ? units[n % 10] : tens[n / 10];
    }

    /// <summary>
    /// Tells whether a suffix fits its word in vowel harmony, in d or t, and in the buffer letter.
    /// The word needs at least one vowel once spoken, and so does the suffix, or Last and First
    /// throw.
    /// </summary>
    private static bool Agrees(string word, string suffix)
    {
        // The space in this list is no vowel, which is why the searches below pass over it.
        const string vowels = "aıouei öü";
        var spoken = Spoken(word);
        var last = spoken.Last(c => vowels.Contains(c) && c != ' ');
        var endsInVowel = vowels.Contains(spoken[^1]);
        var back = "aıou".Contains(last);
        var round = "ouöü".Contains(last);
        var first = suffix.First(c => vowels.Contains(c) && c != ' ');
        // A suffix with a or e follows only back or front; the others follow rounding too. In
        // Satürn the last vowel is ü, front and rounded, so "ün" fits and "un" does not.
        var harmonious = first is 'a' or 'e'
            ? first == (back ? 'a' : 'e')
            : first == (back ? (round ? 'u' : 'ı') : (round ? 'ü' : 'i'));
        if (!harmonious) return false;
        // The suffix must start with t exactly when the word ends in one of these voiceless
        // consonants: Koç'ta, but 10:00'da, since "on" ends in n.
        if (suffix[0] is 'd' or 't' && suffix[0] == 't' != "fstkçşhp".Contains(spoken[^1])) return false;
        // A vowel meets a vowel across a buffer letter; a consonant never takes one.
        if (endsInVowel && vowels.Contains(suffix[0])) return false;
        // After a consonant, y is refused, and so is n before a vowel, which is what rejects
        // "Başak'nın".
        return endsInVowel || !(suffix[0] == 'y' || suffix[0] == 'n' && suffix.Length > 1 && vowels.Contains(suffix[1]));
    }

    /// <summary>
    /// Group 1 is a time or a capitalised word, group 2 the suffix after the apostrophe. Agrees
    /// takes them in that order.
    /// </summary>
    [GeneratedRegex(@"(\d{2}:\d{2}|\p{Lu}\p{Ll}+)'(\p{Ll}+)")]
    private static partial Regex Suffixed();

    [GeneratedRegex(@"(\d{2}):(\d{2})$")]
    private static partial Regex Clock();

    /// <summary>
    /// The mark must be followed by white space or the end of the text, so a point inside a number
    /// does not count as a sentence end.
    /// </summary>
    [GeneratedRegex(@"[.!?](\s|$)")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex(@"[^.!?\s][^.!?]*[.!?]")]
    private static partial Regex Sentence();
}
