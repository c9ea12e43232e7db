using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;

namespace Nurvela.Engine.Ui;

/// <summary>
/// A drop-down list: a box showing the selected option; pressed, it opens a list that scrolls with the wheel
/// and by dragging. With focus, Enter opens it, arrow keys move the highlight and Enter picks. Typed letters and
/// digits jump to the row they begin (see <see cref="TypeAhead"/>): in the open list they move the highlight,
/// on a closed box they choose at once; letters typed within a second of each other add up ("1", "19", "1990").
/// </summary>
public sealed class Dropdown : Widget
{
    private const float DragThreshold = 12;
    private const double TypingPause = 1.0;
    private const float ListTextMargin = 24;

    private readonly List<string> options = [];
    private int value;
    private float scroll;
    private bool dragging;
    private float scrollAtPress;
    private string typed = "";
    private double typedAt = double.NegativeInfinity;
    private IReadOnlyList<string>? listTexts;

    public IReadOnlyList<string> Options => options;

    /// <summary>The selected position. Setting it clamps to the options and raises <see cref="OnValueChanged"/> on a change.</summary>
    public int Value
    {
        get => value;
        set
        {
            var clamped = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            if (this.value == clamped) return;
            this.value = clamped;
            OnValueChanged?.Invoke(clamped);
        }
    }

    public string SelectedText => value < options.Count ? options[value] : "";

    public Action<int>? OnValueChanged { get; set; }

    /// <summary>
    /// How each option reads in the open list and what typing finds it by (a month's name beside its number),
    /// when that says more than the box has room for; without them, the options themselves.
    /// </summary>
    public IReadOnlyList<string>? ListTexts
    {
        get => listTexts;
        set
        {
            listTexts = value;
            Invalidate();
        }
    }

    private string RowText(int index) => listTexts is { } texts && index < texts.Count ? texts[index] : options[index];

    private IReadOnlyList<string> Rows => listTexts is { Count: > 0 } texts && texts.Count == options.Count ? texts : options;

    public bool Interactable { get; set; } = true;
    public bool IsOpen { get; private set; }

    /// <summary>The option the keyboard or pointer points at in the open list.</summary>
    public int Highlight { get; private set; }

    public int VisibleItems { get; set; } = 6;
    public float FontSize { get; set; } = 44;
    public Color BoxColor { get; set; } = new(1, 1, 1, 0.12f);
    public Color TextColor { get; set; } = Color.White;

    /// <summary>The box's edge; without one, a faint line of the box's own colour.</summary>
    public Color? BorderColor { get; set; }

    /// <summary>The caption's colour; without one, the text colour dimmed.</summary>
    public Color? CaptionColor { get; set; }

    /// <summary>The caption's size; without one, six tenths of the option's.</summary>
    public float? CaptionSize { get; set; }

    /// <summary>A picture per option, drawn before its text in the box and in the list; none when null.</summary>
    public IReadOnlyList<Sprite>? OptionIcons { get; set; }
    public float CornerRadius { get; set; } = 18;

    /// <summary>A small caption drawn above the selected option inside the box, saying what the list is for.</summary>
    public string? Caption { get; set; }

    /// <summary>The first visible option of the open list, fractional while scrolling.</summary>
    public float Scroll => scroll;

    public override bool CatchesPointer => true;
    public override bool Focusable => Interactable;
    public override bool Clickable => Interactable;

    public void AddOptions(IEnumerable<string> added)
    {
        options.AddRange(added);
        Invalidate();
    }

    /// <summary>Removes every option; the selection goes back to the first position without raising a change.</summary>
    public void ClearOptions()
    {
        Close();
        options.Clear();
        value = 0;
        Invalidate();
    }

    public void Open()
    {
        if (!Interactable || options.Count == 0) return;
        IsOpen = true;
        Highlight = value;
        hoveredAt = new(float.NaN, float.NaN);
        // Whole rows, with the selected one near the middle, so no row opens cut in half.
        scroll = Math.Clamp(value - (VisibleItems - 1) / 2, 0, MaxScroll);
        Scene.Ui.OpenDropdown = this;
    }

    public void Close()
    {
        IsOpen = false;
        dragging = false;
        if (Scene.Ui.OpenDropdown == this) Scene.Ui.OpenDropdown = null;
    }

    /// <summary>Selects an option as a user would, then closes the list.</summary>
    public void Pick(int position)
    {
        Close();
        Value = position;
    }

    public float ItemHeight => Bounds.Height;

