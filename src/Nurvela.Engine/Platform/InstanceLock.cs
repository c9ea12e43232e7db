using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Nurvela.Engine.Platform;

/// <summary>
/// The lock that keeps two windows off one data folder: an advisory lock on a file of ours there, which the
/// system releases when the process ends however it ends. Only a lock another process holds at this moment
/// means another window runs. Anything else at the lock's name (a link, a loop, a folder, a pipe) is reported
/// and moved aside for a fresh lock file, and a folder where no lock can be taken (read-only, a file system
/// without locks) lets the window run without one, as its log says.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    private readonly SafeFileHandle? handle;

    private InstanceLock(SafeFileHandle? handle, bool heldElsewhere)
    {
        this.handle = handle;
        HeldElsewhere = heldElsewhere;
    }

    /// <summary>True when this process holds the lock.</summary>
    public bool Held => handle is not null;

    /// <summary>True when another process holds the lock: another window runs on the folder.</summary>
    public bool HeldElsewhere { get; }

    /// <summary>Takes the lock <paramref name="name"/> in <paramref name="folder"/>; failures are logged, never thrown.</summary>
    public static InstanceLock Take(string folder, string name, DateTime now, ILog log)
    {
        var path = Path.Combine(folder, name);
        try
        {
            if (SafeFiles.KindOf(path) is not (FileKind.Missing or FileKind.Regular) && !Replace(path, now, log))
                return new InstanceLock(null, heldElsewhere: false);
            return OperatingSystem.IsLinux() ? TakeOnLinux(path, log) : TakeElsewhere(path, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Warning($"[InstanceLock] Cannot take the lock {path} ({e.Message}); going on without it.");
            return new InstanceLock(null, heldElsewhere: false);
        }
    }

    public void Dispose() => handle?.Dispose();

    private static bool Replace(string path, DateTime now, ILog log)
    {
        var what = SafeFiles.Unusable(path) ?? $"{path} is a link";
        try
        {
            var aside = AtomicFile.KeepAside(path, now);
            log.Warning($"[InstanceLock] The lock cannot be used ({what}); it is kept as {aside} and a new lock is made.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"[InstanceLock] The lock cannot be used ({what}) and cannot be moved aside ({e.Message}); going on without it.");
            return false;
        }
    }

    private static InstanceLock TakeOnLinux(string path, ILog log)
    {
        // A folder that cannot be written may still hold a lock file, and a lock needs no writing: read-only will do.
        var opened = Libc.Open(path, Libc.ReadWrite | Libc.Create | Libc.NonBlocking, (int)AtomicFile.OwnerOnly, out var error)
            ?? Libc.Open(path, Libc.ReadOnly | Libc.NonBlocking, 0, out error);
        if (opened is null)
        {
            log.Warning($"[InstanceLock] Cannot open the lock {path} ({Marshal.GetPInvokeErrorMessage(error)}); going on without it.");
            return new InstanceLock(null, heldElsewhere: false);
        }
        if (Libc.KindOf(opened) != FileKind.Regular)
        {
            opened.Dispose();
            log.Warning($"[InstanceLock] {path} changed while it was opened; going on without the lock.");
            return new InstanceLock(null, heldElsewhere: false);
        }
        error = Libc.TryLock(opened);
        if (error == 0) return new InstanceLock(opened, heldElsewhere: false);
        opened.Dispose();
        if (error == Libc.WouldBlock) return new InstanceLock(null, heldElsewhere: true);
        log.Warning($"[InstanceLock] The file system of {path} takes no lock ({Marshal.GetPInvokeErrorMessage(error)}); going on without it.");
        return new InstanceLock(null, heldElsewhere: false);
    }

    private static InstanceLock TakeElsewhere(string path, ILog log)
    {
        try
        {
            return new InstanceLock(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), heldElsewhere: false);
        }
        catch (IOException) when (SafeFiles.KindOf(path) == FileKind.Regular)
        {
            return new InstanceLock(null, heldElsewhere: true);
        }
        catch (UnauthorizedAccessException e)
        {
            log.Warning($"[InstanceLock] Cannot take the lock {path} ({e.Message}); going on without it.");
            return new InstanceLock(null, heldElsewhere: false);
        }
    }
}
