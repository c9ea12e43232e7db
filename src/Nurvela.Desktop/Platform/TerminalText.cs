using System.Globalization;
using System.Text;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Text made safe to write to a terminal: control characters (escape sequences could move the cursor, retitle the
/// window or clear the screen) and the bidirectional controls (which reorder what is shown around them) are written
/// as \uXXXX. A message may echo what a user typed or a file held; what reaches the terminal is what it says.
/// </summary>
public static class TerminalText
{
    /// <summary>The text with those characters escaped; line breaks and tabs stay when <paramref name="keepLines"/>.</summary>
    public static string Escape(string text, bool keepLines = false)
    {
        if (!text.Any(c => IsUnsafe(c, keepLines))) return text;
        var escaped = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (IsUnsafe(c, keepLines)) escaped.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            else escaped.Append(c);
        }
        return escaped.ToString();
    }

    private static bool IsUnsafe(char c, bool keepLines) =>
        (char.IsControl(c) && !(keepLines && c is '\n' or '\t'))
        || c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069') or '\u2028' or '\u2029';
}
