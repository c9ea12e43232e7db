namespace Nurvela.Engine.Ui;

/// <summary>
/// Finds the row of a list that typed letters point at: the first row that starts with them, else the first
/// with a word that does; letters compare without case by the Turkish pairs (i and İ, ı and I), and when nothing
/// matches, without the marks of Turkish letters too, so "canakkale" typed on any keyboard finds "Çanakkale".
/// Digits typed with leading zeros find the plain number ("05" finds "5"). Ordinal: no culture takes part.
/// </summary>
public static class TypeAhead
{
    /// <summary>The row that <paramref name="typed"/> points at, searching from <paramref name="from"/> (past the end: the start) round to it; -1 for none.</summary>
    public static int Find(IReadOnlyList<string> rows, string typed, int from)
    {
        var folded = Fold(typed.Trim(), loose: false);
        if (folded.Length == 0 || rows.Count == 0) return -1;
        // Past the end means round to the start: the list asks from the row after the current one, also on the last.
        from = from >= rows.Count ? from % rows.Count : Math.Max(from, 0);
        foreach (var loose in (ReadOnlySpan<bool>)[false, true])
        {
            var wanted = loose ? Fold(folded, loose: true) : folded;
            foreach (var key in Keys(wanted))
            {
                if (Search(rows, key, from, loose, wordStart: false) is >= 0 and var atStart) return atStart;
                if (Search(rows, key, from, loose, wordStart: true) is >= 0 and var atWord) return atWord;
            }
        }
        return -1;
    }

    /// <summary>Lower case by the Turkish pairs; <paramref name="loose"/> also drops the marks of ç ğ ı ö ş ü â î û.</summary>
    public static string Fold(string text, bool loose) => string.Create(text.Length, (text, loose), static (span, state) =>
    {
        for (var i = 0; i < span.Length; i++)
        {
            var c = state.text[i] switch
            {
                'I' => 'ı',
                'İ' => 'i',
                var other => char.ToLowerInvariant(other),
            };
            if (state.loose)
            {
                c = c switch
                {
                    'ç' => 'c', 'ğ' => 'g', 'ı' => 'i', 'ö' => 'o', 'ş' => 's', 'ü' => 'u', 'â' => 'a', 'î' => 'i', 'û' => 'u',
                    _ => c,
                };
            }
            span[i] = c;
        }
    });

    private static IEnumerable<string> Keys(string wanted)
    {
        yield return wanted;
        var trimmed = wanted.TrimStart('0');
        if (trimmed.Length > 0 && trimmed.Length < wanted.Length && wanted.All(char.IsAsciiDigit)) yield return trimmed;
    }

    private static int Search(IReadOnlyList<string> rows, string key, int from, bool loose, bool wordStart)
    {
        for (var k = 0; k < rows.Count; k++)
        {
            var index = (from + k) % rows.Count;
            var row = Fold(rows[index], loose);
            if (wordStart ? StartsAWord(row, key) : row.StartsWith(key, StringComparison.Ordinal)) return index;
        }
        return -1;
    }

    private static bool StartsAWord(string row, string key)
    {
        for (var at = row.IndexOf(key, StringComparison.Ordinal); at >= 0; at = row.IndexOf(key, at + 1, StringComparison.Ordinal))
            if (at == 0 || !char.IsLetterOrDigit(row[at - 1])) return true;
        return false;
    }
}
