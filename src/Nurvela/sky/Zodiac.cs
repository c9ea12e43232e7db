using Nurvela.Astro;

namespace Nurvela.Sky;

/// <summary>The twelve signs of 30° each along the ecliptic from the vernal equinox, numbered as the app's sign list.</summary>
public static class Zodiac
{
    /// <summary>The sign of an ecliptic longitude: 0 Koç for [0°, 30°) up to 11 Balık for [330°, 360°).</summary>
    public static int SignOf(double longitude) => Math.Min(11, (int)(Deg.Normalize(longitude) / 30));

    public static string SignName(int sign) => BurcHelper.burclar[sign];

    /// <summary>Degrees into the sign, in [0, 30).</summary>
    public static double DegreeInSign(double longitude) => Deg.Normalize(longitude) - 30 * SignOf(longitude);
}
