using System.Numerics;

namespace Nurvela.Engine.World;

/// <summary>An orthographic camera looking at the world from its object's position; y grows upwards in the world.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    private float? aspect;

    /// <summary>Width over height of the view; the canvas's own shape unless set.</summary>
    public float Aspect
    {
        get => aspect ?? CanvasSize.X / CanvasSize.Y;
        set => aspect = value;
    }

    /// <summary>The width of the visible world.</summary>
    public float WorldWidth => 2 * OrthographicSize * Aspect;

    /// <summary>Canvas units per world unit: the view's height is the canvas's height.</summary>
    public float PixelsPerUnit => CanvasSize.Y / (2 * OrthographicSize);

    public Vector2 WorldToCanvas(Vector3 world)
    {
        var eye = SceneObject.Position;
        var canvas = CanvasSize;
        return new Vector2(
            canvas.X / 2 + (world.X - eye.X) * PixelsPerUnit,
            canvas.Y / 2 - (world.Y - eye.Y) * PixelsPerUnit);
    }

    private Vector2 CanvasSize => Scene.Ui.CanvasSize;
}
