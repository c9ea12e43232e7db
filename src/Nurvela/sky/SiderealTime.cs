namespace Nurvela.Sky;

/// <summary>Sidereal time in degrees, after Meeus chapter 12 (formula 12.4, IAU 1982).</summary>
public static class SiderealTime
{
    /// <summary>Mean sidereal time at Greenwich for a Julian day of universal time, in [0, 360).</summary>
    public static double GreenwichMean(double jdUt)
    {
        var d = jdUt - 2451545.0;
        var t = d / 36525;
        return Deg.Normalize(280.46061837 + 360.98564736629 * d + t * t * (0.000387933 - t / 38710000));
    }

    /// <summary>Apparent sidereal time at Greenwich: the mean one plus the equation of the equinoxes, Δψ·cos ε.</summary>
    public static double GreenwichApparent(double jdUt)
    {
        var nutation = Nutation.At(SkyTime.Dynamical(jdUt));
        return Deg.Normalize(GreenwichMean(jdUt) + nutation.Longitude * Deg.Cos(nutation.TrueObliquity));
    }

    /// <summary>Apparent local sidereal time for a longitude in degrees, east positive.</summary>
    public static double Local(double jdUt, double eastLongitude) => Deg.Normalize(GreenwichApparent(jdUt) + eastLongitude);
}
