using System.Numerics;
using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.World;

/// <summary>A picture placed in the world at its object's position, drawn between the back and front canvases.</summary>
public sealed class WorldSprite : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Size in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
