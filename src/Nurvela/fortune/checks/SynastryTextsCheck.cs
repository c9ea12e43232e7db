/*
 * Checks the synastry's lines in two passes. Check walks the lines once, splitting each into key
 * and text, recording in a dictionary where a key first stood and handing the text to
 * TextFindings; only then can it report the wanted keys that no line gave. TextFindings looks at a
 * text in two shapes: as written, for slots, cases and glued suffixes, and filled with sample
 * names, for length, sentences, style and spelling. Findings are yielded lazily, so nothing is
 * checked until the result is enumerated.
 */
using System.Text.RegularExpressions;
using Nurvela.People;
using Nurvela.Turkish;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The synastry's lines: every planet pair and angle once, each line of its length, naming both people through the
/// slots and suffixing them only through the slots' cases, one or two sentences, no word that speaks for every
/// moment (three lines stand in one paragraph: an "always" in one is contradicted by another), the colon style,
/// and spelt right.
/// </summary>
public static partial class SynastryTextsCheck
{
    /// <summary>
    /// Both bounds are allowed values, and they count the words after the slots are filled, not the
    /// slots as written.
    /// </summary>
    public const int FewestWords = 12;
    public const int MostWords = 40;

    // Names that stand in for the people while the lines are spelt.
    private static readonly Dictionary<string, EkliKelime> SampleNames = new(StringComparer.Ordinal)
    {
        ["birinci"] = EkliKelime.ozelAddanOlustur("Ayşe"),
        ["ikinci"] = EkliKelime.ozelAddanOlustur("Mehmet"),
    };

    public static IEnumerable<DataFinding> Check(IReadOnlyList<string> lines, SpellingCheck? spelling)
    {
        const string file = SynastryParagraph.File;
        var wanted = SynastryParagraph.Keys().ToHashSet(StringComparer.Ordinal);
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Count; i++)
        {
            var number = i + 1;
            if (SkyWordings.Split(lines[i]) is not var (key, text))
            {
                // Nothing is recorded for such a line, so the key it was meant to carry is
                // reported below as having no text too.
                yield return new(file, number, "not of the form \"key: text\"");
                continue;
            }
            if (!wanted.Contains(key)) yield return new(file, number, $"unknown key \"{key}\"");
            // The first line keeps its place in the dictionary, so a third copy also points to it;
            // a repeated line's text is still checked.
            if (seen.TryGetValue(key, out var first)) yield return new(file, number, $"key \"{key}\" again (first on line {first})");
            else seen[key] = number;
            foreach (var finding in TextFindings(file, number, text, spelling)) yield return finding;
        }
        foreach (var key in SynastryParagraph.Keys().Where(k => !seen.ContainsKey(k)))
            yield return new(file, 0, $"no text for \"{key}\"");
    }

    private static IEnumerable<DataFinding> TextFindings(string file, int number, string text, SpellingCheck? spelling)
    {
        var slots = SkyWordings.Slots(text).ToList();
        foreach (var (slot, form, _, _) in slots)
        {
            if (!SynastryParagraph.Slots.Contains(slot))
                yield return new(file, number, $"slot <{slot}> is none of <{string.Join(">, <", SynastryParagraph.Slots)}>");
            if (!SkyWordings.Cases.Contains(form))
                yield return new(file, number, $"case \"{form}\" of <{slot}> is none of {string.Join(", ", SkyWordings.Cases.Where(c => c.Length > 0))}");
        }
        foreach (var name in SynastryParagraph.Slots.Where(s => slots.All(x => x.Slot != s)))
            yield return new(file, number, $"<{name}> is not named: each line speaks of both people");
        // A name's suffix depends on its sounds: only the slot's case may write it.
        foreach (Match m in GluedSuffix().Matches(text))
            yield return new(file, number, $"\"{m.Value}\" after a slot: write the case in the slot (<{m.Groups[1].Value}:da>, <{m.Groups[1].Value}:in>)");
        var filled = SkySection.Fill(text, SampleNames);
        // Slot positions refer to the unchanged text, so each slot is cut from there and replaced
        // in the running copy. Any bracket left belongs to no slot.
        var prose = slots.Aggregate(text, (written, s) => written.Replace(text.Substring(s.Index, s.Length), "X"));
        if (prose.AsSpan().IndexOfAny('<', '>') is var column and >= 0)
            yield return new(file, number, $"a bracket at column {column + 1} opens or closes no slot");
        var words = LineWords.Count(filled);
        if (words < FewestWords || words > MostWords) yield return new(file, number, $"{words} words, not {FewestWords} to {MostWords}");
        // "Ayşe gelir. Mehmet bekler." counts two. A closing question mark counts as an end, yet
        // the line must still finish with a full stop.
        var sentences = SentenceEnd().Matches(filled).Count;
        if (sentences is < 1 or > 2 || !filled.EndsWith('.'))
            yield return new(file, number, $"{sentences} sentences: a line is one or two, ending with a full stop");
        if (Absolute().Match(filled) is { Success: true } absolute)
            yield return new(file, number, $"\"{absolute.Value}\" speaks for every moment, which another line of the paragraph may deny");
        foreach (var finding in HouseStyle.Colons(file, number, filled)) yield return finding;
        if (spelling is null) yield break;
        // The filled-in names are looked up too, so the checker must know them.
        foreach (var word in spelling.UnknownWords([filled])) yield return new(file, number, $"unknown word \"{word}\"");
    }

    /// <summary>
    /// Matches "&lt;birinci&gt;'nin", "&lt;birinci&gt;nin" and "&lt;birinci&gt; de", but not
    /// "&lt;birinci&gt; der", since a separate particle must be a whole word. It needs the unfilled
    /// text.
    /// </summary>
    [GeneratedRegex(@"<([a-z]+)(?::[a-z]+)?>(?:'\p{L}+|\p{L}+| (?:de|da|te|ta|mi|mı|mu|mü|ki)\b)", RegexOptions.CultureInvariant)]
    private static partial Regex GluedSuffix();

    [GeneratedRegex(@"[.!?](\s|$)")]
    private static partial Regex SentenceEnd();

    /// <summary>
    /// Whole words only: "hiç" does not match inside "hiçbir".
    /// </summary>
    [GeneratedRegex(@"(?i)\b(her zaman|hiçbir zaman|asla|daima|kesinlikle|hiç|her an)\b")]
    private static partial Regex Absolute();
}
