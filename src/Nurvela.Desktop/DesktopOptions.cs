/*
 * Holds the window's settings and reads them from the command line. TryParse walks the words from
 * left to right and replaces the record with a changed copy for each option, so a repeated option
 * keeps its last value. The first word that does not fit ends the walk with a one-line error.
 * Rules that join two options are checked after the walk, when their order no longer matters.
 */
using System.Globalization;

namespace Nurvela.Desktop;

/// <summary>The window's command-line options. Anything unknown is an error, so a typo never passes silently.</summary>
public sealed record DesktopOptions
{
    public const string Usage = """
        usage: nurvela [--frames N] [--screenshot FILE] [--data-dir DIR] [--size WxH] [--demo]
               nurvela reading --sign SIGN --type TYPE --date YYYY-MM-DD [--ascendant SIGN] [--name NAME] [--person NAME] [--texts DIR]
               nurvela compatibility --signs SIGN SIGN [--texts DIR]
               nurvela birth-chart --date YYYY-MM-DD --time HH:MM [--place PROVINCE [--houses SYSTEM] [--minor] [--png FILE] [--svg FILE]] [--json] [--texts DIR]
               nurvela check-data [--texts DIR] [--year YYYY] [--report] [--dictionary FILE]
               nurvela sky [--date YYYY-MM-DD] [--time HH:MM] [--place PROVINCE [--houses SYSTEM] [--minor]] [--json]
               nurvela sky --events [--from YYYY-MM-DD] [--days N] [--json]
               nurvela transits --person NAME [--from YYYY-MM-DD] [--days N] [--moon] [--minor] [--houses SYSTEM] [--json]
               nurvela synastry --person NAME NAME [--houses SYSTEM] [--minor] [--json]
               nurvela notify --title TITLE --text TEXT
               nurvela install | nurvela uninstall

          --frames N         run N frames, then exit
          --screenshot FILE  with --frames: save the last frame as a PNG
          --data-dir DIR     keep the save file and the log in DIR (also NURVELA_DATA_DIR)
          --size WxH         window size in pixels (default: the last run's, or 450x800)
          --demo             show the widget demo instead of the app

        Every verb explains its options with --help (nurvela transits --help).
        """;

    /// <summary>
    /// Null when --frames was not given, which is what the --screenshot check tests.
    /// </summary>
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public string? DataDir { get; init; }
    public int Width { get; init; } = Window.RaylibHost.DefaultWidth;
    public int Height { get; init; } = Window.RaylibHost.DefaultHeight;
    public bool Demo { get; init; }

    /// <summary>True when --size chose the window's size; otherwise the size of the last run is used.</summary>
    public bool SizeGiven { get; init; }

    /// <summary>
    /// On false, error holds the reason and options only what was read before the failure; on true,
    /// error is empty.
    /// </summary>
    public static bool TryParse(string[] args, out DesktopOptions options, out string error)
    {
        options = new DesktopOptions();
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            // Kept before Next moves i, so an error names the option and not its value.
            var arg = args[i];
            // Takes the following word and moves the loop past it; at the end of the words it
            // returns null and i stays.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                // NumberStyles.None accepts digits alone, so "+5" and "-5" fail, as does a number
                // too large for an int; 0 parses but is refused by the last test.
                case "--frames" when Next() is { } n && int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0:
                    options = options with { Frames = frames };
                    break;
                case "--screenshot" when Next() is { Length: > 0 } file:
                    options = options with { Screenshot = file };
                    break;
                case "--data-dir" when Next() is { Length: > 0 } dir:
                    options = options with { DataDir = dir };
                    break;
                case "--size" when Next() is { } size && TryParseSize(size, out var width, out var height):
                    // SizeGiven is set along with the numbers because DesktopSetup then leaves out
                    // the remembered placement, even when the size asked for equals the default.
                    options = options with { Width = width, Height = height, SizeGiven = true };
                    break;
                case "--demo":
                    options = options with { Demo = true };
                    break;
                default:
                    // An option that needs a value also lands here when its guard fails: "--frames
                    // 0" needs a valid value, while "--frame 5" is an unknown option.
                    error = arg.StartsWith("--", StringComparison.Ordinal) && arg is "--frames" or "--screenshot" or "--data-dir" or "--size"
                        ? $"option {arg} needs a valid value"
                        : $"unknown option '{arg}'";
                    return false;
            }
        }
        // Runs after the loop, so --screenshot may come before --frames.
        if (options.Screenshot is not null && options.Frames is null)
        {
            error = "--screenshot needs --frames";
            return false;
        }
        return true;
    }

    private static bool TryParseSize(string text, out int width, out int height)
    {
        // Both are set first because the && chain can stop before either out argument is assigned.
        width = height = 0;
        var parts = text.Split('x');
        // "450x800" splits into two parts; "450" gives one and "450x" an empty second part, so
        // both fail. A size below the smallest window is refused, not raised to it.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width >= Platform.WindowPlacement.SmallestWidth && height >= Platform.WindowPlacement.SmallestHeight;
    }
}
