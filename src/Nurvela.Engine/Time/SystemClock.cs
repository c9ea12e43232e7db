/*
 * Serves the machine's time, with monotonic readings counted from this instance's creation.
 */
using System.Diagnostics;

namespace Nurvela.Engine.Time;

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly long origin = Stopwatch.GetTimestamp();

    public DateTime Now => DateTime.Now;

    /// <summary>
    /// Whole milliseconds, read from UTC so daylight-saving shifts never move it.
    /// </summary>
    public double WallMilliseconds => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public double MonotonicSeconds => Stopwatch.GetElapsedTime(origin).TotalSeconds;
}
