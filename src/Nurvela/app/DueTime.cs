using System.Globalization;

namespace Nurvela.App;

/// <summary>
/// How a request's due time is written into the save file and read back. It is always written in one fixed
/// form, so a file written under one language setting resumes under any other; reading also accepts the
/// current culture's own form, which older files may hold.
/// </summary>
public static class DueTime
{
    /// <summary>The invariant culture's short date, a space, and its long time: 12/18/2019 14:05:09.</summary>
    public const string Pattern = "MM/dd/yyyy HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a due time: the fixed form first, then the current culture's general parser, then the invariant
    /// general parser. Null, empty or unreadable text gives false and never throws.
    /// </summary>
    public static bool TryParse(string? text, out DateTime time)
    {
        time = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        return DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
    }

    /// <summary>The due time, or null when the text holds none that can be read.</summary>
    public static DateTime? Parse(string? text) => TryParse(text, out var time) ? time : null;
}
