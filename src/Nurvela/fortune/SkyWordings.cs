using System.Text.RegularExpressions;

namespace Nurvela.Fortune;

/// <summary>
/// The wordings of the sky's facts, read from lines of the form <c>kind: sentence</c>: each kind has several
/// sentences, and a sentence names what it tells through slots in angle brackets, <c>&lt;slot&gt;</c> or
/// <c>&lt;slot:case&gt;</c>, which the Turkish model fills with the suffixed word.
/// </summary>
public sealed partial class SkyWordings
{
    /// <summary>The forms a slot takes: the bare word, the five cases, and the conjunction "da" as a word of its own.</summary>
    public static readonly IReadOnlyList<string> Cases = ["", "e", "i", "in", "de", "den", "da"];

    private readonly Dictionary<string, List<string>> byKind;

    private SkyWordings(Dictionary<string, List<string>> byKind, IReadOnlyList<(int Line, string Problem)> problems)
    {
        this.byKind = byKind;
        Problems = problems;
    }

    /// <summary>The lines that could not be read, with their line numbers from 1.</summary>
    public IReadOnlyList<(int Line, string Problem)> Problems { get; }

    public IEnumerable<string> Kinds => byKind.Keys;

    /// <summary>The wordings of <paramref name="kind"/>, in file order; none for an unknown kind.</summary>
    public IReadOnlyList<string> Of(string kind) => byKind.TryGetValue(kind, out var list) ? list : [];

    public static SkyWordings Parse(IReadOnlyList<string> lines)
    {
        var byKind = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var problems = new List<(int, string)>();
        for (var i = 0; i < lines.Count; i++)
        {
            if (Split(lines[i]) is not var (kind, wording))
            {
                problems.Add((i + 1, "not of the form \"kind: sentence\""));
                continue;
            }
            if (!byKind.TryGetValue(kind, out var list)) byKind[kind] = list = [];
            list.Add(wording);
        }
        return new SkyWordings(byKind, problems);
    }

    /// <summary>The kind and the wording of a line, or none when it is not of the form <c>kind: sentence</c>.</summary>
    public static (string Kind, string Wording)? Split(string line) =>
        Line().Match(line) is { Success: true } m ? (m.Groups[1].Value, m.Groups[2].Value) : null;

    /// <summary>The slots of <paramref name="wording"/>, each as its name and its case.</summary>
    public static IEnumerable<(string Slot, string Case, int Index, int Length)> Slots(string wording) =>
        Slot().Matches(wording).Select(m => (m.Groups[1].Value, m.Groups[2].Success ? m.Groups[2].Value : "", m.Index, m.Length));

    [GeneratedRegex(@"^([a-z0-9-]+): (\S.*)$", RegexOptions.CultureInvariant)]
    private static partial Regex Line();

    [GeneratedRegex(@"<([a-z]+)(?::([a-z]+))?>", RegexOptions.CultureInvariant)]
    private static partial Regex Slot();
}
