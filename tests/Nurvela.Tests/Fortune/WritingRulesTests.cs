/*
 * Pins down the rules that shipped sentences must keep: how words are counted, which expressions a
 * period forbids, how long a line may be, and how the compatibility file is laid out. Most tests
 * build a line that breaks one rule, run it through the checker with the TextRules of its period,
 * and compare the findings' messages. The phrase list is shared by the rule cases, while the
 * length cases use none, so that only the word count can matter.
 */
using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Tests.Fortune;

public class WritingRulesTests
{
    /// <summary>
    /// A trailing * lets a phrase match longer words: "geri kalan*" finds "geri kalanında". The
    /// words must stand together, so "Geri adım atmayın; kalanlar" is no match.
    /// </summary>
    private static readonly PeriodEndPhrases Phrases = new(["# a note", "bitmeden", "geri kalan*", "kalan gün*", "<ayin> sonun*", ""]);

    // Padding that keeps a line of each kind inside its range, so only the fault under test is found.
    private static string Fill(TextRules rules, string text) =>
        text + string.Concat(Enumerable.Repeat(" söz", (rules.MinWords + rules.MaxWords) / 2));

    /// <summary>
    /// A lone dash, bracket or "&lt;" is no word, while a placeholder is one even with a space
    /// inside: "&lt;burca da&gt; güzel — bir gün 3." gives &lt;burca da&gt;, güzel, bir, gün and 3,
    /// so 5.
    /// </summary>
    [Theory]
    [InlineData("<burca da> güzel — bir gün 3.", 5)]
    [InlineData("  iki   söz  ", 2)]
    [InlineData("<haftasinda>, <3_5>'te… ( )", 2)]
    [InlineData("3 < 5 ve 7", 4)]
    [InlineData("", 0)]
    public void Words_are_tokens_with_a_letter_or_digit_and_a_placeholder_is_one(string line, int words)
    {
        Assert.Equal(words, LineWords.Count(line));
    }

