using System.Globalization;

namespace Nurvela.Engine.Platform;

/// <summary>
/// Writing and setting aside the app's own files in its data folder, so that a crash, a second writer or a
/// planted link never leaves a torn file or overwrites something else.
/// </summary>
public static class AtomicFile
{
    /// <summary>How many kept-aside copies of one file are kept; older ones are deleted.</summary>
    public const int KeptAsideCopies = 5;

    private const string TemporarySuffix = ".tmp";

    /// <summary>The mode of every file written here: read and written by its owner alone, whatever the umask.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The mode of a data folder this code creates: the owner's alone.</summary>
    public const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>: they go to a new temporary file of a fresh
    /// name beside it (created, never opened if it exists, so a planted link there is never followed), are flushed
    /// to the disk, and only then renamed over the file. The rename replaces a link at <paramref name="path"/>
    /// itself rather than writing through it. The file is created readable by its owner alone (it may hold a
    /// person's name and birth date), and a missing folder is made the owner's alone too. Throws what the file
    /// system throws; the temporary file is removed.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, OwnerOnly);

    /// <summary>As <see cref="Write(string, ReadOnlySpan{byte})"/>, for a file of another <paramref name="mode"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, UnixFileMode mode)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        CreateFolder(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}{TemporarySuffix}");
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = mode;
            using (var stream = new FileStream(temporary, options))
            {
                // The umask may take more away than the mode asks (or, on some systems, less): the mode is set as asked.
                if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(stream.SafeFileHandle, mode);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Creates <paramref name="folder"/> when it is missing, the last level readable by its owner alone.</summary>
    public static void CreateFolder(string folder)
    {
        if (Directory.Exists(folder)) return;
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        if (Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))) is { } parent) Directory.CreateDirectory(parent);
        Directory.CreateDirectory(folder, OwnerOnlyFolder);
        File.SetUnixFileMode(folder, OwnerOnlyFolder);
    }

    /// <summary>
    /// Removes the temporary files <see cref="Write(string, ReadOnlySpan{byte})"/> left in <paramref name="folder"/>
    /// for the files named <paramref name="names"/> when a run ended between writing and renaming. Only files (or
    /// links) of exactly that name shape go, never a folder; what cannot go is left. Returns how many went.
    /// </summary>
    public static int RemoveLeftovers(string folder, IEnumerable<string> names)
    {
        if (!Directory.Exists(folder)) return 0;
        var removed = 0;
        foreach (var name in names)
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "." + name + ".*" + TemporarySuffix))
            {
                var middle = Path.GetFileName(entry).AsSpan()[(name.Length + 2)..^TemporarySuffix.Length];
                if (middle.Length != 32 || !Guid.TryParseExact(middle, "N", out _)) continue;
                if (SafeFiles.KindOf(entry) == FileKind.Directory || !TryDelete(entry)) continue;
                removed++;
            }
        return removed;
    }

    /// <summary>
    /// Whether a file can be written in <paramref name="folder"/>, found by creating and removing a temporary file
    /// of <paramref name="name"/> (a permission says too little: a read-only mount, a full quota). Null when it can,
    /// else the reason.
    /// </summary>
    public static string? CannotWrite(string folder, string name)
    {
        var probe = Path.Combine(folder, $".{name}.{Guid.NewGuid():N}{TemporarySuffix}");
        try
        {
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Makes the regular files named <paramref name="names"/> in <paramref name="folder"/>, and their kept-aside
    /// copies, the user's alone: an older version wrote them readable by all. A link is never followed (its target
    /// is not ours to change), a folder or a pipe is left. Returns how many were changed; what cannot be, stays.
    /// </summary>
    public static int MakePrivate(string folder, IEnumerable<string> names)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        var changed = 0;
        foreach (var path in names.Select(name => Path.Combine(folder, name)).SelectMany(path => KeptAside(path).Prepend(path)))
        {
            if (SafeFiles.KindOf(path) != FileKind.Regular) continue;
            using var handle = Libc.Open(path, Libc.ReadOnly | Libc.NonBlocking | Libc.NoFollow, 0, out _);
            if (handle is null || Libc.KindOf(handle) != FileKind.Regular) continue;
            try
            {
                if ((File.GetUnixFileMode(handle) & ~OwnerOnly) == 0) continue;
                File.SetUnixFileMode(handle, OwnerOnly);
                changed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Not ours to change (another owner): it stays as it is.
            }
        }
        return changed;
    }

    /// <summary>Removes the file (or link) at <paramref name="path"/>; a folder there is left. Throws what the file system throws.</summary>
    public static void Delete(string path)
    {
        if (SafeFiles.KindOf(path) is FileKind.Missing or FileKind.Directory) return;
        File.Delete(path);
    }

    /// <summary>
    /// Moves <paramref name="path"/> (a file or a folder) aside as <c>NAME.corrupt-TIME</c>, so the next write does
    /// not destroy it unseen, and deletes all but the newest <see cref="KeptAsideCopies"/> such copies. Returns
    /// the new name. Throws what the file system throws.
    /// </summary>
    public static string KeepAside(string path, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd'-'HHmmss", CultureInfo.InvariantCulture);
        var aside = path + ".corrupt-" + stamp;
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
            aside = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        if (Directory.Exists(path) && SafeFiles.KindOf(path) == FileKind.Directory) Directory.Move(path, aside);
        else File.Move(path, aside);
        PruneKeptAside(path);
        return aside;
    }

    /// <summary>The kept-aside copies of <paramref name="path"/>, newest first.</summary>
    public static IReadOnlyList<string> KeptAside(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return [];
        var prefix = Path.GetFileName(path) + ".corrupt-";
        return Directory.EnumerateFileSystemEntries(folder, prefix + "*")
            .Where(entry => Path.GetFileName(entry).StartsWith(prefix, StringComparison.Ordinal))
            // The time is in the name (a moved file keeps its old modification time), so the name orders them.
            .OrderByDescending(entry => entry, StringComparer.Ordinal)
            .ToList();
    }

    private static void PruneKeptAside(string path)
    {
        foreach (var old in KeptAside(path).Skip(KeptAsideCopies))
        {
            try
            {
                if (SafeFiles.KindOf(old) == FileKind.Directory) Directory.Delete(old, recursive: true);
                else File.Delete(old);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An old copy that cannot go stays; it only takes space.
            }
        }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: its name is never used again.
            return false;
        }
    }
}
