namespace Nurvela.AssetGen.Imaging;

/// <summary>A colour with float channels in 0..1 (values above 1 are allowed while mixing light).</summary>
public readonly record struct Rgb(float R, float G, float B)
{
    public static Rgb FromHex(uint hex) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f);

    public static Rgb operator *(Rgb c, float k) => new(c.R * k, c.G * k, c.B * k);

    public static Rgb operator *(Rgb a, Rgb b) => new(a.R * b.R, a.G * b.G, a.B * b.B);

    public static Rgb operator +(Rgb a, Rgb b) => new(a.R + b.R, a.G + b.G, a.B + b.B);

    public static Rgb Lerp(Rgb a, Rgb b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t));

    /// <summary>Relative luminance with the sRGB weights, on the stored (display) values.</summary>
    public float Luma => (0.2126f * R) + (0.7152f * G) + (0.0722f * B);

    /// <summary>Screen blend: brightens like light, never exceeds 1 for inputs within 0..1.</summary>
    public static Rgb Screen(Rgb a, Rgb b) =>
        new(1 - ((1 - a.R) * (1 - b.R)), 1 - ((1 - a.G) * (1 - b.G)), 1 - ((1 - a.B) * (1 - b.B)));
}

/// <summary>A piecewise-linear colour ramp over 0..1.</summary>
public sealed class Gradient
{
    private readonly (float At, Rgb Color)[] _stops;

    public Gradient(params (float At, Rgb Color)[] stops)
    {
        if (stops.Length == 0)
        {
            throw new ArgumentException("a gradient needs at least one stop", nameof(stops));
        }

        _stops = [.. stops.OrderBy(s => s.At)];
    }

    public Rgb At(float t)
    {
        if (t <= _stops[0].At)
        {
            return _stops[0].Color;
        }

        for (int i = 1; i < _stops.Length; i++)
        {
            if (t <= _stops[i].At)
            {
                var (a, ca) = _stops[i - 1];
                var (b, cb) = _stops[i];
                float k = b > a ? (t - a) / (b - a) : 1f;
                return Rgb.Lerp(ca, cb, MathF2.SmoothStep(0, 1, k));
            }
        }

        return _stops[^1].Color;
    }
}
