using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// Shows a tall label inside a fixed rectangle, clipped, and scrolls it with the wheel and by dragging.
/// The label is a child of the view's object; the view sizes it to the wrapped text.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float DragThreshold = 12;

    private float offset;
    private string? shownText;
    private float offsetAtPress;
    private bool dragging;

    public Label? Content { get; set; }

    public float Padding { get; set; } = 8;

    public float Offset => offset;

    /// <summary>Height of the content as of the last layout pass.</summary>
    public float ContentHeight { get; internal set; }

    public float MaxOffset => Math.Max(0, ContentHeight - Bounds.Height);

    public Color ThumbColor { get; set; } = new(1, 1, 1, 0.35f);

    public override bool CatchesPointer => true;

    public override RectF? ChildClip => Bounds;

    public override void OnPointerDown(PointerEvent pointer)
    {
        dragging = false;
        offsetAtPress = offset;
    }

    public override void OnPointerDrag(PointerEvent pointer)
    {
        if (!dragging && MathF.Abs(pointer.Travel.Y) < DragThreshold) return;
        dragging = true;
        SetOffset(offsetAtPress - pointer.Travel.Y);
    }

    public override void OnWheel(float notches) => SetOffset(offset - notches * 120);

    internal RectF ContentRect(UiStyle style)
    {
        var metrics = style.MetricsFor(Content?.Bold ?? false);
        var bounds = Bounds;
        var width = bounds.Width - 2 * Padding;
        ContentHeight = (Content?.PreferredHeight(width, metrics) ?? 0) + 2 * Padding;
        // New content starts at its top, not where the reader left the previous one.
        if (!ReferenceEquals(shownText, Content?.Text))
        {
            shownText = Content?.Text;
            offset = 0;
        }
        offset = Math.Clamp(offset, 0, MaxOffset);
        return new RectF(bounds.X + Padding, bounds.Y + Padding - offset, width, Math.Max(ContentHeight - 2 * Padding, bounds.Height - 2 * Padding));
    }

    public override void DrawAfterChildren(DrawList list)
    {
        if (MaxOffset <= 0) return;
        var bounds = Bounds;
        var thumbHeight = Math.Max(60, bounds.Height * bounds.Height / ContentHeight);
        var thumbY = bounds.Y + (bounds.Height - thumbHeight) * (offset / MaxOffset);
        list.Rect(new RectF(bounds.Right - 10, thumbY, 6, thumbHeight), ThumbColor, 3);
    }

    private void SetOffset(float value)
    {
        var clamped = Math.Clamp(value, 0, MaxOffset);
        if (clamped == offset) return;
        offset = clamped;
        Invalidate();
    }
}
