using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Platform;

/// <summary>The size of the surface the canvas is shown on, in pixels, and the part of it that is safe to draw on.</summary>
public readonly record struct ScreenMetrics(int Width, int Height, RectF SafeArea)
{
    public static ScreenMetrics Full(int width, int height) => new(width, height, new RectF(0, 0, width, height));

    public bool Portrait => Height >= Width;
}
