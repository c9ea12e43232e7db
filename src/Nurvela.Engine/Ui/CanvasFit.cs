using System.Numerics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// How a window shows the canvas: at the largest scale at which the 1080 × 1920 reference, upright or turned on
/// its side, fits the window, with the canvas grown to fill the window at that scale. So the canvas is never
/// smaller than the reference in the window's own orientation, nothing is letterboxed, and text grows with the
/// window's shorter side.
/// </summary>
public static class CanvasFit
{
    /// <summary>Window pixels per canvas unit for a window of the given size.</summary>
    public static float Scale(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return 1;
        var upright = Math.Min(windowWidth / Canvas.ReferenceWidth, windowHeight / Canvas.ReferenceHeight);
        var turned = Math.Min(windowWidth / Canvas.ReferenceHeight, windowHeight / Canvas.ReferenceWidth);
        return Math.Max(upright, turned);
    }

    /// <summary>The canvas's size in canvas units for a window of the given size.</summary>
    public static Vector2 Size(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var scale = Scale(windowWidth, windowHeight);
        return new Vector2(windowWidth / scale, windowHeight / scale);
    }

    /// <summary>
    /// The smallest window in which no text of <paramref name="smallestFontSize"/> canvas units is drawn under
    /// <paramref name="smallestPixels"/> pixels: the scale only grows with either side, so this corner bounds it.
    /// </summary>
    public static (int Width, int Height) MinimumWindow(float smallestFontSize, float smallestPixels)
    {
        var scale = smallestPixels / smallestFontSize;
        return ((int)MathF.Ceiling(Canvas.ReferenceWidth * scale), (int)MathF.Ceiling(Canvas.ReferenceHeight * scale));
    }
}
