using System.Runtime.InteropServices;

namespace Nurvela.Desktop.Platform;

/// <summary>The C library's allocator settings for the window's process.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>
    /// Large blocks (a picture while it is decoded and scaled, a font atlas while it is made, the driver's copy of
    /// a texture) get pages of their own and give them back when freed. By default glibc raises that threshold to
    /// the largest block freed so far, after which such blocks come from the heap and their pages stay with the
    /// process; and each thread that allocates gets an arena of its own. Called before any worker starts.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Mallopt(MmapThreshold, 128 * 1024);
            Mallopt(ArenaMax, 2);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library (musl has no mallopt): its own defaults stand.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int param, int value);
}
