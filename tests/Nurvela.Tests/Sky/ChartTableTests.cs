using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>The table under the chart wheel: every body and point of the chart, then the angles, in four aligned columns.</summary>
public sealed class ChartTableTests
{
    // 5 March 1992, 07:05 in İstanbul: Jupiter and Pluto are retrograde, as the mean node always is.
    private static readonly NatalChart Chart = NatalChart.At(TurkeyTime.ToUtc(new DateTime(1992, 3, 5, 7, 5, 0)).Utc, 41.01, 28.98);

    [Fact]
    public void Every_body_and_point_has_its_row_with_sign_degree_and_minute_and_house_and_the_angles_close_it()
    {
        var columns = SkyWords.ChartTable(Chart).Select(c => c.Split('\n')).ToArray();
        Assert.All(columns, c => Assert.Equal(SkyBodies.Count + 2, c.Length));
        var (glyphs, names, places, houses) = (columns[0], columns[1], columns[2], columns[3]);
        for (var i = 0; i < SkyBodies.Count; i++)
        {
            var body = SkyBodies.All[i];
            var place = Chart.Sky[body];
            Assert.Equal(SkyWords.BodyName(body), names[i]);
            Assert.StartsWith($"{Zodiac.SignName(place.Sign)} {SkyWords.DegreeInSign(place.Longitude)}", places[i]);
            Assert.Equal($"{Chart.HouseOf(body)}. ev", houses[i]);
            // The window's font has the glyphs of the classical bodies only.
            Assert.Equal(body < SkyBody.Pluto ? SkyWords.BodyGlyph(body) : "", glyphs[i]);
        }
        Assert.Contains("Plüton", names);
        Assert.Contains("Ortalama Ay Düğümü", names);
        Assert.Equal(["Yükselen", "Tepe Noktası (MC)"], names[^2..]);
        Assert.Equal($"Balık {SkyWords.DegreeInSign(Chart.Angles.Ascendant)}", places[^2]);
        Assert.Equal(["", ""], houses[^2..]);
    }

    [Fact]
    public void Only_a_retrograde_planet_carries_the_mark_never_a_point_of_the_Moon()
    {
        var places = SkyWords.ChartTable(Chart)[2].Split('\n');
        var marked = SkyBodies.All.Where((_, i) => places[i].EndsWith(" " + SkyWords.RetrogradeMark, StringComparison.Ordinal)).ToList();
        Assert.Equal([SkyBody.Jupiter, SkyBody.Pluto], marked);
        Assert.True(Chart.Sky[SkyBody.MeanNode].IsRetrograde);
    }
}
