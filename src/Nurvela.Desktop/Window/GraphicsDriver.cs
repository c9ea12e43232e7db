using System.Runtime.InteropServices;

namespace Nurvela.Desktop.Window;

/// <summary>Which OpenGL driver draws the window, asked of the current context.</summary>
internal static partial class GraphicsDriver
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>
    /// True for Mesa's software rasterisers (llvmpipe, softpipe): they draw on the CPU, where every pixel costs,
    /// and they copy the finished frame out of a back buffer they keep, so a frame may repaint only what changed.
    /// </summary>
    public static bool IsSoftware()
    {
        try
        {
            var name = Marshal.PtrToStringAnsi(GetString(GlRenderer)) ?? "";
            return name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);
}
