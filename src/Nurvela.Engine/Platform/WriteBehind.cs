namespace Nurvela.Engine.Platform;

/// <summary>
/// Writes the app's files on a worker, one after another in the order they were asked for, so a click never waits
/// for the disk: every write is flushed to it, which takes milliseconds a frame does not have. A reader of a file
/// written here waits for that file's writes first (<see cref="Flush(string)"/>), and the end of a run waits for
/// all (<see cref="Flush()"/>), so nothing asked for is lost and nothing is read stale. Each write keeps its own
/// safety (a fresh temporary file renamed over the old one) and reports its own failures.
/// </summary>
public sealed class WriteBehind
{
    private readonly object gate = new();
    private readonly Queue<(string Path, Action Write)> queue = new();
    // The writes of each file queued or running, so a reader waits for its own file alone.
    private readonly Dictionary<string, int> unwritten = new(StringComparer.Ordinal);
    private readonly ILog log;
    private readonly Action<string, Action> run;
    private readonly bool atOnce;
    private bool draining;

    /// <param name="runWrite">Runs one write on the worker, given the file it writes; a test may slow the disk here.</param>
    public WriteBehind(ILog log, Action<string, Action>? runWrite = null) : this(log, runWrite, atOnce: false) { }

    private WriteBehind(ILog log, Action<string, Action>? runWrite, bool atOnce)
    {
        this.log = log;
        run = runWrite ?? ((_, write) => write());
        this.atOnce = atOnce;
    }

    /// <summary>
    /// A writer without a worker: each write runs on the caller, before <see cref="Enqueue"/> returns. For a host
    /// without frames to keep smooth, where what was just asked for should be on the disk when the call returns.
    /// </summary>
    public static WriteBehind AtOnce(ILog log) => new(log, null, atOnce: true);

    /// <summary>Queues <paramref name="write"/> of the file at <paramref name="path"/>, after every write queued before it.</summary>
    public void Enqueue(string path, Action write)
    {
        if (atOnce)
        {
            Run(path, write);
            return;
        }
        lock (gate)
        {
            queue.Enqueue((path, write));
            unwritten[path] = unwritten.GetValueOrDefault(path) + 1;
            if (draining) return;
            draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
    }

    /// <summary>Returns once every write queued so far is done; at once when none waits.</summary>
    public void Flush()
    {
        lock (gate)
            while (draining) Monitor.Wait(gate);
    }

    /// <summary>Returns once every write of the file at <paramref name="path"/> queued so far is done; the others may still wait.</summary>
    public void Flush(string path)
    {
        lock (gate)
            while (unwritten.ContainsKey(path)) Monitor.Wait(gate);
    }

    private void Drain()
    {
        while (true)
        {
            (string Path, Action Write) next;
            lock (gate)
            {
                if (!queue.TryDequeue(out next))
                {
                    draining = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }
            Run(next.Path, next.Write);
            lock (gate)
            {
                if (--unwritten[next.Path] == 0) unwritten.Remove(next.Path);
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Run(string path, Action write)
    {
        try
        {
            run(path, write);
        }
        catch (Exception e)
        {
            // A write reports what it expects itself; anything else must not stop the writes queued after it.
            log.Error($"[Files] Writing {path} failed: {e}");
        }
    }
}
