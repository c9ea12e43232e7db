using System.Runtime.InteropServices;

namespace Nurvela.Desktop.Window;

/// <summary>
/// An X11 connection opened before the window, to learn whether a display exists (raylib kills the process with
/// a segmentation fault when it cannot open one) and how large its screen is. It is kept open until the window
/// is up: an X server resets itself when its last client leaves, and a probe that closed at once could leave
/// the window's own connection a moment later to a server that is going away.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private IntPtr display;

    private DisplayProbe(IntPtr display, int width, int height)
    {
        this.display = display;
        ScreenWidth = width;
        ScreenHeight = height;
    }

    /// <summary>The default screen's size in pixels; 0 where it is not known.</summary>
    public int ScreenWidth { get; }
    public int ScreenHeight { get; }

    /// <summary>The open connection, or null when no display can be opened.</summary>
    public static DisplayProbe? Open()
    {
        if (!OperatingSystem.IsLinux()) return new DisplayProbe(IntPtr.Zero, 0, 0);
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            var screen = XDefaultScreen(display);
            return new DisplayProbe(display, XDisplayWidth(display, screen), XDisplayHeight(display, screen));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);
}
