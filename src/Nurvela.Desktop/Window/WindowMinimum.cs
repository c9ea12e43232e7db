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
    private (int, int)? grownFrom;

    /// <summary>The smallest size for a window of this shape.</summary>
    public static (int Width, int Height) For(int width, int height) =>
        width >= height ? (Upright.Height, Upright.Width) : Upright;

    /// <summary>
    /// The size a window asked for at <paramref name="width"/> × <paramref name="height"/> opens at: each side at
    /// least its shape's minimum. <c>--size</c> and window.json take sizes down to 90 × 160, smaller than text can be
    /// read at; such a window opens at the smallest readable size, and says so on standard error.
    /// </summary>
    public static (int Width, int Height) Grow(int width, int height, bool say = false)
    {
        var (least, leastHigh) = For(width, height);
        var grown = (Math.Max(width, least), Math.Max(height, leastHigh));
        if (say && grown != (width, height))
            Console.Error.WriteLine($"nurvela: at {width}x{height} the smallest text would be under {Typography.MinimumPixels} pixels; "
                + $"opening the window at {grown.Item1}x{grown.Item2}.");
        return grown;
    }

    /// <summary>
    /// Tells the window manager the smallest size for the window's present shape, and grows a window made smaller
    /// anyway (where no window manager keeps the limit, or one moves the window to a smaller shape) once a size.
    /// </summary>
    public void Apply(int width, int height)
    {
        var wanted = For(width, height);
        if (applied != wanted)
        {
            applied = wanted;
            Raylib.SetWindowMinSize(wanted.Width, wanted.Height);
        }
        if ((width >= wanted.Width && height >= wanted.Height) || grownFrom == (width, height)) return;
        grownFrom = (width, height);
        Raylib.SetWindowSize(Math.Max(width, wanted.Width), Math.Max(height, wanted.Height));
    }
}
