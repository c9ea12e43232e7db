namespace Nurvela.Turkish;

/// <summary>
/// Upper and lower case by the Turkish rules (i and İ, ı and I are pairs), the same as the tr-TR culture gives
/// and without its data: the culture's casing first builds a collator, which is the slowest step of a short
/// command's start. Every other letter cases as everywhere else.
/// </summary>
public static class TurkishCase
{
    public static char ToLower(char c) => c switch { 'I' => 'ı', 'İ' => 'i', _ => char.ToLowerInvariant(c) };

    public static char ToUpper(char c) => c switch { 'i' => 'İ', 'ı' => 'I', _ => char.ToUpperInvariant(c) };

    public static string ToLower(string text) => Dotted(text, 'I', 'ı', 'İ', 'i').ToLowerInvariant();

    public static string ToUpper(string text) => Dotted(text, 'i', 'İ', 'ı', 'I').ToUpperInvariant();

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
