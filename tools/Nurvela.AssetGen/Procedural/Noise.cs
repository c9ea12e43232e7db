namespace Nurvela.AssetGen.Procedural;

/// <summary>
/// Seeded 3-D gradient noise (Perlin's improved noise with a permutation shuffled by
/// <see cref="Rng"/>) and the fractal sums built on it. Sampling on 3-D points lets
/// sphere textures wrap without seams; flat pictures sample a plane.
/// </summary>
public sealed class Noise
{
    private readonly int[] _perm = new int[512];

    public Noise(ulong seed)
    {
        var rng = new Rng(seed);
        var p = new int[256];
        for (int i = 0; i < 256; i++)
        {
            p[i] = i;
        }

        for (int i = 255; i > 0; i--)
        {
            int j = rng.Next(i + 1);
            (p[i], p[j]) = (p[j], p[i]);
        }

        for (int i = 0; i < 512; i++)
        {
            _perm[i] = p[i & 255];
        }
    }

    /// <summary>Gradient noise, roughly in -1..1.</summary>
    public float Sample(float x, float y, float z)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y), zi = (int)MathF.Floor(z);
        float xf = x - xi, yf = y - yi, zf = z - zi;
        xi &= 255;
        yi &= 255;
        zi &= 255;
        float u = Fade(xf), v = Fade(yf), w = Fade(zf);
        int[] p = _perm;
        int a = p[xi] + yi, aa = p[a] + zi, ab = p[a + 1] + zi;
        int b = p[xi + 1] + yi, ba = p[b] + zi, bb = p[b + 1] + zi;
        float x1 = Lerp(Grad(p[aa], xf, yf, zf), Grad(p[ba], xf - 1, yf, zf), u);
        float x2 = Lerp(Grad(p[ab], xf, yf - 1, zf), Grad(p[bb], xf - 1, yf - 1, zf), u);
        float y1 = Lerp(x1, x2, v);
        x1 = Lerp(Grad(p[aa + 1], xf, yf, zf - 1), Grad(p[ba + 1], xf - 1, yf, zf - 1), u);
        x2 = Lerp(Grad(p[ab + 1], xf, yf - 1, zf - 1), Grad(p[bb + 1], xf - 1, yf - 1, zf - 1), u);
        float y2 = Lerp(x1, x2, v);
        return Lerp(y1, y2, w) * 1.1f;
    }

    public float Sample(Vec3 v) => Sample(v.X, v.Y, v.Z);

    /// <summary>Fractal sum of <paramref name="octaves"/> layers, normalised to roughly -1..1.</summary>
    public float Fbm(float x, float y, float z, int octaves, float lacunarity = 2f, float gain = 0.5f)
    {
        float sum = 0, amp = 1, norm = 0, f = 1;
        for (int i = 0; i < octaves; i++)
        {
            sum += amp * Sample(x * f, y * f, z * f);
            norm += amp;
            amp *= gain;
            f *= lacunarity;
        }

        return sum / norm;
    }

    public float Fbm(Vec3 v, int octaves, float lacunarity = 2f, float gain = 0.5f) =>
        Fbm(v.X, v.Y, v.Z, octaves, lacunarity, gain);

    /// <summary>Ridged fractal: sharp bright creases where the noise crosses zero (cracks, filaments).</summary>
    public float Ridged(float x, float y, float z, int octaves)
    {
        float sum = 0, amp = 0.5f, f = 1, norm = 0;
        for (int i = 0; i < octaves; i++)
        {
            float n = 1 - MathF.Abs(Sample(x * f, y * f, z * f));
            sum += n * n * amp;
            norm += amp;
            amp *= 0.5f;
            f *= 2.03f;
        }

        return sum / norm;
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Lerp(float a, float b, float t) => a + (t * (b - a));

    private static float Grad(int hash, float x, float y, float z)
    {
        int h = hash & 15;
        float u = h < 8 ? x : y;
        float v = h < 4 ? y : (h == 12 || h == 14 ? x : z);
        return ((h & 1) == 0 ? u : -u) + ((h & 2) == 0 ? v : -v);
    }
}
