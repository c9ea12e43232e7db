namespace Nurvela.Desktop.Cli;

/// <summary>
/// The columns and clock times of the verbs' plain-text reports, written by hand. The runtime's own ways
/// (alignment in an interpolated string, a date format string) run generic code that has no precompiled form,
/// and compiling it cost a short verb more than the rest of its report.
/// </summary>
internal static class PlainText
{
    private const string Spaces = "                                ";

    /// <summary>The text followed by spaces up to <paramref name="width"/> characters (as <c>{text,-width}</c>).</summary>
    public static string Left(string text, int width) => text.Length >= width ? text : text + Spaces[..(width - text.Length)];

    /// <summary>Spaces up to <paramref name="width"/> characters, then the text (as <c>{text,width}</c>).</summary>
    public static string Right(string text, int width) => text.Length >= width ? text : Spaces[..(width - text.Length)] + text;

    /// <summary>The clock time as HH:mm.</summary>
    public static string Clock(DateTime t)
    {
        Span<char> text = stackalloc char[5];
        TwoDigits(text, t.Hour);
        text[2] = ':';
        TwoDigits(text[3..], t.Minute);
        return new string(text);
    }

    /// <summary>The date and clock time as yyyy-MM-dd HH:mm.</summary>
    public static string Minute(DateTime t)
    {
        Span<char> text = stackalloc char[16];
        TwoDigits(text, t.Year / 100);
        TwoDigits(text[2..], t.Year % 100);
        text[4] = '-';
        TwoDigits(text[5..], t.Month);
        text[7] = '-';
        TwoDigits(text[8..], t.Day);
        text[10] = ' ';
        TwoDigits(text[11..], t.Hour);
        text[13] = ':';
        TwoDigits(text[14..], t.Minute);
        return new string(text);
    }

    private static void TwoDigits(Span<char> into, int value)
    {
        into[0] = (char)('0' + value / 10);
        into[1] = (char)('0' + value % 10);
    }
}
