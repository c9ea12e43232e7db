namespace Nurvela.Engine.Ui;

/// <summary>
/// Places its object one way on an upright canvas and another on a wide one (one too low for the upright design): the layout
/// pass applies the placement that suits the canvas before it lays anything out.
/// </summary>
public sealed class Adaptive(Placement portrait, Placement landscape) : Component
{
    public Placement Portrait { get; } = portrait;
    public Placement Landscape { get; } = landscape;

    internal void Apply(bool landscape) => (landscape ? Landscape : Portrait).ApplyTo(SceneObject.Rect);
}
