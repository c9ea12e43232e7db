namespace Nurvela.Sky;

/// <summary>
/// Solar and lunar eclipses after Meeus, Astronomical Algorithms (2nd ed., 1998), chapter 54: at each new and full
/// moon near a node of the Moon's orbit, the instant of greatest eclipse from the mean phase and its periodic
/// terms, then γ and u (the radius of the umbral cone at the fundamental plane) decide the kind and magnitude.
/// Meeus gives the instants to a few minutes against exact computations; the kinds are exact but in rare limiting
/// cases.
/// </summary>
public static class Eclipses
{
    /// <summary>Every eclipse whose greatest instant falls in [fromUtc, toUtc), in time order.</summary>
    public static IReadOnlyList<Eclipse> Between(DateTime fromUtc, DateTime toUtc)
    {
        SkyTime.Require(fromUtc);
        if (toUtc < fromUtc || toUtc > SkyTime.EndUtc)
            throw new ArgumentOutOfRangeException(nameof(toUtc), toUtc, "The span must end after it starts and by the end of 2100.");
        var found = new List<Eclipse>();
        // k counts lunations from the new moon of 2000 January 6; half-integers are full moons.
        var first = Math.Floor(2 * LunationsSince2000(fromUtc)) / 2 - 0.5;
        var last = Math.Ceiling(2 * LunationsSince2000(toUtc)) / 2 + 0.5;
        for (var k = first; k <= last; k += 0.5)
            if (At(k) is { } e && e.Utc >= fromUtc && e.Utc < toUtc) found.Add(e);
        return found;
    }

    private static double LunationsSince2000(DateTime utc) => (SkyTime.JulianDay(utc) - 2451550.09766) / 29.530588861;

    /// <summary>The eclipse at lunation k (an integer for a new moon, a half-integer for a full moon), or none.</summary>
    internal static Eclipse? At(double k)
    {
        var t = k / 1236.85;
        var f = 160.7108 + 390.67050284 * k - 0.0016118 * t * t - 0.00000227 * t * t * t + 0.000000011 * t * t * t * t;
        // Far from a node the Moon passes clear of the shadow: no eclipse.
        if (Math.Abs(Deg.Sin(f)) > 0.36) return null;

        var solar = k == Math.Floor(k);
        var jde = 2451550.09766 + 29.530588861 * k + 0.00015437 * t * t - 0.000000150 * t * t * t + 0.00000000073 * t * t * t * t;
        var m = 2.5534 + 29.10535670 * k - 0.0000014 * t * t - 0.00000011 * t * t * t;
        var mp = 201.5643 + 385.81693528 * k + 0.0107582 * t * t + 0.00001238 * t * t * t - 0.000000058 * t * t * t * t;
        var omega = 124.7746 - 1.56375588 * k + 0.0020672 * t * t + 0.00000215 * t * t * t;
        var e = 1 - 0.002516 * t - 0.0000074 * t * t;
        var f1 = f - 0.02665 * Deg.Sin(omega);
        var a1 = 299.77 + 0.107408 * k - 0.009173 * t * t;

        jde += (solar ? -0.4075 : -0.4065) * Deg.Sin(mp) + (solar ? 0.1721 : 0.1727) * e * Deg.Sin(m)
            + 0.0161 * Deg.Sin(2 * mp) - 0.0097 * Deg.Sin(2 * f1) + 0.0073 * e * Deg.Sin(mp - m) - 0.0050 * e * Deg.Sin(mp + m)
            - 0.0023 * Deg.Sin(mp - 2 * f1) + 0.0021 * e * Deg.Sin(2 * m) + 0.0012 * Deg.Sin(mp + 2 * f1)
            + 0.0006 * e * Deg.Sin(2 * mp + m) - 0.0004 * Deg.Sin(3 * mp) - 0.0003 * e * Deg.Sin(m + 2 * f1)
            + 0.0003 * Deg.Sin(a1) - 0.0002 * e * Deg.Sin(m - 2 * f1) - 0.0002 * e * Deg.Sin(2 * mp - m) - 0.0002 * Deg.Sin(omega);

        var p = 0.2070 * e * Deg.Sin(m) + 0.0024 * e * Deg.Sin(2 * m) - 0.0392 * Deg.Sin(mp) + 0.0116 * Deg.Sin(2 * mp)
            - 0.0073 * e * Deg.Sin(mp + m) + 0.0067 * e * Deg.Sin(mp - m) + 0.0118 * Deg.Sin(2 * f1);
        var q = 5.2207 - 0.0048 * e * Deg.Cos(m) + 0.0020 * e * Deg.Cos(2 * m) - 0.3299 * Deg.Cos(mp)
            - 0.0060 * e * Deg.Cos(mp + m) + 0.0041 * e * Deg.Cos(mp - m);
        var w = Math.Abs(Deg.Cos(f1));
        var gamma = (p * Deg.Cos(f1) + q * Deg.Sin(f1)) * (1 - 0.0048 * w);
        var u = 0.0059 + 0.0046 * e * Deg.Cos(m) - 0.0182 * Deg.Cos(mp) + 0.0004 * Deg.Cos(2 * mp) - 0.0005 * Deg.Cos(m + mp);

        var jdUt = jde - SkyTime.DeltaTSeconds(jde) / 86400;
        if (jdUt < SkyTime.JulianDay(SkyTime.FirstUtc) || jdUt >= SkyTime.JulianDay(SkyTime.EndUtc)) return null;
        var utc = SkyTime.FromJulianDay(jdUt);
        var g = Math.Abs(gamma);
        if (solar)
        {
            if (g > 1.5433 + u) return null;
            // Central, or grazing the Earth's edge with the shadow's axis just off it: total or annular.
            if (g < 0.9972 + Math.Abs(u))
            {
                var kind = u < 0 ? EclipseKind.SolarTotal
                    : u > 0.0047 ? EclipseKind.SolarAnnular
                    : u < 0.00464 * Math.Sqrt(1 - gamma * gamma) ? EclipseKind.SolarHybrid : EclipseKind.SolarAnnular;
                return new Eclipse(utc, kind, 0, gamma);
            }
            return new Eclipse(utc, EclipseKind.SolarPartial, (1.5433 + u - g) / (0.5461 + 2 * u), gamma);
        }
        var penumbral = (1.5573 + u - g) / 0.5450;
        var umbral = (1.0128 - u - g) / 0.5450;
        if (umbral >= 1) return new Eclipse(utc, EclipseKind.LunarTotal, umbral, gamma);
        if (umbral > 0) return new Eclipse(utc, EclipseKind.LunarPartial, umbral, gamma);
        return penumbral > 0 ? new Eclipse(utc, EclipseKind.LunarPenumbral, penumbral, gamma) : null;
    }
}
