using System.Runtime.InteropServices;
using System.Text;

namespace Nurvela.Engine.Platform;

/// <summary>
/// Reading the app's own small files defensively: only a regular file is read (a FIFO would block the reader for
/// ever, a device such as /dev/zero never end), and never more than a limit of bytes.
/// </summary>
public static class SafeFiles
{
    /// <summary>What <paramref name="path"/> names; a symbolic link is reported as such, not followed.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux()) return LinuxKindOf(path);
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return FileKind.SymbolicLink;
        if (Directory.Exists(path)) return FileKind.Directory;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>
    /// The whole content of the regular file at <paramref name="path"/>, followed through a symbolic link, when it
    /// holds at most <paramref name="limit"/> bytes; otherwise null, with <paramref name="problem"/> saying why in
    /// words that name the file. A missing file gives null and no problem.
    /// </summary>
    public static byte[]? TryReadAll(string path, long limit, out string? problem)
    {
        problem = null;
        var kind = KindOf(path);
        if (kind == FileKind.SymbolicLink && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target)
            kind = KindOf(target.FullName);
        switch (kind)
        {
            case FileKind.Missing:
                return null;
            case FileKind.Directory:
                problem = $"{path} is a folder, not a file";
                return null;
            case FileKind.Other or FileKind.SymbolicLink:
                problem = $"{path} is not a regular file (a pipe, a device or a broken link)";
                return null;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            var buffer = new MemoryStream();
            var chunk = new byte[64 * 1024];
            int read;
            while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - buffer.Length))) > 0)
            {
                buffer.Write(chunk, 0, read);
                if (buffer.Length > limit)
                {
                    problem = $"{path} is larger than its limit of {Describe(limit)}";
                    return null;
                }
            }
            return buffer.ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"{path} cannot be read: {e.Message}";
            return null;
        }
    }

    /// <summary>A byte count as people write it: 64 KiB, 32 MiB.</summary>
    public static string Describe(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MiB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KiB",
        _ => $"{bytes} bytes",
    };

    // statx's buffer has the same layout on every Linux architecture, unlike struct stat. The call takes only
    // pointers and numbers, so it needs no marshalling stub: it is compiled ahead of time with the rest.
    private static unsafe FileKind LinuxKindOf(string path)
    {
        const int AtFdCwd = -100, AtSymlinkNoFollow = 0x100, StatxType = 1, ModeOffset = 28;
        var size = Encoding.UTF8.GetMaxByteCount(path.Length) + 1;
        Span<byte> name = size <= 1024 ? stackalloc byte[size] : new byte[size];
        name[Encoding.UTF8.GetBytes(path, name)] = 0;
        Span<byte> buffer = stackalloc byte[256];
        int result;
        fixed (byte* pathBytes = name)
        fixed (byte* statx = buffer)
            result = Statx(AtFdCwd, pathBytes, AtSymlinkNoFollow, StatxType, statx);
        // No file at all, or a path the caller may not look into: treat both as nothing there.
        if (result != 0) return FileKind.Missing;
        var mode = MemoryMarshal.Read<ushort>(buffer[ModeOffset..]);
        return (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.SymbolicLink,
            _ => FileKind.Other,
        };
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern unsafe int Statx(int dirFd, byte* path, int flags, uint mask, byte* buffer);
}
