using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Sky.Screens;

/// <summary>
/// The Moon as it looks: a dark disc with its lit part drawn row by row. In each row the lit part runs from the
/// limb to the terminator, the half-ellipse whose half-width is the row's half-width times (1 − 2k) for the lit
/// fraction k: on the right while the Moon waxes, on the left while it wanes, as seen from the north.
/// </summary>
public sealed class MoonDisc : Widget
{
    public double IlluminatedFraction { get; set; }

    public bool IsWaxing { get; set; } = true;

    public Color LitColor { get; set; } = Color.FromRgb(246, 238, 214);

    public Color DarkColor { get; set; } = Color.FromRgb(58, 52, 88);

    /// <summary>A thin ring round the disc, so a full moon keeps its edge on a pale background.</summary>
    public Color RimColor { get; set; } = new(1, 1, 1, 0.35f);

    /// <summary>The rows the lit part is drawn in; more rows, smoother edges.</summary>
    public int Rows { get; set; } = 48;

    public override void Draw(DrawList list, UiStyle style)
    {
        var b = Bounds;
        var size = Math.Min(b.Width, b.Height);
        var r = size / 2;
        var (cx, cy) = (b.X + b.Width / 2, b.Y + b.Height / 2);
        list.Rect(new RectF(cx - r, cy - r, size, size), DarkColor, r);
        foreach (var row in LitRows(cx, cy, r)) list.Rect(row, LitColor);
        list.Outline(new RectF(cx - r, cy - r, size, size), RimColor, Math.Max(1, size / 90), r);
    }

    /// <summary>The lit rectangles of the rows, left to right and top to bottom.</summary>
    public IEnumerable<RectF> LitRows(float cx, float cy, float r)
    {
        var k = (float)Math.Clamp(IlluminatedFraction, 0, 1);
        var h = 2 * r / Rows;
        for (var i = 0; i < Rows; i++)
        {
            var y = -r + (i + 0.5f) * h;
            var w = MathF.Sqrt(Math.Max(0, r * r - y * y));
            var terminator = w * (1 - 2 * k);
            var (left, right) = IsWaxing ? (terminator, w) : (-w, -terminator);
            if (right - left < 0.01f) continue;
            yield return new RectF(cx + left, cy + y - h / 2, right - left, h + 0.5f);
        }
    }
}
