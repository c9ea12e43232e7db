using System.Text.RegularExpressions;
using Nurvela.Fortune.Checks;
using Nurvela.People;
using Nurvela.Sky;

namespace Nurvela.Tests.People;

/// <summary>
/// The synastry in words, against pairs of births: the three cross-aspects it tells are the three tightest of the
/// planets from the Sun to Saturn, found here from the bodies' longitudes alone, each opened by a sentence naming
/// both people and planets and followed by its line with the names suffixed as written out here by hand.
/// </summary>
public sealed partial class SynastryParagraphTests
{
    private static readonly SkyBody[] Seven = [SkyBody.Sun, SkyBody.Moon, SkyBody.Mercury, SkyBody.Venus, SkyBody.Mars, SkyBody.Jupiter, SkyBody.Saturn];
    private static readonly string[] Ids = ["gunes", "ay", "merkur", "venus", "mars", "jupiter", "saturn"];
    private static readonly string[] Names = ["Güneş", "Ay", "Merkür", "Venüs", "Mars", "Jüpiter", "Satürn"];
    private static readonly string[] Owned = ["Güneş'i", "Ay'ı", "Merkür'ü", "Venüs'ü", "Mars'ı", "Jüpiter'i", "Satürn'ü"];
    private static readonly string[] Nouns = ["kavuşum", "altmışlık açı", "kare açı", "üçgen açı", "karşıt açı"];
    private static readonly string[] Verbs = ["kavuşuyor", "altmışlık açı yapıyor", "kare açı yapıyor", "üçgen açı yapıyor", "karşıt açı yapıyor"];
    private static readonly int[] Angles = [0, 60, 90, 120, 180];

    // Each name in the forms a line may ask of it, written out: the test trusts no suffix rule of the model.
    private static readonly Dictionary<string, string> Ayse = new(StringComparer.Ordinal)
        { [""] = "Ayşe", ["e"] = "Ayşe'ye", ["i"] = "Ayşe'yi", ["in"] = "Ayşe'nin", ["de"] = "Ayşe'de", ["den"] = "Ayşe'den", ["da"] = "Ayşe de" };
    private static readonly Dictionary<string, string> Mehmet = new(StringComparer.Ordinal)
        { [""] = "Mehmet", ["e"] = "Mehmet'e", ["i"] = "Mehmet'i", ["in"] = "Mehmet'in", ["de"] = "Mehmet'te", ["den"] = "Mehmet'ten", ["da"] = "Mehmet de" };

    private static Profile Person(string name, DateTime local) =>
        new() { Name = name, Year = local.Year, Month = local.Month, Day = local.Day, Hour = local.Hour, Minute = local.Minute };

    private static double Lon(SkyBody body, DateTime utc) => Ephemeris.ApparentLongitude(body, SkyTime.JulianDay(utc));

    [Theory]
    [InlineData("1990-03-05 07:05", "1988-08-17 14:30")]
    [InlineData("1975-11-21 18:40", "1979-02-02 06:15")]
    [InlineData("2001-06-30 23:10", "1999-12-12 12:00")]
    [InlineData("1988-08-17 14:30", "1990-03-05 07:05")]
    public void The_three_tightest_cross_aspects_are_told_with_both_names_and_their_own_lines(string first, string second)
    {
        var (a, b) = (DateTime.Parse(first, System.Globalization.CultureInfo.InvariantCulture), DateTime.Parse(second, System.Globalization.CultureInfo.InvariantCulture));
        var (aUtc, bUtc) = (TurkeyTime.ToUtc(a).Utc, TurkeyTime.ToUtc(b).Utc);
        // Every planet of one against every planet of the other at each angle, by how far from exact.
        var tightest = (from i in Enumerable.Range(0, 7)
                        from j in Enumerable.Range(0, 7)
                        from k in Enumerable.Range(0, 5)
                        let gap = Math.Abs(((Lon(Seven[i], aUtc) - Lon(Seven[j], bUtc)) % 360 + 540) % 360 - 180)
                        select (Mine: i, Theirs: j, Kind: k, Off: Math.Abs(gap - Angles[k])))
            .OrderBy(x => x.Off).Take(3).ToList();
        // The synastry's narrowest orb (a sextile of two planets) is 3.75°: within 3.5° these three are the ones told.
        Assert.True(tightest[^1].Off < 3.5, $"the third tightest is {tightest[^1].Off:F2}° off");

        var text = SynastryParagraph.Compose(Person("Ayşe", a), Person("Mehmet", b), SynastryParagraph.Shipped);

        var expected = string.Join(" ", tightest.Select((t, place) =>
        {
            // The pair is told in the bodies' order: the owner of the earlier planet first.
            var (one, other, p, q) = t.Mine <= t.Theirs ? (Ayse, Mehmet, t.Mine, t.Theirs) : (Mehmet, Ayse, t.Theirs, t.Mine);
            var line = SynastryParagraph.Shipped.Of($"{Ids[p]}-{Ids[q]}-{Angles[t.Kind]}")!;
            var filled = Slot().Replace(line, m => (m.Groups[1].Value == "birinci" ? one : other)[m.Groups[2].Value]);
            // Each of the three bonds opens in a frame of its own, speaking to the two as their lines do.
            var opening = place switch
            {
                0 => $"Haritalarınızın en sıkı bağını {one["in"]} {Owned[p]} ile {other["in"]} {Owned[q]} arasındaki {Nouns[t.Kind]} kuruyor.",
                1 => $"Aranızdaki ikinci bağda {one["in"]} {Owned[p]}, {other["in"]} {Owned[q]} ile {Verbs[t.Kind]}.",
                _ => $"Son olarak {one["in"]} haritasındaki {Names[p]} ile {other["in"]} haritasındaki {Names[q]} arasında bir {Nouns[t.Kind]} var.",
            };
            return $"{opening} {filled}";
        }));
        Assert.Equal(expected, text);
    }

