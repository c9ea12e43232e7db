using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>A picture, or a plain (optionally rounded) colour field when it has no picture.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint of the picture, or the fill colour without one.</summary>
    public Color Color { get; set; } = Color.White;

    public float CornerRadius { get; set; }

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Covers the whole rectangle keeping proportions, cutting the overflow (for backgrounds).</summary>
    public bool Cover { get; set; }

    public Color? BorderColor { get; set; }
    public float BorderThickness { get; set; } = 3;

    /// <summary>An image can stop the pointer, like a panel's backdrop.</summary>
    public bool BlocksPointer { get; set; }

    public override bool CatchesPointer => BlocksPointer;

    public override void Draw(DrawList list, UiStyle style)
    {
        var bounds = Bounds;
        if (Sprite is null)
        {
            if (Color.A > 0) list.Rect(bounds, Color, CornerRadius);
        }
        else if (Cover)
        {
            list.ClipBegin(bounds);
            list.Sprite(Sprite, Fit(bounds, Sprite, cover: true), Color);
            list.ClipEnd();
        }
        else
        {
            list.Sprite(Sprite, PreserveAspect ? Fit(bounds, Sprite, cover: false) : bounds, Color);
        }
        if (BorderColor is { } border) list.Outline(bounds, border, BorderThickness, CornerRadius);
    }

    private static RectF Fit(RectF bounds, Sprite sprite, bool cover)
    {
        var scaleX = bounds.Width / sprite.Width;
        var scaleY = bounds.Height / sprite.Height;
        var scale = cover ? Math.Max(scaleX, scaleY) : Math.Min(scaleX, scaleY);
        var width = sprite.Width * scale;
        var height = sprite.Height * scale;
        return new RectF(bounds.X + (bounds.Width - width) / 2, bounds.Y + (bounds.Height - height) / 2, width, height);
    }
}
