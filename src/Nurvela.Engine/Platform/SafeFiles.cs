using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Nurvela.Engine.Platform;

/// <summary>
/// Reading the app's own small files defensively: only a regular file is read (a FIFO would block the reader for
/// ever, a device such as /dev/zero never end, a link loop fail), and never more than a limit of bytes.
/// </summary>
public static class SafeFiles
{
    /// <summary>What <paramref name="path"/> names; a symbolic link is reported as such, not followed.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux()) return Libc.KindOf(path, followLink: false, out _);
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return FileKind.SymbolicLink;
        if (Directory.Exists(path)) return FileKind.Directory;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>
    /// The whole content of the regular file at <paramref name="path"/>, followed through a symbolic link, when it
    /// holds at most <paramref name="limit"/> bytes; otherwise null, with <paramref name="problem"/> saying why in
    /// words that name the file. A missing file gives null and no problem. A folder, a pipe, a device, a link that
    /// leads nowhere or round in a loop is a problem, never opened or waited on; nothing here throws.
    /// </summary>
    public static byte[]? TryReadAll(string path, long limit, out string? problem)
    {
        try
        {
            using var handle = OpenRegular(path, out problem);
            if (handle is null) return null;
            using var stream = new FileStream(handle, FileAccess.Read, 1);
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"{path} cannot be read: {e.Message}";
            return null;
        }
    }

    /// <summary>Why the thing at <paramref name="path"/> is no regular file to read, or null when it is one or nothing is there.</summary>
    public static string? Unusable(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var kind = KindOf(path);
            return kind switch
            {
                FileKind.Directory => $"{path} is a folder, not a file",
                FileKind.Other => $"{path} is not a regular file (a pipe or a device)",
                _ => null,
            };
        }
        var own = Libc.KindOf(path, followLink: false, out var error);
        if (own == FileKind.Missing) return error == Libc.NoSuchFile ? null : $"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}";
        if (own != FileKind.SymbolicLink) return Describe(path, own, "");
        var target = Libc.KindOf(path, followLink: true, out error);
        if (target != FileKind.Missing) return Describe(path, target, "a link to ");
        return error switch
        {
            Libc.TooManyLinks => $"{path} is a link that leads round in a loop",
            Libc.NoSuchFile => $"{path} is a link to nothing",
            _ => $"{path} is a link that cannot be followed: {Marshal.GetPInvokeErrorMessage(error)}",
        };
    }

    private static string? Describe(string path, FileKind kind, string link) => kind switch
    {
        FileKind.Directory => $"{path} is {link}a folder, not a file",
        FileKind.Other => $"{path} is {link}a pipe or a device, not a regular file",
        _ => null,
    };

    // Looked at first and opened only when it is a regular file, without waiting, then looked at again: what was
    // swapped in between is refused as well.
    private static SafeFileHandle? OpenRegular(string path, out string? problem)
    {
        problem = Unusable(path);
        if (problem is not null || KindOf(path) == FileKind.Missing) return null;
        if (!OperatingSystem.IsLinux()) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var handle = Libc.Open(path, Libc.ReadOnly | Libc.NonBlocking, 0, out var error);
        if (handle is null)
        {
            problem = error == Libc.NoSuchFile ? null : $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}";
            return null;
        }
        if (Libc.KindOf(handle) == FileKind.Regular) return handle;
        handle.Dispose();
        problem = $"{path} is not a regular file";
        return null;
    }

    /// <summary>A byte count as people write it: 64 KiB, 32 MiB.</summary>
    public static string Describe(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MiB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KiB",
        _ => $"{bytes} bytes",
    };
}
