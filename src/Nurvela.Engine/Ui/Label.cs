using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// A text label: colour, size, alignment and word wrap. Wrapped lines are cached until the text, the width, the
/// size, the wrapping or the face change.
/// </summary>
public sealed class Label : Widget
{
    private string text = "";
    private Color color = Color.White;
    private float fontSize = 48;
    private TextAlign align = TextAlign.Left;
    private VerticalAlign verticalAlign = VerticalAlign.Middle;
    private bool wordWrap = true;
    private bool bold;
    private float lineSpacing = 1f;
    private int maxLines;
    private List<string>? lines;
    private (string Text, float Width, float Size, bool Wrap, int MaxLines, IFontMetrics Metrics) linesKey;

    // Every property follows one pattern: an unchanged value does nothing, a change marks the layout dirty.
    public string Text { get => text; set => Set(ref text, value ?? ""); }

    public Color Color { get => color; set => Set(ref color, value); }

    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }

    public TextAlign Align { get => align; set => Set(ref align, value); }

    public VerticalAlign VerticalAlign { get => verticalAlign; set => Set(ref verticalAlign, value); }

    public bool WordWrap { get => wordWrap; set => Set(ref wordWrap, value); }

    /// <summary>Drawn in the bold face, for headings and captions.</summary>
    public bool Bold { get => bold; set => Set(ref bold, value); }

    /// <summary>Extra space between lines, as a fraction of the font's line height.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    /// <summary>
    /// The most lines the text takes; what does not fit ends in "…" (a caption that holds a name someone typed).
    /// 0 for as many as it needs.
    /// </summary>
    public int MaxLines { get => maxLines; set => Set(ref maxLines, value); }

    /// <summary>The lines of the text wrapped at <paramref name="width"/> in the face of <paramref name="metrics"/>, cached.</summary>
    public IReadOnlyList<string> Lines(float width, IFontMetrics metrics)
    {
        // The face is part of the key: the bold face is wider, so the same width can wrap differently.
        var key = (text, width, fontSize, wordWrap, maxLines, metrics);
        if (lines is null || linesKey != key)
        {
            lines = TextLayout.Limit(TextLayout.Wrap(text, width, fontSize, metrics, WordWrap), maxLines, width, fontSize, metrics);
            linesKey = key;
        }
        return lines;
    }

    /// <summary>The height the wrapped text needs at <paramref name="width"/>.</summary>
    public float PreferredHeight(float width, IFontMetrics metrics) =>
        text.Length == 0 ? 0 : Lines(width, metrics).Count * metrics.LineHeight(fontSize) * LineSpacing;

    public override void Draw(DrawList list, UiStyle style)
    {
        if (text.Length == 0) return;
        var bounds = Bounds;
        var metrics = style.MetricsFor(Bold);
        var wrapped = Lines(bounds.Width, metrics);
        var lineHeight = metrics.LineHeight(fontSize) * LineSpacing;
        var total = wrapped.Count * lineHeight;
        var y = VerticalAlign switch
        {
            VerticalAlign.Top => bounds.Y,
            VerticalAlign.Bottom => bounds.Bottom - total,
            _ => bounds.Y + (bounds.Height - total) / 2,
        };
        // The font's own line gap sits below the glyphs; centre the glyph box inside each line.
        var glyphOffset = (lineHeight - fontSize) / 2;
        foreach (var line in wrapped)
        {
            var x = Align switch
            {
                TextAlign.Center => bounds.X + (bounds.Width - metrics.MeasureWidth(line, fontSize)) / 2,
                TextAlign.Right => bounds.Right - metrics.MeasureWidth(line, fontSize),
                _ => bounds.X,
            };
            if (line.Length > 0) list.Text(line, x, y + glyphOffset, fontSize, Color, Bold);
            y += lineHeight;
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }
}
