namespace Nurvela.Sky;

/// <summary>
/// Pluto after Meeus, Astronomical Algorithms (2nd ed., 1998), chapter 37: the 43 periodic terms of his table 37.A
/// (from Chapront and Francou's fit to the JPL ephemeris DE200), heliocentric ecliptic coordinates of the standard
/// equinox J2000, fitted to 1885–2099. Outside those years the series still runs but is not vouched for, which
/// <see cref="SkyBodies.IsApproximate"/> says.
/// </summary>
internal static class PlutoTheory
{
    // Multipliers of J, S, P (the mean longitudes of Jupiter, Saturn and Pluto), then the A and B coefficients of
    // longitude and latitude in 1e-6 degree and of radius in 1e-7 AU (Meeus, table 37.A).
    private static readonly int[] Terms =
    [
        0, 0, 1, -19799805, 19850055, -5452852, -14974862, 66865439, 68951812,
        0, 0, 2, 897144, -4954829, 3527812, 1672790, -11827535, -332538,
        0, 0, 3, 611149, 1211027, -1050748, 327647, 1593179, -1438890,
        0, 0, 4, -341243, -189585, 178690, -292153, -18444, 483220,
        0, 0, 5, 129287, -34992, 18650, 100340, -65977, -85431,
        0, 0, 6, -38164, 30893, -30697, -25823, 31174, -6032,
        0, 1, -1, 20442, -9987, 4878, 11248, -5794, 22161,
        0, 1, 0, -4063, -5071, 226, -64, 4601, 4032,
        0, 1, 1, -6016, -3336, 2030, -836, -1729, 234,
        0, 1, 2, -3956, 3039, 69, -604, -415, 702,
        0, 1, 3, -667, 3572, -247, -567, 239, 723,
        0, 2, -2, 1276, 501, -57, 1, 67, -67,
        0, 2, -1, 1152, -917, -122, 175, 1034, -451,
        0, 2, 0, 630, -1277, -49, -164, -129, 504,
        1, -1, 0, 2571, -459, -197, 199, 480, -231,
        1, -1, 1, 899, -1449, -25, 217, 2, -441,
        1, 0, -3, -1016, 1043, 589, -248, -3359, 265,
        1, 0, -2, -2343, -1012, -269, 711, 7856, -7832,
        1, 0, -1, 7042, 788, 185, 193, 36, 45763,
        1, 0, 0, 1199, -338, 315, 807, 8663, 8547,
        1, 0, 1, 418, -67, -130, -43, -809, -769,
        1, 0, 2, 120, -274, 5, 3, 263, -144,
        1, 0, 3, -60, -159, 2, 17, -126, 32,
        1, 0, 4, -82, -29, 2, 5, -35, -16,
        1, 1, -3, -36, -29, 2, 3, -19, -4,
        1, 1, -2, -40, 7, 3, 1, -15, 8,
        1, 1, -1, -14, 22, 2, -1, -4, 12,
        1, 1, 0, 4, 13, 1, -1, 5, 6,
        1, 1, 1, 5, 2, 0, -1, 3, 1,
        1, 1, 3, -1, 0, 0, 0, 6, -2,
        2, 0, -6, 2, 0, 0, -2, 2, 2,
        2, 0, -5, -4, 5, 2, 2, -2, -2,
        2, 0, -4, 4, -7, -7, 0, 14, 13,
        2, 0, -3, 14, 24, 10, -8, -63, 13,
        2, 0, -2, -49, -34, -3, 20, 136, -236,
        2, 0, -1, 163, -48, 6, 5, 273, 1065,
        2, 0, 0, 9, -24, 14, 17, 251, 149,
        2, 0, 1, -4, 1, -2, 0, -25, -9,
        2, 0, 2, -3, 1, 0, 0, 9, -2,
        2, 0, 3, 1, 3, 0, 0, -8, 7,
        3, 0, -2, -3, -1, 0, 1, 2, -10,
        3, 0, -1, 5, -3, 0, 0, 19, 35,
        3, 0, 0, 0, 0, 1, 0, 10, 3,
    ];

    private const int Stride = 9;

