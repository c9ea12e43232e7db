using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>The worked examples of Meeus, Astronomical Algorithms (2nd ed., 1998), by example number.</summary>
public class WorkedExampleTests
{
    private static double Arcsec(double degrees) => degrees * 3600;

    [Fact]
    public void Julian_days_of_example_7a_and_J2000()
    {
        Assert.Equal(2436116.31, SkyTime.JulianDay(new DateTime(1957, 10, 4, 19, 26, 24, DateTimeKind.Utc)), 6);
        Assert.Equal(2451545.0, SkyTime.JulianDay(new DateTime(2000, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
        var instant = new DateTime(2024, 3, 20, 3, 6, 13, DateTimeKind.Utc);
        // A double Julian day holds an instant to some tens of microseconds.
        Assert.InRange((SkyTime.FromJulianDay(SkyTime.JulianDay(instant)) - instant).TotalMilliseconds, -0.1, 0.1);
    }

    [Fact]
    public void Obliquity_and_nutation_of_example_22a()
    {
        // 1987 April 10, 0h TD: ε0 = 23°26'27.407", Δψ = −3.788", Δε = +9.443", from the IAU 1980 models. Ours are
        // the IAU 2006 obliquity, 0.039" less by its new constant, and the IAU 2000B nutation, which differs from
        // the 1980 series by some milliarcseconds (here 7 and 3).
        var n = Nutation.At(2446895.5);
        Assert.Equal(27.407 - 0.039, Arcsec(n.MeanObliquity - (23 + 26 / 60.0)), 0.002);
        Assert.Equal(-3.788, Arcsec(n.Longitude), 0.01);
        Assert.Equal(9.443, Arcsec(n.Obliquity), 0.01);
    }

    [Fact]
    public void Sidereal_time_of_examples_12a_and_12b()
    {
        // 1987 April 10, 0h UT: mean 13h10m46.3668s, apparent 13h10m46.1351s; at 19h21m00s UT, mean 128.7378734°.
        // Meeus's figures follow the IAU 1982 expression; ours is the IAU 2006 one, 0.0033 s (0.05") later there.
        static double SecondsPast13h10m(double degrees) => degrees / 15 * 3600 - (13 * 3600 + 10 * 60);
        Assert.Equal(46.3668 + 0.0033, SecondsPast13h10m(SiderealTime.GreenwichMean(2446895.5)), 0.0005);
        Assert.Equal(46.1351, SecondsPast13h10m(SiderealTime.GreenwichApparent(2446895.5)), 0.01);
        var evening = SkyTime.JulianDay(new DateTime(1987, 4, 10, 19, 21, 0, DateTimeKind.Utc));
        Assert.Equal(128.7378734, SiderealTime.GreenwichMean(evening), 0.05 / 3600 + 1e-6);
    }

    [Fact]
    public void Sun_of_example_25b()
    {
        // 1992 October 13.0 TD: apparent λ = 199°54'21.818" (full VSOP87).
        var sun = new Ephemeris.Frame(2448908.5).Apparent(SkyBody.Sun);
        Assert.Equal(199 + 54 / 60.0 + 21.818 / 3600, sun.Longitude, 1.0 / 3600);
        Assert.Equal(0.99760775, sun.Distance, 1e-6);
    }

    [Fact]
    public void Venus_of_example_33a()
    {
        // 1992 December 20, 0h TD: apparent λ = 313.08102°, β = −2.08474°, Δ = 0.910845 AU.
        var venus = new Ephemeris.Frame(2448976.5).Apparent(SkyBody.Venus);
        Assert.Equal(313.08102, venus.Longitude, 0.002);
        Assert.Equal(-2.08474, venus.Latitude, 0.002);
        Assert.Equal(0.910845, venus.Distance, 1e-4);
    }

    [Fact]
    public void Moon_of_example_47a()
    {
        // 1992 April 12, 0h TD: λ = 133.162655° (light-time included), apparent λ = 133.167265°, β = −3.229126°,
        // distance 368409.7 km. Meeus's series is a selection from ELP-2000/82 good to about 10" and 10 km; ours,
        // from ELP/MPP02, must agree to that and lie light-time ahead of it (0.7").
        var (longitude, latitude, km) = MoonTheory.At(2448724.5);
        Assert.InRange(Arcsec(longitude - 133.162655), -10 + 0.7, 10 + 0.7);
        Assert.InRange(km - 368409.7, -10, 10);
        Assert.InRange(Arcsec(latitude + 3.229126), -10, 10);
        Assert.InRange(Arcsec(new Ephemeris.Frame(2448724.5).Apparent(SkyBody.Moon).Longitude - 133.167265), -10, 10);
    }

    [Theory]
    // Example 49.a: the new moon of 1977 February 18 at 3h37m42s TD; 49.b: the first last quarter of 2044,
    // January 21 at 23h48m17s TD (JDE 2467636.49186). Our instants are UT, so ΔT is taken off.
    [InlineData(LunarPhase.NewMoon, "1977-02-10", "1977-02-18T03:37:42")]
    [InlineData(LunarPhase.LastQuarter, "2044-01-01", "2044-01-21T23:48:17")]
    public void Phases_of_examples_49a_and_49b(LunarPhase phase, string searchFrom, string dynamicalTime)
    {
        var from = DateTime.SpecifyKind(DateTime.Parse(searchFrom, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var td = DateTime.SpecifyKind(DateTime.Parse(dynamicalTime, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var expected = td.AddSeconds(-SkyTime.DeltaTSeconds(SkyTime.JulianDay(td)));
        var found = SkyEvents.NextPhase(phase, from);
        Assert.InRange((found - expected).TotalSeconds, -60, 60);
    }
}
