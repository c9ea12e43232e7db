namespace Nurvela.AssetGen.Imaging;

/// <summary>
/// A float RGBA picture with premultiplied alpha. Painters compose into it with
/// source-over (<see cref="Blend"/>) or additive light (<see cref="AddLight"/>), and
/// <see cref="ToRgba8"/> turns it into straight-alpha bytes for the PNG writer.
/// </summary>
public sealed class Canvas
{
    private readonly float[] _px;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public void FillOpaque(Func<int, int, Rgb> color)
    {
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                Set(x, y, color(x, y), 1f);
            }
        });
    }

    /// <summary>Stores a straight colour with the given alpha, replacing what was there.</summary>
    public void Set(int x, int y, Rgb c, float alpha)
    {
        int i = ((y * Width) + x) * 4;
        _px[i] = c.R * alpha;
        _px[i + 1] = c.G * alpha;
        _px[i + 2] = c.B * alpha;
        _px[i + 3] = alpha;
    }

    /// <summary>Straight colour and alpha of a pixel.</summary>
    public (Rgb Color, float Alpha) Get(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        float a = _px[i + 3];
        if (a <= 0)
        {
            return (new Rgb(0, 0, 0), 0);
        }

        return (new Rgb(_px[i] / a, _px[i + 1] / a, _px[i + 2] / a), a);
    }

    /// <summary>Source-over: paints colour <paramref name="c"/> with opacity <paramref name="alpha"/>.</summary>
    public void Blend(int x, int y, Rgb c, float alpha)
    {
        if (alpha <= 0 || (uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        int i = ((y * Width) + x) * 4;
        float k = 1 - alpha;
        _px[i] = (c.R * alpha) + (_px[i] * k);
        _px[i + 1] = (c.G * alpha) + (_px[i + 1] * k);
        _px[i + 2] = (c.B * alpha) + (_px[i + 2] * k);
        _px[i + 3] = alpha + (_px[i + 3] * k);
    }

    /// <summary>
    /// Adds light of colour <paramref name="c"/> and strength <paramref name="k"/>. On an opaque
    /// pixel the colour simply brightens; on a transparent one the light also becomes visible
    /// coverage, so glows fade out into transparency.
    /// </summary>
    public void AddLight(int x, int y, Rgb c, float k)
    {
        if (k <= 0 || (uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        int i = ((y * Width) + x) * 4;
        float cover = MathF.Min(k, 1f);
        _px[i] += c.R * k;
        _px[i + 1] += c.G * k;
        _px[i + 2] += c.B * k;
        _px[i + 3] += cover * (1 - _px[i + 3]);
    }

    /// <summary>
    /// Straight-alpha 8-bit RGBA. <paramref name="ditherAmplitude"/> (in 8-bit steps) adds a fixed
    /// 4×4 ordered dither before rounding; it hides banding in slow dark gradients and, being a
    /// repeating pattern, costs little in the compressed file.
    /// </summary>
    public byte[] ToRgba8(float ditherAmplitude = 0f)
    {
        var bytes = new byte[Width * Height * 4];
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                int i = ((y * Width) + x) * 4;
                float a = MathF2.Clamp01(_px[i + 3]);
                if (a <= 0)
                {
                    continue; // fully transparent pixels stay 0,0,0,0 so they compress to nothing
                }

                float d = ditherAmplitude == 0 ? 0 : ditherAmplitude * (Bayer4[((y & 3) * 4) + (x & 3)] - 0.5f);
                float inv = 1f / MathF.Max(_px[i + 3], 1e-6f);
                bytes[i] = ToByte((_px[i] * inv) + (d / 255f));
                bytes[i + 1] = ToByte((_px[i + 1] * inv) + (d / 255f));
                bytes[i + 2] = ToByte((_px[i + 2] * inv) + (d / 255f));
                bytes[i + 3] = ToByte(a);
            }
        });
        return bytes;
    }

    private static readonly float[] Bayer4 = BuildBayer();

    private static float[] BuildBayer()
    {
        int[] m = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        return [.. m.Select(v => (v + 0.5f) / 16f)];
    }

    private static byte ToByte(float v) => (byte)MathF.Round(MathF2.Clamp01(v) * 255f);

    /// <summary>Separable Gaussian blur of a single float channel (used to grow glows).</summary>
    public static float[] Blur(float[] src, int width, int height, float sigma)
    {
        int radius = (int)MathF.Ceiling(sigma * 3);
        var kernel = new float[(radius * 2) + 1];
        float sum = 0;
        for (int i = -radius; i <= radius; i++)
        {
            kernel[i + radius] = MathF.Exp(-(i * i) / (2 * sigma * sigma));
            sum += kernel[i + radius];
        }

        for (int i = 0; i < kernel.Length; i++)
        {
            kernel[i] /= sum;
        }

        var tmp = new float[src.Length];
        var dst = new float[src.Length];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                float acc = 0;
                for (int k = -radius; k <= radius; k++)
                {
                    int xx = Math.Clamp(x + k, 0, width - 1);
                    acc += src[(y * width) + xx] * kernel[k + radius];
                }

                tmp[(y * width) + x] = acc;
            }
        });
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                float acc = 0;
                for (int k = -radius; k <= radius; k++)
                {
                    int yy = Math.Clamp(y + k, 0, height - 1);
                    acc += tmp[(yy * width) + x] * kernel[k + radius];
                }

                dst[(y * width) + x] = acc;
            }
        });
        return dst;
    }
}
