namespace Nurvela.Sky;

/// <summary>
/// Sidereal time in degrees, of the IAU 2006 (Capitaine et al., Astron. Astrophys. 412, 567, 2003; IERS
/// Conventions 2010, 5.32): the Earth rotation angle of universal time plus the accumulated precession, a
/// polynomial of dynamical time.
/// </summary>
public static class SiderealTime
{
    /// <summary>Mean sidereal time at Greenwich for a Julian day of universal time, in [0, 360).</summary>
    public static double GreenwichMean(double jdUt)
    {
        var du = jdUt - 2451545.0;
        var rotation = 360 * (0.7790572732640 + 0.00273781191135448 * du + du % 1);
        var t = (SkyTime.Dynamical(jdUt) - 2451545.0) / 36525;
        var precession = 0.014506 + t * (4612.156534 + t * (1.3915817 + t * (-0.00000044 + t * (-0.000029956 - 0.0000000368 * t))));
        return Deg.Normalize(rotation + precession / 3600);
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
