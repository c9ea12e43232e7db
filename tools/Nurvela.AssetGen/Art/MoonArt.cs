using Nurvela.AssetGen.Imaging;
using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// The eight moon-phase pictures. Each is the same textured sphere lit by a sun at a different
/// elongation, so the terminator is the true projection of a great circle: an ellipse.
/// Index 0 is the new moon, 4 the full moon; waxing phases are lit on the right and waning
/// phases on the left, as seen from the northern hemisphere.
/// </summary>
public static class MoonArt
{
    public const int Size = 512;
    private const float Radius = 176f;
    private const float Centre = Size / 2f;

    /// <summary>Sun–moon elongation in degrees for each phase index.</summary>
    private static readonly float[] ElongationDegrees = [0, 48, 90, 136, 180, 224, 270, 312];

    private static readonly Rgb SunLight = new(1.0f, 0.972f, 0.925f);
    private static readonly Rgb EarthLight = new(0.56f, 0.66f, 0.86f);
    private static readonly Rgb GlowColour = new(1.0f, 0.95f, 0.86f);

    private readonly record struct Crater(Vec3 Centre, float Radius, float CosReach, float Depth, float Rays, float FloorTone, float RimTone, float Peak);

    private readonly record struct Mare(Vec3 Centre, float Radius);

    /// <summary>Illuminated fraction of the disc for a phase index.</summary>
    public static float IlluminatedFraction(int phase) =>
        (1 - MathF.Cos(ElongationDegrees[phase] * MathF.PI / 180f)) / 2;

    public static Canvas Render(int phase)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(phase);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(phase, 7);

        float e = ElongationDegrees[phase] * MathF.PI / 180f;
        var sun = new Vec3(MathF.Sin(e), 0.0f, -MathF.Cos(e)).Normalized();
        float towardNew = (1 + MathF.Cos(e)) / 2;
        float earthshine = 0.025f + (0.09f * towardNew * towardNew);
        float rimStrength = phase == 0 ? 0.34f : 0.12f * MathF.Pow(towardNew, 3);

        var surface = new Surface();

        // Near full moon the sun stands behind the viewer and relief all but vanishes; keep a
        // little of it so the face still reads as a sphere rather than a flat map.
        float relief = 1 - (0.65f * MathF2.SmoothStep(0.55f, 1f, IlluminatedFraction(phase)));
        var canvas = new Canvas(Size, Size);
        var litMap = new float[Size * Size];
        var rimMap = new float[Size * Size];

        (Rgb Colour, float Lit, float Rim) Shade(float dx, float dy)
        {
            float dist = MathF.Sqrt((dx * dx) + (dy * dy));
            if (dist > 0.998f)
            {
                // Samples of the anti-aliased edge read the sphere just inside the limb.
                dx *= 0.998f / dist;
                dy *= 0.998f / dist;
            }

            var n = new Vec3(dx, -dy, MathF.Sqrt(MathF.Max(0, 1 - (dx * dx) - (dy * dy))));
            var (albedo, tint, bumped) = surface.At(n, relief);

            float mu = n.Z;
            float mu0 = bumped.Dot(sun);
            float lit = 0;
            if (mu0 > 0)
            {
                // Lommel–Seeliger keeps the full moon evenly bright to the limb; a little
                // Lambert term gives the gibbous and crescent phases some roundness.
                float ls = mu0 / (mu0 + mu + 0.05f);
                lit = 1.2f * ((1.5f * ls) + (0.18f * mu0));
            }

            lit *= MathF2.SmoothStep(-0.06f, 0.05f, n.Dot(sun));
            float limbDarkening = 0.9f + (0.1f * MathF.Sqrt(mu));
            Rgb colour = tint * albedo * lit * limbDarkening * SunLight;
            colour += tint * albedo * earthshine * EarthLight * (0.6f + (0.4f * mu));
            float rim = rimStrength * MathF.Pow(1 - mu, 3.5f);
            colour += EarthLight * rim;
            return (Tonemap(colour), MathF.Min(1, albedo * lit * 1.15f), rim);
        }

        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                float cx = (x + 0.5f - Centre) / Radius;
                float cy = (y + 0.5f - Centre) / Radius;
                float coverage = MathF2.Coverage((MathF.Sqrt((cx * cx) + (cy * cy)) - 1) * Radius);
                if (coverage <= 0)
                {
                    continue;
                }

