using Nurvela.AssetGen.Imaging;
using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// The twelve sign medallions: a deep violet disc with a gold rim, the sign's constellation drawn faintly in
/// lavender, and the sign's glyph in gold over it with a soft glow. Transparent outside the disc.
/// </summary>
public static class ZodiacArt
{
    public const int Size = 512;
    private const float Centre = Size / 2f;
    private const float Radius = 236f;
    private const float RimWidth = 7f;
    private const float GlyphScale = 128f;
    private const float GlyphHalfWidth = 9f;
    private const float ConstellationScale = 190f;

    private static readonly Gradient Disc = new(
        (0f, Rgb.FromHex(0x36207E)),
        (0.7f, Rgb.FromHex(0x1D1150)),
        (1f, Rgb.FromHex(0x100830)));

    private static readonly Gradient Gold = new(
        (0f, Rgb.FromHex(0xFFF3C8)),
        (0.5f, Rgb.FromHex(0xFFD47E)),
        (1f, Rgb.FromHex(0xEAA040)));

    private static readonly Rgb Rim = Rgb.FromHex(0xE8B85E);
    private static readonly Rgb Lavender = Rgb.FromHex(0xC4B4FF);
    private static readonly Rgb Glow = Rgb.FromHex(0xFFC978);

    public static Canvas Render(int sign)
    {
        var figure = ZodiacGlyphs.For(sign);
        var glyph = figure.Glyph.Transformed(GlyphScale, Centre, Centre);
        var lines = new StrokePath();
        foreach (var chain in figure.Chains)
        {
            var (x0, y0) = figure.Stars[chain[0]];
            lines.Move(x0, y0);
            foreach (int i in chain[1..])
            {
                lines.Line(figure.Stars[i].X, figure.Stars[i].Y);
            }
        }

        var constellation = lines.Transformed(ConstellationScale, Centre, Centre);
        var stars = figure.Stars.Select(s => ((s.X * ConstellationScale) + Centre, (s.Y * ConstellationScale) + Centre)).ToArray();

        // The glyph's cover and the glow grown from it, before any colour is laid down.
        var cover = new float[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                cover[(y * Size) + x] = MathF2.Coverage(glyph.Distance(x + 0.5f, y + 0.5f) - GlyphHalfWidth);
            }
        });
        float[] glow = Canvas.Blur(cover, Size, Size, 14f);
        float[] shadow = Canvas.Blur(cover, Size, Size, 5f);

        var canvas = new Canvas(Size, Size);
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                Paint(canvas, x, y, cover, glow, shadow, constellation, stars);
            }
        });

        // A sprinkle of faint background stars, fixed per sign.
        var rng = new Rng(0x5A0D1AC + (ulong)sign);
        for (int i = 0; i < 46; i++)
        {
            float a = rng.NextFloat() * MathF.PI * 2;
            float r = Radius * 0.92f * MathF.Sqrt(rng.NextFloat());
            float b = 0.25f + (0.5f * rng.NextFloat() * rng.NextFloat());
            StarPainter.Star(canvas, Centre + (r * MathF.Cos(a)), Centre + (r * MathF.Sin(a)), b, 0.9f, new Rgb(0.9f, 0.88f, 1f));
        }

        return canvas;
    }

    private static void Paint(Canvas canvas, int x, int y, float[] cover, float[] glow, float[] shadow, StrokePath constellation,
        (float X, float Y)[] stars)
    {
        float px = x + 0.5f, py = y + 0.5f;
        float dx = px - Centre, dy = py - Centre;
        float d = MathF.Sqrt((dx * dx) + (dy * dy));
        float inDisc = MathF2.Coverage(d - Radius);
        if (inDisc <= 0)
        {
            return;
        }

        // The disc, lit a little from the upper left.
        float t = MathF2.Clamp01(MathF.Sqrt(((dx + 40) * (dx + 40)) + ((dy + 60) * (dy + 60))) / (Radius * 1.25f));
        canvas.Set(x, y, Disc.At(t), inDisc);

        int i = (y * Size) + x;
        float line = MathF2.Coverage(constellation.Distance(px, py) - 1.6f);
        canvas.Blend(x, y, Lavender, 0.42f * line * inDisc);
        foreach (var (sx, sy) in stars)
        {
            float sd = MathF.Sqrt(((px - sx) * (px - sx)) + ((py - sy) * (py - sy)));
            canvas.Blend(x, y, new Rgb(0.96f, 0.94f, 1f), MathF2.Coverage(sd - 7f) * inDisc);
            canvas.AddLight(x, y, Lavender, 0.5f * MathF.Exp(-sd / 7f) * inDisc);
        }

        // A dark halo under the glyph keeps it clear of the constellation; then the glow, then the gold.
        canvas.Blend(x, y, Rgb.FromHex(0x0C0626), 0.55f * MathF2.Clamp01(shadow[i] * 1.6f) * inDisc);
        canvas.AddLight(x, y, Glow, 0.35f * glow[i] * inDisc);
        if (cover[i] > 0)
        {
            float g = MathF2.Clamp01((py - Centre + GlyphScale) / (2 * GlyphScale));
            canvas.Blend(x, y, Gold.At(g), cover[i] * inDisc);
        }

        // The rim: a gold band at the edge and a fine line inside it.
        float rim = MathF2.Coverage(MathF.Abs(d - (Radius - (RimWidth / 2))) - (RimWidth / 2));
        float g2 = MathF2.Clamp01((py - Centre + Radius) / (2 * Radius));
        canvas.Blend(x, y, Rgb.Lerp(Rgb.FromHex(0xFFE6A6), Rim, g2), rim * inDisc);
        float inner = MathF2.Coverage(MathF.Abs(d - (Radius - 20)) - 1.2f);
        canvas.Blend(x, y, Rim, 0.55f * inner);
    }
}
