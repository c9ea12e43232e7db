namespace Nurvela.Sky;

/// <summary>Angles in degrees, as the published formulas give them.</summary>
internal static class Deg
{
    public static double ToRad(double degrees) => degrees * (Math.PI / 180);

    public static double FromRad(double radians) => radians * (180 / Math.PI);

    public static double Sin(double degrees) => Math.Sin(ToRad(degrees));

    public static double Cos(double degrees) => Math.Cos(ToRad(degrees));

    /// <summary>The same direction in [0, 360).</summary>
    public static double Normalize(double degrees)
    {
        var r = degrees % 360;
        return r < 0 ? r + 360 : r;
    }

    /// <summary>The same direction in [-180, 180): the signed difference of two longitudes.</summary>
    public static double Wrap180(double degrees) => Normalize(degrees + 180) - 180;
}
