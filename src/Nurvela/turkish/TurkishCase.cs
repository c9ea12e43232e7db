namespace Nurvela.Turkish;

/// <summary>
/// Upper and lower case by the Turkish rules (i and İ, ı and I are pairs), the same as the tr-TR culture gives
/// and without its data. The culture's casing first builds a collator, and the first casing of a letter outside
/// ASCII wakes ICU's casing: together the slowest steps of a short command's start. The letters of Turkish and of
/// ASCII are cased here; any other letter as everywhere else.
/// </summary>
public static class TurkishCase
{
    public static char ToLower(char c) => c switch
    {
        'I' => 'ı',
        'İ' => 'i',
        >= 'A' and <= 'Z' or 'Ç' or 'Ö' or 'Ü' => (char)(c + 32),
        'Ğ' or 'Ş' => (char)(c + 1),
        < '\u0080' or 'ç' or 'ğ' or 'ı' or 'ö' or 'ş' or 'ü' => c,
        _ => char.ToLowerInvariant(c),
    };

    public static char ToUpper(char c) => c switch
    {
        'i' => 'İ',
        'ı' => 'I',
        >= 'a' and <= 'z' or 'ç' or 'ö' or 'ü' => (char)(c - 32),
        'ğ' or 'ş' => (char)(c - 1),
        < '\u0080' or 'Ç' or 'Ğ' or 'İ' or 'Ö' or 'Ş' or 'Ü' => c,
        _ => char.ToUpperInvariant(c),
    };

    public static string ToLower(string text) =>
        HasPairs(text) ? Dotted(text, 'I', 'ı', 'İ', 'i').ToLowerInvariant() : Map(text, lower: true);

    public static string ToUpper(string text) =>
        HasPairs(text) ? Dotted(text, 'i', 'İ', 'ı', 'I').ToUpperInvariant() : Map(text, lower: false);

    // Letters beyond the first plane come as surrogate pairs, which only the invariant casing of a whole text reads.
    private static bool HasPairs(string text) => text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') >= 0;

    // The state is the text alone: a tuple state would be a generic instantiation no precompiled code has.
    private static string Map(string text, bool lower) =>
        string.Create(text.Length, text, lower ? LowerInto : UpperInto);

    private static readonly System.Buffers.SpanAction<char, string> LowerInto = static (span, text) =>
    {
        for (var i = 0; i < span.Length; i++) span[i] = ToLower(text[i]);
    };

    private static readonly System.Buffers.SpanAction<char, string> UpperInto = static (span, text) =>
    {
        for (var i = 0; i < span.Length; i++) span[i] = ToUpper(text[i]);
    };

    // The four letters whose Turkish case differs are put in place first; the invariant casing leaves them there.
    private static string Dotted(string text, char a, char toA, char b, char toB) =>
        text.AsSpan().IndexOfAny(a, b) < 0
            ? text
            : string.Create(text.Length, (text, a, toA, b, toB), static (span, s) =>
            {
                for (var i = 0; i < span.Length; i++)
                {
                    var c = s.text[i];
                    span[i] = c == s.a ? s.toA : c == s.b ? s.toB : c;
                }
            });
}
