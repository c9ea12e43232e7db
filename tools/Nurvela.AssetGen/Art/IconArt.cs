using Nurvela.AssetGen.Imaging;
using Nurvela.AssetGen.Procedural;

namespace Nurvela.AssetGen.Art;

/// <summary>
/// The notification's small icon (a plain white five-pointed star, as status bars expect a
/// one-colour silhouette) and the app icon (a golden crescent and star on a violet rounded square).
/// </summary>
public static class IconArt
{
    /// <summary>Signed distance to a five-pointed star with slightly rounded tips, optically centred.</summary>
    private static float RoundedStar(float px, float py, float cx, float cy, float extent, float rounding)
    {
        float r = extent - rounding;

        // The tips reach r above the centre but only r·cos 36° below it; shift to balance the box.
        float shift = r * (1 - MathF.Cos(MathF.PI / 5)) / 2;
        var poly = Sdf.StarPolygon(cx, cy + shift, r);
        return Sdf.Polygon(px, py, poly) - rounding;
    }

    public static Canvas NotificationStar()
    {
        const int size = 128;
        var canvas = new Canvas(size, size);
        var white = new Rgb(1, 1, 1);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = RoundedStar(x + 0.5f, y + 0.5f, size / 2f, size / 2f, 57f, 4f);
                float a = MathF2.Coverage(d);
                if (a > 0)
                {
                    canvas.Set(x, y, white, a);
                }
            }
        }

        return canvas;
    }

    /// <summary>The sizes the desktop's icon theme asks for, in pixels; the art is drawn at 256 and scaled to each.</summary>
    public static readonly int[] AppIconSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>
    /// The app icon at <paramref name="size"/> pixels. Every shape is given at 256 pixels and scaled, so the
    /// 256-pixel icon is the reference and the other sizes are the same picture drawn again, never resampled.
    /// </summary>
    public static Canvas AppIcon(int size)
    {
        float k = size / 256f;
        float margin = 8f * k, corner = 54f * k;
        var canvas = new Canvas(size, size);
        var background = new Gradient(
            (0f, Rgb.FromHex(0x7446D6)),
            (0.55f, Rgb.FromHex(0x3A1E8C)),
            (1f, Rgb.FromHex(0x170B45)));
        var gold = new Gradient(
            (0f, Rgb.FromHex(0xFFF0BE)),
            (0.5f, Rgb.FromHex(0xFFD27A)),
            (1f, Rgb.FromHex(0xF0A845)));
        var glowColour = Rgb.FromHex(0xFFC978);

        // Shapes, in pixels.
        (float X, float Y, float R) outer = (114 * k, 138 * k, 74 * k), cut = (146 * k, 112 * k, 63 * k);
        (float X, float Y, float R) star = (182 * k, 80 * k, 27 * k);

        float Square(float px, float py) => Sdf.RoundedRect(px, py, size / 2f, size / 2f, (size / 2f) - margin, (size / 2f) - margin, corner);
        float Crescent(float px, float py) =>
            MathF.Max(Sdf.Circle(px, py, outer.X, outer.Y, outer.R), -Sdf.Circle(px, py, cut.X, cut.Y, cut.R));
        float Star(float px, float py) => RoundedStar(px, py, star.X, star.Y, star.R, 2.5f * k);

        // A soft glow around the crescent and the star, grown from their shapes.
        var mask = new float[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                mask[(y * size) + x] = MathF.Max(MathF2.Coverage(Crescent(px, py)), MathF2.Coverage(Star(px, py)));
            }
        }

        float[] glow = Canvas.Blur(mask, size, size, 10f * k);
        float[] wideGlow = Canvas.Blur(mask, size, size, 28f * k);

        var rng = new Rng(0xA99);
        var sparkles = new List<(float X, float Y, float R)>();
        for (int i = 0; i < 18; i++)
        {
            float sx = rng.Range(margin + (16 * k), size - margin - (16 * k));
            float sy = rng.Range(margin + (16 * k), size - margin - (16 * k));
            // A sparkle never shrinks below half a pixel: smaller, it would fall between the pixels' centres.
            float sr = MathF.Max(0.5f, (0.5f + (1.1f * rng.NextFloat() * rng.NextFloat())) * k);
            bool clear = Crescent(sx, sy) > 10 * k && Star(sx, sy) > 10 * k;
            if (clear)
            {
                sparkles.Add((sx, sy, sr));
            }
        }

        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float inSquare = MathF2.Coverage(Square(px, py));
                if (inSquare <= 0)
                {
                    continue;
                }

                // Violet ground lit from the upper left, darker toward the lower right.
                float t = MathF2.Clamp01(((px + py) / (2 * size)) * 1.1f);
                Rgb c = background.At(t);
                float sheen = MathF.Exp(-(((px - (70 * k)) * (px - (70 * k))) + ((py - (60 * k)) * (py - (60 * k)))) / (2 * 90f * 90f * k * k));
                c += Rgb.FromHex(0x8C62F0) * (0.18f * sheen);
                int i = (y * size) + x;
                c += glowColour * ((0.45f * glow[i]) + (0.22f * wideGlow[i]));

                foreach (var (sx, sy, sr) in sparkles)
                {
                    float dd = ((px - sx) * (px - sx)) + ((py - sy) * (py - sy));
                    c += new Rgb(1f, 0.95f, 0.88f) * (0.9f * MathF.Exp(-dd / (2 * sr * sr)));
                }

                // Inner rim light along the top edge gives the tile a little depth.
                float edge = -Square(px, py);
                float rim = MathF.Exp(-edge / (2.2f * k)) * MathF2.Clamp01(1.2f - (py / size * 1.6f));
                c += new Rgb(0.75f, 0.65f, 1f) * (0.22f * rim);

                canvas.Set(x, y, c, inSquare);

                float crescent = MathF2.Coverage(Crescent(px, py));
                if (crescent > 0)
                {
                    // Gold shaded across the disc, brightest on the upper left.
                    float g = MathF2.Clamp01((((px - outer.X) * 0.55f) + ((py - outer.Y) * 0.85f) + outer.R) / (2 * outer.R));
                    Rgb moon = gold.At(g);
                    float limb = MathF2.Clamp01(-Sdf.Circle(px, py, outer.X, outer.Y, outer.R) / (6f * k));
                    moon *= 0.9f + (0.1f * limb);
                    canvas.Blend(x, y, moon, crescent * inSquare);
                }

                float starCover = MathF2.Coverage(Star(px, py));
                if (starCover > 0)
                {
                    float g = MathF2.Clamp01((py - (star.Y - star.R)) / (2 * star.R));
                    canvas.Blend(x, y, Rgb.Lerp(Rgb.FromHex(0xFFF8DE), Rgb.FromHex(0xFFD98A), g), starCover * inSquare);
                }
            }
        }

        return canvas;
    }
}
