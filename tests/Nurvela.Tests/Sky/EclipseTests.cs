/*
 * Checks the computed eclipses at three levels. One worked example is compared figure by figure, a
 * list of published eclipses is matched by kind and time, and a two-year span is checked for
 * completeness and order. Eclipses are reached either by lunation number, which gives null when
 * that new moon brings none, or by a time range. The last test also compares each result with the
 * separately computed position of the Moon.
 */
using System.Globalization;
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>Eclipses after Meeus, Astronomical Algorithms (2nd ed.), ch. 54, against his example and the published catalogue.</summary>
public class EclipseTests
{
    private static DateTime Utc(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    [Fact]
    public void The_partial_solar_eclipse_of_example_54a()
    {
        // 1993 May 21: k = −82, greatest eclipse JDE 2449129.0979, γ = +1.1348, u = 0.0097, magnitude 0.740.
        var e = Eclipses.At(-82)!;
        Assert.Equal(EclipseKind.SolarPartial, e.Kind);
        Assert.Equal(1.1348, e.Gamma, 4);
        Assert.Equal(0.740, e.Magnitude, 3);
        // The example's time is in dynamical time, so Delta T is added to the UTC day, divided by
        // 86400 to turn seconds into days.
        var jde = SkyTime.JulianDay(e.Utc) + SkyTime.DeltaTSeconds(SkyTime.JulianDay(e.Utc)) / 86400;
        // A fractional third argument is a tolerance, here 0.0001 day or about 8.6 seconds. The
        // whole numbers above are counts of decimal places.
        Assert.Equal(2449129.0979, jde, 0.0001);
        // The next lunation is a new moon without an eclipse.
        Assert.Null(Eclipses.At(-81));
    }

    [Theory]
    // NASA's Five Millennium Canon of eclipses (Espenak and Meeus), instants of greatest eclipse in UT.
    [InlineData("1999-08-11 11:03", EclipseKind.SolarTotal)]
    [InlineData("2006-03-29 10:11", EclipseKind.SolarTotal)]
    [InlineData("2017-08-21 18:25", EclipseKind.SolarTotal)]
    [InlineData("2023-04-20 04:16", EclipseKind.SolarHybrid)]
    [InlineData("2023-10-14 17:59", EclipseKind.SolarAnnular)]
    [InlineData("2024-04-08 18:17", EclipseKind.SolarTotal)]
    [InlineData("2024-10-02 18:45", EclipseKind.SolarAnnular)]
    [InlineData("2025-03-29 10:47", EclipseKind.SolarPartial)]
    [InlineData("2025-09-21 19:41", EclipseKind.SolarPartial)]
    [InlineData("2024-03-25 07:12", EclipseKind.LunarPenumbral)]
    [InlineData("2024-09-18 02:44", EclipseKind.LunarPartial)]
    [InlineData("2025-03-14 06:58", EclipseKind.LunarTotal)]
    [InlineData("2025-09-07 18:11", EclipseKind.LunarTotal)]
    [InlineData("2018-07-27 20:21", EclipseKind.LunarTotal)]
    public void Eclipses_have_the_published_kind_and_instant_within_a_few_minutes(string greatest, EclipseKind kind)
    {
        var published = Utc(greatest);
        // Eclipses are about two weeks apart at the closest, so a window of five days either way
        // holds just the one. Single fails on a missed or a doubled eclipse.
        var e = Assert.Single(Eclipses.Between(published.AddDays(-5), published.AddDays(5)));
        Assert.Equal(kind, e.Kind);
        Assert.InRange((e.Utc - published).TotalMinutes, -5, 5);
    }

    [Fact]
    public void A_year_has_its_eclipses_in_order_and_each_at_a_new_or_full_moon()
    {
        var from = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var year = Eclipses.Between(from, from.AddYears(2));
        // The span covers 2024 and 2025, with four eclipses each. Comparing the full sequence
        // checks order and completeness at once.
        Assert.Equal([EclipseKind.LunarPenumbral, EclipseKind.SolarTotal, EclipseKind.LunarPartial, EclipseKind.SolarAnnular,
            EclipseKind.LunarTotal, EclipseKind.SolarPartial, EclipseKind.LunarTotal, EclipseKind.SolarPartial], year.Select(e => e.Kind));
        foreach (var e in year)
        {
            var elongation = SkySnapshot.At(e.Utc).Moon.Elongation;
            // Wrapping handles a new moon just short of a full circle: 359.8° becomes -0.2°, then
            // 0.2°. Half a degree is allowed because greatest eclipse does not fall exactly at the
            // new or full moon.
            Assert.InRange(Math.Abs(Deg.Wrap180(elongation - (e.IsSolar ? 0 : 180))), 0, 0.5);
        }
    }
}
