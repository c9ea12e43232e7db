using System.Numerics;
using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// An object's rectangle relative to its parent's: anchors (0,0 top-left to 1,1 bottom-right of the parent),
/// a pivot inside the rectangle, a size added to the anchored span, and the pivot's offset from its anchor point.
/// </summary>
public sealed class RectTransform(SceneObject owner)
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>The rectangle in canvas units, as of the last layout pass.</summary>
    public RectF WorldRect { get; internal set; }

    /// <summary>Stretches over the whole parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (top - bottom) / 2);
        return this;
    }

    /// <summary>A fixed-size rectangle whose top edge sits <paramref name="top"/> below the parent's top, centred horizontally.</summary>
    public RectTransform TopCentre(float top, float width, float height, float x = 0)
    {
        AnchorMin = AnchorMax = new Vector2(0.5f, 0);
        Pivot = new Vector2(0.5f, 0);
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, top);
        return this;
    }

    /// <summary>A fixed-size rectangle with its top-left corner at (x, y) from the parent's top-left.</summary>
    public RectTransform TopLeft(float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Vector2.Zero;
        Pivot = Vector2.Zero;
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>The rectangle this transform asks for inside <paramref name="parent"/>.</summary>
    public RectF Resolve(RectF parent)
    {
        var minX = parent.X + anchorMin.X * parent.Width;
        var maxX = parent.X + anchorMax.X * parent.Width;
        var minY = parent.Y + anchorMin.Y * parent.Height;
        var maxY = parent.Y + anchorMax.Y * parent.Height;
        var width = maxX - minX + sizeDelta.X;
        var height = maxY - minY + sizeDelta.Y;
        var pivotX = minX + (maxX - minX) * pivot.X + anchoredPosition.X;
        var pivotY = minY + (maxY - minY) * pivot.Y + anchoredPosition.Y;
        return new RectF(pivotX - pivot.X * width, pivotY - pivot.Y * height, width, height);
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        owner.Scene.Invalidate();
    }
}
