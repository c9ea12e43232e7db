using System.Text;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Makes Nurvela a desktop application of the user: the freedesktop desktop entry and the app's icon at every
/// size in the user's XDG data folder, so it appears in the desktop's menu and its notifications carry its name and
/// icon. Only our own files are ever replaced or removed: the entry while it carries <see cref="MarkerKey"/>, an
/// icon while it is byte for byte the one this program ships. Anything else at one of those paths stops the whole
/// step before it changes a thing, with one line saying why.
/// </summary>
public sealed class DesktopInstall(string dataHome, string programFolder)
{
    public const string EntryName = FreedesktopNotifications.DesktopEntry + ".desktop";
    public const string MarkerKey = "X-Nurvela-Installed";

    /// <summary>The folders an install made, relative to the data folder, so that uninstall takes away only those.</summary>
    public const string FoldersKey = "X-Nurvela-Folders";

    // Entries and icons are small; anything larger at their path is not ours, and is never read whole.
    private const long ReadLimit = 4 << 20;

    // A menu entry and its icons hold nothing personal, and other programs of the desktop read them.
    private const UnixFileMode ReadableByAll = AtomicFile.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    public string EntryPath => Path.Combine(dataHome, "applications", EntryName);

    public string IconPath(int size) => Path.Combine(dataHome, "icons", "hicolor", $"{size}x{size}", "apps", AppIcon.Name + ".png");

    public string ScalableIconPath => Path.Combine(dataHome, "icons", "hicolor", "scalable", "apps", AppIcon.Name + ".svg");

    /// <summary>The entry this program ships as the package's, which the user's entry copies with its own command.</summary>
    public string EntryTemplate => Path.Combine(programFolder, "desktop", EntryName);

    // Installs before the entry took its reverse-DNS name wrote these; they go when they are still as written.
    private string[] OldNames =>
    [
        Path.Combine(dataHome, "applications", "nurvela.desktop"),
        Path.Combine(dataHome, "icons", "hicolor", "256x256", "apps", "nurvela.png"),
    ];

