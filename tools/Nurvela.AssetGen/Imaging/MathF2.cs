namespace Nurvela.AssetGen.Imaging;

/// <summary>Small shading helpers shared by the painters.</summary>
public static class MathF2
{
    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;

    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Clamp01((x - edge0) / (edge1 - edge0));
        return t * t * (3 - (2 * t));
    }

    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>Coverage of a pixel by a shape, from the signed distance (negative inside) at its centre.</summary>
    public static float Coverage(float signedDistance) => Clamp01(0.5f - signedDistance);
}
