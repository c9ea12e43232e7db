using System.Text;

namespace Nurvela.Fortune;

/// <summary>Fills the placeholders of a reading text with the words of <see cref="PlaceholderWords"/>.</summary>
public static class Placeholders
{
    private static readonly Dictionary<string, Replacement>.AlternateLookup<ReadOnlySpan<char>> BeforeFixUps =
        Lookup(PlaceholderTable.BeforeFixUps);

    private static readonly Dictionary<string, Replacement>.AlternateLookup<ReadOnlySpan<char>> AfterFixUps =
        Lookup(PlaceholderTable.AfterFixUps);

    // One builder per thread, reused from text to text: composing many texts at once, on several threads, would
    // otherwise spend much of its time collecting the builders' buffers.
    [ThreadStatic]
    private static StringBuilder? scratch;

    /// <summary>Every placeholder the sentence files may use.</summary>
    public static bool IsKnown(ReadOnlySpan<char> placeholder) =>
        BeforeFixUps.ContainsKey(placeholder) || AfterFixUps.ContainsKey(placeholder);

    /// <summary>
    /// The definition: each replacement of <see cref="PlaceholderTable.InOrder"/> applied to the whole text, one
    /// after the other. Unknown placeholders stay.
    /// </summary>
    public static string ReplaceInOrder(string text, PlaceholderWords words)
    {
        foreach (var replacement in PlaceholderTable.InOrder)
            text = text.Replace(replacement.Text, replacement.Value(words), StringComparison.Ordinal);
        return text;
    }

    /// <summary>
    /// The same result as <see cref="ReplaceInOrder"/>, in one pass over the text for each side of the fix-ups.
    /// </summary>
    /// <remarks>
    /// A placeholder is a "&lt;" and the first "&gt;" after it with no bracket between, and no value holds a bracket,
    /// so the placeholders of a text are disjoint and the order among them does not matter. Two things would break
    /// that: a bracket inside a word, and nested brackets such as "&lt;&lt;2_3&gt;_5&gt;", where filling the inner
    /// placeholder makes a new one for a later row. Both are left to the step-by-step definition.
    /// </remarks>
    public static string Replace(string text, PlaceholderWords words)
    {
        if (words.Burc.isim.AsSpan().IndexOfAny('<', '>') >= 0) return ReplaceInOrder(text, words);
        if (ReplaceTokens(text, BeforeFixUps, words) is not { } filled) return ReplaceInOrder(text, words);
        if (filled.Contains("İkizler'ler", StringComparison.Ordinal))
            foreach (var fixUp in PlaceholderTable.FixUps)
                filled = filled.Replace(fixUp.Text, fixUp.Value(words), StringComparison.Ordinal);
        return ReplaceTokens(filled, AfterFixUps, words) ?? ReplaceInOrder(text, words);
    }

    /// <summary>The text with every placeholder of <paramref name="table"/> filled, or null on nested brackets.</summary>
    private static string? ReplaceTokens(string text, Dictionary<string, Replacement>.AlternateLookup<ReadOnlySpan<char>> table,
        PlaceholderWords words)
    {
        var open = text.IndexOf('<');
        if (open < 0) return text;
        StringBuilder? result = null;
        var copied = 0;
        while (open >= 0)
        {
            var next = text.AsSpan(open + 1).IndexOfAny('<', '>');
            if (next < 0) break;
            var close = open + 1 + next;
            if (text[close] == '<') return null;
            if (table.TryGetValue(text.AsSpan(open, close - open + 1), out var replacement))
            {
                if (result is null)
                {
                    result = scratch ??= new StringBuilder(1024);
                    result.Clear();
                }
                result.Append(text, copied, open - copied).Append(replacement.Value(words));
                copied = close + 1;
            }
            open = text.IndexOf('<', close + 1);
        }
        if (result is null) return text;
        return result.Append(text, copied, text.Length - copied).ToString();
    }

    private static Dictionary<string, Replacement>.AlternateLookup<ReadOnlySpan<char>> Lookup(IReadOnlyList<Replacement> rows) =>
        rows.ToDictionary(r => r.Text, StringComparer.Ordinal).GetAlternateLookup<ReadOnlySpan<char>>();
}
