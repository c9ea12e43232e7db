/*
 * Checks ChartAngles by geometry instead of by stored values: Horizon turns an ecliptic longitude
 * back into altitude and hour angle, and the ascendant must then lie on the horizon and the
 * midheaven on the meridian. A second test uses a sky whose angles are known beforehand.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

public class ChartAnglesTests
{
    [Theory]
    [InlineData(1990, 3, 5, 4, 5, 41.01, 28.98)]   // İstanbul
    [InlineData(2001, 7, 21, 16, 40, 39.93, 32.86)] // Ankara
    [InlineData(1965, 12, 1, 23, 0, 37.58, 43.74)]  // Hakkari
    [InlineData(2075, 9, 30, 9, 15, -33.9, 18.4)]
    [InlineData(1920, 1, 15, 12, 0, 64.1, -21.9)]
    public void The_ascendant_lies_on_the_eastern_horizon_and_the_midheaven_on_the_meridian(int y, int mo, int d, int h, int mi, double lat, double lon)
    {
        var jd = SkyTime.JulianDay(new DateTime(y, mo, d, h, mi, 0, DateTimeKind.Utc));
        var angles = ChartAngles.At(jd, lat, lon);

        var (ascAltitude, ascHourAngle) = Horizon(angles.Ascendant, angles, lat);
        Assert.Equal(0, ascAltitude, 1e-6);
        // A negative sine means an hour angle between −180° and 0°, east of the meridian. Altitude
        // 0 alone would also accept the descendant.
        Assert.True(Math.Sin(Deg.ToRad(ascHourAngle)) < 0, "the ascendant rises in the east");

        var (_, mcHourAngle) = Horizon(angles.Midheaven, angles, lat);
        Assert.Equal(0, Deg.Wrap180(mcHourAngle), 1e-6);
    }

    [Fact]
    public void With_the_equinox_culminating_at_the_equator_Koc_is_overhead_and_Yengec_rises()
    {
        // Find the instant the local sidereal time at longitude 0 is 0 on 2000-03-21, by one Newton step from noon.
        var jd = 2451625.0;
        // The divisor is the Earth's turn in degrees per day against the stars. Wrap180 picks the
        // shorter way: a sidereal time of 359° moves the instant forward by 1°, not back by almost
        // a day.
        jd -= Deg.Wrap180(SiderealTime.Local(jd, 0)) / 360.98564736629;
        var angles = ChartAngles.At(jd, 0, 0);
        Assert.Equal(0, Deg.Wrap180(angles.Midheaven), 1e-3);
        Assert.Equal(90, angles.Ascendant, 1e-3);
    }

    // The altitude and hour angle of an ecliptic point (latitude 0), in degrees.
    private static (double Altitude, double HourAngle) Horizon(double longitude, ChartAngles angles, double latitude)
    {
        var e = Deg.ToRad(angles.Obliquity);
        var l = Deg.ToRad(longitude);
        // Atan2 keeps the quadrant but returns −180° to 180°, so the hour angle can be off by a
        // full turn, which callers remove with Wrap180 or a sine.
        var ra = Deg.FromRad(Math.Atan2(Math.Sin(l) * Math.Cos(e), Math.Cos(l)));
        var dec = Math.Asin(Math.Sin(e) * Math.Sin(l));
        var hourAngle = angles.LocalSiderealTime - ra;
        var phi = Deg.ToRad(latitude);
        var altitude = Math.Asin(Math.Sin(phi) * Math.Sin(dec) + Math.Cos(phi) * Math.Cos(dec) * Deg.Cos(hourAngle));
        return (Deg.FromRad(altitude), hourAngle);
    }
}
