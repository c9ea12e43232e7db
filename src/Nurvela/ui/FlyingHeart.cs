using Nurvela.Engine;
using Nurvela.Engine.World;

namespace Nurvela.Ui;

/// <summary>Marks the flying planet and finds its body at start-up; the spawner does the pushing.</summary>
public sealed class FlyingHeart : Component
{
    public Body2D? rb;

    public override void Awake() => rb = GetComponent<Body2D>();
}