    /// <summary>
    /// The user's data folder: XDG_DATA_HOME when it is an absolute path (a relative one is ignored, as the XDG
    /// rules say), else ~/.local/share. Null, with the reason, when the home folder is unknown or missing: the
    /// files must never land in whatever folder the command was started from.
    /// </summary>
    public static string? UserDataHome(Func<string, string?> environment, out string? problem)
    {
        problem = null;
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)) return xdg;
        var home = environment("HOME") is { Length: > 0 } set ? set : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!Path.IsPathRooted(home))
        {
            problem = "the home folder is not known (HOME is not set to an absolute path)";
            return null;
        }
        if (SafeFiles.KindOf(home) is not (FileKind.Directory or FileKind.SymbolicLink) || !Directory.Exists(home))
        {
            problem = $"the home folder {DesktopExec.Printable(home)} (HOME) does not exist";
            return null;
        }
        return Path.Combine(home, ".local", "share");
    }

    /// <summary>Writes the icons, then the entry that starts <paramref name="command"/>; or changes nothing and says why.</summary>
    public InstallOutcome Install(IReadOnlyList<string> command)
    {
        if (DesktopExec.Refusal(command) is { } refusal) return InstallOutcome.Failed("cannot install: " + refusal);
        var template = SafeFiles.TryReadAll(EntryTemplate, ReadLimit, out var problem);
        if (template is null) return InstallOutcome.Failed("cannot install: " + (problem ?? $"{EntryTemplate} is missing"));

        var files = new List<(string Path, byte[] Bytes, bool There)>();
        foreach (var (target, source) in Icons())
        {
            var icon = SafeFiles.TryReadAll(source, ReadLimit, out problem);
            if (icon is null) return InstallOutcome.Failed("cannot install: " + (problem ?? $"{source} is missing"));
            if (Check(target, bytes => bytes.AsSpan().SequenceEqual(icon), out var there) is { } foreign)
                return InstallOutcome.Failed(foreign + "; nothing was installed");
            files.Add((target, icon, there));
        }
        if (Check(EntryPath, IsOurEntry, out var entryThere) is { } foreignEntry)
            return InstallOutcome.Failed(foreignEntry + "; nothing was installed");

        var created = new List<string>(entryThere ? RecordedFolders(EntryPath) : []);
        var madeNow = new List<string>();
        var written = new List<string>();
        var current = EntryPath;
        try
        {
            foreach (var (path, bytes, there) in files)
            {
                current = path;
                MakeFolders(path, created, madeNow);
                AtomicFile.Write(path, bytes, ReadableByAll);
                if (!there) written.Add(path);
            }
            // The entry goes last, so the menu never shows an entry whose icon is not there yet.
            current = EntryPath;
            MakeFolders(EntryPath, created, madeNow);
            AtomicFile.Write(EntryPath, Entry(Encoding.UTF8.GetString(template), DesktopExec.Quote(command)!, created), ReadableByAll);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            foreach (var path in written) TryDelete(path);
            RemoveEmpty(madeNow);
            return InstallOutcome.Failed($"cannot write {DesktopExec.Printable(current)}: {e.Message.TrimEnd('.')}; nothing was installed");
        }
        var lines = files.Select(f => "wrote " + f.Path).Append("wrote " + EntryPath).ToList();
        lines.AddRange(RemoveOldNames());
        return new InstallOutcome(lines, null);
    }

    /// <summary>Removes the entry, the icons and the folders install made, all or nothing; or changes nothing and says why.</summary>
    public InstallOutcome Uninstall()
    {
        var ours = new List<string>();
        if (Check(EntryPath, IsOurEntry, out var entryThere) is { } foreignEntry)
            return InstallOutcome.Failed(foreignEntry + "; nothing was removed");
        if (entryThere) ours.Add(EntryPath);
        foreach (var (target, source) in Icons())
        {
            var shipped = SafeFiles.TryReadAll(source, ReadLimit, out var problem);
            if (shipped is null)
                return InstallOutcome.Failed($"cannot tell the installed icons from others: {problem ?? source + " is missing"}; nothing was removed");
            if (Check(target, bytes => bytes.AsSpan().SequenceEqual(shipped), out var there) is { } foreign)
                return InstallOutcome.Failed(foreign + "; nothing was removed");
            if (there) ours.Add(target);
        }

        var folders = entryThere ? RecordedFolders(EntryPath) : [];
        var lines = new List<string>();
        foreach (var path in ours)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return new InstallOutcome(lines, $"cannot remove {DesktopExec.Printable(path)}: {e.Message.TrimEnd('.')}");
            }
            lines.Add("removed " + path);
        }
        lines.AddRange(RemoveOldNames());
        lines.AddRange(RemoveEmpty(folders).Select(folder => "removed " + folder + Path.DirectorySeparatorChar));
        return new InstallOutcome(lines, null);
    }

    // Each icon's place in the user's theme and the file of this program it is a copy of: every size, then the scalable one.
    private IEnumerable<(string Target, string Source)> Icons() =>
        AppIcon.Sizes.Select(size => (IconPath(size), AppIcon.FileOf(programFolder, size)))
            .Append((ScalableIconPath, AppIcon.ScalableFileOf(programFolder)));

    // Null when the path holds nothing or a file of ours (there tells which); otherwise why it must be left alone.
    private static string? Check(string path, Func<byte[], bool> isOurs, out bool there)
    {
        there = false;
        var shown = DesktopExec.Printable(path);
        switch (SafeFiles.KindOf(path))
        {
            case FileKind.Missing:
                return null;
            case FileKind.Directory:
                return $"{shown} is a folder, where nurvela keeps a file of its own";
            case FileKind.SymbolicLink or FileKind.Other:
                return $"{shown} is a link, a pipe or a device, not a file nurvela install wrote";
        }
        var bytes = SafeFiles.TryReadAll(path, ReadLimit, out var problem);
        if (bytes is null) return problem is null ? null : DesktopExec.Printable(problem);
        if (!isOurs(bytes)) return $"{shown} was not written by nurvela install (or has been changed since); it is left as it is";
        there = true;
        return null;
    }

    private static bool IsOurEntry(byte[] bytes) =>
        Lines(bytes).Any(line => line == MarkerKey + "=true");

    private static IEnumerable<string> Lines(byte[] bytes) =>
        Encoding.UTF8.GetString(bytes).Split('\n').Select(line => line.TrimEnd('\r'));

    private static List<string> RecordedFolders(string entryPath)
    {
        var bytes = SafeFiles.TryReadAll(entryPath, ReadLimit, out _) ?? [];
        var value = Lines(bytes).FirstOrDefault(line => line.StartsWith(FoldersKey + "=", StringComparison.Ordinal));
        if (value is null) return [];
        // Only names below the data folder, as install writes them: a hand-edited entry cannot send uninstall elsewhere.
        return value[(FoldersKey.Length + 1)..].Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Where(name => !Path.IsPathRooted(name) && !name.Split('/').Contains("..") && !name.Split('/').Contains("."))
            .ToList();
    }

    private static byte[] Entry(string template, string exec, IReadOnlyList<string> folders)
    {
        var entry = new StringBuilder();
        foreach (var line in template.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0))
            entry.Append(line.StartsWith("Exec=", StringComparison.Ordinal) ? "Exec=" + exec : line).Append('\n');
        entry.Append(MarkerKey).Append("=true\n");
        if (folders.Count > 0) entry.Append(FoldersKey).Append('=').Append(string.Join(';', folders)).Append(";\n");
        return Encoding.UTF8.GetBytes(entry.ToString());
    }

    // Makes the folders from the data folder down to the file's, noting each one made (relative, with '/').
    private void MakeFolders(string file, List<string> created, List<string> madeNow)
    {
        Directory.CreateDirectory(dataHome);
        var relative = Path.GetRelativePath(dataHome, Path.GetDirectoryName(file)!).Split(Path.DirectorySeparatorChar);
        for (var depth = 1; depth <= relative.Length; depth++)
        {
            var name = string.Join('/', relative[..depth]);
            var folder = Path.Combine(dataHome, name);
            if (Directory.Exists(folder)) continue;
            Directory.CreateDirectory(folder);
            created.Add(name);
            madeNow.Add(name);
        }
    }

    // Deepest first; a folder that holds anything, or is no longer a plain folder, stays.
    private List<string> RemoveEmpty(IEnumerable<string> folders)
    {
        var removed = new List<string>();
        foreach (var name in folders.Distinct().OrderByDescending(n => n.Count(c => c == '/')))
        {
            var folder = Path.Combine(dataHome, name);
            if (SafeFiles.KindOf(folder) != FileKind.Directory || Directory.EnumerateFileSystemEntries(folder).Any()) continue;
            try
            {
                Directory.Delete(folder);
                removed.Add(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
        return removed;
    }

    private IEnumerable<string> RemoveOldNames()
    {
        var removed = new List<string>();
        var oldIcon = SafeFiles.TryReadAll(AppIcon.FileOf(programFolder, 256), ReadLimit, out _);
        foreach (var path in OldNames)
        {
            bool Ours(byte[] bytes) => path.EndsWith(".desktop", StringComparison.Ordinal) ? IsOurEntry(bytes) : oldIcon is not null && bytes.AsSpan().SequenceEqual(oldIcon);
            if (Check(path, Ours, out var there) is null && there && TryDelete(path)) removed.Add("removed " + path);
        }
        return removed;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
