using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>A ring that fills clockwise from the top as <see cref="Progress"/> goes from 0 to 1, over a faint track.</summary>
public sealed class ProgressRing : Widget
{
    private float progress;

    /// <summary>How much of the ring is filled, 0 to 1.</summary>
    public float Progress
    {
        get => progress;
        set => progress = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
    }

    public float Thickness { get; set; } = 14;
    public Color TrackColor { get; set; } = new(1, 1, 1, 0.18f);
    public Color FillColor { get; set; } = new(1f, 0.8f, 0.42f);

    public override void Draw(DrawList list, UiStyle style)
    {
        var bounds = Bounds;
        var side = Math.Min(bounds.Width, bounds.Height);
        var square = new RectF(bounds.X + (bounds.Width - side) / 2, bounds.Y + (bounds.Height - side) / 2, side, side);
        list.Arc(square, TrackColor, Thickness, 0, 360);
        if (progress > 0) list.Arc(square, FillColor, Thickness, 0, 360 * progress);
    }
}
