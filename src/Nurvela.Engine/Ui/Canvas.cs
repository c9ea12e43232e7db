using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>The root of a widget tree, laid out on a fixed reference size that the host scales into the window.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    /// <summary>Canvases below zero draw behind the world (backgrounds), the rest in front of it.</summary>
    public int SortOrder { get; set; }

    public static RectF Bounds => new(0, 0, ReferenceWidth, ReferenceHeight);
}
