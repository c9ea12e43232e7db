namespace Nurvela.Fortune;

/// <summary>
/// The text hash behind every sentence and number choice, fed piece by piece. Two accumulators take the UTF-16
/// code units in turn; the walk ends at the first U+0000. The values are fixed for good: they decide which sentence
/// every reader gets, on every machine and in every build.
/// </summary>
public struct StringHasher
{
    private int h1;
    private int h2;
    private bool secondNext;
    private bool ended;

    public static StringHasher Create() => new() { h1 = 5381, h2 = 5381 };

    public void Append(ReadOnlySpan<char> text)
    {
        if (ended) return;
        foreach (var unit in text)
        {
            if (unit == '\0')
            {
                ended = true;
                return;
            }
            unchecked
            {
                if (secondNext) h2 = (h2 * 33) ^ unit;
                else h1 = (h1 * 33) ^ unit;
            }
            secondNext = !secondNext;
        }
    }

    public readonly int Result => unchecked(h1 + h2 * 1566083941);

    public static int Hash(ReadOnlySpan<char> text)
    {
        var hasher = Create();
        hasher.Append(text);
        return hasher.Result;
    }

    /// <summary>The absolute value of a hash, wide enough for −2147483648.</summary>
    public static uint Mutlak(int hash) => hash < 0 ? (uint)-(long)hash : (uint)hash;
}
