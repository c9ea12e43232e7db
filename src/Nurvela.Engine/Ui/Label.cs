using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>A text label: colour, size, alignment and word wrap. Wrapped lines are cached until text, width or size change.</summary>
public sealed class Label : Widget
{
    private string text = "";
    private float fontSize = 48;
    private List<string>? lines;
    private (string Text, float Width, float Size, bool Wrap) linesKey;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value) return;
            text = value;
            Invalidate();
        }
    }

    public Color Color { get; set; } = Color.White;

    public float FontSize
    {
        get => fontSize;
        set { fontSize = value; Invalidate(); }
    }

    public TextAlign Align { get; set; } = TextAlign.Left;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public bool WordWrap { get; set; } = true;

    /// <summary>Drawn in the bold face, for headings and captions.</summary>
    public bool Bold { get; set; }

    /// <summary>Extra space between lines, as a fraction of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public IReadOnlyList<string> Lines(float width, IFontMetrics metrics)
    {
        var key = (text, width, fontSize, WordWrap);
        if (lines is null || linesKey != key)
        {
            lines = TextLayout.Wrap(text, width, fontSize, metrics, WordWrap);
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
}
