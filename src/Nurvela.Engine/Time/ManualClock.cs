namespace Nurvela.Engine.Time;

/// <summary>A clock that moves only when told to, so a test can jump a whole countdown in one line.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    private double elapsedSeconds;

    public ManualClock() : this(new DateTime(2026, 12, 22, 12, 0, 0, DateTimeKind.Local)) { }

    public DateTime Now => start.AddSeconds(elapsedSeconds);

    public double WallMilliseconds =>
        (DateTime.SpecifyKind(Now, DateTimeKind.Local).ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds;

    public double MonotonicSeconds => elapsedSeconds;

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "Time only moves forward.");
        elapsedSeconds += seconds;
    }

    public void Advance(TimeSpan span) => Advance(span.TotalSeconds);
}
