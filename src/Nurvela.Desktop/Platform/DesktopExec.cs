using System.Text;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// The <c>Exec</c> value of a desktop entry, quoted as desktop entries quote it. Two layers apply: each
/// argument is put in double quotes with <c>"</c>, <c>`</c>, <c>$</c> and <c>\</c> escaped by a backslash, and the
/// whole value is then an escaped string, in which every backslash is doubled again. A literal <c>%</c> is written
/// <c>%%</c>, since a single one starts a field code. A line break or other control character has no spelling in
/// the value at all (the launcher would split the line, and the rest would become keys of its own), so an argument
/// holding one is refused rather than written.
/// </summary>
public static class DesktopExec
{
    /// <summary>The quoted command line, or null when an argument holds a control character.</summary>
    public static string? Quote(IReadOnlyList<string> command)
    {
        if (command.Any(HasControl)) return null;
        return string.Join(' ', command.Select(QuoteOne));
    }

    /// <summary>Why <paramref name="command"/> cannot be written as an Exec value, in one line; null when it can.</summary>
    public static string? Refusal(IReadOnlyList<string> command) =>
        command.FirstOrDefault(HasControl) is { } bad
            ? $"{Printable(bad)} holds a line break or another control character, which a desktop entry cannot start; move or rename the folder and install again"
            : null;

    /// <summary>
    /// <paramref name="text"/> with its control characters shown as escapes (<c>\n</c>, <c>\x1b</c>), so a message
    /// that names a path stays on one line whatever the path holds.
    /// </summary>
    public static string Printable(string text)
    {
        if (!text.Any(char.IsControl)) return text;
        var shown = new StringBuilder();
        foreach (var c in text)
        {
            shown.Append(c switch
            {
                '\n' => @"\n",
                '\t' => @"\t",
                '\r' => @"\r",
                _ when char.IsControl(c) => $"\\x{(int)c:x2}",
                _ => c.ToString(),
            });
        }
        return shown.ToString();
    }

    private static bool HasControl(string argument) => argument.Any(char.IsControl);

    private static string QuoteOne(string argument)
    {
        var quoted = new StringBuilder("\"");
        foreach (var c in argument)
        {
            switch (c)
            {
                case '\\':
                    quoted.Append(@"\\\\");
                    break;
                case '"' or '`' or '$':
                    quoted.Append(@"\\").Append(c);
                    break;
                case '%':
                    quoted.Append("%%");
                    break;
                default:
                    quoted.Append(c);
                    break;
            }
        }
        return quoted.Append('"').ToString();
    }
}
