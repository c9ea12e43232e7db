using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;

namespace Nurvela.Engine.Ui;

/// <summary>
/// Shows a tall label inside a fixed rectangle, clipped, and scrolls it with the wheel, by dragging the text,
/// by grabbing the scroll bar at its right edge, and with the arrow, page, Home and End keys.
/// The label is a child of the view's object; the view sizes it to the wrapped text.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float DragThreshold = 12;

    /// <summary>Width of the strip at the right edge where the bar is drawn and can be grabbed.</summary>
    public const float BarWidth = 36;

    /// <summary>Room kept free for the bar at the right of the text.</summary>
    public const float BarGutter = 24;

    /// <summary>How far one arrow key moves the text.</summary>
    public const float LineStep = 90;

    private float offset;
    private string? shownText;
    private float offsetAtPress;
    private bool dragging;
    private bool grabbingBar;

    public Label? Content { get; set; }

    /// <summary>
    /// Labels shown under the content, in order, each <see cref="FollowingGap"/> below the one before, scrolling
    /// with it; each must be a child of the view's object. One that is inactive or empty takes no room.
    /// </summary>
    public List<Label> Following { get; } = [];

    public float FollowingGap { get; set; } = 24;

    /// <summary>
    /// Labels shown above the content, in order, <see cref="FollowingGap"/> apart and from it, scrolling with it;
    /// each a child of the view's object. One that is inactive or empty takes no room.
    /// </summary>
    public List<Label> Preceding { get; } = [];

    // The labels placed by the last layout and their rectangles, side by side (a handful; arrays and plain loops
    // here, as a dictionary or a query over rectangles is compiled at run time when the first reading is laid out).
    private readonly List<SceneObject> placedLabels = [];
    private RectF[] placedRects = new RectF[8];

    /// <summary>
    /// What follows the text and the following labels inside the view (a chart under a reading): placed right under
    /// them, as wide as the text and as tall as its own rectangle asks, and scrolled with it. Hidden, it takes no room.
    /// </summary>
    public SceneObject? Below { get; set; }

    /// <summary>
    /// A label of <see cref="Below"/> stretched across it with fixed insets (its rectangle's size delta): Below grows
    /// as tall as the label's text needs with those insets, when that is more than its own rectangle asks. A list of
    /// any length then ends the scroll whole.
    /// </summary>
    public Label? BelowGrowsWith { get; set; }

    /// <summary>Room between the text and what follows it.</summary>
    public float BelowGap { get; set; } = 32;

    /// <summary>Where <see cref="Below"/> stands as of the last layout pass.</summary>
    internal RectF BelowRect { get; private set; }

    public float Padding { get; set; } = 8;

    public float Offset => offset;

    /// <summary>Height of the content as of the last layout pass.</summary>
    public float ContentHeight { get; internal set; }

    public float MaxOffset => Math.Max(0, ContentHeight - Bounds.Height);

    public Color ThumbColor { get; set; } = new(1, 1, 1, 0.6f);
    public Color TrackColor { get; set; } = new(1, 1, 1, 0.14f);

    public override bool CatchesPointer => true;

    /// <summary>
    /// The view's rectangle, ending where the text's last whole line in view ends when the view's edge would cut
    /// a line: a line cut through its descenders reads as a whole line with its letters broken, where an empty
    /// strip shows that more follows.
    /// </summary>
    public override RectF? ChildClip => wholeLines ?? Bounds;

    private RectF? wholeLines;

    public override void OnPointerDown(PointerEvent pointer)
    {
        dragging = false;
        grabbingBar = MaxOffset > 0 && pointer.Position.X >= Bounds.Right - BarWidth;
        if (grabbingBar)
        {
            // A press on the track beside the thumb moves the thumb there first, then the drag carries it.
            var (thumbY, thumbHeight) = Thumb();
            if (pointer.Position.Y < thumbY || pointer.Position.Y > thumbY + thumbHeight)
                SetOffset((pointer.Position.Y - Bounds.Y - thumbHeight / 2) / (Bounds.Height - thumbHeight) * MaxOffset);
        }
        offsetAtPress = offset;
    }

    public override void OnPointerDrag(PointerEvent pointer)
    {
        if (grabbingBar)
        {
            var (_, thumbHeight) = Thumb();
            var track = Bounds.Height - thumbHeight;
            if (track > 0) SetOffset(offsetAtPress + pointer.Travel.Y / track * MaxOffset);
            return;
        }
        if (!dragging && MathF.Abs(pointer.Travel.Y) < DragThreshold) return;
        dragging = true;
        SetOffset(offsetAtPress - pointer.Travel.Y);
    }

    public override void OnPointerUp(PointerEvent pointer, bool inside) => grabbingBar = false;

    public override void OnKey(Key key, bool shift)
    {
        var page = Math.Max(LineStep, Bounds.Height - LineStep);
        SetOffset(key switch
        {
            Key.Up => offset - LineStep,
            Key.Down => offset + LineStep,
            Key.PageUp => offset - page,
            Key.PageDown => offset + page,
            Key.Home => 0,
            Key.End => MaxOffset,
            _ => offset,
        });
    }

    public override void OnWheel(float notches) => SetOffset(offset - notches * 120);

    internal RectF ContentRect(UiStyle style)
    {
        var metrics = style.MetricsFor(Content?.Bold ?? false);
        var bounds = Bounds;
        // The text keeps clear of the bar's strip, so the bar never sits on a letter.
        var width = bounds.Width - 2 * Padding - BarGutter;
        var contentHeight = Content?.PreferredHeight(width, metrics) ?? 0;
        var above = Shown(Preceding);
        var aboveHeights = Heights(above, width, style);
        var aboveRoom = 0f;
        foreach (var h in aboveHeights) aboveRoom += h + FollowingGap;
        var shown = Shown(Following);
        var followingHeights = Heights(shown, width, style);
        var followingRoom = 0f;
        foreach (var h in followingHeights) followingRoom += FollowingGap + h;
        var belowHeight = Below is { ActiveSelf: true } below ? BelowHeight(below, width, style) : 0;
        var belowRoom = belowHeight > 0 ? belowHeight + BelowGap : 0;
        ContentHeight = aboveRoom + contentHeight + followingRoom + belowRoom + 2 * Padding;
        // New content starts at its top, not where the reader left the previous one.
        if (!ReferenceEquals(shownText, Content?.Text))
        {
            shownText = Content?.Text;
            offset = 0;
        }
        offset = Math.Clamp(offset, 0, MaxOffset);
        var top = bounds.Y + Padding - offset;
        placedLabels.Clear();
        for (var i = 0; i < above.Count; i++)
        {
            Place(above[i].SceneObject, new RectF(bounds.X + Padding, top, width, aboveHeights[i]));
            top += aboveHeights[i] + FollowingGap;
        }
        wholeLines = WholeLines(bounds, top, contentHeight, metrics);
        var y = top + contentHeight;
        for (var i = 0; i < shown.Count; i++)
        {
            y += FollowingGap;
            Place(shown[i].SceneObject, new RectF(bounds.X + Padding, y, width, followingHeights[i]));
            y += followingHeights[i];
        }
        BelowRect = new RectF(bounds.X + Padding, y + BelowGap, width, belowHeight);
        return new RectF(bounds.X + Padding, top, width,
            shown.Count > 0 || belowHeight > 0 ? contentHeight : Math.Max(ContentHeight - 2 * Padding - aboveRoom, bounds.Height - 2 * Padding));
    }

    private RectF? WholeLines(RectF bounds, float textTop, float textHeight, IFontMetrics metrics)
    {
        if (Content is null || bounds.Bottom <= textTop || bounds.Bottom >= textTop + textHeight) return null;
        var lineHeight = metrics.LineHeight(Content.FontSize) * Content.LineSpacing;
        if (lineHeight <= 0) return null;
        // A hair of rounding must not hide a line that fits.
        var whole = MathF.Floor((bounds.Bottom - textTop) / lineHeight + 0.001f);
        var bottom = Math.Max(bounds.Y, textTop + whole * lineHeight);
        return bounds with { Height = bottom - bounds.Y };
    }

    private float BelowHeight(SceneObject below, float width, UiStyle style)
    {
        var own = below.Rect.SizeDelta.Y;
        if (BelowGrowsWith is not { } label || !label.SceneObject.ActiveSelf || label.Text.Length == 0) return own;
        var inset = label.SceneObject.Rect.SizeDelta;
        return Math.Max(own, label.PreferredHeight(width + inset.X, style.MetricsFor(label.Bold)) - inset.Y);
    }

    private static List<Label> Shown(List<Label> labels) => labels.Where(l => l.SceneObject.ActiveSelf && l.Text.Length > 0).ToList();

    private static float[] Heights(List<Label> labels, float width, UiStyle style)
    {
        var heights = new float[labels.Count];
        for (var i = 0; i < heights.Length; i++) heights[i] = labels[i].PreferredHeight(width, style.MetricsFor(labels[i].Bold));
        return heights;
    }

    private void Place(SceneObject label, RectF rect)
    {
        if (placedLabels.Count == placedRects.Length) Array.Resize(ref placedRects, placedRects.Length * 2);
        placedRects[placedLabels.Count] = rect;
        placedLabels.Add(label);
    }

    /// <summary>Where a preceding or following label stands as of the last layout pass; none for another object.</summary>
    internal RectF? FollowingRect(SceneObject child)
    {
        // A label placed twice (above and below) stands where it was placed last, as a dictionary's entry would.
        for (var i = placedLabels.Count - 1; i >= 0; i--)
            if (ReferenceEquals(placedLabels[i], child)) return placedRects[i];
        return null;
    }

    public override void DrawAfterChildren(DrawList list)
    {
        if (MaxOffset <= 0) return;
        var bounds = Bounds;
        var (thumbY, thumbHeight) = Thumb();
        list.Rect(new RectF(bounds.Right - 16, bounds.Y, 12, bounds.Height), TrackColor, 6);
        list.Rect(new RectF(bounds.Right - 16, thumbY, 12, thumbHeight), ThumbColor, 6);
    }

    /// <summary>The thumb's top and height: its share of the track is the share of the text in view.</summary>
    private (float Y, float Height) Thumb()
    {
        var bounds = Bounds;
        var height = Math.Max(80, bounds.Height * bounds.Height / Math.Max(ContentHeight, 1));
        var y = bounds.Y + (bounds.Height - height) * (MaxOffset > 0 ? offset / MaxOffset : 0);
        return (y, height);
    }

    /// <summary>Scrolls to the end: what follows the text (<see cref="Below"/>) comes into view.</summary>
    public void ScrollToEnd() => SetOffset(MaxOffset);

    /// <summary>Scrolls so that the point <paramref name="depth"/> units into <see cref="Below"/> stands at the top of the view.</summary>
    public void ScrollBelowTo(float depth) => SetOffset(offset + BelowRect.Y + depth - Bounds.Y - Padding);

    private void SetOffset(float value)
    {
        var clamped = Math.Clamp(value, 0, MaxOffset);
        if (clamped == offset) return;
        offset = clamped;
        Invalidate();
    }
}
