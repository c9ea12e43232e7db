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
