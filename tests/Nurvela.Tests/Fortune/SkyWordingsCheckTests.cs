/*
 * Tests the checker of the sky wordings by planting one fault at a time in lines that otherwise
 * pass. Good() builds four wordings for each kind in SkySection.KindSlots, so new kinds are
 * covered without a change here. Most tests look only at the lines themselves; one composes a year
 * to trace a misspelled word back to its line, and the last runs the check on the shipped
 * wordings.
 */
using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Tests.Fortune;

public sealed class SkyWordingsCheckTests
{
    // Every kind with four good wordings, so each planted fault below is the only one.
    private static List<string> Good() =>
    [
        .. SkySection.KindSlots.Keys.SelectMany(kind => Enumerable.Range(1, 4).Select(i =>
            $"{kind}: Gökyüzünde {Ordinal(i)} bir gelişme var, <burc> için."))
    ];

    private static string Ordinal(int i) => i switch { 1 => "ilk", 2 => "ikinci", 3 => "üçüncü", _ => "dördüncü" };

    [Theory]
    [InlineData("dolunay: <zaman:de> <gezegen> dolunayı izliyor.", "slot <gezegen> is not one of \"dolunay\"")]
    [InlineData("dolunay: <zaman:ye> dolunay var.", "case \"ye\" of <zaman>")]
    [InlineData("dolunay: <zaman:de> dolunay var. Güzel bir an.", "2 sentences")]
    [InlineData("dolunay: <zaman:de> dolunay var", "0 sentences")]
    [InlineData("dolunay: <zaman:de> dolunay var > sevinç.", "a bracket at column")]
    [InlineData("dolunay: Bugün <zaman:de> dolunay var.", "\"Bugün\" ties the sentence to one day")]
    [InlineData("tutulma-ay: <zaman:de> <tur:de> tutulma var.", "<tur> takes no case")]
    [InlineData("tutulma-ay: <tur> bir Ay tutulması <zaman:de> geliyor.", "does not open the sentence")]
    [InlineData("yildiz: Bir yıldız kayıyor.", "unknown kind \"yildiz\"")]
    [InlineData("Dolunay var.", "not of the form \"kind: sentence\"")]
    [InlineData("aci-0: Gökyüzünde ilk bir gelişme var, <burc> için.", "repeats line")]
    public void A_planted_fault_is_named_on_its_line(string planted, string expected)
    {
        var lines = Good();
        lines.Add(planted);
        // DateTime has no year 0, so no dates are composed here, and null passes no spelling
        // check. Single also fails if the planted line causes a second finding.
        var finding = Assert.Single(SkyWordingsCheck.Check(lines, 0, null));
        // The planted line was added last and lines count from 1, so its number equals
        // lines.Count.
        Assert.Equal((SkySection.File, lines.Count), (finding.File, finding.Line));
        Assert.Contains(expected, finding.Message);
    }

    [Fact]
    public void A_kind_with_too_few_wordings_is_named()
    {
        // Keeps only the "ilk" wording of retro, one of its four. The colon in the prefix leaves
        // alone any kind whose name merely begins with retro.
        var lines = Good().Where(l => !l.StartsWith("retro:", StringComparison.Ordinal) || l.Contains("ilk")).ToList();
        var finding = Assert.Single(SkyWordingsCheck.Check(lines, 0, null));
        Assert.Contains("kind \"retro\" has 1 wordings, fewer than 4", finding.Message);
    }

    [Fact]
    public void The_year_is_composed_and_an_unknown_word_is_named_on_the_line_that_wrote_it()
    {
        var lines = Good();
        var planted = lines.FindIndex(l => l.StartsWith("dolunay-karsida:", StringComparison.Ordinal));
        // Overwrites a line instead of adding one, so the kind still has its four wordings and
        // later lines keep their numbers.
        lines[planted] = "dolunay-karsida: Dolunay <zaman:de> <isaret:de>, karşı burcunuzda gercekleşiyor.";
        // Accepts any word but the misspelled one, so no other word can be reported as unknown.
        var spelling = new SpellingCheck(word => word != "gercekleşiyor", []);

        var findings = SkyWordingsCheck.Check(lines, 2027, spelling);

        var finding = Assert.Single(findings, f => f.Message.Contains("unknown word"));
        // FindIndex counts from 0 and findings count from 1.
        Assert.Equal(planted + 1, finding.Line);
        Assert.Contains("Yorum, ", finding.Message);
    }

    [Fact]
    public void The_shipped_wordings_pass()
    {
        Assert.Empty(SkyWordingsCheck.Check(SkySection.ShippedLines(), 2027, null));
    }
}
