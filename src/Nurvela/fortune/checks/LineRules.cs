using System.Globalization;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The writing rules a program can see on a single line: its length in words, words that tie a text to one day,
/// placeholders of times shorter than the reading's period, phrases that read wrong on a period's last day, and the
/// house style of <see cref="HouseStyle"/>.
/// </summary>
public static class LineRules
{
    // "dün" in its own forms only: "dünya" and "dünyanız" are other words.
    private static readonly HashSet<string> Dun = new(StringComparer.Ordinal) { "dün", "düne", "dünü", "dünün", "dünde", "dünden", "dünkü" };
    private static readonly string[] PartsOfToday = ["sabah", "akşam", "gece"];

    /// <summary>The faults of line <paramref name="lineNumber"/> of <paramref name="file"/>; an empty line has its own finding.</summary>
    public static IEnumerable<DataFinding> Check(string file, int lineNumber, string line, TextRules rules, PeriodEndPhrases phrases)
    {
        if (string.IsNullOrWhiteSpace(line)) yield break;
        var count = LineWords.Count(line);
        if (count < rules.MinWords || count > rules.MaxWords)
            yield return new(file, lineNumber, string.Create(CultureInfo.InvariantCulture,
                $"{count} words: {rules.Kind} lines take {rules.MinWords} to {rules.MaxWords}"));

        var words = LineWords.Normalized(line);
        if (!rules.OneDay)
            foreach (var word in TodayWords(words).Distinct())
                yield return new(file, lineNumber, $"\"{word}\" speaks of one day: {rules.Kind} texts are read all through their period");

        foreach (var placeholder in PlaceholdersIn(line).Distinct())
            if (Family(placeholder) is var family and not PlaceholderFamily.None && rules.Banned.HasFlag(family))
                yield return new(file, lineNumber, $"{placeholder} changes within the period: {rules.Kind} texts stay the same all through it");

        if (rules.PeriodEnd)
            foreach (var phrase in phrases.FoundIn(words))
                yield return new(file, lineNumber, $"\"{phrase}\" reads wrong on the period's last day");

        if (!rules.WeekdayNames)
            foreach (var day in HouseStyle.Weekdays(words))
                yield return new(file, lineNumber, $"\"{day}\" names a weekday: {rules.Kind} texts are read on all seven");

        foreach (var finding in HouseStyle.Colons(file, lineNumber, line)) yield return finding;
    }

    /// <summary>The family of a placeholder that names a shorter time, or none.</summary>
    public static PlaceholderFamily Family(string placeholder)
    {
        var name = placeholder.AsSpan().Trim("<>");
        if (name.StartsWith("haftaBugunu", StringComparison.Ordinal)) return PlaceholderFamily.Weekday;
        if (name.StartsWith("hafta", StringComparison.Ordinal)) return PlaceholderFamily.Week;
        if (name.StartsWith("ay", StringComparison.Ordinal) || name.StartsWith("gecenAy", StringComparison.Ordinal)
            || name.StartsWith("sonrakiAy", StringComparison.Ordinal)) return PlaceholderFamily.Month;
        return PlaceholderFamily.None;
    }

    private static IEnumerable<string> TodayWords(List<string> words)
    {
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (word.StartsWith("bugün", StringComparison.Ordinal) || word.StartsWith("yarın", StringComparison.Ordinal)
                || Dun.Contains(word))
                yield return word;
            else if (word == "bu" && i + 1 < words.Count
                     && PartsOfToday.Any(p => words[i + 1].StartsWith(p, StringComparison.Ordinal)))
                yield return "bu " + words[i + 1];
        }
    }

    // Only placeholders the sentence files know; unknown ones are reported on their own.
    private static IEnumerable<string> PlaceholdersIn(string line)
    {
        var open = line.IndexOf('<');
        while (open >= 0)
        {
            var next = line.AsSpan(open + 1).IndexOfAny('<', '>');
            if (next < 0) yield break;
            var close = open + 1 + next;
            if (line[close] == '>' && Placeholders.IsKnown(line.AsSpan(open, close - open + 1)))
                yield return line[open..(close + 1)];
            open = line.IndexOf('<', close);
        }
    }
}
