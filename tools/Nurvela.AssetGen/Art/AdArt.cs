using Nurvela.AssetGen.Imaging;
using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// The house advertisements' pictures: square emblems of the two sibling apps (Velmora, dreams: a silver
/// crescent over clouds; Tarsendo, tarot: a fan of cards), a portrait poster for each of them and for Nurvela
/// itself, and the two faces of the rewarded-video button (gold when a video is ready, muted when not). Text is
/// never painted in: the app writes it over the pictures.
/// </summary>
public static class AdArt
{
    public const int EmblemSize = 256;
    public const int PosterWidth = 540;
    public const int PosterHeight = 960;
    public const int ButtonWidth = 700;
    public const int ButtonHeight = 124;

    public static IReadOnlyList<(string Name, Func<Canvas> Render)> All { get; } =
    [
        ("velmora", VelmoraEmblem),
        ("tarsendo", TarsendoEmblem),
        ("poster-velmora", VelmoraPoster),
        ("poster-tarsendo", TarsendoPoster),
        ("poster-nurvela", NurvelaPoster),
        ("rewarded-active", () => ButtonFace(active: true)),
        ("rewarded-passive", () => ButtonFace(active: false)),
    ];

    private static readonly Rgb Silver = Rgb.FromHex(0xE6ECFF);
    private static readonly Rgb Cream = Rgb.FromHex(0xFFF3DC);
    private static readonly Rgb Gold = Rgb.FromHex(0xF6C968);

    /// <summary>A silver crescent: the outer disc minus a disc shifted to the upper right.</summary>
    private static float Crescent(float px, float py, float cx, float cy, float r) =>
        MathF.Max(Sdf.Circle(px, py, cx, cy, r), -Sdf.Circle(px, py, cx + (0.42f * r), cy - (0.3f * r), 0.86f * r));

    /// <summary>A cloud bank: a few overlapping discs on one baseline.</summary>
    private static float Cloud(float px, float py, float cx, float cy, float scale)
    {
        float d = Sdf.RoundedRect(px, py, cx, cy + (0.2f * scale), 1.15f * scale, 0.32f * scale, 0.3f * scale);
        d = MathF.Min(d, Sdf.Circle(px, py, cx - (0.45f * scale), cy, 0.45f * scale));
        d = MathF.Min(d, Sdf.Circle(px, py, cx + (0.15f * scale), cy - (0.22f * scale), 0.6f * scale));
        return MathF.Min(d, Sdf.Circle(px, py, cx + (0.72f * scale), cy + (0.05f * scale), 0.4f * scale));
    }

    /// <summary>A tarot card of half-size (w, h), turned by <paramref name="angle"/> radians about (cx, cy + pivot).</summary>
    private static float Card(float px, float py, float cx, float cy, float w, float h, float angle, float pivot)
    {
        float ox = px - cx, oy = py - (cy + pivot);
        float c = MathF.Cos(-angle), s = MathF.Sin(-angle);
        float rx = (ox * c) - (oy * s), ry = (ox * s) + (oy * c) + pivot;
        return Sdf.RoundedRect(rx, ry, 0, 0, w, h, 0.14f * w);
    }

    /// <summary>Paints a shape with soft glow: a wide light from its blurred mask, then the shape itself.</summary>
    private static void Glowing(Canvas canvas, Func<float, float, float> shape, Func<float, float, Rgb> colour, Rgb glow, float sigma, float strength)
    {
        int w = canvas.Width, h = canvas.Height;
        var mask = new float[w * h];
        Parallel.For(0, h, y =>
        {
            for (int x = 0; x < w; x++)
            {
                mask[(y * w) + x] = MathF2.Coverage(shape(x + 0.5f, y + 0.5f));
            }
        });
        float[] halo = Canvas.Blur(mask, w, h, sigma);
        Parallel.For(0, h, y =>
        {
            for (int x = 0; x < w; x++)
            {
                int i = (y * w) + x;
                canvas.AddLight(x, y, glow, strength * halo[i]);
                canvas.Blend(x, y, colour(x + 0.5f, y + 0.5f), mask[i]);
            }
        });
    }

    /// <summary>How much of a pixel the emblem's rounded square covers.</summary>
    private static float TileCover(int x, int y)
    {
        const float margin = 8f, corner = 54f, half = (EmblemSize / 2f) - margin;
        return MathF2.Coverage(Sdf.RoundedRect(x + 0.5f, y + 0.5f, EmblemSize / 2f, EmblemSize / 2f, half, half, corner));
    }

