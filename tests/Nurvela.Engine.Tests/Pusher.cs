using System.Numerics;
using Nurvela.Engine.World;

namespace Nurvela.Engine.Tests;

/// <summary>Applies one continuous force to its object's body in every physics step.</summary>
internal sealed class Pusher(Vector2 force) : Component
{
    public override void FixedUpdate() => GetComponent<Body2D>()!.AddForce(force);
}
