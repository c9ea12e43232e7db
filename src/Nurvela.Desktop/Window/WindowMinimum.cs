using Nurvela.Engine.Ui;
using Nurvela.Scenes;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>
/// Keeps the window large enough that the app's smallest text stays readable. The canvas scales with the window's
/// shorter side, so an upright window needs a minimum width and height, and a wide one the same turned on its
/// side: the limits follow the window's shape as the user resizes it.
/// </summary>
internal sealed class WindowMinimum
{
    public static readonly (int Width, int Height) Upright = CanvasFit.MinimumWindow(Typography.MinimumFontSize, Typography.MinimumPixels);

    private (int, int)? applied;

    /// <summary>The smallest size for a window of this shape.</summary>
    public static (int Width, int Height) For(int width, int height) =>
        width >= height ? (Upright.Height, Upright.Width) : Upright;

    public void Apply(int width, int height)
    {
        var wanted = For(width, height);
        if (applied == wanted) return;
        applied = wanted;
        Raylib.SetWindowMinSize(wanted.Width, wanted.Height);
    }
}
