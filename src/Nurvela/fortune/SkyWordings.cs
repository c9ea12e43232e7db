namespace Nurvela.Fortune;

/// <summary>
/// The wordings of the sky's facts, read from lines of the form <c>kind: sentence</c>: each kind has several
/// sentences, and a sentence names what it tells through slots in angle brackets, <c>&lt;slot&gt;</c> or
/// <c>&lt;slot:case&gt;</c>, which the Turkish model fills with the suffixed word.
/// </summary>
public sealed class SkyWordings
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
        List<(int, string)>? problems = null;
        for (var i = 0; i < lines.Count; i++)
        {
            if (Split(lines[i]) is not var (kind, wording))
            {
                (problems ??= []).Add((i + 1, "not of the form \"kind: sentence\""));
                continue;
            }
            if (!byKind.TryGetValue(kind, out var list)) byKind[kind] = list = [];
            list.Add(wording);
        }
        return new SkyWordings(byKind, problems ?? (IReadOnlyList<(int, string)>)new (int, string)[0]);
    }

    // The wordings are read by hand rather than by regular expressions: loading the expressions' engine and its
    // searchers cost a command that tells the sky about 10 ms on every run.

    /// <summary>
    /// The kind and the wording of a line, or none when it is not of the form <c>kind: sentence</c>: a kind of
    /// lower-case ASCII letters, digits and hyphens, a colon and a space, then a sentence that begins with no space.
    /// </summary>
    public static (string Kind, string Wording)? Split(string line)
    {
        var colon = 0;
        while (colon < line.Length && IsKindChar(line[colon])) colon++;
        if (colon == 0 || colon + 2 >= line.Length || line[colon] != ':' || line[colon + 1] != ' ') return null;
        if (char.IsWhiteSpace(line[colon + 2]) || line.IndexOf('\n', colon) >= 0) return null;
        return (line[..colon], line[(colon + 2)..]);
    }

    /// <summary>The slots of <paramref name="wording"/>: <c>&lt;name&gt;</c> or <c>&lt;name:case&gt;</c>, both of lower-case ASCII letters.</summary>
    public static IReadOnlyList<WordingSlot> Slots(string wording)
    {
        var slots = new List<WordingSlot>();
        for (var open = wording.IndexOf('<'); open >= 0; open = wording.IndexOf('<', open + 1))
        {
            var nameEnd = Letters(wording, open + 1);
            if (nameEnd == open + 1 || nameEnd >= wording.Length) continue;
            var (form, end) = ("", nameEnd);
            if (wording[nameEnd] == ':')
            {
                end = Letters(wording, nameEnd + 1);
                if (end == nameEnd + 1 || end >= wording.Length) continue;
                form = wording[(nameEnd + 1)..end];
            }
            if (wording[end] != '>') continue;
            slots.Add(new WordingSlot(wording[(open + 1)..nameEnd], form, open, end + 1 - open));
            open = end;
        }
        return slots;
    }

    private static bool IsKindChar(char c) => c is >= 'a' and <= 'z' or >= '0' and <= '9' or '-';

    private static int Letters(string text, int at)
    {
        while (at < text.Length && text[at] is >= 'a' and <= 'z') at++;
        return at;
    }
}
