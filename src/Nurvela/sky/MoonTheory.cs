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
        var a = Arguments(jde);
        Span<double> table = stackalloc double[LunarSeries.TableLength];
        LunarSeries.FillTable(table, a);
        return (Longitude(a, table), Deg.FromRad(LunarTables.Latitude.Evaluate(a, table)),
            LunarTables.Distance.Evaluate(a, table));
    }

    /// <summary>The longitude and distance alone, for the many instants that need no latitude.</summary>
    public static (double Longitude, double DistanceKm) LongitudeAt(double jde)
    {
        var a = Arguments(jde);
        Span<double> table = stackalloc double[LunarSeries.TableLength];
        LunarSeries.FillTable(table, a);
        return (Longitude(a, table), LunarTables.Distance.Evaluate(a, table));
    }

    private static LunarArguments Arguments(double jde)
    {
        var t = (jde - 2451545.0) / 36525.0;
        var w1 = Polynomial(LunarTables.W1, t);
        var earth = Polynomial(LunarTables.Earth, t);
        return new LunarArguments(t, w1 - earth + Math.PI, w1 - Polynomial(LunarTables.W3, t),
            w1 - Polynomial(LunarTables.W2, t), earth - Polynomial(LunarTables.Perihelion, t), w1);
    }

    private static double Longitude(in LunarArguments a, ReadOnlySpan<double> table)
    {
        var t = a.T;
        var precession = t * (5028.796195 + t * (1.1054348 + t * (0.00007964 + t * (-0.000023857 - 0.0000000383 * t))));
        return Deg.Normalize(Deg.FromRad(a.W1 + LunarTables.Longitude.Evaluate(a, table)) + precession / 3600);
    }

    private static double Polynomial(double[] c, double t) => c[0] + t * (c[1] + t * (c[2] + t * (c[3] + t * c[4])));
}
