namespace Nurvela.Engine.Tests;

/// <summary>Counts the physics steps it receives.</summary>
internal sealed class StepCounter : Component
{
    public int Steps { get; set; }

    public override void FixedUpdate() => Steps++;
}
