namespace Nurvela.Sky;

/// <summary>
/// The Moon's geocentric ecliptic coordinates of the mean equinox of date, after Meeus, Astronomical Algorithms
/// (2nd ed., 1998), chapter 47: the mean elements and the periodic terms of its tables 47.A (all 60 terms of
/// longitude and distance) and 47.B (the 20 largest terms of latitude, down to 0.0018°), which are Meeus's
/// selection from ELP-2000/82. Meeus gives about 10" in longitude for the full tables.
/// </summary>
internal static class MoonTheory
{
    // D, M, M', F multipliers; Σl in 1e-6 degree; Σr in 1e-3 km (Meeus, table 47.A).
    private static readonly int[] LongitudeArguments =
    [
        0, 0, 1, 0, 2, 0, -1, 0, 2, 0, 0, 0, 0, 0, 2, 0, 0, 1, 0, 0, 0, 0, 0, 2, 2, 0, -2, 0, 2, -1, -1, 0,
        2, 0, 1, 0, 2, -1, 0, 0, 0, 1, -1, 0, 1, 0, 0, 0, 0, 1, 1, 0, 2, 0, 0, -2, 0, 0, 1, 2, 0, 0, 1, -2,
        4, 0, -1, 0, 0, 0, 3, 0, 4, 0, -2, 0, 2, 1, -1, 0, 2, 1, 0, 0, 1, 0, -1, 0, 1, 1, 0, 0, 2, -1, 1, 0,
        2, 0, 2, 0, 4, 0, 0, 0, 2, 0, -3, 0, 0, 1, -2, 0, 2, 0, -1, 2, 2, -1, -2, 0, 1, 0, 1, 0, 2, -2, 0, 0,
        0, 1, 2, 0, 0, 2, 0, 0, 2, -2, -1, 0, 2, 0, 1, -2, 2, 0, 0, 2, 4, -1, -1, 0, 0, 0, 2, 2, 3, 0, -1, 0,
        2, 1, 1, 0, 4, -1, -2, 0, 0, 2, -1, 0, 2, 2, -1, 0, 2, 1, -2, 0, 2, -1, 0, -2, 4, 0, 1, 0, 0, 0, 4, 0,
        4, -1, 0, 0, 1, 0, -2, 0, 2, 1, 0, -2, 0, 0, 2, -2, 1, 1, 1, 0, 3, 0, -2, 0, 4, 0, -3, 0, 2, -1, 2, 0,
        0, 2, 1, 0, 1, 1, -1, 0, 2, 0, 3, 0, 2, 0, -1, -2,
    ];

    private static readonly double[] LongitudeTerms =
    [
        6288774, 1274027, 658314, 213618, -185116, -114332, 58793, 57066, 53322, 45758, -40923, -34720, -30383,
        15327, -12528, 10980, 10675, 10034, 8548, -7888, -6766, -5163, 4987, 4036, 3994, 3861, 3665, -2689, -2602,
        2390, -2348, 2236, -2120, -2069, 2048, -1773, -1595, 1215, -1110, -892, -810, 759, -713, -700, 691, 596,
        549, 537, 520, -487, -399, -381, 351, -340, 330, 327, -323, 299, 294, 0,
    ];

    private static readonly double[] DistanceTerms =
    [
        -20905355, -3699111, -2955968, -569925, 48888, -3149, 246158, -152138, -170733, -204586, -129620, 108743,
        104755, 10321, 0, 79661, -34782, -23210, -21636, 24208, 30824, -8379, -16675, -12831, -10445, -11650,
        14403, -7003, 0, 10056, 6322, -9884, 5751, 0, -4950, 4130, 0, -3958, 0, 3258, 2616, -1897, -2117, 2354, 0,
        0, -1423, -1117, -1571, -1739, 0, -4421, 0, 0, 0, 0, 1165, 0, 0, 8752,
    ];