    /// <summary>
    /// Where the open list is drawn: below the box, or above it when the canvas has no room below; as wide as the
    /// box, or as its longest row needs, kept on the canvas.
    /// </summary>
    public RectF ListBounds
    {
        get
        {
            var box = Bounds;
            var canvas = Scene.Ui.CanvasSize;
            var height = Math.Min(VisibleItems, options.Count) * ItemHeight;
            var below = box.Bottom + 6;
            var y = below + height <= canvas.Y ? below : Math.Max(0, box.Y - 6 - height);
            var width = Math.Min(Math.Max(box.Width, WidestRow()), canvas.X);
            var x = Math.Clamp(box.X, 0, Math.Max(0, canvas.X - width));
            return new RectF(x, y, width, height);
        }
    }

    private float WidestRow()
    {
        if (listTexts is null) return 0;
        var metrics = Scene.Ui.Style.Metrics;
        var widest = 0f;
        foreach (var text in listTexts) widest = Math.Max(widest, metrics.MeasureWidth(text, FontSize));
        var icon = OptionIcons is null ? 0 : ItemHeight - 28 + 16;
        return widest + icon + 2 * ListTextMargin + 14;
    }

    private float MaxScroll => Math.Max(0, options.Count - VisibleItems);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsOpen) return;
        dragging = false;
        scrollAtPress = scroll;
    }

    public override void OnPointerDrag(PointerEvent pointer)
    {
        if (!IsOpen) return;
        if (!dragging && MathF.Abs(pointer.Travel.Y) < DragThreshold) return;
        dragging = true;
        scroll = Math.Clamp(scrollAtPress - pointer.Travel.Y / ItemHeight, 0, MaxScroll);
    }

    public override void OnPointerUp(PointerEvent pointer, bool inside)
    {
        if (!IsOpen)
        {
            if (inside) Open();
            return;
        }
        if (dragging)
        {
            dragging = false;
            return;
        }
        var list = ListBounds;
        if (list.Contains(pointer.Position))
        {
            var index = (int)(scroll + (pointer.Position.Y - list.Y) / ItemHeight);
            if (index >= 0 && index < options.Count) Pick(index);
        }
        else if (Bounds.Contains(pointer.Position))
        {
            // Pressing the box of an open list closes it again, as the user expects of a toggle.
            Close();
        }
    }

    public override void OnWheel(float notches)
    {
        if (IsOpen) scroll = Math.Clamp(scroll - notches * 1.5f, 0, MaxScroll);
    }

    public override void OnKey(Key key, bool shift)
    {
        if (!IsOpen)
        {
            if (key is Key.Enter or Key.Space or Key.Down) Open();
            return;
        }
        var target = key switch
        {
            Key.Up => Highlight - 1,
            Key.Down => Highlight + 1,
            Key.PageUp => Highlight - VisibleItems,
            Key.PageDown => Highlight + VisibleItems,
            Key.Home => 0,
            Key.End => options.Count - 1,
            _ => Highlight,
        };
        if (key is Key.Enter or Key.Space)
        {
            Pick(Highlight);
            return;
        }
        MoveHighlight(target);
    }

    private void MoveHighlight(int target)
    {
        Highlight = Math.Clamp(target, 0, options.Count - 1);
        if (Highlight < scroll) scroll = Highlight;
        if (Highlight > scroll + VisibleItems - 1) scroll = Highlight - VisibleItems + 1;
        scroll = Math.Clamp(scroll, 0, MaxScroll);
    }

    public override void OnText(string text)
    {
        if (!Interactable || options.Count == 0 || string.IsNullOrWhiteSpace(text)) return;
        var now = Scene.Clock.MonotonicSeconds;
        typed = now - typedAt <= TypingPause ? typed + text : text.TrimStart();
        typedAt = now;
        var current = IsOpen ? Highlight : value;
        // More letters narrow the search from here; one letter again and again, when no row begins with them all
        // ("kk"), steps through the rows that letter begins. A first letter looks beyond the current row.
        var repeated = typed.AsSpan().TrimStart(typed[0]).IsEmpty;
        var found = typed.Length == 1 ? TypeAhead.Find(Rows, typed, current + 1) : TypeAhead.Find(Rows, typed, current);
        if (repeated && typed.Length > 1 && !StartsRow(found)) found = TypeAhead.Find(Rows, typed[..1], current + 1);
        if (found < 0) return;
        if (IsOpen) MoveHighlight(found);
        else Value = found;
    }

    private bool StartsRow(int row) =>
        row >= 0 && TypeAhead.Fold(Rows[row], loose: false).StartsWith(TypeAhead.Fold(typed, loose: false), StringComparison.Ordinal);

    /// <summary>Highlights the option under a hovering pointer.</summary>
    internal void Hover(System.Numerics.Vector2 position)
    {
        // Only a pointer that moves takes the highlight: one resting on the list leaves it to the keys.
        if (position == hoveredAt) return;
        hoveredAt = position;
        var list = ListBounds;
        if (!dragging && list.Contains(position))
            Highlight = Math.Clamp((int)(scroll + (position.Y - list.Y) / ItemHeight), 0, options.Count - 1);
    }

    private System.Numerics.Vector2 hoveredAt = new(float.NaN, float.NaN);

    public override void Draw(DrawList list, UiStyle style)
    {
        var box = Bounds;
        list.Rect(box, Interactable ? BoxColor : BoxColor.WithAlpha(BoxColor.A * 0.5f), CornerRadius);
        list.Outline(box, IsOpen ? style.ListBorder : BorderColor ?? BoxColor.WithAlpha(0.35f), 3, CornerRadius);
        var metrics = style.Metrics;
        var textX = box.X + 24;
        if (IconAt(value) is { } icon)
        {
            var side = box.Height - 28;
            list.Sprite(icon, new RectF(box.X + 16, box.Y + 14, side, side), Color.White);
            textX = box.X + 16 + side + 16;
        }
        var textY = box.Y + (box.Height - FontSize) / 2;
        if (Caption is { Length: > 0 } caption)
        {
            var captionSize = CaptionSize ?? FontSize * 0.6f;
            var gap = (box.Height - captionSize - FontSize) / 3;
            list.Text(caption, textX, box.Y + gap, captionSize, CaptionColor ?? TextColor.WithAlpha(TextColor.A * 0.65f));
            textY = box.Y + 2 * gap + captionSize;
        }
        var arrowX = box.Right - 24 - metrics.MeasureWidth("▾", FontSize);
        list.Text(Fitted(SelectedText, arrowX - 12 - textX, metrics), textX, textY, FontSize, TextColor);
        list.Text(IsOpen ? "▴" : "▾", arrowX, textY, FontSize, TextColor);
        if (ShowsFocusRing && !IsOpen) list.Outline(box.Inset(-8), style.FocusRing, 4, CornerRadius + 8);
    }

    /// <summary>The text as it fits <paramref name="width"/>: whole, or cut short with "…" (a long name among the options).</summary>
    private string Fitted(string text, float width, IFontMetrics metrics) =>
        metrics.MeasureWidth(text, FontSize) <= width ? text : TextLayout.Limit([text], 1, width, FontSize, metrics)[0];

    private Sprite? IconAt(int index) => OptionIcons is { } icons && index >= 0 && index < icons.Count ? icons[index] : null;

    /// <summary>Draws the open list; the engine calls this after everything else so it lies on top.</summary>
    public void DrawOpenList(DrawList list, UiStyle style)
    {
        var bounds = ListBounds;
        list.Rect(bounds.Inset(-4), style.ListBorder, 14);
        list.Rect(bounds, style.ListBackground, 12);
        list.ClipBegin(bounds);
        var first = (int)scroll;
        var offset = (scroll - first) * ItemHeight;
        for (var i = first; i < options.Count && i <= first + VisibleItems; i++)
        {
            var row = new RectF(bounds.X, bounds.Y + (i - first) * ItemHeight - offset, bounds.Width, ItemHeight);
            if (i == Highlight) list.Rect(row, style.ListHighlight);
            else if (i == value) list.Rect(row, style.ListSelected);
            var textX = row.X + ListTextMargin;
            if (IconAt(i) is { } icon)
            {
                var side = row.Height - 28;
                list.Sprite(icon, new RectF(row.X + 16, row.Y + 14, side, side), Color.White);
                textX = row.X + 16 + side + 16;
            }
            list.Text(Fitted(RowText(i), row.Right - 22 - textX, style.Metrics), textX, row.Y + (row.Height - FontSize) / 2, FontSize,
                style.ListText);
        }
        list.ClipEnd();
        if (MaxScroll > 0)
        {
            var thumbHeight = Math.Max(40, bounds.Height * VisibleItems / options.Count);
            var thumbY = bounds.Y + (bounds.Height - thumbHeight) * (scroll / MaxScroll);
            list.Rect(new RectF(bounds.Right - 14, thumbY, 8, thumbHeight), style.ListBorder, 4);
        }
    }
}
