using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Nurvela.Engine.Platform;

/// <summary>
/// The few Linux calls the file store needs and .NET does not offer: a status that says what a path is without
/// opening it, an open that never waits (a FIFO opened for reading blocks until a writer comes), the status of
/// an open file, and an advisory lock. The imports are generated at build time, so they are compiled ahead of
/// time with the rest. The flag values are the same on x86-64 and arm64, but for <see cref="NoFollow"/>.
/// </summary>
internal static unsafe partial class Libc
{
    public const int ReadOnly = 0, ReadWrite = 2, Create = 0x40, NoControllingTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
    public const int NoSuchFile = 2, TooManyLinks = 40, WouldBlock = 11;

    /// <summary>Refuses to open a link at the path's end; the one flag whose value differs between the two architectures.</summary>
    public static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    private const int AtFdCwd = -100, AtSymlinkNoFollow = 0x100, AtEmptyPath = 0x1000, StatxType = 1, ModeOffset = 28;
    private const int LockExclusive = 2, LockNonBlocking = 4;

    /// <summary>What <paramref name="path"/> names, its last link followed or not; the error number when it cannot be told.</summary>
    public static FileKind KindOf(string path, bool followLink, out int error)
    {
        Span<byte> name = PathBytes(path);
        Span<byte> buffer = stackalloc byte[256];
        int result;
        fixed (byte* pathBytes = name)
        fixed (byte* statx = buffer)
            result = Statx(AtFdCwd, pathBytes, followLink ? 0 : AtSymlinkNoFollow, StatxType, statx);
        error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        return result == 0 ? KindOf(buffer) : FileKind.Missing;
    }

    /// <summary>What the open file <paramref name="handle"/> is.</summary>
    public static FileKind KindOf(SafeFileHandle handle)
    {
        Span<byte> buffer = stackalloc byte[256];
        byte empty = 0;
        int result;
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            fixed (byte* statx = buffer)
                result = Statx((int)handle.DangerousGetHandle(), &empty, AtEmptyPath, StatxType, statx);
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
        return result == 0 ? KindOf(buffer) : FileKind.Other;
    }

    /// <summary>Opens <paramref name="path"/> with <paramref name="flags"/>; null, with the error number, when it cannot.</summary>
    public static SafeFileHandle? Open(string path, int flags, int mode, out int error)
    {
        Span<byte> name = PathBytes(path);
        int descriptor;
        fixed (byte* pathBytes = name)
            descriptor = OpenFile(pathBytes, flags | CloseOnExec | NoControllingTerminal, mode);
        error = descriptor >= 0 ? 0 : Marshal.GetLastPInvokeError();
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : null;
    }

    /// <summary>Takes the exclusive advisory lock on <paramref name="handle"/> without waiting; the error number, or 0.</summary>
    public static int TryLock(SafeFileHandle handle)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            return Flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    private static byte[] PathBytes(string path)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(path) + 1];
        Encoding.UTF8.GetBytes(path, bytes);
        return bytes;
    }

    private static FileKind KindOf(ReadOnlySpan<byte> statx) => (MemoryMarshal.Read<ushort>(statx[ModeOffset..]) & 0xF000) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Directory,
        0xA000 => FileKind.SymbolicLink,
        _ => FileKind.Other,
    };

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static partial int Statx(int dirFd, byte* path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true)]
    private static partial int OpenFile(byte* path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
