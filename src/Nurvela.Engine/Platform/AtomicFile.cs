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

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>: they go to a new temporary file of a fresh
    /// name beside it (created, never opened if it exists, so a planted link there is never followed), are flushed
    /// to the disk, and only then renamed over the file. The rename replaces a link at <paramref name="path"/>
    /// itself rather than writing through it. Throws what the file system throws; the temporary file is removed.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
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

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: its name is never used again.
        }
    }
}