    /// <summary>
    /// Period, text and the start of the expected message. The same word can be right in one period
    /// and wrong in another: "Bugün" passes in a daily line and fails in a weekly one. "Dünyanız"
    /// guards against taking every word that begins like "dün" for yesterday.
    /// </summary>
    public static TheoryData<int, string, string?> Lines() => new()
    {
        // Each line breaks one rule (or none, the null cases).
        { FalTipi.Haftalik, "Bugün yeni bir kapı açılıyor.", "\"bugün\" speaks of one day" },
        { FalTipi.Aylik, "Yarından sonra her şey kolaylaşır.", "\"yarından\" speaks of one day" },
        { FalTipi.Yillik, "Dünkü kaygılar geride kalır.", "\"dünkü\" speaks of one day" },
        { FalTipi.Haftalik, "Bu akşamki buluşma keyifli geçer.", "\"bu akşamki\" speaks of one day" },
        { FalTipi.Yillik, "Dünyanız genişler, bu yolculuk size iyi gelir.", null },
        { FalTipi.Gunluk, "Bugün ve bu akşam <haftaBugunune> kadar rahat olun.", null },
        { FalTipi.Haftalik, "<haftaBugunu> günü bir teklif gelir.", "<haftaBugunu> changes within the period" },
        { FalTipi.Aylik, "<haftasinda> bir haber gelir.", "<haftasinda> changes within the period" },
        { FalTipi.Yillik, "<sonrakiAyda> işler açılır.", "<sonrakiAyda> changes within the period" },
        { FalTipi.Aylik, "<ayinda> ve <gecenAydan> kalan işler biter.", null },
        { FalTipi.Haftalik, "Hafta bitmeden bir karar verin.", "\"bitmeden\" reads wrong on the period's last day" },
        { FalTipi.Aylik, "Ayın geri kalanında dinlenin.", "\"geri kalan*\" reads wrong" },
        { FalTipi.Gunluk, "Kalan günlerinizi planlayın.", "\"kalan gün*\" reads wrong" },
        { FalTipi.Aylik, "<ayin> sonuna doğru rahatlarsınız.", "\"<ayin> sonun*\" reads wrong" },
        { FalTipi.Aylik, "Geri adım atmayın; kalanlar sizi izler.", null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_that_breaks_a_rule_gets_one_finding_naming_it(int falTipi, string text, string? reason)
    {
        var rules = TextRules.ForFalTipi(falTipi);
        // Fill adds the middle of the range, 125 words for weekly lines of 100 to 150, so the few
        // words of the sample cannot push the line over the upper end.
        var findings = LineRules.Check("f.txt", 7, Fill(rules, text), rules, Phrases).ToList();
        if (reason is null)
        {
            Assert.Empty(findings);
            return;
        }
        // Exactly one finding, so a second rule firing on the same line fails too. Only the start
        // of its message is compared.
        var finding = Assert.Single(findings);
        Assert.Equal(("f.txt", 7), (finding.File, finding.Line));
        Assert.StartsWith(reason, finding.Message);
    }

    /// <summary>
    /// Both ends of a range belong to it: 55 and 85 pass for daily lines, 54 and 86 do not.
    /// </summary>
    [Theory]
    [InlineData(FalTipi.Gunluk, 54, "54 words: daily lines take 55 to 85")]
    [InlineData(FalTipi.Gunluk, 55, null)]
    [InlineData(FalTipi.Gunluk, 85, null)]
    [InlineData(FalTipi.Gunluk, 86, "86 words: daily lines take 55 to 85")]
    [InlineData(FalTipi.Haftalik, 99, "99 words: weekly lines take 100 to 150")]
    [InlineData(FalTipi.Aylik, 221, "221 words: monthly lines take 150 to 220")]
    [InlineData(FalTipi.Yillik, 179, "179 words: yearly lines take 180 to 260")]
    public void Length_outside_the_range_is_a_finding(int falTipi, int words, string? message)
    {
        // The placeholder counts as one word, hence one "söz" fewer than the wanted count.
        var line = "<burca da>" + string.Concat(Enumerable.Repeat(" söz", words - 1));
        var findings = LineRules.Check("f.txt", 1, line, TextRules.ForFalTipi(falTipi), PeriodEndPhrases.None);
        Assert.Equal(message is null ? [] : [message], findings.Select(f => f.Message));
    }

    [Fact]
    public void Compatibility_texts_need_78_plain_lines_in_range()
    {
        var good = "70 80 60 | Uyumlu iki burç" + string.Concat(Enumerable.Repeat(" söz", 100));
        var lines = Enumerable.Repeat(good, 76).Append("Uyumlu iki burç" + string.Concat(Enumerable.Repeat(" söz", 100)))
            .Append("70 80 60 | Kısa <burc>.").ToList();
        Assert.Equal(
            ["uyum.txt:77: no scores: a line starts with the pair's love, friendship and work scores, each 0 to 100, and \" | \" before its text (\"72 84 58 | …\")",
             "uyum.txt:78: angle bracket at column 17: compatibility texts are shown as written, without placeholders",
             "uyum.txt:78: 2 words: compatibility lines take 80 to 140"],
            PairTexts.Check(lines).Select(f => f.ToString()));
        // The 76 good lines alone leave just the missing pairs to report, a finding on the file
        // and not on a line.
        Assert.Equal(["uyum.txt: 76 lines, not 78: one for each pair of signs, Koç–Koç to Balık–Balık"],
            PairTexts.Check(lines.Take(76).ToList()).Select(f => f.ToString()));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 11, 11)]
    [InlineData(11, 0, 11)]
    [InlineData(1, 1, 12)]
    [InlineData(1, 11, 22)]
    [InlineData(2, 2, 23)]
    [InlineData(11, 11, 77)]
    public void Compatibility_lines_run_through_the_pairs_in_sign_order(int i, int j, int index)
    {
        Assert.Equal(index, PairTexts.Index(i, j));
    }
}
