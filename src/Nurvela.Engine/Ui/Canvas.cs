using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// The root of a widget tree. Layouts are designed on the 1080 × 1920 reference; the canvas itself is at least
/// that large in the window's orientation and grows to fill the window (see <see cref="CanvasFit"/>).
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    /// <summary>Canvases below zero draw behind the world (backgrounds), the rest in front of it.</summary>
    public int SortOrder { get; set; }

    /// <summary>The reference rectangle, the canvas of a window of the reference's own shape.</summary>
    public static RectF Bounds => new(0, 0, ReferenceWidth, ReferenceHeight);
}
