using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// A picture file named on the command line: checked before anything is drawn (its folder must exist, and what is
/// there already must be a regular file, which is replaced, or a link, which is replaced itself rather than written
/// through), then written whole beside it and renamed over it, readable by the user alone, since a chart holds a
/// birth minute and place.
/// </summary>
internal static class PictureFile
{
    /// <summary>The full path of <paramref name="path"/>, or a usage error saying what is wrong with it.</summary>
    public static string Checked(string path, string option)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new UsageException($"{option}: '{path}' is no file name ({e.Message})");
        }
        if (path.EndsWith('/') || Path.GetFileName(full).Length == 0) throw new UsageException($"{option}: '{path}' names a folder, not a file");
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder)) throw new UsageException($"{option}: the folder {folder} does not exist");
        var kind = SafeFiles.KindOf(full);
        if (kind is not (FileKind.Missing or FileKind.Regular or FileKind.SymbolicLink))
            throw new UsageException($"{option}: {full} is {(kind == FileKind.Directory ? "a folder" : "no regular file")}; give the path of a picture file");
        if (AtomicFile.CannotWrite(folder, Path.GetFileName(full)) is { } why) throw new UsageException($"{option}: cannot write in {folder}: {why}");
        return full;
    }

    /// <summary>Writes the picture at a path <see cref="Checked"/> passed; a failure still possible then is a usage error too.</summary>
    public static void Write(string full, ReadOnlySpan<byte> bytes, string option)
    {
        try
        {
            AtomicFile.Write(full, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"{option}: cannot write {full}: {e.Message}");
        }
    }
}
