using System.Collections.Concurrent;

namespace Nurvela.Engine.Routines;

/// <summary>Hands work from other threads to the main thread; drained once per frame, before the frame steps.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    public int Pending => queue.Count;

    /// <summary>Safe to call from any thread.</summary>
    public void Post(Action action) => queue.Enqueue(action);

    /// <summary>Runs what was posted before the drain began; work posted while draining waits for the next frame.</summary>
    public void Drain(Action<Exception> onError)
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { onError(e); }
        }
    }
}
