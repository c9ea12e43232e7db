namespace Nurvela.Sky;

/// <summary>
/// The Moon's geocentric geometric ecliptic coordinates of the mean equinox of date from ELP/MPP02 (Chapront and
/// Francou 2003, the constants fitted to DE405/DE406), the series cut as <see cref="LunarTables"/> says. The
/// theory's longitude V is reckoned on the mean ecliptic of date from the departure point of J2000; the general
/// precession in longitude p_A of the IAU 2006 (Capitaine et al. 2003) carries it to the mean equinox of date.
/// </summary>
internal static class MoonTheory
{
    /// <summary>Longitude and latitude in degrees (mean equinox of date, no nutation), distance in km.</summary>
    public static (double Longitude, double Latitude, double DistanceKm) At(double jde)
    {
        var t = (jde - 2451545.0) / 36525.0;
        var w1 = Polynomial(LunarTables.W1, t);
        var earth = Polynomial(LunarTables.Earth, t);
        var arguments = new LunarArguments(t, w1 - earth + Math.PI, w1 - Polynomial(LunarTables.W3, t),
            w1 - Polynomial(LunarTables.W2, t), earth - Polynomial(LunarTables.Perihelion, t), w1);
        var v = w1 + LunarTables.Longitude.Evaluate(arguments);
        var precession = t * (5028.796195 + t * (1.1054348 + t * (0.00007964 + t * (-0.000023857 - 0.0000000383 * t))));
        var longitude = Deg.FromRad(v) + precession / 3600;
        return (Deg.Normalize(longitude), Deg.FromRad(LunarTables.Latitude.Evaluate(arguments)),
            LunarTables.Distance.Evaluate(arguments));
    }

    private static double Polynomial(double[] c, double t) => c[0] + t * (c[1] + t * (c[2] + t * (c[3] + t * c[4])));
}
