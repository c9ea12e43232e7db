using System.Numerics;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.World;

/// <summary>An orthographic camera looking at the world from its object's position; y grows upwards in the world.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Width over height of the view; the canvas's portrait shape.</summary>
    public float Aspect { get; set; } = Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    /// <summary>The width of the visible world.</summary>
    public float WorldWidth => 2 * OrthographicSize * Aspect;

    /// <summary>Canvas units per world unit.</summary>
    public float PixelsPerUnit => Canvas.ReferenceHeight / (2 * OrthographicSize);

    public Vector2 WorldToCanvas(Vector3 world)
    {
        var eye = SceneObject.Position;
        return new Vector2(
            Canvas.ReferenceWidth / 2 + (world.X - eye.X) * PixelsPerUnit,
            Canvas.ReferenceHeight / 2 - (world.Y - eye.Y) * PixelsPerUnit);
    }
}
