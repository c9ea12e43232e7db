using Nurvela.AssetGen.Imaging;

namespace Nurvela.AssetGen.Procedural;

/// <summary>Paints point stars as small Gaussian light spots, the brightest with a soft halo and four-way spikes.</summary>
public static class StarPainter
{
    private static readonly Rgb[] Tints =
    [
        Rgb.FromHex(0xFFFFFF),
        Rgb.FromHex(0xDDE6FF),
        Rgb.FromHex(0xCAD8FF),
        Rgb.FromHex(0xFFF3DD),
        Rgb.FromHex(0xFFE2C4),
    ];

    public static Rgb RandomTint(Rng rng) => Tints[rng.Next(Tints.Length)];

    /// <summary>
    /// One star at (<paramref name="x"/>, <paramref name="y"/>) with peak brightness
    /// <paramref name="brightness"/> and core width <paramref name="sigma"/> in pixels.
    /// </summary>
    public static void Star(Canvas canvas, float x, float y, float brightness, float sigma, Rgb tint, float halo = 0f, float spikes = 0f)
    {
        float haloRadius = halo > 0 ? sigma * 9 : 0;
        float spikeLength = spikes > 0 ? sigma * 26 * MathF.Sqrt(spikes) : 0;
        int reach = (int)MathF.Ceiling(MathF.Max(MathF.Max(sigma * 3.5f, haloRadius * 1.6f), spikeLength));
        int x0 = (int)MathF.Floor(x) - reach, x1 = (int)MathF.Floor(x) + reach;
        int y0 = (int)MathF.Floor(y) - reach, y1 = (int)MathF.Floor(y) + reach;
        float inv2s2 = 1f / (2 * sigma * sigma);
        for (int py = y0; py <= y1; py++)
        {
            for (int px = x0; px <= x1; px++)
            {
                float dx = px + 0.5f - x, dy = py + 0.5f - y;
                float d2 = (dx * dx) + (dy * dy);
                float k = brightness * MathF.Exp(-d2 * inv2s2);
                if (halo > 0)
                {
                    float d = MathF.Sqrt(d2);
                    k += halo * brightness * MathF.Exp(-d / (sigma * 2.2f)) * 0.35f;
                }

                if (spikes > 0)
                {
                    float ax = MathF.Abs(dx), ay = MathF.Abs(dy);
                    float w = 0.55f * sigma;
                    float sx = MathF.Exp(-(dy * dy) / (2 * w * w)) * MathF.Max(0, 1 - (ax / spikeLength));
                    float sy = MathF.Exp(-(dx * dx) / (2 * w * w)) * MathF.Max(0, 1 - (ay / spikeLength));
                    k += spikes * brightness * 0.55f * ((sx * sx) + (sy * sy));
                }

                if (k > 0.002f)
                {
                    canvas.AddLight(px, py, tint, k);
                }
            }
        }
    }

    /// <summary>
    /// A random field of stars over the whole canvas. <paramref name="density"/> scales the
    /// chance that a star survives at a point (0..1), so a field can thin out under text or
    /// gather along a band. Faint stars vastly outnumber bright ones, as in a real sky.
    /// </summary>
    public static void Field(Canvas canvas, Rng rng, int count, float maxBrightness, Func<float, float, float> density, int brightCount, Rgb? tintOverride = null)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, canvas.Width);
            float y = rng.Range(0, canvas.Height);
            float keep = rng.NextFloat();
            float mag = rng.NextFloat();
            float sigmaJitter = rng.NextFloat();
            Rgb tint = tintOverride ?? RandomTint(rng);
            if (keep > density(x / canvas.Width, y / canvas.Height))
            {
                continue;
            }

            float b = maxBrightness * (0.12f + (0.88f * mag * mag * mag));
            float sigma = 0.45f + (0.35f * sigmaJitter) + (0.5f * mag * mag);
            Star(canvas, x, y, b, sigma, tint);
        }

        for (int i = 0; i < brightCount; i++)
        {
            float x = rng.Range(0.04f, 0.96f) * canvas.Width;
            float y = rng.Range(0.03f, 0.97f) * canvas.Height;
            float mag = rng.NextFloat();
            Rgb tint = tintOverride ?? RandomTint(rng);
            float sigma = 1.0f + (0.8f * mag);
            Star(canvas, x, y, maxBrightness * (0.8f + (0.2f * mag)), sigma, tint, halo: 1f, spikes: 0.35f + (0.65f * mag));
        }
    }
}
