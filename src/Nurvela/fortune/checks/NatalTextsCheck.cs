using Nurvela.Sky;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The texts of the birth chart's report: each file holds every key it must, once, and nothing else; each text has
/// the length its place in the report asks for, no bracket, and is spelt right.
/// </summary>
public static class NatalTextsCheck
{
    private static readonly string[] Lights = ["gunes", "ay", NatalTexts.AscendantId];
    private static readonly string[] Planets = ["merkur", "venus", "mars", "jupiter", "saturn", "uranus", "neptun", "pluton"];
    private static readonly string[] Bodies = ["gunes", "ay", .. Planets];

    // Pairs the sky never shows in some aspects: Mercury keeps within 28° of the Sun, Venus within 47°, and the two
    // within 76° of each other.
    private static readonly HashSet<string> NeverSeen = new(StringComparer.Ordinal)
    {
        "gunes-merkur-60", "gunes-merkur-90", "gunes-merkur-120", "gunes-merkur-180",
        "gunes-venus-60", "gunes-venus-90", "gunes-venus-120", "gunes-venus-180",
        "merkur-venus-90", "merkur-venus-120", "merkur-venus-180",
    };

    /// <summary>The keys each file must hold, with the fewest and most words of its texts.</summary>
    public static readonly IReadOnlyDictionary<string, (IReadOnlyList<string> Keys, int Fewest, int Most)> Expected =
        new Dictionary<string, (IReadOnlyList<string>, int, int)>(StringComparer.Ordinal)
        {
            [NatalTexts.LightsFile] = (Keys(Lights, NatalTexts.SignIds), 60, 90),
            [NatalTexts.PlanetsFile] = (Keys(Planets, NatalTexts.SignIds), 40, 60),
            [NatalTexts.HousesFile] = (Keys(Bodies, Enumerable.Range(1, 12).Select(h => "ev" + h)), 20, 35),
            [NatalTexts.AspectsFile] = (AspectKeys(), 8, 40),
        };

    private static string[] Keys(IEnumerable<string> first, IEnumerable<string> second) =>
        [.. first.SelectMany(a => second.Select(b => a + "-" + b))];

    /// <summary>Every pair of bodies, in order from the Sun, with each angle it can make.</summary>
    public static IReadOnlyList<string> AspectKeys() =>
        [.. Bodies.SelectMany((a, i) => Bodies.Skip(i + 1).SelectMany(b => ExactAspects.Angles.Select(angle => $"{a}-{b}-{angle}")))
            .Where(k => !NeverSeen.Contains(k))];

    /// <summary>The faults of one file's lines; <paramref name="file"/> names which of the four it is.</summary>
    public static IEnumerable<DataFinding> Check(string file, IReadOnlyList<string> lines, SpellingCheck? spelling)
    {
        var (keys, fewest, most) = Expected[file];
        var wanted = keys.ToHashSet(StringComparer.Ordinal);
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Count; i++)
        {
            if (SkyWordings.Split(lines[i]) is not var (key, text))
            {
                yield return new(file, i + 1, "not of the form \"key: text\"");
                continue;
            }
            if (!wanted.Contains(key)) yield return new(file, i + 1, $"unknown key \"{key}\"");
            if (seen.TryGetValue(key, out var first)) yield return new(file, i + 1, $"key \"{key}\" again (first on line {first})");
            else seen[key] = i + 1;
            var words = LineWords.Count(text);
            if (words < fewest || words > most) yield return new(file, i + 1, $"{words} words, not {fewest} to {most}");
            if (text.AsSpan().IndexOfAny('<', '>') is var column and >= 0)
                yield return new(file, i + 1, $"angle bracket at column {column + 1}: the report's texts are shown as written");
            if (spelling is null) continue;
            foreach (var word in spelling.UnknownWords([text])) yield return new(file, i + 1, $"unknown word \"{word}\"");
        }
        foreach (var key in keys.Where(k => !seen.ContainsKey(k)))
            yield return new(file, 0, $"no text for \"{key}\"");
    }
}
