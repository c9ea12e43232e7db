using System.Text;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Makes Nurvela a desktop application of the user: a freedesktop .desktop entry and the app's icon in the user's
/// XDG data folder, so it appears in the desktop's menu and its notifications carry its name and icon. Removing
/// takes away exactly those two files, and only while they are still the ones written here.
/// </summary>
public sealed class DesktopInstall(string dataHome, string iconSource)
{
    public const string EntryName = FreedesktopNotifications.DesktopEntry + ".desktop";
    public const string Marker = "X-Nurvela-Installed=true";

    public string EntryPath => Path.Combine(dataHome, "applications", EntryName);

    public string IconPath => Path.Combine(dataHome, "icons", "hicolor", "256x256", "apps", FreedesktopNotifications.DesktopEntry + ".png");

    /// <summary>The user's data folder: XDG_DATA_HOME, or ~/.local/share without it.</summary>
    public static string UserDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } home && Path.IsPathRooted(home)
            ? home
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");

    /// <summary>Writes the entry that starts <paramref name="program"/> with <paramref name="arguments"/>, and the icon; gives the paths written.</summary>
    public IReadOnlyList<string> Install(string program, IReadOnlyList<string> arguments)
    {
        var exec = string.Join(' ', new[] { program }.Concat(arguments).Select(QuoteExec));
        var entry = new StringBuilder()
            .Append("[Desktop Entry]\n")
            .Append("Type=Application\n")
            .Append("Name=Nurvela\n")
            .Append("Comment=Günlük, haftalık, aylık ve yıllık yıldız yorumları\n")
            .Append("Exec=").Append(exec).Append('\n')
            .Append("Icon=").Append(FreedesktopNotifications.DesktopEntry).Append('\n')
            .Append("Terminal=false\n")
            .Append("Categories=Utility;\n")
            .Append(Marker).Append('\n')
            .ToString();
        Engine.Platform.AtomicFile.Write(EntryPath, Encoding.UTF8.GetBytes(entry));
        Engine.Platform.AtomicFile.Write(IconPath, File.ReadAllBytes(iconSource));
        return [EntryPath, IconPath];
    }

    /// <summary>Removes the entry and the icon when they are ours; gives what was removed and what was left, with why.</summary>
    public (IReadOnlyList<string> Removed, IReadOnlyList<string> Left) Uninstall()
    {
        var removed = new List<string>();
        var left = new List<string>();
        void Take(string path, Func<bool> ours)
        {
            if (!File.Exists(path)) return;
            if (ours())
            {
                File.Delete(path);
                removed.Add(path);
            }
            else left.Add(path);
        }
        Take(EntryPath, () => File.ReadAllLines(EntryPath).Contains(Marker, StringComparer.Ordinal));
        Take(IconPath, () => File.ReadAllBytes(IconPath).AsSpan().SequenceEqual(File.ReadAllBytes(iconSource)));
        return (removed, left);
    }

    // The desktop entry's quoting: a double-quoted argument, with ", `, $ and \ escaped by a backslash, and that
    // backslash doubled again because the value itself is an escaped string.
    private static string QuoteExec(string argument)
    {
        var quoted = new StringBuilder("\"");
        foreach (var c in argument)
        {
            if (c is '"' or '`' or '$' or '\\') quoted.Append("\\\\");
            quoted.Append(c);
        }
        return quoted.Append('"').ToString();
    }
}
