using Nurvela.Engine.Ui;

namespace Nurvela.Scenes;

/// <summary>
/// Where a widget goes in its parent: one placement on every canvas, or one on an upright canvas and another on a
/// wide one. A builder takes it once and places what it makes.
/// </summary>
internal readonly record struct Spot(Placement Upright, Placement? Wide = null)
{
    public static implicit operator Spot(Placement everywhere) => new(everywhere);

    public static implicit operator Spot((Placement Upright, Placement Wide) twoWays) => new(twoWays.Upright, twoWays.Wide);

    public void ApplyTo(Engine.SceneObject node)
    {
        // The layout pass chooses between the two before it lays anything out.
        if (Wide is { } wide) node.AddComponent(new Adaptive(Upright, wide));
        else Upright.ApplyTo(node.Rect);
    }
}