    /// <summary>A rounded square tile with a vertical gradient, transparent outside, like an app icon.</summary>
    private static Canvas Tile(Gradient ground)
    {
        var canvas = new Canvas(EmblemSize, EmblemSize);
        for (int y = 0; y < EmblemSize; y++)
        {
            for (int x = 0; x < EmblemSize; x++)
            {
                float cover = TileCover(x, y);
                if (cover > 0)
                {
                    canvas.Set(x, y, ground.At((y + 0.5f) / EmblemSize), cover);
                }
            }
        }

        return canvas;
    }

    /// <summary>Keeps only what lies on the rounded tile, so glows do not spill over its corners.</summary>
    private static void ClipToTile(Canvas canvas)
    {
        for (int y = 0; y < EmblemSize; y++)
        {
            for (int x = 0; x < EmblemSize; x++)
            {
                float cover = TileCover(x, y);
                var (c, a) = canvas.Get(x, y);
                canvas.Set(x, y, c, a * cover);
            }
        }
    }

    private static Canvas VelmoraEmblem()
    {
        var canvas = Tile(new Gradient((0f, Rgb.FromHex(0x1B4F78)), (0.6f, Rgb.FromHex(0x1A2B66)), (1f, Rgb.FromHex(0x120C3D))));
        StarPainter.Field(canvas, new Rng(0x7E1A0001), 90, 0.8f, (_, v) => v < 0.7f ? 1f : 0f, 4);
        Glowing(canvas, (x, y) => Crescent(x, y, 120, 104, 62), (_, y) => Rgb.Lerp(Silver, Rgb.FromHex(0xAFC3F2), MathF2.Clamp01((y - 40) / 130f)),
            Rgb.FromHex(0x9FB8FF), 12f, 0.7f);
        Glowing(canvas, (x, y) => Cloud(x, y, 132, 186, 58), (_, y) => Rgb.Lerp(Rgb.FromHex(0xF4F1FF), Rgb.FromHex(0xB9B4E4), MathF2.Clamp01((y - 150) / 70f)),
            Rgb.FromHex(0x8D88D8), 8f, 0.35f);
        ClipToTile(canvas);
        return canvas;
    }

    private static Canvas TarsendoEmblem()
    {
        var canvas = Tile(new Gradient((0f, Rgb.FromHex(0x8C2449)), (0.55f, Rgb.FromHex(0x5A1752)), (1f, Rgb.FromHex(0x2A0B3A))));
        StarPainter.Field(canvas, new Rng(0x7A250001), 70, 0.7f, (_, _) => 1f, 3);
        PaintCardFan(canvas, 128, 128, 1f);
        ClipToTile(canvas);
        return canvas;
    }

