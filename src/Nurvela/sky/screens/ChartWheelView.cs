using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.Sky.Screens;

/// <summary>
/// A birth-chart wheel drawn from <see cref="ChartWheel"/>: the zodiac ring with the twelve sign glyphs, a tick at
/// each body's true place and its glyph inside the ring, the ascendant marked at the left and the midheaven
/// dotted from the centre.
/// </summary>
public sealed class ChartWheelView : Widget
{
    public ChartWheel? Wheel { get; set; }

    public Color LineColor { get; set; } = new(1, 1, 1, 0.55f);

    public Color SignColor { get; set; } = Color.FromRgb(226, 220, 255);

    public Color BodyColor { get; set; } = Color.White;

    public Color AscendantColor { get; set; } = Color.FromRgb(246, 201, 104);

    /// <summary>Aspect lines: conjunctions, the easy aspects (sextile, trine) and the hard ones (square, opposition).</summary>
    public Color ConjunctionColor { get; set; } = Color.FromRgb(246, 201, 104);

    public Color EasyAspectColor { get; set; } = Color.FromRgb(120, 190, 255);

    public Color HardAspectColor { get; set; } = Color.FromRgb(255, 120, 120);

    /// <summary>No letter of the wheel is drawn smaller than this, however small the wheel.</summary>
    public float SmallestText { get; set; }

    // Radii as parts of the outer radius.
    private const float Ring = 0.80f, SignGlyphs = 0.90f, Ticks = 0.76f, BodyGlyphs = 0.62f, HouseNumbers = 0.44f, AspectCircle = 0.36f,
        AngleLabels = 0.22f;

    public override void Draw(DrawList list, UiStyle style) => Render(list, style, Bounds);

    /// <summary>Draws the wheel into <paramref name="b"/>: on the screen its own rectangle, in a picture wherever the picture puts it.</summary>
    public void Render(DrawList list, UiStyle style, RectF b)
    {
        if (Wheel is not { } wheel) return;
        var r = Math.Min(b.Width, b.Height) / 2;
        var (cx, cy) = (b.X + b.Width / 2, b.Y + b.Height / 2);
        Circle(list, cx, cy, r, LineColor, 3);
        Circle(list, cx, cy, r * Ring, LineColor, 2);
        Circle(list, cx, cy, r * (wheel.Cusps.Count > 0 ? AspectCircle : 0.18f), LineColor, 2);
        DrawHousesAndAspects(list, style, wheel, cx, cy, r);

        var signSize = Math.Max(r * 0.14f, SmallestText);
        for (var sign = 0; sign < 12; sign++)
        {
            var start = wheel.SignStart(sign);
            Dotted(list, cx, cy, r * Ring, r, start, LineColor, 4);
            var (x, y) = ChartWheel.Point(cx, cy, r * SignGlyphs, start + 15);
            Centred(list, style, SkyWords.SignGlyph(sign), x, y, signSize, SignColor);
        }

        var centre = wheel.Cusps.Count > 0 ? AspectCircle : 0.18f;
        Dotted(list, cx, cy, r * centre, r, 180, AscendantColor, 12);
        // The angles' names sit inside the aspect circle, at the inner ends of their lines: the rings outside hold
        // the house numbers, the retrograde marks and the glyphs, which a small wheel's labels would cover.
        Centred(list, style, "ASC", cx - r * AngleLabels, cy - r * 0.06f, Math.Max(r * 0.075f, SmallestText), AscendantColor, bold: true);
        Dotted(list, cx, cy, r * centre, r * Ring, wheel.MidheavenAngle, LineColor, 9);
        var (mx, my) = ChartWheel.Point(cx, cy, r * AngleLabels, wheel.MidheavenAngle + 16);
        Centred(list, style, "MC", mx, my, Math.Max(r * 0.065f, SmallestText), SignColor, bold: true);

        var bodySize = Math.Max(r * 0.15f, SmallestText);
        foreach (var body in wheel.Bodies)
        {
            var (tx, ty) = ChartWheel.Point(cx, cy, r * Ticks, body.Angle);
            Dot(list, tx, ty, r * 0.02f, BodyColor);
            var (gx, gy) = ChartWheel.Point(cx, cy, r * BodyGlyphs, body.GlyphAngle);
            if (body.Body is SkyBody.Pluto or SkyBody.TrueNode or SkyBody.Lilith) DrawnGlyph(list, body, gx, gy, bodySize, BodyColor);
            else Centred(list, style, SkyWords.BodyGlyph(body.Body), gx, gy, bodySize, BodyColor);
            if (body.IsRetrograde)
            {
                var (rx, ry) = ChartWheel.Point(cx, cy, r * (BodyGlyphs - 0.11f), body.GlyphAngle);
                Centred(list, style, SkyWords.RetrogradeMark, rx, ry, Math.Max(r * 0.07f, SmallestText), BodyColor);
            }
        }
    }