                // 3×3 samples per pixel keep fine craters and the limb free of shimmer.
                Rgb sum = new(0, 0, 0);
                float litSum = 0, rimSum = 0;
                for (int sy = 0; sy < 3; sy++)
                {
                    for (int sx = 0; sx < 3; sx++)
                    {
                        var (c, l, r) = Shade(
                            (x + ((sx + 0.5f) / 3f) - Centre) / Radius,
                            (y + ((sy + 0.5f) / 3f) - Centre) / Radius);
                        sum += c;
                        litSum += l;
                        rimSum += r;
                    }
                }

                canvas.Set(x, y, sum * (1f / 9f), coverage);
                litMap[(y * Size) + x] = coverage * litSum / 9f;
                rimMap[(y * Size) + x] = coverage * rimSum / 9f * 3f;
            }
        });

        AddGlow(canvas, litMap, rimMap);
        return canvas;
    }

    private static Rgb Tonemap(Rgb c)
    {
        // Soft shoulder so the brightest highlands never clip to flat white.
        static float T(float v) => v < 0.8f ? v : 0.8f + (0.2f * (1 - MathF.Exp(-(v - 0.8f) / 0.2f)));
        return new Rgb(T(c.R), T(c.G), T(c.B));
    }

    private static void AddGlow(Canvas canvas, float[] litMap, float[] rimMap)
    {
        float[] near = Canvas.Blur(litMap, Size, Size, 6f);
        float[] far = Canvas.Blur(litMap, Size, Size, 26f);
        float[] rimGlow = Canvas.Blur(rimMap, Size, Size, 7f);
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = x + 0.5f - Centre, dy = y + 0.5f - Centre;
                float dist = MathF.Sqrt((dx * dx) + (dy * dy));
                float outside = 1 - MathF2.Coverage(dist - Radius);
                if (outside <= 0)
                {
                    continue;
                }

                // Fade to nothing well before the picture's edge so no square shows.
                float window = MathF2.SmoothStep(Size / 2f, Radius + 20f, dist);
                int i = (y * Size) + x;
                float k = ((0.45f * near[i]) + (0.95f * far[i])) * window * outside;
                canvas.AddLight(x, y, GlowColour, k);
                canvas.AddLight(x, y, EarthLight, 0.8f * rimGlow[i] * window * outside);
            }
        });
    }

    /// <summary>The moon's near side: maria, highlands and craters, with relief for the shading.</summary>
    private sealed class Surface
    {
        private readonly Noise _noise = new(0x4D6F6F6E);
        private readonly Noise _detail = new(0x43726174);
        private readonly Mare[] _maria;
        private readonly Crater[] _craters;

        public Surface()
        {
            _maria = [.. MariaLayout().Select(m => new Mare(Vec3.FromLatLon(m.Lat, m.Lon), m.R * MathF.PI / 180f))];
            _craters = BuildCraters();
        }

        /// <summary>Albedo, colour tint and the bumped normal at surface normal <paramref name="n"/>.</summary>
        public (float Albedo, Rgb Tint, Vec3 Normal) At(Vec3 n, float relief)
        {
            // The seas are soft blobs that merge into one another; a warped lookup frays their shores.
            var warp = new Vec3(
                _noise.Fbm(n * 3.7f, 4),
                _noise.Fbm((n * 3.7f) + new Vec3(5.2f, 1.3f, 7.7f), 4),
                _noise.Fbm((n * 3.7f) + new Vec3(2.9f, 8.1f, 3.4f), 4));
            var nw = (n + (warp * 0.11f)).Normalized();
            float field = 0;
            foreach (var m in _maria)
            {
                float d = MathF.Acos(Math.Clamp(nw.Dot(m.Centre), -1f, 1f)) / m.Radius;
                field += MathF.Exp(-d * d * 1.6f);
            }

            float shore = _noise.Fbm(n * 11f, 4);
            float mare = MathF2.SmoothStep(0.33f, 0.72f, field + (0.12f * shore));
            mare *= 0.8f + (0.2f * MathF2.SmoothStep(0.6f, 1.6f, field));
            float patch = _detail.Fbm(n * 2.6f, 4);

            float grain = _noise.Fbm(n * 9f, 5);
            float fine = _detail.Fbm(n * 38f, 3);
            float highland = 0.73f + (0.06f * grain) + (0.05f * patch) + (0.03f * fine);
            float sea = 0.41f + (0.04f * grain) + (0.07f * patch) + (0.015f * fine);
            float albedo = MathF2.Lerp(highland, sea, mare);
            var tint = Rgb.Lerp(
                new Rgb(1.02f, 1.0f, 0.965f),
                Rgb.Lerp(new Rgb(0.96f, 0.975f, 1.02f), new Rgb(1.0f, 0.98f, 0.95f), MathF2.Clamp01(0.5f + patch)),
                mare);

            // Fine roughness: the gradient of a small-scale noise tilts the normal a little.
            const float h = 0.004f;
            float n0 = _detail.Fbm(n * 22f, 3);
            float gx = (_detail.Fbm((n + new Vec3(h, 0, 0)) * 22f, 3) - n0) / h;
            float gy = (_detail.Fbm((n + new Vec3(0, h, 0)) * 22f, 3) - n0) / h;
            float gz = (_detail.Fbm((n + new Vec3(0, 0, h)) * 22f, 3) - n0) / h;
            var grad = new Vec3(gx, gy, gz);
            grad -= n * grad.Dot(n);
            // Faded toward the limb, where the foreshortened pattern would only shimmer.
            float roughness = MathF2.Lerp(0.009f, 0.004f, mare) * MathF2.SmoothStep(0.05f, 0.45f, n.Z);
            var normal = n - (grad * (roughness * relief));

            foreach (var c in _craters)
            {
                float cosD = n.Dot(c.Centre);
                if (cosD < c.CosReach)
                {
                    continue;
                }

                float d = MathF.Acos(MathF.Min(cosD, 1f));
                float x = d / c.Radius;
                var away = (n * cosD) - c.Centre;
                float awayLength = away.Length;
                if (awayLength > 1e-6f)
                {
                    normal -= away * (relief * c.Depth * Slope(x, c.Peak) / awayLength);
                }

                // Crater floors are a touch darker (or lava-filled), rims and ejecta brighter.
                float inside = MathF2.SmoothStep(1.0f, 0.75f, x);
                float rimBand = MathF.Exp(-((x - 1) * (x - 1)) / 0.05f);
                albedo += (c.FloorTone * inside) + (c.RimTone * rimBand);
                if (c.Rays > 0)
                {
                    albedo += c.Rays * RayPattern(n, c, x);
                }
            }

            return (MathF.Max(albedo, 0.05f), tint, normal.Normalized());
        }

        private float RayPattern(Vec3 n, Crater c, float x)
        {
            // Bright ejecta: a halo around the crater plus long thin rays, thinning with distance.
            var t = (n - (c.Centre * n.Dot(c.Centre))).Normalized();
            var reference = MathF.Abs(c.Centre.Y) < 0.9f ? new Vec3(0, 1, 0) : new Vec3(1, 0, 0);
            var east = new Vec3(
                (reference.Y * c.Centre.Z) - (reference.Z * c.Centre.Y),
                (reference.Z * c.Centre.X) - (reference.X * c.Centre.Z),
                (reference.X * c.Centre.Y) - (reference.Y * c.Centre.X)).Normalized();
            var north = new Vec3(
                (c.Centre.Y * east.Z) - (c.Centre.Z * east.Y),
                (c.Centre.Z * east.X) - (c.Centre.X * east.Z),
                (c.Centre.X * east.Y) - (c.Centre.Y * east.X));
            float angle = MathF.Atan2(t.Dot(north), t.Dot(east));
            float ray = _noise.Sample(MathF.Cos(angle) * 5.5f, MathF.Sin(angle) * 5.5f, c.Radius * 40f);
            float rays = MathF2.SmoothStep(0.18f, 0.55f, ray) * MathF.Exp(-MathF.Max(0, x - 1) / 7f);
            float halo = MathF.Exp(-MathF.Max(0, x - 1) / 0.9f);
            return x < 0.8f ? 0.05f : (0.5f * halo) + (0.45f * rays);
        }

        /// <summary>Slope of the crater profile: a bowl, a raised rim, and for big craters a central peak.</summary>
        private static float Slope(float x, float peak)
        {
            float bowl = x < 1 ? 2 * x : 0;
            float rim = -2 * (x - 1) / 0.06f * MathF.Exp(-((x - 1) * (x - 1)) / 0.06f);
            float p = peak * (-2 * x / 0.03f) * MathF.Exp(-(x * x) / 0.03f);
            return (0.55f * bowl) + (0.32f * rim) + p;
        }

        private static IEnumerable<(float Lat, float Lon, float R)> MariaLayout() =>
        [
            (33, -16, 17), (39, -24, 10), (26, -8, 9),      // Imbrium
            (28, 17, 10), (24, 12, 6),                      // Serenitatis
            (8, 30, 11), (3, 24, 8), (12, 37, 6), (-1, 36, 5), // Tranquillitatis
            (17, 59, 7.5f),                                 // Crisium
            (-5, 52, 8), (-1, 47, 6), (-12, 55, 4),         // Fecunditatis
            (-15, 35, 5.5f),                                // Nectaris
            (-20, -16, 10), (-14, -10, 6),                  // Nubium
            (-24, -39, 5.5f),                               // Humorum
            (18, -57, 15), (4, -52, 13), (30, -52, 11), (-4, -42, 9), (10, -37, 9), (42, -40, 7), // Procellarum
            (56, -24, 6), (57, -6, 6), (55, 14, 6), (58, -40, 5), // Frigoris
            (13, 4, 5), (7, -6, 4),                         // Vaporum, Medii
            (8, -30, 7), (-10, -22, 6),                     // Insularum, Cognitum
            (-6, -68, 3.5f),                                // Grimaldi
            (51, -9, 2.6f),                                 // Plato
        ];

        private static Crater[] BuildCraters()
        {
            var list = new List<Crater>();

            void Add(float lat, float lon, float radiusDeg, float depth, float rays, float floorTone, float peak, float rimTone = 0.035f)
            {
                float r = radiusDeg * MathF.PI / 180f;
                float reach = MathF.Min(r * (rays > 0 ? 12f : 1.9f), MathF.PI * 0.45f);
                list.Add(new Crater(Vec3.FromLatLon(lat, lon), r, MathF.Cos(reach), depth, rays, floorTone, rimTone, peak));
            }

            // Landmarks that make the face recognisable: bright rayed Tycho and Copernicus, and friends.
            Add(-43, -11, 2.4f, 0.35f, 0.34f, 0.02f, 0.15f); // Tycho
            Add(9.7f, -20, 2.6f, 0.35f, 0.12f, 0.01f, 0.15f); // Copernicus
            Add(8, -38, 1.1f, 0.3f, 0.16f, 0.02f, 0);          // Kepler
            Add(24, -47, 1.0f, 0.3f, 0.2f, 0.06f, 0);          // Aristarchus
            Add(-58, -14, 6.5f, 0.22f, 0, -0.02f, 0.05f);      // Clavius
            Add(-9, -3, 4.5f, 0.2f, 0, -0.01f, 0.08f);         // Ptolemaeus region
            Add(-26, -2, 3f, 0.22f, 0, 0, 0.1f);
            Add(-49, -1, 4f, 0.2f, 0, 0, 0.08f);
            Add(-12, 26, 2.8f, 0.25f, 0, 0, 0.1f);             // Theophilus
            Add(-32, 37, 2.5f, 0.25f, 0, 0, 0.1f);
            Add(36, 28, 1.8f, 0.3f, 0, 0, 0.1f);
            Add(47, 26, 2.2f, 0.28f, 0, 0, 0.1f);
            Add(-7, 61, 3f, 0.22f, 0, 0, 0.1f);

            // A scatter of smaller craters, many more small than large, over the highlands mostly.
            var rng = new Rng(0x6372617465727321);
            for (int i = 0; i < 300; i++)
            {
                float u = rng.NextFloat();
                float v = rng.NextFloat();
                float lat = (MathF.Asin((2 * u) - 1) * 180f) / MathF.PI;
                float lon = (v * 200f) - 100f;
                float size = rng.NextFloat();
                float radius = 0.45f + (4.2f * size * size * size * size);
                float depth = 0.14f + (0.14f * rng.NextFloat());
                float peak = radius > 2.5f ? 0.08f : 0;
                Add(lat, lon, radius, depth, 0, -0.015f + (0.02f * rng.NextFloat()), peak, 0.03f * rng.NextFloat());
            }

            return [.. list];
        }
    }
}
