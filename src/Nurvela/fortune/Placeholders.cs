using System.Runtime.CompilerServices;
using System.Text;

namespace Nurvela.Fortune;

/// <summary>Fills the placeholders of a reading text with the words of <see cref="PlaceholderWords"/>.</summary>
public static class Placeholders
{
    private static readonly Dictionary<string, Slot>.AlternateLookup<ReadOnlySpan<char>> BeforeFixUps =
        Lookup(PlaceholderTable.BeforeFixUps);

    private static readonly Dictionary<string, Slot>.AlternateLookup<ReadOnlySpan<char>> AfterFixUps =
        Lookup(PlaceholderTable.AfterFixUps);

    // One builder per thread, reused from text to text: composing many texts at once, on several threads, would
    // otherwise spend much of its time collecting the builders' buffers.
    [ThreadStatic]
    private static StringBuilder? scratch;

    // The same for the check that fills a text without making it: the text, and a second buffer for the fix-ups.
    [ThreadStatic]
    private static char[]? checkScratch;

    [ThreadStatic]
    private static char[]? checkSpare;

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
    private static string? ReplaceTokens(string text, Dictionary<string, Slot>.AlternateLookup<ReadOnlySpan<char>> table,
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
            if (table.TryGetValue(text.AsSpan(open, close - open + 1), out var slot))
            {
                if (result is null)
                {
                    result = scratch ??= new StringBuilder(1024);
                    result.Clear();
                }
                result.Append(text, copied, open - copied).Append(slot.Row.Value(words));
                copied = close + 1;
            }
            open = text.IndexOf('<', close + 1);
        }
        if (result is null) return text;
        return result.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>
    /// Whether <see cref="Replace"/> leaves an angle bracket in the text (a placeholder it does not know, a stray
    /// bracket), found without making the filled text: the check of a year's texts asks this of millions of texts
    /// on every core at once, and the filled strings and their words were nearly all of its garbage. The words come
    /// from <see cref="PlaceholderWords.Word"/>, made once for all the texts of one set of words.
    /// </summary>
    /// <remarks>
    /// Compiled at full optimisation on first use rather than precompiled and tiered: the check runs it on every
    /// core at once, and the call counting that tiering does first had the cores contend for its counters.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool LeavesBracket(string text, PlaceholderWords words)
    {
        if (text.AsSpan().IndexOfAny('<', '>') < 0) return false;
        // What the one-pass fill leaves to the step-by-step definition is decided by the definition itself.
        if (words.Burc.isim.AsSpan().IndexOfAny('<', '>') >= 0) return HasBracket(Replace(text, words));
        var length = FillBeforeFixUps(text, words);
        if (length < 0) return HasBracket(ReplaceInOrder(text, words));
        if (checkScratch.AsSpan(0, length).Contains("İkizler'ler", StringComparison.Ordinal))
            foreach (var fixUp in PlaceholderTable.FixUps) length = ReplaceAll(length, fixUp.Text, fixUp.Value(words));
        return BracketLeftAfterFixUps(checkScratch.AsSpan(0, length)) switch
        {
            0 => false,
            1 => true,
            _ => HasBracket(ReplaceInOrder(text, words)),
        };
    }

    private static bool HasBracket(string text) => text.AsSpan().IndexOfAny('<', '>') >= 0;

    // The text with the placeholders before the fix-ups filled, into this thread's scratch buffer: its length, or
    // -1 on nested brackets (as ReplaceTokens gives null).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int FillBeforeFixUps(string text, PlaceholderWords words)
    {
        var buffer = checkScratch ??= new char[1024];
        var length = 0;
        var copied = 0;
        var open = text.IndexOf('<');
        while (open >= 0)
        {
            var next = text.AsSpan(open + 1).IndexOfAny('<', '>');
            if (next < 0) break;
            var close = open + 1 + next;
            if (text[close] == '<') return -1;
            if (BeforeFixUps.TryGetValue(text.AsSpan(open, close - open + 1), out var slot))
            {
                Append(ref buffer, ref length, text.AsSpan(copied, open - copied));
                Append(ref buffer, ref length, words.Word(slot.Index));
                copied = close + 1;
            }
            open = text.IndexOf('<', close + 1);
        }
        Append(ref buffer, ref length, text.AsSpan(copied));
        checkScratch = buffer;
        return length;
    }

    // Every occurrence of a fix-up's text in the scratch buffer replaced, left to right, as string.Replace does: the
    // new length. The spare buffer takes the result and the two change places.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int ReplaceAll(int length, string text, string value)
    {
        var source = checkScratch!.AsSpan(0, length);
        if (source.IndexOf(text, StringComparison.Ordinal) < 0) return length;
        var target = checkSpare ??= new char[Math.Max(1024, 2 * length)];
        var written = 0;
        while (source.IndexOf(text, StringComparison.Ordinal) is var at and >= 0)
        {
            Append(ref target, ref written, source[..at]);
            Append(ref target, ref written, value);
            source = source[(at + text.Length)..];
        }
        Append(ref target, ref written, source);
        (checkScratch, checkSpare) = (target, checkScratch);
        return written;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Append(ref char[] buffer, ref int length, ReadOnlySpan<char> piece)
    {
        if (length + piece.Length > buffer.Length) Array.Resize(ref buffer, Math.Max(2 * buffer.Length, length + piece.Length));
        piece.CopyTo(buffer.AsSpan(length));
        length += piece.Length;
    }

    // Whether filling the placeholders after the fix-ups would leave a bracket: 1 when one stays, 0 when none, -1 on
    // nested brackets. Every bracket stays except the two of each placeholder the table knows (no word holds one).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int BracketLeftAfterFixUps(ReadOnlySpan<char> text)
    {
        var left = text.Count('<') + text.Count('>');
        var open = text.IndexOf('<');
        while (open >= 0)
        {
            var next = text[(open + 1)..].IndexOfAny('<', '>');
            if (next < 0) break;
            var close = open + 1 + next;
            if (text[close] == '<') return -1;
            if (AfterFixUps.ContainsKey(text[open..(close + 1)])) left -= 2;
            var after = text[(close + 1)..].IndexOf('<');
            open = after < 0 ? -1 : close + 1 + after;
        }
        return left > 0 ? 1 : 0;
    }

    // A placeholder's row, and its place in the order of all replacements (which keys the words made once).
    private sealed record Slot(Replacement Row, int Index);

    private static Dictionary<string, Slot>.AlternateLookup<ReadOnlySpan<char>> Lookup(IReadOnlyList<Replacement> rows)
    {
        var slots = new Dictionary<string, Slot>(StringComparer.Ordinal);
        for (var i = 0; i < PlaceholderTable.InOrder.Count; i++)
            foreach (var row in rows)
                if (ReferenceEquals(row, PlaceholderTable.InOrder[i])) slots.Add(row.Text, new Slot(row, i));
        return slots.GetAlternateLookup<ReadOnlySpan<char>>();
    }
}
