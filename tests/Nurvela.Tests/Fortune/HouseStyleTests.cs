using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Tests.Fortune;

public class HouseStyleTests
{
    // Padding that keeps a line inside its word range, so only the planted fault is found.
    private static string Fill(TextRules rules, string text) =>
        text + string.Concat(Enumerable.Repeat(" söz", (rules.MinWords + rules.MaxWords) / 2));

    private static readonly DateTime[] Year2027 = [.. Enumerable.Range(0, 365).Select(d => new DateTime(2027, 1, 1).AddDays(d))];

    public static TheoryData<int, string, string?> Joins() => new()
    {
        // The month placeholders fill with Ocak … Aralık: "Ekim'de da", "Mayıs'ta de".
        { FalTipi.Aylik, "<sonrakiAyda> da size destek olacak.", "\"<sonrakiAyda> da\" disagrees with the word it follows:" },
        { FalTipi.Aylik, "<ayda> de işler açılır.", "\"<ayda> de\" disagrees" },
        { FalTipi.Aylik, "<sonrakiAyda da> size destek olacak.", null },
        // Every week label ends in "haftasında", so the written "da" is right in every week.
        { FalTipi.Haftalik, "<haftasinda> da dinlenin.", null },
        { FalTipi.Haftalik, "<haftasinda> de dinlenin.", "\"<haftasinda> de\" disagrees with the word it follows: 28 Aralık - 3 Ocak haftasında da" },
        // The conjunction is never "ta": that is the locative written apart.
        { FalTipi.Yillik, "<yil> ta güzel geçer.", "\"<yil> ta\" disagrees" },
        // 2027 is read "yedi", 2026 "altı": the question particle follows the year of the reading.
        { FalTipi.Yillik, "<yil> mı sizin yılınız?", "\"<yil> mı\" disagrees with the word it follows: 2027 mi" },
        { FalTipi.Yillik, "<yil> mi sizin yılınız?", null },
        { FalTipi.Aylik, "<ayda> ki işler biter.", "\"<ayda> ki\": the \"-ki\" after a locative is joined to it" },
        { FalTipi.Aylik, "<ay> ki, sizin ayınız.", null },
        // A suffix glued to a placeholder is no form the placeholder knows.
        { FalTipi.Aylik, "<ay>'da işler açılır.", "\"<ay>'da\": a suffix glued to a placeholder" },
        { FalTipi.Yillik, "<yil>da işler açılır.", "\"<yil>da\": a suffix glued" },
        { FalTipi.Aylik, "<ay>, <aya> ve <ayda>: üç biçim.", null },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void What_follows_a_placeholder_agrees_with_every_word_it_becomes(int falTipi, string line, string? reason)
    {
        var findings = WritingChecks.PeriodCollection(falTipi, [Fill(TextRules.ForFalTipi(falTipi), line)], Year2027,
            PeriodEndPhrases.None, null).ToList();
        if (reason is null)
        {
            Assert.Empty(findings);
            return;
        }
        var finding = Assert.Single(findings);
        Assert.Equal(1, finding.Line);
        Assert.StartsWith(reason, finding.Message);
    }

    public static TheoryData<int, string, string?> Lines() => new()
    {
        { FalTipi.Haftalik, "Pazartesi, haftanın nasıl geçeceğine dair ipuçları taşıyor.", "\"pazartesi\" names a weekday: weekly texts are read on all seven" },
        { FalTipi.Haftalik, "Perşembe akşamı bir dostla buluşun.", "\"perşembe\" names a weekday" },
        { FalTipi.Haftalik, "Cumartesiyi kendinize ayırın.", "\"cumartesiyi\" names a weekday" },
        { FalTipi.Haftalik, "Pazara kadar bekleyin.", "\"pazara\" names a weekday" },
        // A bargain and a letting go are no days.
        { FalTipi.Haftalik, "Pazarlıkta sabırlı olun, kaygıları salıverin.", null },
        // A month holds every weekday several times: "pazar günleri" is a habit there.
        { FalTipi.Aylik, "Pazar günleri kendinize ayırın.", null },
        { FalTipi.Aylik, "Size önerimiz: Bu ay her gün yürüyün.", "\"önerimiz: Bu\": after a colon the house style writes a small letter" },
        { FalTipi.Aylik, "Size önerimiz: bu ay her gün yürüyün.", null },
        // Names keep their capital: signs, months, planets, and any word with an ending after an apostrophe.
        { FalTipi.Yillik, "Bir hatırlatma: Jüpiter, Akrep'in ve Mart'ın yanında: Kova da.", null },
        { FalTipi.Haftalik, "Öğüdümüz: \"Az olsun, öz olsun.\"", null },
        { FalTipi.Gunluk, "Şanslı renginiz: Mavi.", "\"renginiz: Mavi\": after a colon" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_house_style_names_the_planted_fault(int falTipi, string text, string? reason)
    {
        var rules = TextRules.ForFalTipi(falTipi);
        var findings = LineRules.Check("f.txt", 3, Fill(rules, text), rules, PeriodEndPhrases.None).ToList();
        if (reason is null)
        {
            Assert.Empty(findings);
            return;
        }
        var finding = Assert.Single(findings);
        Assert.Equal(("f.txt", 3), (finding.File, finding.Line));
        Assert.StartsWith(reason, finding.Message);
    }

    [Fact]
    public void Compatibility_and_birth_chart_texts_keep_the_colon_style_too()
    {
        Assert.Single(HouseStyle.Colons("uyum.txt", 1, "Bu ikilinin sırrı: Sabır."));
        Assert.Empty(HouseStyle.Colons("uyum.txt", 1, "Bu ikilinin sırrı: Koç hızını, Balık sezgisini getirir."));
    }

    [Theory]
    // Three lines of nine may speak to the status; a fourth is one too many.
    [InlineData(3, null)]
    [InlineData(4, "weekly.txt: 4 of 9 lines speak to the reader's relationship status")]
    public void At_most_a_third_of_a_collection_speaks_to_the_relationship_status(int formulaLines, string? message)
    {
        string[] formulas =
        [
            "Aşkta ilişkiniz varsa sabırlı olun, yalnızsanız yeni yüzlere açılın.",
            "Gönlünüz boşsa bir davete evet deyin.",
            "Hayatınızda biri varsa ona zaman ayırın.",
            "Kalbiniz birine bağlıysa bunu ona söyleyin.",
        ];
        var lines = formulas.Take(formulaLines).Concat(Enumerable.Repeat("Sevdiklerinize zaman ayırın.", 9 - formulaLines)).ToList();

        var findings = HouseStyle.StatusFormula("weekly.txt", lines).Select(f => f.ToString()).ToList();

        if (message is null) Assert.Empty(findings);
        else Assert.StartsWith(message, Assert.Single(findings));
    }
}
