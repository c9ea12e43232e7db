namespace Nurvela.Desktop.Platform;

/// <summary>
/// Runs work on a background thread one item at a time, in the order it was given, so the caller (the frame
/// loop) never waits for a process and a cancel always runs before the schedules that follow it.
/// </summary>
public sealed class SerialWorker
{
    private readonly Lock gate = new();
    private Task tail = Task.CompletedTask;

    public void Post(Action work)
    {
        lock (gate) tail = tail.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits until everything posted so far has run; false when that takes longer than <paramref name="timeout"/>.</summary>
    public bool Drain(TimeSpan timeout)
    {
        Task last;
        lock (gate) last = tail;
        try
        {
            return last.Wait(timeout);
        }
        catch (AggregateException)
        {
            // The work reports its own faults; a fault still means it has run.
            return true;
        }
    }
}
