using Nurvela.Turkish;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// What a line writes right after a placeholder. A suffix glued to it ("&lt;ay&gt;'da") is no form the placeholder
/// knows, so its harmony is left to chance; a conjunction written after it ("&lt;sonrakiAyda&gt; da") must agree with
/// every word the placeholder can become (Ekim'de de, Mayıs'ta da), and so must the question particle (mı, mi, mu,
/// mü). The locative's "-ki" is written joined, never as a word of its own after a placeholder.
/// </summary>
public static class PlaceholderJoins
{
    /// <summary>
    /// The faults of line <paramref name="lineNumber"/>; <paramref name="values"/> gives every word a placeholder
    /// becomes in the collection's readings.
    /// </summary>
    public static IEnumerable<DataFinding> Check(string file, int lineNumber, string line, Func<string, IReadOnlyCollection<string>> values)
    {
        var open = line.IndexOf('<');
        while (open >= 0)
        {
            var next = line.AsSpan(open + 1).IndexOfAny('<', '>');
            if (next < 0) yield break;
            var close = open + 1 + next;
            if (line[close] == '>' && Placeholders.IsKnown(line.AsSpan(open, close - open + 1)))
            {
                var placeholder = line[open..(close + 1)];
                var after = close + 1;
                if (after < line.Length && (char.IsLetterOrDigit(line[after]) || line[after] is '\'' or '’'))
                    yield return new(file, lineNumber,
                        $"\"{placeholder}{WordAt(line, after)}\": a suffix glued to a placeholder; use the placeholder of that form");
                else if (after + 1 < line.Length && line[after] == ' ' && WordAt(line, after + 1) is var word
                         && Particle(word) is { } kind)
                    foreach (var finding in Particles(file, lineNumber, placeholder, word, kind, values(placeholder)))
                        yield return finding;
            }
            open = line.IndexOf('<', close);
        }
    }

    private enum Kind { Conjunction, Question, Relative }

    private static Kind? Particle(string word) => word switch
    {
        "de" or "da" or "te" or "ta" => Kind.Conjunction,
        "mi" or "mı" or "mu" or "mü" => Kind.Question,
        "ki" => Kind.Relative,
        _ => null,
    };

    private static IEnumerable<DataFinding> Particles(string file, int lineNumber, string placeholder, string word, Kind kind,
        IReadOnlyCollection<string> filled)
    {
        if (kind == Kind.Relative)
        {
            if (filled.FirstOrDefault(EndsInLocative) is { } value)
                yield return new(file, lineNumber,
                    $"\"{placeholder} ki\": the \"-ki\" after a locative is joined to it ({value}ki); say it another way");
            yield break;
        }
        var wrong = filled.Where(value => Expected(kind, value) != word).ToList();
        if (wrong.Count > 0)
            yield return new(file, lineNumber,
                $"\"{placeholder} {word}\" disagrees with the word it follows: {wrong[0]} {Expected(kind, wrong[0])}"
                + (kind == Kind.Conjunction ? $"; use <{placeholder[1..^1]} da> where there is one" : ""));
    }

    /// <summary>The conjunction or particle that follows <paramref name="value"/> by its last vowel.</summary>
    private static string Expected(Kind kind, string value)
    {
        var vowel = HarmonyVowel(value);
        return kind == Kind.Conjunction ? (vowel is 'i' or 'ü' ? "de" : "da") : "m" + vowel;
    }

    /// <summary>
    /// The narrow vowel that a suffix after <paramref name="value"/> takes (ı, i, u or ü): the last word's, read as
    /// a number's name when it ends in digits, by the suffix classes of the Turkish model.
    /// </summary>
    private static char HarmonyVowel(string value)
    {
        var last = value[(value.LastIndexOf(' ') + 1)..].Replace("'", "", StringComparison.Ordinal);
        return StringHelper.alacagiTurkceEkNeCesitOlsun(TurkishCase.ToLower(last)).iEki[^1];
    }

    private static bool EndsInLocative(string value) =>
        value.EndsWith("da", StringComparison.Ordinal) || value.EndsWith("de", StringComparison.Ordinal)
        || value.EndsWith("ta", StringComparison.Ordinal) || value.EndsWith("te", StringComparison.Ordinal);

    private static string WordAt(string line, int start)
    {
        var end = start;
        while (end < line.Length && (char.IsLetterOrDigit(line[end]) || line[end] is '\'' or '’')) end++;
        return line[start..end];
    }
}
