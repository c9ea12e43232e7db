using System.Text;
using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// Breaks text into lines that fit a width. A pure function of text, width, size and metrics, measured by
/// code point so Turkish letters outside ASCII are never cut.
/// </summary>
public static class TextLayout
{
    public static List<string> Wrap(string text, float maxWidth, float fontSize, IFontMetrics metrics, bool wordWrap)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var trimmed = paragraph.TrimEnd('\r');
            if (!wordWrap || metrics.MeasureWidth(trimmed, fontSize) <= maxWidth)
            {
                lines.Add(trimmed);
                continue;
            }
            WrapParagraph(trimmed, maxWidth, fontSize, metrics, lines);
        }
        return lines;
    }

    private static void WrapParagraph(string paragraph, float maxWidth, float fontSize, IFontMetrics metrics, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (metrics.MeasureWidth(candidate, fontSize) <= maxWidth)
            {
                line.Clear().Append(candidate);
                continue;
            }
            if (line.Length > 0)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (metrics.MeasureWidth(word, fontSize) <= maxWidth)
            {
                line.Append(word);
                continue;
            }
            BreakLongWord(word, maxWidth, fontSize, metrics, lines, line);
        }
        if (line.Length > 0) lines.Add(line.ToString());
    }

    /// <summary>
    /// Keeps the first <paramref name="maxLines"/> lines; when that drops text, the last one kept ends in "…"
    /// and is shortened, a whole letter at a time (a letter with its marks stays whole), until it fits the width.
    /// </summary>
    public static List<string> Limit(List<string> lines, int maxLines, float maxWidth, float fontSize, IFontMetrics metrics)
    {
        if (maxLines <= 0 || lines.Count == 0) return lines;
        if (lines.Count <= maxLines && metrics.MeasureWidth(lines[^1], fontSize) <= maxWidth) return lines;
        var kept = lines.GetRange(0, Math.Min(maxLines, lines.Count));
        // The last line kept takes all the rest, so as much of it shows as the width allows.
        var last = new System.Globalization.StringInfo(string.Join(' ', lines.Skip(kept.Count - 1)).TrimEnd());
        var letters = last.LengthInTextElements;
        string Shortened(int count) => last.SubstringByTextElements(0, count).TrimEnd() + Ellipsis;
        while (letters > 0 && metrics.MeasureWidth(Shortened(letters), fontSize) > maxWidth) letters--;
        kept[^1] = letters > 0 ? Shortened(letters) : Ellipsis;
        return kept;
    }

    public const string Ellipsis = "…";

    // A word wider than the line is cut between code points, never inside a surrogate pair.
    private static void BreakLongWord(string word, float maxWidth, float fontSize, IFontMetrics metrics, List<string> lines, StringBuilder line)
    {
        foreach (var rune in word.EnumerateRunes())
        {
            var piece = rune.ToString();
            if (line.Length > 0 && metrics.MeasureWidth(line + piece, fontSize) > maxWidth)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            line.Append(piece);
        }
    }
}
