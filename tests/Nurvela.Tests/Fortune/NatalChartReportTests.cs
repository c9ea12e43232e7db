/*
 * Composes reports from real charts, computed for a UTC moment and a place, with the shipped
 * texts. The first test looks up the expected text for each planet's house and for the three
 * tightest aspects; the second checks the houses part under several house systems. Expected houses
 * come from the chart itself, so these tests hold the report to the chart, not the astronomy to
 * outside values.
 */
using Nurvela.Fortune;
using Nurvela.Sky;

namespace Nurvela.Tests.Fortune;

public sealed class NatalChartReportTests
{
    [Theory]
    [InlineData(1990, 3, 5, 4, 5, 39.93, 32.86)]
    [InlineData(1975, 11, 21, 18, 40, 41.01, 28.98)]
    [InlineData(2003, 7, 14, 9, 15, 38.42, 27.14)]
    [InlineData(1962, 1, 30, 23, 55, 37.0, 35.32)]
    public void Every_planets_house_and_each_of_the_three_tightest_aspects_has_its_line(int y, int m, int d, int h, int min, double lat, double lon)
    {
        var chart = NatalChart.At(new DateTime(y, m, d, h, min, 0, DateTimeKind.Utc), lat, lon);
        var texts = NatalTexts.Shipped;
        var report = NatalReport.Compose(chart, texts);

        foreach (var body in SkyBodies.Planets)
        {
            var house = chart.HouseOf(body);
            // House texts are keyed by body id and house number, as in "gunes-ev4". The null check
            // makes a missing text fail here, before the search in the report.
            var line = texts.Of($"{NatalTexts.BodyId(body)}-ev{house}");
            Assert.NotNull(line);
            Assert.Contains($"{SkyWords.BodyName(body)} {house}. evde: {line}", report);
        }
        var tightest = NatalReport.TightestAspects(chart);
        Assert.Equal(3, tightest.Count);
        // The list must run from the smallest orb upwards.
        Assert.True(tightest[0].Orb <= tightest[1].Orb && tightest[1].Orb <= tightest[2].Orb);
        foreach (var aspect in tightest)
        {
            var line = texts.Of(NatalReport.AspectKey(aspect));
            Assert.NotNull(line);
            Assert.Contains(line, report);
        }
    }

    /// <summary>
    /// At latitude 69.65, beyond the polar circle, Placidus houses cannot be formed: the title must
    /// name Porphyry, which stands in, and a note must follow it.
    /// </summary>
    [Theory]
    [InlineData(HouseSystem.Koch, 39.93, "Koch", false)]
    [InlineData(HouseSystem.WholeSign, 39.93, "Tam Burç", false)]
    [InlineData(HouseSystem.Placidus, 69.65, "Porphyry", true)]
    public void The_houses_are_the_charts_own_system_named_in_their_title_with_the_polar_note_where_one_stands_in(
        HouseSystem system, double latitude, string named, bool note)
    {
        var chart = NatalChart.At(new DateTime(1990, 3, 5, 4, 5, 0, DateTimeKind.Utc), latitude, 18.96, system);
        var report = NatalReport.Compose(chart, NatalTexts.Shipped);

        // Parts are separated by empty lines; Single also fails if the houses part is missing or
        // appears twice.
        var part = report.Split("\n\n").Single(p => p.StartsWith(NatalReport.HousesTitle, StringComparison.Ordinal));
        var lines = part.Split('\n');
        Assert.Equal($"{NatalReport.HousesTitle} ({named})", lines[0]);
        Assert.Equal(note, lines[1].StartsWith("Kutup dairesinin ötesinde Placidus evleri kurulamaz", StringComparison.Ordinal));
        // Each planet sits in the house the chosen system gives it, which differs from Placidus somewhere.
        foreach (var body in SkyBodies.Planets)
            Assert.Contains($"{SkyWords.BodyName(body)} {chart.HouseOf(body)}. evde: ", part);
        // One title, one line for each planet and the note where it applies: a surplus or missing
        // line fails here.
        Assert.Equal(SkyBodies.Planets.Count + 1 + (note ? 1 : 0), lines.Length);
    }
}