    /// <summary>Heliocentric longitude and latitude in degrees and radius in AU, ecliptic and equinox J2000, at a Julian day of dynamical time.</summary>
    public static (double L, double B, double R) Heliocentric(double jde)
    {
        var t = (jde - 2451545.0) / 36525;
        var j = 34.35 + 3034.9057 * t;
        var s = 50.08 + 1222.1138 * t;
        var p = 238.96 + 144.96 * t;
        double l = 0, b = 0, r = 0;
        for (var k = 0; k < Terms.Length; k += Stride)
        {
            var alpha = Deg.ToRad(Terms[k] * j + Terms[k + 1] * s + Terms[k + 2] * p);
            var (sin, cos) = Math.SinCos(alpha);
            l += Terms[k + 3] * sin + Terms[k + 4] * cos;
            b += Terms[k + 5] * sin + Terms[k + 6] * cos;
            r += Terms[k + 7] * sin + Terms[k + 8] * cos;
        }
        return (238.958116 + 144.96 * t + l / 1e6, -3.908239 + b / 1e6, 40.7241346 + r / 1e7);
    }

    /// <summary>
    /// Pluto's apparent place for the frame's instant: the J2000 coordinates brought to the ecliptic of date by the
    /// rigorous precession in ecliptic coordinates (Meeus 21.5 and 21.7), taken one light-time earlier and seen
    /// from the Earth one light-time earlier too, which adds the annual aberration with the light-time (Meeus,
    /// chapter 33), then the nutation in longitude.
    /// </summary>
    public static EclipticPosition Apparent(in Ephemeris.Frame frame)
    {
        var (x, y, z) = Geocentric(frame.Jde, frame.Earth);
        var tau = 0.0057755183 * Math.Sqrt(x * x + y * y + z * z);
        var earlier = new Ephemeris.Frame(frame.Jde - tau);
        (x, y, z) = Geocentric(frame.Jde - tau, earlier.Earth);
        var distance = Math.Sqrt(x * x + y * y + z * z);
        var lambda = Deg.FromRad(Math.Atan2(y, x));
        var beta = Deg.FromRad(Math.Asin(z / distance));
        return new EclipticPosition(Deg.Normalize(lambda + frame.Nutation.Longitude), beta, distance);
    }

    /// <summary>
    /// Pluto's motion in longitude in degrees a day at the frame's instant: its geometric place half a day either
    /// side, seen from the Earth carried along its velocity (a millennium's AU, as the frame gives it).
    /// </summary>
    public static double Speed(in Ephemeris.Frame frame, (double X, double Y) earthVelocity)
    {
        const double h = 0.5;
        var (ex, ey, ez) = frame.Earth;
        var (dx, dy) = (earthVelocity.X * h / 365250, earthVelocity.Y * h / 365250);
        var (x1, y1, _) = Geocentric(frame.Jde - h, (ex - dx, ey - dy, ez));
        var (x2, y2, _) = Geocentric(frame.Jde + h, (ex + dx, ey + dy, ez));
        return Deg.Wrap180(Deg.FromRad(Math.Atan2(y2, x2) - Math.Atan2(y1, x1))) / (2 * h);
    }

    private static (double X, double Y, double Z) Geocentric(double jde, (double X, double Y, double Z) earth)
    {
        var (l, b, r) = Heliocentric(jde);
        (l, b) = PrecessFromJ2000(l, b, (jde - 2451545.0) / 36525);
        var (sinL, cosL) = Math.SinCos(Deg.ToRad(l));
        var (sinB, cosB) = Math.SinCos(Deg.ToRad(b));
        return (r * cosB * cosL - earth.X, r * cosB * sinL - earth.Y, r * sinB - earth.Z);
    }

    /// <summary>Ecliptic longitude and latitude of J2000 to those of the mean ecliptic and equinox t Julian centuries later (Meeus 21.5, 21.7 with T = 0).</summary>
    internal static (double Longitude, double Latitude) PrecessFromJ2000(double longitude, double latitude, double t)
    {
        var eta = Deg.ToRad((47.0029 * t + (-0.03302 + 0.000060 * t) * t * t) / 3600);
        var pi = 174.876384 + (-869.8089 * t + 0.03536 * t * t) / 3600;
        var p = (5029.0966 * t + (1.11113 - 0.000006 * t) * t * t) / 3600;
        var (sinEta, cosEta) = Math.SinCos(eta);
        var (sinB, cosB) = Math.SinCos(Deg.ToRad(latitude));
        var (sinD, cosD) = Math.SinCos(Deg.ToRad(pi - longitude));
        var a = cosEta * cosB * sinD - sinEta * sinB;
        var bb = cosB * cosD;
        var c = cosEta * sinB + sinEta * cosB * sinD;
        var lambda = p + pi - Deg.FromRad(Math.Atan2(a, bb));
        return (Deg.Normalize(lambda), Deg.FromRad(Math.Asin(c)));
    }
}
