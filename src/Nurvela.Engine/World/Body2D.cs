using System.Numerics;

namespace Nurvela.Engine.World;

/// <summary>
/// A point body moved in the fixed physics step: gravity times its scale, the forces applied during the step
/// divided by the mass, and a linear drag.
/// </summary>
public sealed class Body2D : Component
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private Vector2 force;

    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Drag { get; set; }
    public Vector2 Velocity { get; set; }

    /// <summary>A continuous force for the current step: its effect scales with the step's length.</summary>
    public void AddForce(Vector2 applied) => force += applied;

    internal void Integrate(float step)
    {
        var acceleration = force / Math.Max(Mass, 1e-6f) + Gravity * GravityScale;
        force = Vector2.Zero;
        var velocity = (Velocity + acceleration * step) / (1 + Drag * step);
        Velocity = velocity;
        var position = SceneObject.Position;
        SceneObject.Position = position with { X = position.X + velocity.X * step, Y = position.Y + velocity.Y * step };
    }
}
