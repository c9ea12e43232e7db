namespace Nurvela.Engine.Time;

/// <summary>The one source of time for the engine and the app: local date and time, and a monotonic reading.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC, the wall clock that tweens run on.</summary>
    double WallMilliseconds { get; }

    /// <summary>Seconds on a monotonic clock, for frame time.</summary>
    double MonotonicSeconds { get; }
}
