using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>Pluto (Meeus, Astronomical Algorithms, 2nd ed., ch. 37), the Moon's nodes and Lilith.</summary>
public class PlutoAndLunarPointsTests
{
    private static DateTime Utc(int y, int m, int d) => new(y, m, d, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Pluto_of_example_37a()
    {
        // 1992 October 13.0 TD: l = 232.74071°, b = 14.58782°, r = 29.711111 AU; astrometric J2000
        // α = 15h31m43.7s, δ = −4°27'29".
        var (l, b, r) = PlutoTheory.Heliocentric(2448908.5);
        Assert.Equal(232.74071, l, 1e-5);
        Assert.Equal(14.58782, b, 1e-5);
        Assert.Equal(29.711111, r, 1e-6);

        // The apparent place differs from the astrometric one brought to the equinox of date only by the nutation
        // and the aberration, which is at most 20.5" for a body on the ecliptic.
        var alpha = Deg.ToRad((15 + 31 / 60.0 + 43.7 / 3600) * 15);
        var delta = Deg.ToRad(-(4 + 27 / 60.0 + 29 / 3600.0));
        var eps = Deg.ToRad(23.4392911);
        var lambda2000 = Deg.FromRad(Math.Atan2(Math.Sin(alpha) * Math.Cos(eps) + Math.Tan(delta) * Math.Sin(eps), Math.Cos(alpha)));
        var beta2000 = Deg.FromRad(Math.Asin(Math.Sin(delta) * Math.Cos(eps) - Math.Cos(delta) * Math.Sin(eps) * Math.Sin(alpha)));
        var frame = new Ephemeris.Frame(2448908.5);
        var (lambdaOfDate, _) = PlutoTheory.PrecessFromJ2000(lambda2000, beta2000, (2448908.5 - 2451545) / 36525);
        var apparent = frame.Apparent(SkyBody.Pluto);
        var aberration = Deg.Wrap180(apparent.Longitude - frame.Nutation.Longitude - lambdaOfDate) * 3600;
        Assert.InRange(Math.Abs(aberration), 5, 21);
    }

    [Fact]
    public void Ecliptic_precession_of_example_21c()
    {
        // Venus's J2000 place λ = 149.48194°, β = 1.76549° reduced to −214 June 30.0 (JDE 1643074.5): 118.704°, 1.615°.
        var (lambda, beta) = PlutoTheory.PrecessFromJ2000(149.48194, 1.76549, (1643074.5 - 2451545) / 36525);
        Assert.Equal(118.704, lambda, 1e-3);
        Assert.Equal(1.615, beta, 1e-3);
    }

    [Theory]
    // Pluto's passage from Oğlak into Kova, and back and forth, as the almanacs publish them (UT dates).
    [InlineData(2023, 3, 23, 10)]
    [InlineData(2023, 6, 11, 9)]
    [InlineData(2024, 1, 21, 10)]
    [InlineData(2024, 9, 2, 9)]
    [InlineData(2024, 11, 19, 10)]
    [InlineData(2008, 1, 26, 9)]
    [InlineData(2008, 6, 14, 8)]
    [InlineData(2008, 11, 27, 9)]
    public void Pluto_changes_sign_on_the_published_days(int year, int month, int day, int signEntered)
    {
        var published = Utc(year, month, day);
        var ingress = SkyEvents.Between(published.AddDays(-3), published.AddDays(3))
            .Single(e => e.Body == SkyBody.Pluto && e.Kind == SkyEventKind.Ingress);
        Assert.Equal(signEntered, ingress.Sign);
        Assert.InRange((ingress.Utc - published).TotalDays, -1, 1);
    }

    [Fact]
    public void Pluto_is_approximate_only_outside_its_series()
    {
        Assert.False(SkyBodies.IsApproximate(SkyBody.Pluto, Utc(2099, 12, 31)));
        Assert.True(SkyBodies.IsApproximate(SkyBody.Pluto, Utc(2100, 1, 1)));
        Assert.False(SkyBodies.IsApproximate(SkyBody.Neptune, Utc(2100, 6, 1)));
        Assert.Contains("yaklaşık", SkyWords.ApproximationNote(SkyBody.Pluto, Utc(2100, 6, 1)));
        Assert.Equal("", SkyWords.ApproximationNote(SkyBody.Pluto, Utc(2000, 6, 1)));
    }

    [Fact]
    public void Mean_node_of_example_22a_and_mean_apogee_of_example_47a()
    {
        // 1987 April 10, 0h TD: Ω = 11.2531°. 1992 April 12, 0h TD: L' = 134.290182°, M' = 5.150833°, so the mean
        // perigee is L' − M' and the apogee opposite it.
        Assert.Equal(11.2531, LunarPoints.MeanNode(2446895.5), 1e-3);
        Assert.Equal(134.290182 - 5.150833 + 180, LunarPoints.MeanApogee(2448724.5), 1e-3);
    }

    [Fact]
    public void The_true_node_is_where_the_Moon_crosses_the_ecliptic_northwards_and_swings_about_the_mean_node()
    {
        static double Latitude(double jde) => MoonTheory.At(jde).Latitude;
        var crossings = 0;
        for (var jde = 2451545.0; jde < 2451545.0 + 400; jde += 0.25)
        {
            if (!(Latitude(jde) < 0 && Latitude(jde + 0.25) >= 0)) continue;
            var (a, b) = (jde, jde + 0.25);
            while (b - a > 1e-7) if (Latitude((a + b) / 2) < 0) a = (a + b) / 2; else b = (a + b) / 2;
            Assert.Equal(0, Deg.Wrap180(LunarPoints.TrueNode(a) - MoonTheory.At(a).Longitude), 1e-3);
            crossings++;
        }
        Assert.InRange(crossings, 14, 15);

        // The largest term of the difference has an amplitude of 1.5° (Meeus, ch. 47).
        var largest = 0.0;
        for (var jde = 2451545.0; jde < 2451545.0 + 3650; jde += 1.3)
            largest = Math.Max(largest, Math.Abs(Deg.Wrap180(LunarPoints.TrueNode(jde) - LunarPoints.MeanNode(jde))));
        Assert.InRange(largest, 1.4, 2.0);
    }

    [Fact]
    public void The_sky_of_an_instant_carries_every_body_and_point()
    {
        var sky = SkySnapshot.At(new DateTime(2000, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Assert.Equal(SkyBodies.All, sky.Bodies.Select(b => b.Body));
        Assert.True(sky[SkyBody.MeanNode].IsRetrograde);
        Assert.Equal(-0.0529539, sky[SkyBody.MeanNode].Speed, 1e-5);
        // The sky takes the true node from the Moon's places it holds; alone it is computed the same way.
        var jd = SkyTime.JulianDay(sky.Utc);
        foreach (var body in SkyBodies.All)
            Assert.Equal(0, Deg.Wrap180(Ephemeris.ApparentLongitude(body, jd) - sky[body].Longitude), 1e-5);
        var hourly = Deg.Wrap180(Ephemeris.ApparentLongitude(SkyBody.TrueNode, jd + 1 / 48.0) - Ephemeris.ApparentLongitude(SkyBody.TrueNode, jd - 1 / 48.0)) * 24;
        Assert.Equal(hourly, sky[SkyBody.TrueNode].Speed, 1e-3);
        // Pluto in early 2000 stood in Yay (published ephemerides: about 11°–12° Sagittarius).
        Assert.Equal(8, sky[SkyBody.Pluto].Sign);
        Assert.InRange(Zodiac.DegreeInSign(sky[SkyBody.Pluto].Longitude), 11, 13);
    }
}
