namespace Nurvela.Sky;

/// <summary>
/// Nutation and the obliquity of the ecliptic at an instant of dynamical time: the IAU 2000B nutation (McCarthy
/// and Luzum, Celest. Mech. Dyn. Astron. 85, 37, 2003: 77 luni-solar terms and the fixed offsets of Luzum 2001 in
/// place of the planetary ones, good to 1 mas over 1900–2100) and the IAU 2006 mean obliquity (Capitaine et al.,
/// Astron. Astrophys. 412, 567, 2003).
/// </summary>
internal readonly record struct Nutation(double Longitude, double Obliquity, double MeanObliquity)
{
    // Per term: multipliers of l, l', F, D, Ω; then Δψ sin, Δψ T·sin, Δψ cos, Δε cos, Δε T·cos, Δε sin, in 0.1 µas.
    private static readonly int[] Multipliers =
    [
        0, 0, 0, 0, 1, 0, 0, 2, -2, 2, 0, 0, 2, 0, 2, 0, 0, 0, 0, 2, 0, 1, 0, 0, 0, 0, 1, 2, -2, 2, 1, 0, 0, 0, 0,
        0, 0, 2, 0, 1, 1, 0, 2, 0, 2, 0, -1, 2, -2, 2, 0, 0, 2, -2, 1, -1, 0, 2, 0, 2, -1, 0, 0, 2, 0, 1, 0, 0, 0, 1,
        -1, 0, 0, 0, 1, -1, 0, 2, 2, 2, 1, 0, 2, 0, 1, -2, 0, 2, 0, 1, 0, 0, 0, 2, 0, 0, 0, 2, 2, 2, 0, -2, 2, -2, 2,
        -2, 0, 0, 2, 0, 2, 0, 2, 0, 2, 1, 0, 2, -2, 2, -1, 0, 2, 0, 1, 2, 0, 0, 0, 0, 0, 0, 2, 0, 0, 0, 1, 0, 0, 1,
        -1, 0, 0, 2, 1, 0, 2, 2, -2, 2, 0, 0, -2, 2, 0, 1, 0, 0, -2, 1, 0, -1, 0, 0, 1, -1, 0, 2, 2, 1, 0, 2, 0, 0, 0,
        1, 0, 2, 2, 2, -2, 0, 2, 0, 0, 0, 1, 2, 0, 2, 0, 0, 2, 2, 1, 0, -1, 2, 0, 2, 0, 0, 0, 2, 1, 1, 0, 2, -2, 1,
        2, 0, 2, -2, 2, -2, 0, 0, 2, 1, 2, 0, 2, 0, 1, 0, -1, 2, -2, 1, 0, 0, 0, -2, 1, -1, -1, 0, 2, 0, 2, 0, 0, -2, 1,
        1, 0, 0, 2, 0, 0, 1, 2, -2, 1, 1, -1, 0, 0, 0, -2, 0, 2, 0, 2, 3, 0, 2, 0, 2, 0, -1, 0, 2, 0, 1, -1, 2, 0, 2,
        0, 0, 0, 1, 0, -1, -1, 2, 2, 2, -1, 0, 2, 0, 0, 0, -1, 2, 2, 2, -2, 0, 0, 0, 1, 1, 1, 2, 0, 2, 2, 0, 0, 0, 1,
        -1, 1, 0, 1, 0, 1, 1, 0, 0, 0, 1, 0, 2, 0, 0, -1, 0, 2, -2, 1, 1, 0, 0, 0, 2, -1, 0, 0, 1, 0, 0, 0, 2, 1, 2,
        -1, 0, 2, 4, 2, -1, 1, 0, 1, 1, 0, -2, 2, -2, 1, 1, 0, 2, 2, 1, -2, 0, 2, 2, 2, -1, 0, 0, 0, 2, 1, 1, 2, -2, 2,
    ];

    private static readonly double[] Coefficients =
    [
        -172064161, -174666, 33386, 92052331, 9086, 15377, -13170906, -1675, -13696, 5730336, -3015, -4587,
        -2276413, -234, 2796, 978459, -485, 1374, 2074554, 207, -698, -897492, 470, -291,
        1475877, -3633, 11817, 73871, -184, -1924, -516821, 1226, -524, 224386, -677, -174,
        711159, 73, -872, -6750, 0, 358, -387298, -367, 380, 200728, 18, 318,
        -301461, -36, 816, 129025, -63, 367, 215829, -494, 111, -95929, 299, 132,
        128227, 137, 181, -68982, -9, 39, 123457, 11, 19, -53311, 32, -4,
        156994, 10, -168, -1235, 0, 82, 63110, 63, 27, -33228, 0, -9,
        -57976, -63, -189, 31429, 0, -75, -59641, -11, 149, 25543, -11, 66,
        -51613, -42, 129, 26366, 0, 78, 45893, 50, 31, -24236, -10, 20,
        63384, 11, -150, -1220, 0, 29, -38571, -1, 158, 16452, -11, 68,
        32481, 0, 0, -13870, 0, 0, -47722, 0, -18, 477, 0, -25,
        -31046, -1, 131, 13238, -11, 59, 28593, 0, -1, -12338, 10, -3,
        20441, 21, 10, -10758, 0, -3, 29243, 0, -74, -609, 0, 13,
        25887, 0, -66, -550, 0, 11, -14053, -25, 79, 8551, -2, -45,
        15164, 10, 11, -8001, 0, -1, -15794, 72, -16, 6850, -42, -5,
        21783, 0, 13, -167, 0, 13, -12873, -10, -37, 6953, 0, -14,
        -12654, 11, 63, 6415, 0, 26, -10204, 0, 25, 5222, 0, 15,
        16707, -85, -10, 168, -1, 10, -7691, 0, 44, 3268, 0, 19,
        -11024, 0, -14, 104, 0, 2, 7566, -21, -11, -3250, 0, -5,
        -6637, -11, 25, 3353, 0, 14, -7141, 21, 8, 3070, 0, 4,
        -6302, -11, 2, 3272, 0, 4, 5800, 10, 2, -3045, 0, -1,
        6443, 0, -7, -2768, 0, -4, -5774, -11, -15, 3041, 0, -5,
        -5350, 0, 21, 2695, 0, 12, -4752, -11, -3, 2719, 0, -3,
        -4940, -11, -21, 2720, 0, -9, 7350, 0, -8, -51, 0, 4,
        4065, 0, 6, -2206, 0, 1, 6579, 0, -24, -199, 0, 2,
        3579, 0, 5, -1900, 0, 1, 4725, 0, -6, -41, 0, 3,
        -3075, 0, -2, 1313, 0, -1, -2904, 0, 15, 1233, 0, 7,
        4348, 0, -10, -81, 0, 2, -2878, 0, 8, 1232, 0, 4,
        -4230, 0, 5, -20, 0, -2, -2819, 0, 7, 1207, 0, 3,
        -4056, 0, 5, 40, 0, -2, -2647, 0, 11, 1129, 0, 5,
        -2294, 0, -10, 1266, 0, -4, 2481, 0, -7, -1062, 0, -3,
        2179, 0, -2, -1129, 0, -2, 3276, 0, 1, -9, 0, 0,
        -3389, 0, 5, 35, 0, -2, 3339, 0, -13, -107, 0, 1,
        -1987, 0, -6, 1073, 0, -2, -1981, 0, 0, 854, 0, 0,
        4026, 0, -353, -553, 0, -139, 1660, 0, -5, -710, 0, -2,
        -1521, 0, 9, 647, 0, 4, 1314, 0, 0, -700, 0, 0,
        -1283, 0, 0, 672, 0, 0, -1331, 0, 8, 663, 0, 4,
        1383, 0, -2, -594, 0, -2, 1405, 0, 4, -610, 0, 2,
        1290, 0, 0, -556, 0, 0,
    ];

    // The fixed offsets that stand for the planetary nutation, in mas.
    private const double PlanetaryLongitude = -0.135, PlanetaryObliquity = 0.388;

    private const int Arguments = 5, LargestMultiple = 4;
    private static readonly int RowLength = AngleMultiples.RowLength(LargestMultiple);

    private static readonly int[] Offsets = OffsetsOfMultipliers();

    /// <summary>The obliquity of the true equator: mean obliquity plus nutation, in degrees.</summary>
    public double TrueObliquity => MeanObliquity + Obliquity;

    public static Nutation At(double jde)
    {
        var t = (jde - 2451545.0) / 36525.0;
        // The Delaunay arguments of Simon et al. (1994), linear as the abridged model takes them, in arcseconds.
        var l = Arcseconds(485868.249036 + 1717915923.2178 * t);
        var lp = Arcseconds(1287104.79305 + 129596581.0481 * t);
        var f = Arcseconds(335779.526232 + 1739527262.8478 * t);
        var d = Arcseconds(1072260.70369 + 1602961601.2090 * t);
        var om = Arcseconds(450160.398036 - 6962890.5431 * t);
        Span<double> multiples = stackalloc double[Arguments * RowLength];
        ReadOnlySpan<double> angles = [l, lp, f, d, om];
        for (var i = 0; i < Arguments; i++) AngleMultiples.Fill(multiples.Slice(i * RowLength, RowLength), angles[i], LargestMultiple);
        var (dpsi, deps) = (0.0, 0.0);
        for (int i = 0, k = 0; k < Coefficients.Length; i += Arguments, k += 6)
        {
            var (cos, sin) = (1.0, 0.0);
            for (var a = i; a < i + Arguments; a++)
            {
                var (c, s) = (multiples[Offsets[a]], multiples[Offsets[a] + 1]);
                (cos, sin) = (cos * c - sin * s, sin * c + cos * s);
            }
            dpsi += (Coefficients[k] + Coefficients[k + 1] * t) * sin + Coefficients[k + 2] * cos;
            deps += (Coefficients[k + 3] + Coefficients[k + 4] * t) * cos + Coefficients[k + 5] * sin;
        }
        var eps0 = 84381.406 + t * (-46.836769 + t * (-0.0001831 + t * (0.00200340 + t * (-0.000000576 - 0.0000000434 * t))));
        return new Nutation((dpsi * 1e-7 + PlanetaryLongitude / 1000) / 3600, (deps * 1e-7 + PlanetaryObliquity / 1000) / 3600,
            eps0 / 3600);
    }

    // Each multiplier's place in the table of multiples: its argument's row, then its multiple. A plain loop, not a
    // query: every command that computes the sky starts here.
    private static int[] OffsetsOfMultipliers()
    {
        var offsets = new int[Multipliers.Length];
        for (var n = 0; n < offsets.Length; n++)
            offsets[n] = n % Arguments * RowLength + AngleMultiples.Offset(Multipliers[n], LargestMultiple);
        return offsets;
    }

    private static double Arcseconds(double seconds) => Deg.ToRad(seconds % 1296000 / 3600);
}
