/*
 * Checks the sign texts of the natal report and the checker that guards their files. Chart builds
 * a sky with chosen longitudes, so the first test knows each body's sign without computing an
 * ephemeris and can find its text in the composed report. The other tests run NatalTextsCheck,
 * first on the shipped files, which must give no findings, then on copies of their lines with
 * planted faults.
 */
using Nurvela.Fortune;
using Nurvela.Fortune.Checks;
using Nurvela.Sky;

namespace Nurvela.Tests.Fortune;

public sealed class NatalReportTests
{
    // A chart made by hand: every body at its own longitude, the ascendant where asked; motion and phase play no part.
    private static SkySnapshot Chart(Func<SkyBody, double> longitude, double ascendant) =>
        new(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc),
            [.. Enum.GetValues<SkyBody>().Select(b => new BodyPlace(b, longitude(b), 1))], new MoonLight(90, 90, 0.5), 23.44,
            new ChartAngles(0, 23.44, ascendant, Deg(ascendant + 270)));

    /// <summary>
    /// Brings an angle into 0 up to 360. The second step is needed because % keeps the sign in C#:
    /// -30 gives -30, then 330.
    /// </summary>
    private static double Deg(double value) => (value % 360 + 360) % 360;

    /// <summary>
    /// Zodiac order, 30 degrees each, so the index is the longitude divided by 30, rounded down. It
    /// must run parallel to NatalTexts.SignIds.
    /// </summary>
    private static readonly string[] Signs = ["Koç", "Boğa", "İkizler", "Yengeç", "Aslan", "Başak", "Terazi", "Akrep", "Yay", "Oğlak", "Kova", "Balık"];

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    public void Every_body_and_the_ascendant_have_their_part_under_their_own_title(int shift)
    {
        // Each body in another sign, so a text given to the wrong body or sign shows.
        var sky = Chart(b => Deg(30 * ((int)b + shift) + 12.5), Deg(30 * (shift + 5) + 3));
        var report = NatalReport.Compose(sky, NatalTexts.Shipped);
        var parts = report.Split("\n\n");

        // Bodies without an id have no text and get no part; the one part more is the ascendant's.
        var bodies = sky.Bodies.Where(b => NatalTexts.BodyId(b.Body) is not null).ToList();
        Assert.Equal(bodies.Count + 1, parts.Length);
        foreach (var place in bodies)
        {
            // Mirrors the longitudes set above: with shift 7, body 6 stands at 30 * 13 + 12.5 =
            // 402.5, which is 42.5, in sign 1, Boğa.
            var sign = ((int)place.Body + shift) % 12;
            var text = NatalTexts.Shipped.Of(NatalTexts.BodyId(place.Body) + "-" + NatalTexts.SignIds[sign]);
            Assert.NotNull(text);
            Assert.Contains(parts, p => p.StartsWith(SkyWords.BodyName(place.Body) + " " + Signs[sign] + "'", StringComparison.Ordinal)
                && p.EndsWith("\n" + text, StringComparison.Ordinal));
        }
        var ascendant = (shift + 5) % 12;
        // The ascendant comes third, after two bodies. Only the title's start is compared, since
        // the ending after the apostrophe changes with the sign.
        Assert.Equal("Yükselen " + Signs[ascendant] + "'", parts[2][..("Yükselen " + Signs[ascendant] + "'").Length]);
        Assert.EndsWith(NatalTexts.Shipped.Of("yukselen-" + NatalTexts.SignIds[ascendant])!, parts[2], StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_texts_hold_every_key_once_at_their_lengths_and_nothing_more()
    {
        foreach (var file in NatalTexts.Files)
            Assert.Empty(NatalTextsCheck.Check(file, EmbeddedData.Lines(file), null));
    }

    [Theory]
    [InlineData("gunes-koc", "", "no text for \"gunes-koc\"")]
    [InlineData("gunes-koc", "gunes-koc: Kısa.", "1 words, not 60 to 90")]
    [InlineData("gunes-koc", "gunes-kedi: Bir metin.", "unknown key \"gunes-kedi\"")]
    [InlineData("gunes-koc", "Güneş Koç'ta parlar.", "not of the form \"key: text\"")]
    public void A_planted_fault_in_a_file_of_the_report_is_named(string replaced, string planted, string expected)
    {
        // The real line is taken out first, then the planted one added; an empty one leaves just
        // the gap. Contains is used because one fault can bring several findings: an unknown key
        // also leaves "gunes-koc" without a text.
        var lines = EmbeddedData.Lines(NatalTexts.LightsFile).Where(l => !l.StartsWith(replaced + ":", StringComparison.Ordinal)).ToList();
        if (planted.Length > 0) lines.Add(planted);
        var findings = NatalTextsCheck.Check(NatalTexts.LightsFile, lines, null).ToList();
        Assert.Contains(findings, f => f.Message.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_key_twice_and_a_bracket_are_named_on_their_lines()
    {
        var lines = EmbeddedData.Lines(NatalTexts.HousesFile).ToList();
        lines.Add(lines[0]);
        lines[2] = lines[2].Replace("Işığınız", "<isik>", StringComparison.Ordinal);
        var findings = NatalTextsCheck.Check(NatalTexts.HousesFile, lines, null).ToList();
        Assert.Contains(findings, f => f.Line == lines.Count && f.Message.Contains("again (first on line 1)", StringComparison.Ordinal));
        Assert.Contains(findings, f => f.Line == 3 && f.Message.Contains("angle bracket", StringComparison.Ordinal));
    }
}
