namespace Nurvela.Engine.Tests;

/// <summary>Counts the frames in which its frame step saw the back key.</summary>
internal sealed class BackKeyWatcher : Component
{
    public int Presses { get; private set; }

    public override void Update()
    {
        if (Scene.Input.BackPressed) Presses++;
    }
}
