namespace Nurvela.Engine.Routines;

/// <summary>A running routine: an iterator that yields null (next frame), <see cref="WaitSeconds"/> or <see cref="WaitForTask"/>.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<object?> body)
    {
        Owner = owner;
        Body = body;
    }

    public Component Owner { get; }
    internal IEnumerator<object?> Body { get; }
    internal double ResumeAt { get; set; } = double.NegativeInfinity;
    internal Task? Awaiting { get; set; }

    /// <summary>The frame in which the routine last ran, so a routine started during a frame's steps waits for the next frame.</summary>
    internal long SteppedInFrame { get; set; }

    public bool Finished { get; internal set; }
}
