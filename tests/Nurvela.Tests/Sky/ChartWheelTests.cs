using Nurvela.Sky;
using Nurvela.Sky.Screens;
using Nurvela.Ui;

namespace Nurvela.Tests.Sky;

public class ChartWheelTests
{
    [Theory]
    [InlineData(100.0, 100.0, 180.0)] // the ascendant at the left
    [InlineData(190.0, 100.0, 270.0)] // a quarter further along the zodiac is at the bottom (counter-clockwise)
    [InlineData(10.0, 100.0, 90.0)]   // a quarter before it, at the top
    [InlineData(280.0, 100.0, 0.0)]   // the descendant at the right
    [InlineData(5.0, 350.0, 195.0)]
    public void Longitudes_go_counter_clockwise_from_the_ascendant_at_the_left(double longitude, double ascendant, double angle) =>
        Assert.Equal(angle, ChartWheel.ScreenAngle(longitude, ascendant), 9);

    [Fact]
    public void The_wheel_of_a_birth_sky_puts_each_glyph_near_its_body_and_never_on_another()
    {
        // Ankara, 5 March 1990, 05:05 UTC: four planets within 24° in Oğlak.
        var sky = SkySnapshot.At(new DateTime(1990, 3, 5, 5, 5, 0, DateTimeKind.Utc), 39.93, 32.86);
        var wheel = ChartWheel.From(sky);
        Assert.Equal(sky.Angles!.Value.Ascendant, wheel.Ascendant);
        // The planets and the north node, then the south node opposite it.
        Assert.Equal([.. SkyBodies.Chart, SkyBody.TrueNode, SkyBody.Lilith], wheel.Bodies.Select(b => b.Body));
        Assert.Equal([.. SkyBodies.Chart.Select(_ => false), true, false], wheel.Bodies.Select(b => b.IsSouthNode));
        foreach (var b in wheel.Bodies)
        {
            var longitude = sky[b.Body].Longitude + (b.IsSouthNode ? 180 : 0);
            Assert.Equal(ChartWheel.ScreenAngle(longitude, wheel.Ascendant), b.Angle, 9);
            Assert.True(Math.Abs(Deg.Wrap180(b.GlyphAngle - b.Angle)) <= 2 * ChartWheel.GlyphGap, $"{b.Body} moved too far");
        }
        var glyphs = wheel.Bodies.Select(b => b.GlyphAngle).Order().ToList();
        for (var i = 0; i < glyphs.Count; i++)
            Assert.True(Deg.Normalize(glyphs[(i + 1) % glyphs.Count] - glyphs[i]) >= ChartWheel.GlyphGap - 1e-9);

        // The view draws each glyph on its angle: right of the centre when the angle's cosine is positive.
        var bounds = new Nurvela.Engine.Graphics.RectF(0, 0, 400, 400);
        foreach (var b in wheel.Bodies)
        {
            var (x, y) = ChartWheelView.GlyphCentre(bounds, b);
            Assert.Equal(Math.Sign(Deg.Cos(b.GlyphAngle)), Math.Sign(x - 200));
            Assert.Equal(-Math.Sign(Deg.Sin(b.GlyphAngle)), Math.Sign(y - 200));
        }
    }

    [Fact]
    public void Spreading_keeps_far_bodies_and_centres_a_cluster_even_across_zero()
    {
        Assert.Equal([10.0, 100.0, 250.0], ChartWheel.Spread([10, 100, 250], 11));
        var spread = ChartWheel.Spread([359, 1, 3, 180], 10);
        // The cluster 359, 1, 3 has its mean at 1 and spreads to 351, 1, 11 in the same order.
        Assert.Equal(351, spread[0], 9);
        Assert.Equal(1, spread[1], 9);
        Assert.Equal(11, spread[2], 9);
        Assert.Equal(180, spread[3], 9);
    }

    [Fact]
    public void A_wheel_needs_a_place()
    {
        Assert.Throws<ArgumentException>(() => ChartWheel.From(SkySnapshot.At(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc))));
    }

    [Fact]
    public void The_wheel_of_a_chart_carries_its_house_cusps_and_the_aspect_lines_between_its_bodies()
    {
        var chart = NatalChart.At(new DateTime(1990, 3, 5, 5, 5, 0, DateTimeKind.Utc), 39.93, 32.86, HouseSystem.Koch);
        var wheel = ChartWheel.From(chart);
        Assert.Equal(chart.Houses.Cusps.Select(c => ChartWheel.ScreenAngle(c, wheel.Ascendant)), wheel.Cusps);
        Assert.Equal(180, wheel.Cusps[0], 9);
        var bodyAspects = chart.Aspects().Where(a => a.First.Body is not null && a.Second.Body is not null).ToList();
        Assert.Equal(bodyAspects.Select(a => a.Kind), wheel.Aspects.Select(a => a.Kind));
        Assert.All(wheel.Aspects, a => Assert.Contains(wheel.Bodies, b => Math.Abs(Deg.Wrap180(b.Angle - a.FromAngle)) < 1e-9));
        Assert.Empty(ChartWheel.From(chart.Sky).Cusps);
    }
}
