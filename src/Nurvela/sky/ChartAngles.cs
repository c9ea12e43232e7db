namespace Nurvela.Sky;

/// <summary>
/// The angles of a chart at an instant and place: the apparent local sidereal time, the true obliquity, and the
/// ecliptic longitudes of the ascendant (the point of the ecliptic rising in the east) and the midheaven (the
/// point culminating on the meridian), all in degrees.
/// </summary>
public readonly record struct ChartAngles(double LocalSiderealTime, double Obliquity, double Ascendant, double Midheaven)
{
    /// <summary>
    /// The angles for a Julian day of universal time and a place (latitude north positive, longitude east
    /// positive). The midheaven is the ecliptic point whose right ascension is the sidereal time θ:
    /// tan λ = tan θ / cos ε. The ascendant is where the ecliptic meets the eastern horizon:
    /// tan λ = −cos θ / (sin θ cos ε + tan φ sin ε), in the quadrant east of the meridian.
    /// </summary>
    public static ChartAngles At(double jdUt, double latitude, double eastLongitude)
    {
        if (Math.Abs(latitude) >= 90) throw new ArgumentOutOfRangeException(nameof(latitude), latitude, "latitude must lie between the poles");
        var theta = SiderealTime.Local(jdUt, eastLongitude);
        var epsilon = Nutation.At(SkyTime.Dynamical(jdUt)).TrueObliquity;
        return new ChartAngles(theta, epsilon, AscendantAt(theta, epsilon, latitude), LongitudeOfRightAscension(theta, epsilon));
    }

    /// <summary>The ecliptic point on the eastern horizon at a local sidereal time θ, for an obliquity and latitude.</summary>
    internal static double AscendantAt(double theta, double obliquity, double latitude) =>
        Deg.Normalize(Deg.FromRad(Math.Atan2(Deg.Cos(theta),
            -(Deg.Sin(theta) * Deg.Cos(obliquity) + Math.Tan(Deg.ToRad(latitude)) * Deg.Sin(obliquity)))));

    /// <summary>The ecliptic point with a given right ascension α: tan λ = tan α / cos ε, in α's quadrant.</summary>
    internal static double LongitudeOfRightAscension(double alpha, double obliquity) =>
        Deg.Normalize(Deg.FromRad(Math.Atan2(Deg.Sin(alpha), Deg.Cos(alpha) * Deg.Cos(obliquity))));
}
