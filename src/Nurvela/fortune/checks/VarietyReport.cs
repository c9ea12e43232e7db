using Nurvela.Astro;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// Works out the <see cref="VarietyFigures"/> of a collection for a year. It fails nothing: it shows the writers
/// where repetition bites.
/// </summary>
public static class VarietyReport
{
    /// <summary>How far back a sign remembers a text.</summary>
    public const int MemoryDays = 6;

    /// <summary>
    /// The figures of the collection of reading type <paramref name="falTipi"/> in <paramref name="year"/>.
    /// <paramref name="position"/> gives the line a sign gets on a day (null when there is none) and
    /// <paramref name="compose"/> the text it reads of that line on that day.
    /// </summary>
    public static VarietyFigures For(int falTipi, IReadOnlyList<string> lines, int year,
        Func<string, DateTime, int?> position, Func<string, DateTime, string, string> compose)
    {
        var signs = BurcHelper.burclar;
        var first = new DateTime(year, 1, 1);
        var dayCount = (new DateTime(year + 1, 1, 1) - first).Days;
        // positions[d][s], from six days before the year on, so the first days can look back too.
        var positions = new int?[dayCount + MemoryDays][];
        for (var d = 0; d < positions.Length; d++)
        {
            var day = first.AddDays(d - MemoryDays);
            positions[d] = [.. signs.Select(sign => position(sign, day))];
        }

        var words = new List<int>();
        var used = new HashSet<int>();
        int sharedDays = 0, repeatDays = 0, repeatSignDays = 0;
        for (var d = MemoryDays; d < positions.Length; d++)
        {
            var day = first.AddDays(d - MemoryDays);
            var today = positions[d];
            var shown = today.OfType<int>().ToList();
            if (shown.Distinct().Count() < shown.Count) sharedDays++;
            var repeats = 0;
            for (var s = 0; s < signs.Count; s++)
            {
                if (today[s] is not { } p) continue;
                used.Add(p);
                words.Add(WordsBelowHeader(compose(signs[s], day, lines[p])));
                if (SeenBefore(falTipi, positions, d, s, day)) repeats++;
            }
            if (repeats > 0) repeatDays++;
            repeatSignDays += repeats;
        }
        words.Sort();
        return new VarietyFigures(TextRules.ForFalTipi(falTipi).Kind,
            words.Count > 0 ? words[0] : 0, words.Count > 0 ? words[(words.Count - 1) / 2] : 0, words.Count > 0 ? words[^1] : 0,
            sharedDays, repeatDays, repeatSignDays, used.Count, lines.Count);
    }

    // A weekly text is the same all week by design; only a line met again in another period is a repeat.
    private static bool SeenBefore(int falTipi, int?[][] positions, int d, int s, DateTime day)
    {
        var period = FortuneSelection.FormatDateForHash(falTipi, day);
        for (var back = 1; back <= MemoryDays; back++)
            if (positions[d - back][s] == positions[d][s]
                && FortuneSelection.FormatDateForHash(falTipi, day.AddDays(-back)) != period)
                return true;
        return false;
    }

    private static int WordsBelowHeader(string text)
    {
        var newline = text.IndexOf('\n');
        return LineWords.Count(newline >= 0 ? text[(newline + 1)..] : text);
    }
}