    /// <summary>
    /// Pluto (♇), the nodes (☊, ☋) and Lilith (⚸) drawn with arcs and strokes: the window's font atlas keeps to the
    /// glyphs it always had, so that the text around them renders exactly as before.
    /// </summary>
    private static void DrawnGlyph(DrawList list, WheelBody body, float x, float y, float size, Color color)
    {
        var t = Math.Max(1.5f, size * 0.08f);
        void Ring(float cx, float cy, float radius, float start, float sweep) =>
            list.Arc(new RectF(cx - radius, cy - radius, 2 * radius, 2 * radius), color, t, start, sweep);
        if (body.Body == SkyBody.Pluto)
        {
            // The orb in the bident's cup, over the cross.
            Ring(x, y - 0.26f * size, 0.11f * size, 0, 360);
            Ring(x, y - 0.2f * size, 0.26f * size, 90, 180);
            list.Rect(new RectF(x - t / 2, y + 0.06f * size, t, 0.36f * size), color);
            list.Rect(new RectF(x - 0.15f * size, y + 0.22f * size - t / 2, 0.3f * size, t), color);
            return;
        }
        if (body.Body == SkyBody.Lilith)
        {
            // A crescent open to the right (round from the lower right, under, left and over to the upper right) over a cross.
            Ring(x + 0.04f * size, y - 0.2f * size, 0.25f * size, 150, 240);
            list.Rect(new RectF(x - t / 2, y + 0.06f * size, t, 0.36f * size), color);
            list.Rect(new RectF(x - 0.15f * size, y + 0.24f * size - t / 2, 0.3f * size, t), color);
            return;
        }
        // The north node a horseshoe open below with a small ring at each end; the south node the same upside down.
        var down = body.IsSouthNode ? -1 : 1;
        var cy = y - down * 0.06f * size;
        Ring(x, cy, 0.28f * size, body.IsSouthNode ? 90 : -90, 180);
        foreach (var side in new[] { -1, 1 })
            Ring(x + side * 0.28f * size, cy + down * 0.12f * size, 0.09f * size, 0, 360);
    }

    /// <summary>The house cusps from the aspect circle to the ring with each house's number inside, and the aspect lines as chords.</summary>
    private void DrawHousesAndAspects(DrawList list, UiStyle style, ChartWheel wheel, float cx, float cy, float r)
    {
        if (wheel.Cusps.Count != 12) return;
        var numberSize = Math.Max(r * 0.06f, SmallestText);
        for (var h = 0; h < 12; h++)
        {
            var (from, to) = (wheel.Cusps[h], wheel.Cusps[(h + 1) % 12]);
            Dotted(list, cx, cy, r * AspectCircle, r * Ring, from, LineColor.WithAlpha(LineColor.A * 0.6f), 10);
            var middle = from + Deg.Normalize(to - from) / 2;
            var (x, y) = ChartWheel.Point(cx, cy, r * HouseNumbers, middle);
            Centred(list, style, (h + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), x, y, numberSize, SignColor);
        }
        foreach (var aspect in wheel.Aspects)
        {
            var color = aspect.Kind switch
            {
                AspectKind.Conjunction => ConjunctionColor,
                AspectKind.Sextile or AspectKind.Trine => EasyAspectColor,
                _ => HardAspectColor,
            };
            var (x1, y1) = ChartWheel.Point(cx, cy, r * AspectCircle, aspect.FromAngle);
            var (x2, y2) = ChartWheel.Point(cx, cy, r * AspectCircle, aspect.ToAngle);
            var length = MathF.Sqrt((x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1));
            var dots = Math.Max(2, (int)(length / 5));
            for (var i = 0; i <= dots; i++)
                Dot(list, x1 + (x2 - x1) * i / dots, y1 + (y2 - y1) * i / dots, 1.4f, color);
        }
    }

    /// <summary>Where the glyph of a body is centred, for a wheel drawn in <paramref name="bounds"/>.</summary>
    public static (float X, float Y) GlyphCentre(RectF bounds, WheelBody body)
    {
        var r = Math.Min(bounds.Width, bounds.Height) / 2;
        return ChartWheel.Point(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2, r * BodyGlyphs, body.GlyphAngle);
    }

    private static void Circle(DrawList list, float cx, float cy, float r, Color color, float thickness) =>
        list.Outline(new RectF(cx - r, cy - r, 2 * r, 2 * r), color, thickness, r);

    private static void Dot(DrawList list, float x, float y, float r, Color color) =>
        list.Rect(new RectF(x - r, y - r, 2 * r, 2 * r), color, r);

    private static void Dotted(DrawList list, float cx, float cy, float from, float to, double angle, Color color, int dots)
    {
        for (var i = 0; i < dots; i++)
        {
            var (x, y) = ChartWheel.Point(cx, cy, from + (to - from) * (i + 0.5f) / dots, angle);
            Dot(list, x, y, 2.2f, color);
        }
    }

    private static void Centred(DrawList list, UiStyle style, string text, float x, float y, float size, Color color, bool bold = false)
    {
        var metrics = style.MetricsFor(bold);
        var width = metrics.MeasureWidth(text, size);
        list.Text(text, x - width / 2, y - metrics.LineHeight(size) / 2, size, color, bold);
    }
}