    /// <summary>Three cards fanned from a common pivot below them, the middle one with a sun on its face.</summary>
    private static void PaintCardFan(Canvas canvas, float cx, float cy, float scale)
    {
        float w = 36 * scale, h = 60 * scale, pivot = 70 * scale;
        foreach (float angle in new[] { -0.42f, 0.42f, 0f })
        {
            bool middle = angle == 0f;
            Glowing(canvas, (x, y) => Card(x, y, cx, cy, w, h, angle, pivot),
                (x, y) =>
                {
                    float inner = Card(x, y, cx, cy, w - (5 * scale), h - (5 * scale), angle, pivot);
                    Rgb face = middle ? Cream : Rgb.FromHex(0x3B1A5E);
                    if (inner > 0)
                    {
                        return Gold;
                    }

                    if (!middle)
                    {
                        return face;
                    }

                    float sun = Sdf.Circle(x, y, cx, cy - (6 * scale), 15 * scale);
                    float rays = MathF.Abs(MathF.Sin(6 * MathF.Atan2(y - cy + (6 * scale), x - cx)));
                    float d = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy + (6 * scale)) * (y - cy + (6 * scale))));
                    bool ray = d < 27 * scale && rays > 0.8f;
                    return sun < 0 || ray ? Rgb.FromHex(0xE8A23A) : face;
                },
                Rgb.FromHex(0xFFB0C8), 9f * scale, middle ? 0.5f : 0.25f);
        }
    }

    /// <summary>A portrait night sky: a vertical gradient, a faint noise haze and a star field.</summary>
    private static Canvas Sky(Gradient sky, Rgb haze, ulong seed)
    {
        var noise = new Noise(seed);
        var canvas = new Canvas(PosterWidth, PosterHeight);
        canvas.FillOpaque((x, y) =>
        {
            float u = (x + 0.5f) / PosterWidth, v = (y + 0.5f) / PosterHeight;
            float cloud = MathF2.Clamp01(0.5f + (0.5f * noise.Fbm(u * 2.2f, v * 3.8f, 0.3f, 4)));
            return sky.At(v) + (haze * (0.22f * cloud * cloud));
        });
        StarPainter.Field(canvas, new Rng(seed * 31), 900, 0.9f, (_, v) => 1.1f - v, 9);
        return canvas;
    }

    private static Canvas VelmoraPoster()
    {
        var canvas = Sky(new Gradient((0f, Rgb.FromHex(0x07122E)), (0.55f, Rgb.FromHex(0x163D6B)), (1f, Rgb.FromHex(0x3B6E9A))), Rgb.FromHex(0x5C7FD0), 0xBE1A);
        Glowing(canvas, (x, y) => Crescent(x, y, 250, 300, 150), (_, y) => Rgb.Lerp(Silver, Rgb.FromHex(0xB3C6F4), MathF2.Clamp01((y - 150) / 300f)),
            Rgb.FromHex(0x9FB8FF), 30f, 0.8f);
        foreach (var (cx, cy, s) in new[] { (150f, 720f, 150f), (420f, 790f, 130f), (260f, 880f, 190f) })
        {
            Glowing(canvas, (x, y) => Cloud(x, y, cx, cy, s), (_, y) => Rgb.Lerp(Rgb.FromHex(0xEFF0FF), Rgb.FromHex(0x9DA6D8), MathF2.Clamp01((y - cy + s) / (1.4f * s))),
                Rgb.FromHex(0x6E7FCF), 14f, 0.3f);
        }

        return canvas;
    }

    private static Canvas TarsendoPoster()
    {
        var canvas = Sky(new Gradient((0f, Rgb.FromHex(0x12061F)), (0.5f, Rgb.FromHex(0x4A1246)), (1f, Rgb.FromHex(0x8A2C4C))), Rgb.FromHex(0xC0508A), 0x7A25);
        PaintCardFan(canvas, 270, 380, 2.6f);
        return canvas;
    }

    private static Canvas NurvelaPoster()
    {
        var canvas = Sky(new Gradient((0f, Rgb.FromHex(0x0A0620)), (0.5f, Rgb.FromHex(0x2A1466)), (1f, Rgb.FromHex(0x5B2C8F))), Rgb.FromHex(0x9A6BE8), 0x4E7A);
        var gold = new Gradient((0f, Rgb.FromHex(0xFFF0BE)), (0.5f, Rgb.FromHex(0xFFD27A)), (1f, Rgb.FromHex(0xF0A845)));
        Glowing(canvas, (x, y) => MathF.Max(Sdf.Circle(x, y, 240, 360, 160), -Sdf.Circle(x, y, 310, 305, 136)),
            (x, y) => gold.At(MathF2.Clamp01((x + y - 300) / 500f)), Rgb.FromHex(0xFFC978), 32f, 0.75f);
        var star = Sdf.StarPolygon(385, 215, 58);
        Glowing(canvas, (x, y) => Sdf.Polygon(x, y, star) - 3, (_, _) => Rgb.FromHex(0xFFF4D6), Rgb.FromHex(0xFFD98A), 18f, 0.7f);
        return canvas;
    }

    /// <summary>
    /// The rewarded button's face, a pill the width of the button: warm gold with a sheen and two sparkles when
    /// a video is ready; a flat, greyed violet when not. Both keep the dark caption readable.
    /// </summary>
    private static Canvas ButtonFace(bool active)
    {
        var canvas = new Canvas(ButtonWidth, ButtonHeight);
        var ground = active
            ? new Gradient((0f, Rgb.FromHex(0xFFE3A0)), (0.5f, Rgb.FromHex(0xF6C968)), (1f, Rgb.FromHex(0xE0A548)))
            // The app's disabled colour: a flat dark grey-violet that reads as "not now" on every background.
            : new Gradient((0f, Rgb.FromHex(0x5E5882)), (1f, Rgb.FromHex(0x4A4468)));
        const float half = ButtonHeight / 2f;
        for (int y = 0; y < ButtonHeight; y++)
        {
            for (int x = 0; x < ButtonWidth; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float cover = MathF2.Coverage(Sdf.RoundedRect(px, py, ButtonWidth / 2f, half, (ButtonWidth / 2f) - 2, half - 2, half - 2));
                if (cover <= 0)
                {
                    continue;
                }

                Rgb c = ground.At(py / ButtonHeight);
                if (active)
                {
                    float sheen = MathF.Exp(-((py - 30) * (py - 30)) / (2 * 14f * 14f));
                    c += Rgb.FromHex(0xFFFFFF) * (0.18f * sheen);
                }

                canvas.Set(x, y, c, cover);
            }
        }

        if (active)
        {
            StarPainter.Star(canvas, 46, 40, 0.9f, 1.6f, Rgb.FromHex(0xFFFFFF), halo: 1f, spikes: 0.8f);
            StarPainter.Star(canvas, ButtonWidth - 52, 84, 0.7f, 1.3f, Rgb.FromHex(0xFFFFFF), halo: 1f, spikes: 0.6f);
        }

        return canvas;
    }
}
