namespace Nurvela.Fortune.Checks;

/// <summary>
/// Phrases that read wrong on the last day of a reading's period ("bitmeden", "kalan günlerinde"). One phrase per
/// line of the list, whole words, Turkish letter case ignored; a '*' at the end lets the last word go on ("geri
/// kalan*" also finds "geri kalanında"). Empty lines and lines starting with '#' are skipped.
/// </summary>
public sealed class PeriodEndPhrases
{
    private readonly List<(string Text, string[] Words, bool OpenEnd)> phrases = [];

    public PeriodEndPhrases(IEnumerable<string> listLines)
    {
        foreach (var raw in listLines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var openEnd = line.EndsWith('*');
            var words = LineWords.Normalized(openEnd ? line[..^1] : line).ToArray();
            if (words.Length > 0) phrases.Add((line, words, openEnd));
        }
    }

    public static readonly PeriodEndPhrases None = new([]);

    public int Count => phrases.Count;

    /// <summary>The phrases of the list that occur in <paramref name="words"/> (as <see cref="LineWords.Normalized"/> gives them).</summary>
    public IEnumerable<string> FoundIn(IReadOnlyList<string> words)
    {
        foreach (var (text, phrase, openEnd) in phrases)
        {
            for (var start = 0; start + phrase.Length <= words.Count; start++)
                if (Matches(words, start, phrase, openEnd))
                {
                    yield return text;
                    break;
                }
        }
    }

    private static bool Matches(IReadOnlyList<string> words, int start, string[] phrase, bool openEnd)
    {
        for (var k = 0; k < phrase.Length; k++)
        {
            var last = k == phrase.Length - 1;
            var word = words[start + k];
            if (last && openEnd ? !word.StartsWith(phrase[k], StringComparison.Ordinal) : word != phrase[k]) return false;
        }
        return true;
    }
}
