using System.Globalization;
using System.Text;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;

namespace Nurvela.Engine.Ui;

/// <summary>
/// A one-line text box: pressed, it takes the keyboard focus and shows a caret; typed characters go in at the
/// caret, Backspace and Delete remove one letter (a whole user-perceived character, so "ş" written as s plus a
/// combining cedilla goes at once), the arrows, Home and End move the caret, and Enter runs the submit action.
/// Control characters never enter the text.
/// </summary>
public sealed class TextField : Widget
{
    private string text = "";
    private int caret;

    /// <summary>The text; setting it puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set
        {
            var clean = Clean(value ?? "");
            if (MaxLength > 0 && new StringInfo(clean).LengthInTextElements > MaxLength)
                clean = new StringInfo(clean).SubstringByTextElements(0, MaxLength);
            caret = clean.Length;
            if (clean == text) return;
            text = clean;
            OnChanged?.Invoke(text);
            Invalidate();
        }
    }

    /// <summary>The caret's position, in UTF-16 code units from the start.</summary>
    public int Caret => caret;

    /// <summary>The most characters the box takes; 0 for no limit. Typing beyond it is ignored.</summary>
    public int MaxLength { get; set; }

    /// <summary>
    /// Whether typed text is composed with the text before the caret (Unicode's canonical composition), so a
    /// letter typed as its base and a combining mark (s and a cedilla) becomes the one letter (ş) where there is
    /// one. Text set from outside is kept as it is.
    /// </summary>
    public bool ComposesInput { get; set; }

    /// <summary>Shown in a muted colour while the box is empty.</summary>
    public string Placeholder { get; set; } = "";

    public Action<string>? OnChanged { get; set; }
    public Action? OnSubmit { get; set; }

    public bool Interactable { get; set; } = true;
    public float FontSize { get; set; } = 46;
    public Color BoxColor { get; set; } = new(1, 1, 1, 0.12f);
    public Color TextColor { get; set; } = Color.White;

    /// <summary>The hint's colour while the field is empty; without one, the text's colour, faded.</summary>
    public Color? PlaceholderColor { get; set; }
    public float CornerRadius { get; set; } = 18;

    public override bool CatchesPointer => true;
    public override bool Focusable => Interactable;

    public override void OnText(string typed)
    {
        if (!Interactable) return;
        var clean = Clean(typed);
        if (clean.Length == 0) return;
        if (MaxLength > 0)
        {
            var room = MaxLength - new StringInfo(text).LengthInTextElements;
            if (room <= 0) return;
            var info = new StringInfo(clean);
            if (info.LengthInTextElements > room) clean = info.SubstringByTextElements(0, room);
        }
        // Clean text is well formed, so composing it cannot fail.
        var before = ComposesInput ? (text[..caret] + clean).Normalize(NormalizationForm.FormC) : text[..caret] + clean;
        Replace(before + text[caret..], before.Length);
    }

    public override void OnKey(Key key, bool shift)
    {
        if (!Interactable) return;
        switch (key)
        {
            case Key.Backspace when caret > 0:
                var start = PreviousBoundary(caret);
                Replace(text[..start] + text[caret..], start);
                break;
            case Key.Delete when caret < text.Length:
                Replace(text[..caret] + text[NextBoundary(caret)..], caret);
                break;
            case Key.Left:
                Move(caret > 0 ? PreviousBoundary(caret) : 0);
                break;
            case Key.Right:
                Move(caret < text.Length ? NextBoundary(caret) : text.Length);
                break;
            case Key.Home:
                Move(0);
                break;
            case Key.End:
                Move(text.Length);
                break;
            case Key.Enter:
                OnSubmit?.Invoke();
                break;
        }
    }

    public override void Draw(DrawList list, UiStyle style)
    {
        var box = Bounds;
        list.Rect(box, Interactable ? BoxColor : BoxColor.WithAlpha(BoxColor.A * 0.5f), CornerRadius);
        list.Outline(box, HasFocus ? style.ListBorder : BoxColor.WithAlpha(0.35f), 3, CornerRadius);
        var metrics = style.Metrics;
        var padding = 24f;
        var y = box.Y + (box.Height - FontSize) / 2;
        var inner = box.Width - 2 * padding;
        if (text.Length == 0)
        {
            if (Placeholder.Length > 0) list.Text(Placeholder, box.X + padding, y, FontSize, PlaceholderColor ?? TextColor.WithAlpha(TextColor.A * 0.45f));
        }
        else
        {
            // A text wider than the box shows its end, where the user types; the clip hides what runs out.
            var caretX = metrics.MeasureWidth(text.AsSpan(0, caret), FontSize);
            var shift = Math.Max(0, caretX - inner);
            list.ClipBegin(box.Inset(padding / 2));
            list.Text(text, box.X + padding - shift, y, FontSize, TextColor);
            list.ClipEnd();
        }
        if (HasFocus)
        {
            var caretX = Math.Min(metrics.MeasureWidth(text.AsSpan(0, caret), FontSize), inner);
            list.Rect(new RectF(box.X + padding + caretX, y, 3, FontSize), TextColor);
        }
    }

    private void Move(int position)
    {
        if (position == caret) return;
        caret = position;
        Invalidate();
    }

    private void Replace(string changed, int newCaret)
    {
        text = changed;
        caret = newCaret;
        OnChanged?.Invoke(text);
        Invalidate();
    }

    private int PreviousBoundary(int position)
    {
        var previous = 0;
        for (var i = 0; i < position; i += StringInfo.GetNextTextElementLength(text, i)) previous = i;
        return previous;
    }

    private int NextBoundary(int position) => position + StringInfo.GetNextTextElementLength(text, position);

    // Line breaks, tabs and other control characters have no place in a one-line box; a lone surrogate is no text.
    private static string Clean(string value)
    {
        var clean = new StringBuilder(value.Length);
        foreach (var rune in value.EnumerateRunes())
            if (!Rune.IsControl(rune) && rune != Rune.ReplacementChar) clean.Append(rune.ToString());
        return clean.ToString();
    }
}
