using System.Globalization;
using System.Text.RegularExpressions;
using Nurvela.Astro;
using Nurvela.Sky;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The sky's wordings: every line readable, every kind with enough wordings, every slot and case known, one sentence
/// a line, no word that ties a longer reading to one day; then the sections of a whole year composed for every sign,
/// day, week, month and the year, each filled, of its size and spelt right.
/// </summary>
public static partial class SkyWordingsCheck
{
    /// <summary>The fewest wordings a kind may have, so a reader does not meet one sentence every period.</summary>
    public const int FewestWordings = 4;

    // Kinds told only in a daily reading may speak of the day.
    private static readonly HashSet<string> DailyKinds = new(StringComparer.Ordinal)
        { "ay-gun-boyu", "ay-gecis", "ozel-0", "ozel-60", "ozel-90", "ozel-120", "ozel-180" };

    /// <summary>The faults of the wordings <paramref name="lines"/> and of the sections they make in <paramref name="year"/>.</summary>
    public static IEnumerable<DataFinding> Check(IReadOnlyList<string> lines, int year, SpellingCheck? spelling)
    {
        const string file = SkySection.File;
        var wordings = SkyWordings.Parse(lines);
        var findings = wordings.Problems.Select(p => new DataFinding(file, p.Line, p.Problem)).ToList();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Count; i++)
        {
            if (seen.TryGetValue(lines[i], out var first)) findings.Add(new(file, i + 1, $"repeats line {first}"));
            else seen[lines[i]] = i + 1;
            if (SkyWordings.Split(lines[i]) is var (kind, wording)) findings.AddRange(WordingFindings(file, i + 1, kind, wording));
        }
        foreach (var kind in SkySection.KindSlots.Keys)
            if (wordings.Of(kind).Count < FewestWordings)
                findings.Add(new(file, 0, $"kind \"{kind}\" has {wordings.Of(kind).Count} wordings, fewer than {FewestWordings}"));
        if (year is > SkyTime.FirstYear and < SkyTime.LastYear) findings.AddRange(YearFindings(lines, new SkySection(wordings), year, spelling));
        return findings;
    }

    private static IEnumerable<DataFinding> WordingFindings(string file, int line, string kind, string wording)
    {
        if (!SkySection.KindSlots.TryGetValue(kind, out var kindSlots))
        {
            yield return new(file, line, $"unknown kind \"{kind}\"");
            yield break;
        }
        var slots = SkyWordings.Slots(wording).ToList();
        foreach (var (slot, form, _, _) in slots)
        {
            if (!kindSlots.Contains(slot) && !SkySection.CommonSlots.Contains(slot))
                yield return new(file, line, $"slot <{slot}> is not one of \"{kind}\": {string.Join(", ", kindSlots.Concat(SkySection.CommonSlots))}");
            if (!SkyWordings.Cases.Contains(form))
                yield return new(file, line, $"case \"{form}\" of <{slot}> is none of {string.Join(", ", SkyWordings.Cases.Where(c => c.Length > 0))}");
        }
        // The eclipse's kind is a word before a noun ("tam bir Güneş tutulması"): it takes no case and, written small,
        // cannot open the sentence.
        foreach (var (slot, form, index, _) in slots.Where(s => s.Slot == SkySection.EclipseKindSlot))
            if (form.Length > 0 || index == 0)
                yield return new(file, line, $"<{slot}> takes no case and does not open the sentence: it stands before the noun it describes");
        var prose = SkyWordings.Slots(wording).Aggregate(wording, (text, s) => text.Replace(wording.Substring(s.Index, s.Length), "X"));
        if (prose.AsSpan().IndexOfAny('<', '>') is var column and >= 0)
            yield return new(file, line, $"a bracket at column {column + 1} opens or closes no slot");
        var ends = SentenceEnd().Matches(wording).Count;
        if (ends != 1 || !wording.EndsWith('.'))
            yield return new(file, line, $"{ends} sentences: a wording is one sentence ending with a full stop");
        if (!DailyKinds.Contains(kind) && OneDay().Match(prose) is { Success: true } day)
            yield return new(file, line, $"\"{day.Value}\" ties the sentence to one day, but \"{kind}\" is read all week, month or year");
    }

    private static IEnumerable<DataFinding> YearFindings(IReadOnlyList<string> lines, SkySection section, int year, SpellingCheck? spelling)
    {
        const string file = SkySection.File;
        var almanac = new SkyAlmanac(TurkeyTime.ToUtc(new DateTime(year, 1, 1).AddDays(-7)).Utc, TurkeyTime.ToUtc(new DateTime(year + 1, 1, 1).AddDays(7)).Utc);
        var findings = new List<DataFinding>();
        var unknown = new HashSet<string>(StringComparer.Ordinal);
        var texts = 0;
        foreach (var (falTipi, date) in Periods(year))
            foreach (var sign in BurcHelper.burclar)
            {
                var text = section.Compose(falTipi, sign, date, almanac);
                texts++;
                var where = $"{ReadingTypes.Names[falTipi]}, {sign}, {date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}";
                if (text.AsSpan().IndexOfAny('<', '>') >= 0) findings.Add(new(file, 0, $"an unfilled slot in the section of {where}"));
                var (fewest, most) = Size(falTipi);
                var sentences = SentenceEnd().Matches(text).Count;
                if (sentences < fewest || sentences > most)
                    findings.Add(new(file, 0, $"{sentences} sentences in the section of {where}, not {fewest} to {most}"));
                if (spelling is null) continue;
                foreach (var word in spelling.UnknownWords([text]))
                    if (unknown.Add(word)) findings.Add(new(file, LineOf(lines, word), $"unknown word \"{word}\" (in the section of {where})"));
            }
        return findings;
    }

    /// <summary>How many sentences a section of <paramref name="falTipi"/> holds, at fewest and at most.</summary>
    public static (int Fewest, int Most) Size(int falTipi) => falTipi switch
    {
        FalTipi.Gunluk => (1, 2),
        FalTipi.Haftalik => (2, 4),
        FalTipi.Aylik => (6, 10),
        _ => (14, 24),
    };

    private static IEnumerable<(int FalTipi, DateTime Date)> Periods(int year)
    {
        var first = new DateTime(year, 1, 1);
        for (var d = first; d.Year == year; d = d.AddDays(1)) yield return (FalTipi.Gunluk, d);
        for (var d = first; d.Year == year; d = d.AddDays(7)) yield return (FalTipi.Haftalik, d);
        for (var m = 1; m <= 12; m++) yield return (FalTipi.Aylik, new DateTime(year, m, 1));
        yield return (FalTipi.Yillik, first);
    }

    // The line a word was written on; 0 when it comes from a filled slot.
    private static int LineOf(IReadOnlyList<string> lines, string word)
    {
        for (var i = 0; i < lines.Count; i++)
            if (SpellingCheck.Words(lines[i]).Contains(word, StringComparer.Ordinal)) return i + 1;
        return 0;
    }

    [GeneratedRegex(@"[.!?](\s|$)")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex(@"(?i)\b(bugün\w*|yarın\w*|dün|dünkü|dünden|bu sabah|bu akşam|bu gece)\b")]
    private static partial Regex OneDay();
}
