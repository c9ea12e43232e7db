using Nurvela.AssetGen.Imaging;
using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// The portrait backgrounds behind the app's screens. All are dark night skies made for white
/// text except number 1, a pale dawn sky made for black text. Fields are smooth (gradients and
/// low-frequency nebulae) with sparse stars, which keeps the files small.
/// </summary>
public static class BackgroundArt
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Ordered-dither strength (in 8-bit steps) that hides banding in the slow gradients.</summary>
    public const float Dither = 1.0f;

    public static int Count => 5;

    public static Canvas Render(int index) => index switch
    {
        0 => IndigoNight(),
        1 => PastelDawn(),
        2 => TealAurora(),
        3 => VioletMilkyWay(),
        4 => PlanetRise(),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    /// <summary>Deep indigo fading to violet, a magenta nebula low on the right, a blue haze high on the left.</summary>
    private static Canvas IndigoNight()
    {
        var sky = new Gradient(
            (0f, Rgb.FromHex(0x06051A)),
            (0.4f, Rgb.FromHex(0x130F3C)),
            (0.78f, Rgb.FromHex(0x28144F)),
            (1f, Rgb.FromHex(0x3A1858)));
        var noise = new Noise(0xB60);
        var magenta = Rgb.FromHex(0xB54BCB);
        var blue = Rgb.FromHex(0x3C6BDA);
        var pink = Rgb.FromHex(0xF08AC0);
        var canvas = new Canvas(Width, Height);
        canvas.FillOpaque((x, y) =>
        {
            float u = (x + 0.5f) / Width, v = (y + 0.5f) / Height;
            float ux = u, vy = v * Height / Width;
            Rgb c = sky.At(v + (0.04f * (u - 0.5f)));
            float a = Nebula.Cloud(noise, ux, vy, 1.6f, 0f) * Nebula.Ellipse(u, v, 0.74f, 0.66f, 0.7f, 0.3f, -0.55f);
            float core = Nebula.Cloud(noise, ux + 9f, vy, 2.4f, -0.2f) * Nebula.Ellipse(u, v, 0.8f, 0.7f, 0.32f, 0.14f, -0.55f);
            float b = Nebula.Cloud(noise, ux + 3.1f, vy + 1.7f, 1.9f, 0.1f) * Nebula.Ellipse(u, v, 0.2f, 0.25f, 0.6f, 0.24f, 0.35f);
            float wisps = Nebula.Filaments(noise, ux, vy, 3.2f) * Nebula.Ellipse(u, v, 0.7f, 0.62f, 0.6f, 0.32f, -0.55f);
            c += magenta * ((0.34f * a) + (0.14f * wisps));
            c += pink * (0.22f * core);
            c += blue * (0.26f * b);
            return c;
        });

        var rng = new Rng(0x5EED0000);
        StarPainter.Field(canvas, rng, 1700, 0.95f, (_, _) => 1f, 11);
        return canvas;
    }

    /// <summary>A pale dawn: periwinkle above, lilac and peach below, soft clouds, a warm glow at the horizon.</summary>
    private static Canvas PastelDawn()
    {
        var sky = new Gradient(
            (0f, Rgb.FromHex(0xC3CDF0)),
            (0.42f, Rgb.FromHex(0xE4D5F0)),
            (0.76f, Rgb.FromHex(0xF9DCDD)),
            (1f, Rgb.FromHex(0xFFE7CC)));
        var noise = new Noise(0xDA3);
        var glow = Rgb.FromHex(0xFFF4DE);
        var cloudWhite = Rgb.FromHex(0xFFFAFF);
        var lilacShade = Rgb.FromHex(0xB9A6DC);
        var canvas = new Canvas(Width, Height);
        canvas.FillOpaque((x, y) =>
        {
            float u = (x + 0.5f) / Width, v = (y + 0.5f) / Height;
            float ux = u, vy = v * Height / Width;
            Rgb c = sky.At(v);

            // Long, flat cloud banks: the noise is stretched sideways.
            float bank = Nebula.Cloud(noise, ux * 0.45f, vy * 1.7f, 1.5f, 0.05f);
            bank = MathF2.SmoothStep(0.25f, 0.8f, bank);
            float band = Nebula.Ellipse(u, v, 0.5f, 0.66f, 1.2f, 0.2f, 0f) + (0.6f * Nebula.Ellipse(u, v, 0.3f, 0.3f, 0.8f, 0.12f, 0f));
            float lift = MathF2.Clamp01(bank * band);
            float underside = Nebula.Cloud(noise, ux * 0.45f, (vy * 1.7f) + 0.06f, 1.5f, 0.05f);
            var edge = Rgb.Lerp(Rgb.FromHex(0xFFD9CF), cloudWhite, MathF2.Clamp01(1.4f - (1.2f * v)));
            c = Rgb.Lerp(c, edge, 0.35f * MathF2.Clamp01(underside * band));
            c = Rgb.Lerp(c, cloudWhite, 0.8f * lift);
            // A lilac shadow just under each bank gives the clouds some body.
            float below = MathF2.SmoothStep(0.25f, 0.8f, Nebula.Cloud(noise, ux * 0.45f, (vy * 1.7f) - 0.05f, 1.5f, 0.05f));
            float shade = MathF2.Clamp01(below - bank) * band;
            c = Rgb.Lerp(c, lilacShade, 0.22f * shade);

            float sun = MathF.Exp(-(((u - 0.58f) * (u - 0.58f) * 2.2f) + ((v - 1.02f) * (v - 1.02f) * 9f)));
            c = Rgb.Screen(c, glow * (0.55f * sun));
            return c;
        });

        // A handful of late stars still twinkling in the pale upper sky.
        var rng = new Rng(0x5EED0001);
        StarPainter.Field(canvas, rng, 260, 0.5f, (_, v) => MathF2.SmoothStep(0.55f, 0.05f, v), 0, Rgb.FromHex(0xFFFFFF));
        for (int i = 0; i < 7; i++)
        {
            float x = rng.Range(0.08f, 0.92f) * Width;
            float y = rng.Range(0.03f, 0.36f) * Height;
            StarPainter.Star(canvas, x, y, 0.55f, 1.2f + rng.NextFloat(), Rgb.FromHex(0xFFFFFF), halo: 1.2f, spikes: 0.8f);
        }

        return canvas;
    }

    /// <summary>A teal night with aurora curtains across the upper sky and a dark ridge on the horizon.</summary>
    private static Canvas TealAurora()
    {
        var sky = new Gradient(
            (0f, Rgb.FromHex(0x020B17)),
            (0.5f, Rgb.FromHex(0x05202F)),
            (1f, Rgb.FromHex(0x0A3640)));
        var noise = new Noise(0xA0A);
        var green = Rgb.FromHex(0x48F5B4);
        var violet = Rgb.FromHex(0x6A4CE8);
        var ridge = Rgb.FromHex(0x01080D);
        var canvas = new Canvas(Width, Height);
        canvas.FillOpaque((x, y) =>
        {
            float u = (x + 0.5f) / Width, v = (y + 0.5f) / Height;
            Rgb c = sky.At(v);

            c += Curtain(noise, u, v, 0.33f, 0.06f, 0.0f, 1f, 0.01f, green, violet);
            c += Curtain(noise, u, v, 0.2f, 0.025f, 2.4f, 0.35f, 0.035f, green, violet) * Nebula.Ellipse(u, v, 0.25f, 0.2f, 0.45f, 2f, 0f);
            c += Rgb.FromHex(0x8A3FA8) * (0.06f * MathF.Exp(-v / 0.12f));

            // Low haze above the ridge.
            c += Rgb.FromHex(0x1A6A6A) * (0.18f * MathF.Exp(-MathF.Abs(v - 0.9f) / 0.05f));
            return c;
        });

        var rng = new Rng(0x5EED0002);
        StarPainter.Field(canvas, rng, 1500, 0.9f, (_, v) => MathF2.SmoothStep(0.95f, 0.85f, v), 9);

        // The ridge goes on last so that it hides the stars behind it.
        Parallel.For(0, Height, y =>
        {
            float v = (y + 0.5f) / Height;
            for (int x = 0; x < Width; x++)
            {
                float u = (x + 0.5f) / Width;
                float ridgeLine = 0.905f + (0.025f * noise.Fbm(u * 3f, 11.3f, 0.5f, 5)) + (0.012f * MathF.Sin((u * 5.1f) + 1f));
                canvas.Blend(x, y, ridge, MathF2.Coverage((ridgeLine - v) * Height));
            }
        });
        return canvas;
    }

    private static Rgb Curtain(Noise noise, float u, float v, float baseLine, float wave, float phase, float strength, float hem, Rgb low, Rgb high)
    {
        // The hem folds like cloth: a slow swing, a quicker ripple and some noise.
        float line = baseLine
            + (wave * MathF.Sin((u * 4.1f) + phase))
            + (0.3f * wave * MathF.Sin((u * 11.7f) + (2.3f * phase)))
            + (0.03f * noise.Fbm((u * 2.1f) + phase, 3.3f, 0.2f, 4));
        float above = line - v;

        // Bright along the lower hem, rays fading upward; below the hem it ends quickly.
        float profile = above >= 0
            ? (0.75f * MathF.Exp(-above / 0.1f)) + (0.25f * MathF.Exp(-above / 0.025f))
            : MathF.Exp(-(above * above) / (2 * hem * hem));
        float rays = MathF2.Clamp01(0.5f + (0.9f * noise.Fbm((u * 55f) + phase, above * 0.8f, 4.7f, 3)));
        float broad = MathF2.Clamp01(0.5f + (0.8f * noise.Fbm((u * 9f) + phase, above * 0.5f, 1.9f, 3)));
        float streaks = 0.25f + (0.45f * rays) + (0.3f * broad);

        // Some stretches of the curtain glow brighter than others.
        float along = MathF2.Clamp01(0.55f + (0.9f * noise.Fbm((u * 1.6f) + (phase * 3f), 0.7f, 9.1f, 3)));
        float ends = MathF2.SmoothStep(-0.05f, 0.2f, u) * MathF2.SmoothStep(1.05f, 0.8f, u);
        float k = strength * profile * streaks * along * (0.35f + (0.65f * ends));
        var colour = Rgb.Lerp(low, high, MathF2.SmoothStep(0.01f, 0.2f, MathF.Max(above, 0)));
        return colour * (0.62f * k);
    }

    /// <summary>Dark violet with a diagonal band of the Milky Way: dense faint stars, a glowing core, dust lanes.</summary>
    private static Canvas VioletMilkyWay()
    {
        var sky = new Gradient(
            (0f, Rgb.FromHex(0x0A0519)),
            (0.5f, Rgb.FromHex(0x1A0B33)),
            (1f, Rgb.FromHex(0x120726)));
        var noise = new Noise(0x3117);
        var lavender = Rgb.FromHex(0xB58BE6);
        var warm = Rgb.FromHex(0xF2B49A);
        var canvas = new Canvas(Width, Height);
        canvas.FillOpaque((x, y) =>
        {
            float u = (x + 0.5f) / Width, v = (y + 0.5f) / Height;
            float ux = u, vy = v * Height / Width;
            Rgb c = sky.At(v);
            float s = BandDistance(u, v);
            float band = MathF.Exp(-(s * s) / (2 * 0.12f * 0.12f));
            float core = MathF.Exp(-(s * s) / (2 * 0.045f * 0.045f)) * MathF.Exp(-(((u - 0.42f) * (u - 0.42f)) + ((v - 0.6f) * (v - 0.6f))) / 0.12f);
            float cloud = Nebula.Cloud(noise, ux, vy, 2.2f, -0.05f);
            float dust = MathF2.SmoothStep(0.55f, 0.85f, noise.Ridged((ux * 3.5f) + 1f, (vy * 3.5f) + 2f, 0.3f, 4));
            float lane = 1 - (0.75f * dust * MathF.Exp(-(s * s) / (2 * 0.05f * 0.05f)));
            c += lavender * (0.27f * band * (0.4f + (0.6f * cloud)) * lane);
            c += warm * (0.26f * core * (0.5f + (0.5f * cloud)) * lane);
            float side = Nebula.Cloud(noise, ux + 4f, vy + 6f, 1.8f, -0.1f) * Nebula.Ellipse(u, v, 0.85f, 0.85f, 0.3f, 0.2f, 0.4f);
            c += Rgb.FromHex(0xD05A9C) * (0.16f * side);
            return c;
        });

        var rng = new Rng(0x5EED0003);
        StarPainter.Field(canvas, rng, 1300, 0.9f, (_, _) => 1f, 12);
        StarPainter.Field(canvas, rng, 22000, 0.38f, (u, v) =>
        {
            float s = BandDistance(u, v);
            return 0.9f * MathF.Exp(-(s * s) / (2 * 0.1f * 0.1f));
        }, 0);
        return canvas;
    }

    /// <summary>Signed distance (in picture widths) from the Milky Way's centre line.</summary>
    private static float BandDistance(float u, float v)
    {
        // The line runs from the lower left to the upper right.
        float ax = 0.0f, ay = 0.95f * Height / Width, bx = 1.0f, by = 0.12f * Height / Width;
        float px = u, py = v * Height / Width;
        float dx = bx - ax, dy = by - ay;
        float len = MathF.Sqrt((dx * dx) + (dy * dy));
        return (((px - ax) * dy) - ((py - ay) * dx)) / len;
    }

    /// <summary>A midnight sky over the limb of a huge planet with a glowing rim of atmosphere.</summary>
    private static Canvas PlanetRise()
    {
        var sky = new Gradient(
            (0f, Rgb.FromHex(0x040818)),
            (0.6f, Rgb.FromHex(0x0C1740)),
            (1f, Rgb.FromHex(0x142A5E)));
        var noise = new Noise(0x91A);
        var violet = Rgb.FromHex(0x7B4FD0);
        var rim = Rgb.FromHex(0x5FE3F2);
        var canvas = new Canvas(Width, Height);

        float pr = 1.6f * Width;
        float pcx = 0.36f * Width, pcy = Height + (1.42f * Width);
        var sun = new Vec3(0.55f, 0.55f, 0.2f).Normalized();

        canvas.FillOpaque((x, y) =>
        {
            float u = (x + 0.5f) / Width, v = (y + 0.5f) / Height;
            float ux = u, vy = v * Height / Width;
            Rgb c = sky.At(v);
            float neb = Nebula.Cloud(noise, ux, vy, 1.4f, 0.05f) * Nebula.Ellipse(u, v, 0.22f, 0.2f, 0.55f, 0.2f, 0.5f);
            float neb2 = Nebula.Cloud(noise, ux + 2.5f, vy + 4f, 1.7f, -0.05f) * Nebula.Ellipse(u, v, 0.85f, 0.42f, 0.4f, 0.22f, -0.6f);
            c += violet * (0.26f * neb);
            c += Rgb.FromHex(0x2F7FD8) * (0.16f * neb2);

            float dx = x + 0.5f - pcx, dy = y + 0.5f - pcy;
            float dist = MathF.Sqrt((dx * dx) + (dy * dy));
            float edge = dist - pr;

            // Atmosphere: a thin bright line on the lit side and a wide soft halo into space.
            var dir = new Vec3(dx / dist, -dy / dist, 0);
            float litSide = MathF2.Clamp01(0.25f + (0.9f * dir.Dot(sun)));
            if (edge > 0)
            {
                c += rim * (litSide * ((0.55f * MathF.Exp(-edge / 9f)) + (0.22f * MathF.Exp(-edge / 70f))));
                return c;
            }

            float depth = -edge;
            float nx = dx / pr, ny = -dy / pr;
            float nz = MathF.Sqrt(MathF.Max(0, 1 - (nx * nx) - (ny * ny)));
            var n = new Vec3(nx, ny, nz);
            float light = MathF2.Clamp01(n.Dot(sun));
            float bands = noise.Fbm(0.2f, ny * 22f, nx * 3f, 5);
            Rgb surface = Rgb.Lerp(Rgb.FromHex(0x0A1430), Rgb.FromHex(0x1C2F66), 0.5f + (0.5f * bands));
            surface *= 0.35f + (1.2f * light);
            surface += rim * (litSide * ((0.5f * MathF.Exp(-depth / 6f)) + (0.18f * MathF.Exp(-depth / 45f))));
            float cover = MathF2.Coverage(edge);
            return Rgb.Lerp(c, surface, cover);
        });

        var rng = new Rng(0x5EED0004);
        StarPainter.Field(canvas, rng, 1600, 0.95f, (u, v) =>
        {
            float dx = (u * Width) - pcx, dy = (v * Height) - pcy;
            return MathF.Sqrt((dx * dx) + (dy * dy)) > pr + 25 ? 1f : 0f;
        }, 10);

        // The sun is just about to rise over the limb on the right.
        float fx = 0.86f * Width;
        float fy = pcy - MathF.Sqrt((pr * pr) - ((fx - pcx) * (fx - pcx)));
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                float dx = x + 0.5f - fx, dy = y + 0.5f - fy;
                // A wide halo stretched along the horizon, and a tight hot core.
                float halo = MathF.Exp(-MathF.Sqrt((dx * dx * 0.25f) + (dy * dy * 2.2f)) / 60f);
                float core = MathF.Exp(-((dx * dx) + (dy * dy * 3f)) / (2 * 14f * 14f));
                canvas.AddLight(x, y, Rgb.FromHex(0x9FF2FF), (0.35f * halo) + (0.9f * core));
            }
        });
        StarPainter.Star(canvas, fx, fy - 2, 0.9f, 3.2f, Rgb.FromHex(0xFFFFFF), halo: 1.2f, spikes: 1.2f);
        return canvas;
    }
}

