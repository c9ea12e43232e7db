namespace Nurvela.Sky;

/// <summary>
/// The points of the Moon's orbit that charts show, as ecliptic longitudes of the mean equinox of date in degrees:
/// the mean ascending node and the mean perigee from Meeus, Astronomical Algorithms (2nd ed.), formulas 47.7 and
/// the one after it; the mean apogee (Lilith) opposite the perigee; and the true node, the ascending node of the
/// osculating orbit, the plane through the Earth that holds the Moon's place and its motion of the moment.
/// </summary>
internal static class LunarPoints
{
    /// <summary>
    /// Half the span of the Moon's path whose plane is taken for the orbit of the moment: 1.2 hours, in which the
    /// Moon moves 0.7°. The plane through the Earth and the Moon's places at t ± this step holds the Moon's motion
    /// at t to the second order; the sky of an instant takes the Moon's places at the same two instants.
    /// </summary>
    public const double MotionStep = 0.05;

    public static double MeanNode(double jde)
    {
        var t = (jde - 2451545.0) / 36525;
        return Deg.Normalize(125.0445479 + t * (-1934.1362891 + t * (0.0020754 + t * (1 / 467441.0 - t / 60616000))));
    }

    public static double MeanApogee(double jde)
    {
        var t = (jde - 2451545.0) / 36525;
        var perigee = 83.3532465 + t * (4069.0137287 + t * (-0.0103200 + t * (-1 / 80053.0 + t / 18999000)));
        return Deg.Normalize(perigee + 180);
    }

    /// <summary>The true node at an instant: the node of the plane of the Moon's path from t − step to t + step.</summary>
    public static double TrueNode(double jde)
    {
        var (l1, b1, _) = MoonTheory.At(jde - MotionStep);
        var (l2, b2, _) = MoonTheory.At(jde + MotionStep);
        return NodeOfPlane(l1, b1, l2, b2);
    }

    /// <summary>
    /// The ascending node of the plane through the Earth and two places of the Moon (earlier, then later), in
    /// the ecliptic frame of the longitudes given. With h = r1 × r2 along the pole of the Moon's motion, the
    /// ascending node lies along k × h = (−h_y, h_x, 0); distances do not change the plane.
    /// </summary>
    public static double NodeOfPlane(double earlierLongitude, double earlierLatitude, double laterLongitude, double laterLatitude)
    {
        var r1 = Direction(earlierLongitude, earlierLatitude);
        var r2 = Direction(laterLongitude, laterLatitude);
        var hx = r1.Y * r2.Z - r1.Z * r2.Y;
        var hy = r1.Z * r2.X - r1.X * r2.Z;
        return Deg.Normalize(Deg.FromRad(Math.Atan2(hx, -hy)));
    }

    private static (double X, double Y, double Z) Direction(double longitude, double latitude)
    {
        var (sinL, cosL) = Math.SinCos(Deg.ToRad(longitude));
        var (sinB, cosB) = Math.SinCos(Deg.ToRad(latitude));
        return (cosB * cosL, cosB * sinL, sinB);
    }
}