    [Fact]
    public void A_birth_the_calendar_or_the_sky_does_not_hold_gives_no_paragraph()
    {
        var ayse = Person("Ayşe", new DateTime(1990, 3, 5, 7, 5, 0));
        Assert.Equal("", SynastryParagraph.Compose(ayse, ayse with { Month = 2, Day = 30 }, SynastryParagraph.Shipped));
        Assert.Equal("", SynastryParagraph.Compose(ayse with { Year = 1850 }, ayse, SynastryParagraph.Shipped));
    }

    [Fact]
    public void The_shipped_lines_hold_every_pair_and_angle_once_and_pass_the_check()
    {
        Assert.Equal(7 * 8 / 2 * 5, SynastryParagraph.Keys().Count);
        Assert.Empty(SynastryTextsCheck.Check(Nurvela.Fortune.EmbeddedData.Lines(SynastryParagraph.File), null));
    }

    [Theory]
    [InlineData("<birinci>'in sevgisi ile <ikinci:in> tutkusu aynı noktada buluşur ve aranızdaki kıvılcım kolayca fark edilir.", "\"<birinci>'in\" after a slot")]
    [InlineData("<birinci> de <ikinci:in> tutkusunu paylaşır ve aranızdaki kıvılcım kolayca fark edilir, bu güzel bir bağdır.", "\"<birinci> de\" after a slot")]
    [InlineData("<birinci> ile <ikinci> her zaman anlaşır ve aranızdaki kıvılcım kolayca fark edilir, bu güzel bir bağdır.", "\"her zaman\" speaks for every moment")]
    [InlineData("<birinci> ile aranızdaki kıvılcım kolayca fark edilir, bu güzel ve uzun soluklu bir bağdır.", "<ikinci> is not named")]
    [InlineData("<birinci> ile <ikinci> uyumlu.", "words, not 12 to 40")]
    [InlineData("<birinci> ile <ikinci> anlaşır. Aranızda bir kıvılcım var. Bu kıvılcım kolayca fark edilir ve güzeldir.", "3 sentences")]
    [InlineData("<birinci> ile <ucuncu> arasında güçlü bir çekim vardır ve aranızdaki kıvılcım kolayca fark edilir <ikinci>.", "slot <ucuncu>")]
    [InlineData("<birinci> ile <ikinci> arasında tek bir kural var: Birbirinizi dinlemek ve aranızdaki kıvılcımı korumak.", "after a colon")]
    public void A_planted_fault_is_named_on_its_line(string planted, string expected)
    {
        var lines = Nurvela.Fortune.EmbeddedData.Lines(SynastryParagraph.File).ToList();
        var at = lines.FindIndex(l => l.StartsWith("venus-mars-0:", StringComparison.Ordinal));
        lines[at] = "venus-mars-0: " + planted;

        var finding = Assert.Single(SynastryTextsCheck.Check(lines, null));
        Assert.Equal(at + 1, finding.Line);
        Assert.Contains(expected, finding.Message);
    }

    [Fact]
    public void A_missing_key_and_a_key_twice_are_named()
    {
        var lines = Nurvela.Fortune.EmbeddedData.Lines(SynastryParagraph.File).ToList();
        var at = lines.FindIndex(l => l.StartsWith("ay-saturn-90:", StringComparison.Ordinal));
        lines[at] = lines[at - 1];

        var findings = SynastryTextsCheck.Check(lines, null).ToList();
        Assert.Equal(2, findings.Count);
        Assert.Contains(findings, f => f.Line == at + 1 && f.Message.Contains("key \"ay-saturn-60\" again"));
        Assert.Contains(findings, f => f.Line == 0 && f.Message.Contains("no text for \"ay-saturn-90\""));
    }

    [GeneratedRegex(@"<([a-z]+)(?::([a-z]+))?>")]
    private static partial Regex Slot();
}
