namespace Nurvela.Fortune.Checks;

/// <summary>
/// One spelling per word across all the collections: a word written with a circumflex in one place (hâl, hikâye)
/// and without it in another (hal, hikaye) is reported where the plain form stands.
/// </summary>
public static class SpellingConsistency
{
    public static IEnumerable<DataFinding> Check(IEnumerable<(string File, IReadOnlyList<string> Lines)> collections)
    {
        var all = collections.ToList();
        var withCircumflex = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (_, lines) in all)
            foreach (var line in lines)
                foreach (var word in SpellingCheck.Words(line))
                    if (word.AsSpan().IndexOfAny('â', 'î', 'û') >= 0)
                        withCircumflex.TryAdd(Lower(SpellingCheck.WithoutCircumflex(word)), word);
        if (withCircumflex.Count == 0) yield break;
        foreach (var (file, lines) in all)
            for (var i = 0; i < lines.Count; i++)
                foreach (var word in SpellingCheck.Words(lines[i]).Distinct(StringComparer.Ordinal))
                    if (withCircumflex.TryGetValue(Lower(word), out var other) && !word.Equals(other, StringComparison.Ordinal)
                        && word.AsSpan().IndexOfAny('â', 'î', 'û') < 0)
                        yield return new(file, i + 1, $"\"{word}\" is written \"{other}\" elsewhere: one spelling per word");
    }

    private static string Lower(string word) => word.ToLowerInvariant();
}
