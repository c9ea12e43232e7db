using System.Numerics;

namespace Nurvela.Engine.Ui;

/// <summary>One way to place a rectangle in its parent: the values of a <see cref="RectTransform"/>, kept aside.</summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size, Vector2 Position)
{
    /// <summary>A fixed-size rectangle with its top-left corner at (x, y) from the parent's top-left.</summary>
    public static Placement TopLeft(float x, float y, float width, float height) =>
        new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(width, height), new Vector2(x, y));

    /// <summary>A fixed-size rectangle with its top-right corner <paramref name="right"/> in from the parent's right edge.</summary>
    public static Placement TopRight(float right, float y, float width, float height) =>
        new(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(width, height), new Vector2(-right, y));

    /// <summary>A fixed-size rectangle whose centre lies (x, y) from the parent's centre.</summary>
    public static Placement Centre(float x, float y, float width, float height) =>
        new(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(width, height), new Vector2(x, y));

    /// <summary>A fixed-size rectangle centred horizontally, its top edge <paramref name="y"/> below the parent's top.</summary>
    public static Placement TopCentre(float y, float width, float height, float x = 0) =>
        new(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(width, height), new Vector2(x, y));

    /// <summary>A fixed-size rectangle centred horizontally, its bottom edge <paramref name="bottom"/> above the parent's bottom.</summary>
    public static Placement BottomCentre(float bottom, float width, float height, float x = 0) =>
        new(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(width, height), new Vector2(x, -bottom));

    /// <summary>A fixed-size rectangle with its bottom-left corner <paramref name="x"/> in from the parent's left edge and <paramref name="bottom"/> above its bottom.</summary>
    public static Placement BottomLeft(float x, float bottom, float width, float height) =>
        new(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(width, height), new Vector2(x, -bottom));

    /// <summary>A strip across the parent's whole width, <paramref name="height"/> tall, at its top or its bottom.</summary>
    public static Placement Strip(float height, bool bottom) => bottom
        ? new(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, height), Vector2.Zero)
        : new(Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, height), Vector2.Zero);

    /// <summary>A band <paramref name="height"/> tall, its top <paramref name="top"/> below the parent's, across its width less the margins.</summary>
    public static Placement Band(float top, float height, float left = 0, float right = 0) =>
        new(Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(-(left + right), height), new Vector2(left, top));

    /// <summary>The whole parent, inset by the given margins.</summary>
    public static Placement Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-(left + right), -(top + bottom)),
            new Vector2((left - right) / 2, (top - bottom) / 2));

    public void ApplyTo(RectTransform rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Position;
    }
}
