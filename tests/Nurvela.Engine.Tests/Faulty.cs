/*
 * Each override passes its own name to FailIf, which throws only when it equals the name given to
 * the constructor, so one instance fails in one step and does nothing in the others.
 */
namespace Nurvela.Engine.Tests;

/// <summary>A component that throws in one named lifecycle step.</summary>
internal sealed class Faulty(string failingStep) : Component
{
    public override void Awake() => FailIf(nameof(Awake));
    public override void Start() => FailIf(nameof(Start));
    public override void FixedUpdate() => FailIf(nameof(FixedUpdate));
    public override void Update() => FailIf(nameof(Update));
    public override void OnDestroy() => FailIf(nameof(OnDestroy));

    private void FailIf(string step)
    {
        if (step == failingStep) throw new InvalidOperationException($"{step} failed on purpose");
    }
}
