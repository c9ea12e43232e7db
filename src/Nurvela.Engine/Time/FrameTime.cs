namespace Nurvela.Engine.Time;

/// <summary>Frame timing: the scaled and unscaled frame time, and the fixed physics step.</summary>
public sealed class FrameTime(IClock clock)
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The longest frame the loop will simulate; a stall beyond it is not caught up.</summary>
    public const float MaxFrame = 0.25f;

    private double lastReading = double.NaN;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds since the previous frame, times <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the first frame; routines wait on this.</summary>
    public double GameTime { get; private set; }

    public long FrameCount { get; private set; }

    internal double Accumulator { get; set; }

    internal void Tick()
    {
        var now = clock.MonotonicSeconds;
        var elapsed = double.IsNaN(lastReading) ? 0 : Math.Clamp(now - lastReading, 0, MaxFrame);
        lastReading = now;
        UnscaledDeltaTime = (float)elapsed;
        DeltaTime = UnscaledDeltaTime * TimeScale;
        GameTime += DeltaTime;
        Accumulator += DeltaTime;
        FrameCount++;
    }
}
