using System.Globalization;

namespace Nurvela.People;

/// <summary>
/// One line of uyum.txt: the pair's three scores, written with its text so that the two cannot part, then the text
/// the reader sees: "72 84 58 | İki Koç bir araya geldiğinde …" (love, friendship, work, each from 0 to 100).
/// </summary>
/// <param name="Scores">The written scores, or null when the line does not start with three of them.</param>
/// <param name="Text">The reading's text; the whole line when it carries no scores.</param>
public readonly record struct CompatibilityLine(CompatibilityScores? Scores, string Text)
{
    public const string Separator = " | ";

    public static CompatibilityLine Parse(string line)
    {
        var bar = line.IndexOf(Separator, StringComparison.Ordinal);
        if (bar < 0) return new(null, line);
        var numbers = line[..bar].Split(' ');
        if (numbers.Length != 3) return new(null, line);
        var scores = new int[3];
        for (var i = 0; i < 3; i++)
            if (numbers[i].Length is 0 or > 3 || !numbers[i].All(char.IsAsciiDigit)
                || !int.TryParse(numbers[i], NumberStyles.None, CultureInfo.InvariantCulture, out scores[i]) || scores[i] > 100)
                return new(null, line);
        return new(new(scores[0], scores[1], scores[2]), line[(bar + Separator.Length)..]);
    }
}