/// <summary>Soft cloud shapes for nebulae and dawn clouds.</summary>
internal static class Nebula
{
    /// <summary>Domain-warped fractal noise mapped to 0..1; <paramref name="bias"/> thickens or thins it.</summary>
    public static float Cloud(Noise noise, float x, float y, float frequency, float bias)
    {
        float wx = noise.Fbm(x * frequency, y * frequency, 1.7f, 4);
        float wy = noise.Fbm((x * frequency) + 5.2f, (y * frequency) + 1.3f, 8.3f, 4);
        float n = noise.Fbm((x + (0.35f * wx)) * frequency * 1.6f, (y + (0.35f * wy)) * frequency * 1.6f, 3.1f, 6);
        return MathF2.SmoothStep(-0.25f, 0.65f, n + bias);
    }

    /// <summary>Thin bright threads (ridged noise) to give a nebula some structure.</summary>
    public static float Filaments(Noise noise, float x, float y, float frequency)
    {
        float r = noise.Ridged(x * frequency, y * frequency, 6.6f, 5);
        return MathF2.SmoothStep(0.6f, 0.95f, r);
    }

    /// <summary>Soft elliptical mask centred at (cx, cy) with radii (rx, ry), rotated by <paramref name="angle"/> radians.</summary>
    public static float Ellipse(float u, float v, float cx, float cy, float rx, float ry, float angle)
    {
        float dx = u - cx, dy = (v - cy) * BackgroundArt.Height / BackgroundArt.Width;
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        float px = ((dx * c) + (dy * s)) / rx;
        float py = ((-dx * s) + (dy * c)) / ry;
        return MathF.Exp(-((px * px) + (py * py)));
    }
}
