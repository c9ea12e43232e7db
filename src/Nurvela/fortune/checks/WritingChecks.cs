using Nurvela.Astro;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The writing rules over whole collections: each line's rules, what follows its placeholders, how often the
/// collection speaks to the reader's relationship status, and the spelling of everything a reader can be shown from it.
/// </summary>
public static class WritingChecks
{
    /// <summary>
    /// The rules and the spelling of a period collection, whose lines are read on <paramref name="days"/> by every
    /// sign.
    /// </summary>
    public static IEnumerable<DataFinding> PeriodCollection(int falTipi, IReadOnlyList<string> lines,
        IReadOnlyList<DateTime> days, PeriodEndPhrases phrases, SpellingCheck? spelling)
    {
        var file = SentenceFiles.ForFalTipi(falTipi);
        var rules = TextRules.ForFalTipi(falTipi);
        var fills = new Lazy<List<PlaceholderWords>>(() => Fills(falTipi, days));
        var pieces = spelling is null ? null : new ComposedPieces(falTipi, fills.Value);
        var values = new Dictionary<string, IReadOnlyCollection<string>>(StringComparer.Ordinal);
        IReadOnlyCollection<string> Values(string placeholder)
        {
            if (!values.TryGetValue(placeholder, out var known))
                values[placeholder] = known = fills.Value.Select(w => Placeholders.Replace(placeholder, w)).ToHashSet(StringComparer.Ordinal);
            return known;
        }
        for (var i = 0; i < lines.Count; i++)
        {
            foreach (var finding in LineRules.Check(file, i + 1, lines[i], rules, phrases)) yield return finding;
            foreach (var finding in PlaceholderJoins.Check(file, i + 1, lines[i], Values)) yield return finding;
            if (pieces is not null)
                foreach (var finding in Spelling(file, i + 1, pieces.Of(lines[i]), spelling!)) yield return finding;
        }
        foreach (var finding in HouseStyle.StatusFormula(file, lines)) yield return finding;
    }

    /// <summary>
    /// The spelling of lines that are shown as written (birth charts, compatibility texts); a token with a bracket
    /// has a finding of its own and is not spelt.
    /// </summary>
    public static IEnumerable<DataFinding> AsWritten(string file, IReadOnlyList<string> lines, SpellingCheck? spelling)
    {
        if (spelling is null) yield break;
        for (var i = 0; i < lines.Count; i++)
        {
            var tokens = LineWords.Tokens(lines[i]).Where(t => t.AsSpan().IndexOfAny('<', '>') < 0);
            foreach (var finding in Spelling(file, i + 1, tokens, spelling)) yield return finding;
        }
    }

    private static IEnumerable<DataFinding> Spelling(string file, int lineNumber, IEnumerable<string> texts, SpellingCheck spelling) =>
        spelling.UnknownWords(texts).Select(word => new DataFinding(file, lineNumber, $"unknown word \"{word}\""));

    private static List<PlaceholderWords> Fills(int falTipi, IReadOnlyList<DateTime> days) =>
        [.. days.SelectMany(day => BurcHelper.burclar.Select(sign => new PlaceholderWords(falTipi, sign, day)))];
}
