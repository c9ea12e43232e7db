using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>A visible backdrop that stops the pointer from reaching whatever lies beneath it.</summary>
public sealed class Panel : Widget
{
    public Color Color { get; set; } = new(0, 0, 0, 0.6f);
    public float CornerRadius { get; set; }
    public Color? BorderColor { get; set; }

    public override bool CatchesPointer => true;

    public override void Draw(DrawList list, UiStyle style)
    {
        if (Color.A > 0) list.Rect(Bounds, Color, CornerRadius);
        if (BorderColor is { } border) list.Outline(Bounds, border, 3, CornerRadius);
    }
}
