using System.Globalization;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The compatibility texts: one line for each unordered pair of signs, in the order Koç–Koç, Koç–Boğa, … Koç–Balık,
/// Boğa–Boğa, … Balık–Balık; plain text, shown as written.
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

    /// <summary>A wrong number of lines, brackets, and lines out of the word range.</summary>
    public static IEnumerable<DataFinding> Check(IReadOnlyList<string> lines)
    {
        if (lines.Count != Count)
            yield return new(CheckFiles.Uyum, 0, string.Create(CultureInfo.InvariantCulture,
                $"{lines.Count} lines, not {Count}: one for each pair of signs, Koç–Koç to Balık–Balık"));
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].AsSpan().IndexOfAny('<', '>') is var column and >= 0)
                yield return new(CheckFiles.Uyum, i + 1, string.Create(CultureInfo.InvariantCulture,
                    $"angle bracket at column {column + 1}: compatibility texts are shown as written, without placeholders"));
            foreach (var finding in LineRules.Check(CheckFiles.Uyum, i + 1, lines[i], TextRules.Uyum, PeriodEndPhrases.None))
                yield return finding;
        }
    }
}
