namespace Nurvela.Sky;

/// <summary>
/// Instants for the sky: Julian days of universal time, the span the tables serve, and ΔT, the difference
/// between the dynamical time of the theories and universal time.
/// </summary>
public static class SkyTime
{
    /// <summary>The first instant the sky is computed for: the years 1900 to 2100 on the clocks of every time zone.</summary>
    public static readonly DateTime FirstUtc = new(1899, 12, 31, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The first instant past the computed span.</summary>
    public static readonly DateTime EndUtc = new(2101, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The first and last years whose every day the sky is computed for.</summary>
    public const int FirstYear = 1900, LastYear = 2100;

    private const double UnixEpochJulianDay = 2440587.5;

    public static bool Covers(DateTime utc) => utc >= FirstUtc && utc < EndUtc;

    /// <summary>Throws for an instant outside 1900–2100, so a caller never gets a sky the tables do not serve.</summary>
    public static void Require(DateTime utc)
    {
        if (!Covers(utc))
            throw new ArgumentOutOfRangeException(nameof(utc), utc, "The sky is computed only for 1900–2100 (UTC).");
    }

    public static double JulianDay(DateTime utc) =>
        UnixEpochJulianDay + (utc.Ticks - DateTime.UnixEpoch.Ticks) / (double)TimeSpan.TicksPerDay;

    public static DateTime FromJulianDay(double jd) =>
        new(DateTime.UnixEpoch.Ticks + (long)Math.Round((jd - UnixEpochJulianDay) * TimeSpan.TicksPerDay), DateTimeKind.Utc);

    /// <summary>Julian day of dynamical time (TT) for a Julian day of universal time.</summary>
    public static double Dynamical(double jdUt) => jdUt + DeltaTSeconds(jdUt) / 86400;

    /// <summary>
    /// ΔT = TT − UT in seconds: the polynomials of Espenak and Meeus (NASA, "Polynomial expressions for Delta T",
    /// 2006) for 1900–2150. After 2005 they extrapolate and run a few seconds ahead of the measured values, which
    /// moves the Moon by a few arcseconds at most.
    /// </summary>
    public static double DeltaTSeconds(double jdUt)
    {
        var y = 2000 + (jdUt - 2451544.5) / 365.2425;
        double t;
        switch (y)
        {
            case < 1920:
                t = y - 1900;
                return -2.79 + t * (1.494119 + t * (-0.0598939 + t * (0.0061966 - 0.000197 * t)));
            case < 1941:
                t = y - 1920;
                return 21.20 + t * (0.84493 + t * (-0.076100 + 0.0020936 * t));
            case < 1961:
                t = y - 1950;
                return 29.07 + t * (0.407 + t * (-1 / 233.0 + t / 2547));
            case < 1986:
                t = y - 1975;
                return 45.45 + t * (1.067 + t * (-1 / 260.0 - t / 718));
            case < 2005:
                t = y - 2000;
                return 63.86 + t * (0.3345 + t * (-0.060374 + t * (0.0017275 + t * (0.000651814 + 0.00002373599 * t))));
            case < 2050:
                t = y - 2000;
                return 62.92 + t * (0.32217 + 0.005589 * t);
            default:
                var u = (y - 1820) / 100;
                return -20 + 32 * u * u - 0.5628 * (2150 - y);
        }
    }
}
