using System.Globalization;
using Nurvela.People;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The compatibility texts: one line for each unordered pair of signs, in the order Koç–Koç, Koç–Boğa, … Koç–Balık,
/// Boğa–Boğa, … Balık–Balık; the pair's three scores, then plain text, shown as written (<see cref="CompatibilityLine"/>).
/// </summary>
public static class PairTexts
{
    /// <summary>12 · 13 / 2: each sign with itself and with every later sign.</summary>
    public const int Count = 78;

    /// <summary>The line of the pair of signs <paramref name="i"/> and <paramref name="j"/> (0 Koç … 11 Balık), from 0.</summary>
    public static int Index(int i, int j)
    {
        if (i > j) (i, j) = (j, i);
        return i * 12 - i * (i - 1) / 2 + (j - i);
    }

    /// <summary>A wrong number of lines, lines without their scores, brackets, and texts out of the word range.</summary>
    public static IEnumerable<DataFinding> Check(IReadOnlyList<string> lines)
    {
        if (lines.Count != Count)
            yield return new(CheckFiles.Uyum, 0, string.Create(CultureInfo.InvariantCulture,
                $"{lines.Count} lines, not {Count}: one for each pair of signs, Koç–Koç to Balık–Balık"));
        for (var i = 0; i < lines.Count; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i])) continue;
            var line = CompatibilityLine.Parse(lines[i]);
            if (line.Scores is null)
                yield return new(CheckFiles.Uyum, i + 1, "no scores: a line starts with the pair's love, friendship and work "
                    + $"scores, each 0 to 100, and \"{CompatibilityLine.Separator}\" before its text (\"72 84 58{CompatibilityLine.Separator}…\")");
            var offset = lines[i].Length - line.Text.Length;
            if (line.Text.AsSpan().IndexOfAny('<', '>') is var column and >= 0)
                yield return new(CheckFiles.Uyum, i + 1, string.Create(CultureInfo.InvariantCulture,
                    $"angle bracket at column {offset + column + 1}: compatibility texts are shown as written, without placeholders"));
            foreach (var finding in LineRules.Check(CheckFiles.Uyum, i + 1, line.Text, TextRules.Uyum, PeriodEndPhrases.None))
                yield return finding;
        }
    }

    /// <summary>The texts of the lines, without their scores: what the reader is shown.</summary>
    public static IReadOnlyList<string> Texts(IReadOnlyList<string> lines) => [.. lines.Select(l => CompatibilityLine.Parse(l).Text)];
}