    // D, M, M', F multipliers and Σb in 1e-6 degree (Meeus, table 47.B, first 20 rows).
    private static readonly int[] LatitudeArguments =
    [
        0, 0, 0, 1, 0, 0, 1, 1, 0, 0, 1, -1, 2, 0, 0, -1, 2, 0, -1, 1, 2, 0, -1, -1, 2, 0, 0, 1, 0, 0, 2, 1,
        2, 0, 1, -1, 0, 0, 2, -1, 2, -1, 0, -1, 2, 0, -2, -1, 2, 0, 1, 1, 2, 1, 0, -1, 2, -1, -1, 1, 2, -1, 0, 1,
        2, -1, -1, -1, 0, 1, -1, -1, 4, 0, -1, -1, 0, 1, 0, 1,
    ];

    private static readonly double[] LatitudeTerms =
    [
        5128122, 280602, 277693, 173237, 55413, 46271, 32573, 17198, 9266, 8822, 8216, 4324, 4200, -3359, 2463,
        2211, 2065, -1870, 1828, -1794,
    ];

    /// <summary>Longitude and latitude in degrees (mean equinox of date, no nutation), distance in km.</summary>
    public static (double Longitude, double Latitude, double DistanceKm) At(double jde)
    {
        var t = (jde - 2451545.0) / 36525.0;
        var lp = 218.3164477 + t * (481267.88123421 + t * (-0.0015786 + t * (1.0 / 538841 - t / 65194000)));
        var d = 297.8501921 + t * (445267.1114034 + t * (-0.0018819 + t * (1.0 / 545868 - t / 113065000)));
        var m = 357.5291092 + t * (35999.0502909 + t * (-0.0001536 + t / 24490000));
        var mp = 134.9633964 + t * (477198.8675055 + t * (0.0087414 + t * (1.0 / 69699 - t / 14712000)));
        var f = 93.2720950 + t * (483202.0175233 + t * (-0.0036539 + t * (-1.0 / 3526000 + t / 863310000)));
        var a1 = 119.75 + 131.849 * t;
        var a2 = 53.09 + 479264.290 * t;
        var a3 = 313.45 + 481266.484 * t;
        var e = 1 - t * (0.002516 + 0.0000074 * t);

        var (sl, sr) = (0.0, 0.0);
        for (var i = 0; i < LongitudeTerms.Length; i++)
        {
            var k = i * 4;
            var arg = Deg.ToRad(LongitudeArguments[k] * d + LongitudeArguments[k + 1] * m + LongitudeArguments[k + 2] * mp
                + LongitudeArguments[k + 3] * f);
            var scale = Eccentricity(LongitudeArguments[k + 1], e);
            sl += LongitudeTerms[i] * scale * Math.Sin(arg);
            sr += DistanceTerms[i] * scale * Math.Cos(arg);
        }
        sl += 3958 * Deg.Sin(a1) + 1962 * Deg.Sin(lp - f) + 318 * Deg.Sin(a2);

        var sb = 0.0;
        for (var i = 0; i < LatitudeTerms.Length; i++)
        {
            var k = i * 4;
            var arg = Deg.ToRad(LatitudeArguments[k] * d + LatitudeArguments[k + 1] * m + LatitudeArguments[k + 2] * mp
                + LatitudeArguments[k + 3] * f);
            sb += LatitudeTerms[i] * Eccentricity(LatitudeArguments[k + 1], e) * Math.Sin(arg);
        }
        sb += -2235 * Deg.Sin(lp) + 382 * Deg.Sin(a3) + 175 * Deg.Sin(a1 - f) + 175 * Deg.Sin(a1 + f)
            + 127 * Deg.Sin(lp - mp) - 115 * Deg.Sin(lp + mp);

        return (Deg.Normalize(lp + sl / 1e6), sb / 1e6, 385000.56 + sr / 1000);
    }

    // Terms with the Sun's anomaly shrink with the Earth's eccentricity, which slowly decreases.
    private static double Eccentricity(int multiplierOfM, double e) => Math.Abs(multiplierOfM) switch
    {
        1 => e,
        2 => e * e,
        _ => 1,
    };
}
