/*
 * Checks a queue of named writes that a worker runs in order, and the flushes that wait for it.
 * Tests enqueue actions that leave a trace, flush everything or a single name, then read the
 * trace. The variants cover a wrapper that holds one write back, a write that throws, and a mode
 * that runs each write on the caller's thread.
 */
using System.Collections.Concurrent;
using Nurvela.Engine.Platform;

namespace Nurvela.Engine.Tests;

public sealed class WriteBehindTests
{
    private readonly CapturedLog log = new();

    [Fact]
    public void Writes_run_on_a_worker_in_the_order_asked_and_a_flush_returns_once_all_are_done()
    {
        var done = new ConcurrentQueue<(int Write, int Thread)>();
        var writes = new WriteBehind(log);

        for (var i = 0; i < 50; i++)
        {
            // The lambda runs later on the worker, and the loop's single variable would have moved
            // on by then, so each write keeps its own copy.
            var n = i;
            // Two names alternate to show that the order holds across names, not only within one.
            writes.Enqueue(n % 2 == 0 ? "a" : "b", () => done.Enqueue((n, Environment.CurrentManagedThreadId)));
        }
        writes.Flush();

        Assert.Equal(Enumerable.Range(0, 50), done.Select(d => d.Write));
        Assert.DoesNotContain(done, d => d.Thread == Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_reader_waits_for_its_own_file_and_not_for_a_slow_write_of_another()
    {
        using var slowDisk = new ManualResetEventSlim(false);
        // The wrapper runs around each write. Its wait ends after five seconds, so a failing test
        // finishes instead of hanging.
        var writes = new WriteBehind(log, (path, write) =>
        {
            if (path == "slow") slowDisk.Wait(TimeSpan.FromSeconds(5));
            write();
        });
        var (fastDone, slowDone) = (false, false);
        writes.Enqueue("fast", () => fastDone = true);
        writes.Enqueue("slow", () => slowDone = true);

        writes.Flush("fast");
        // A name with no write queued has nothing to wait for, even while another write is held.
        writes.Flush("never written");
        // A reader that waited for every write would have come back only once the held disk gave up on its wait.
        Assert.True(fastDone);
        Assert.False(slowDone);

        // The gate must open before this flush, or the flush would sit out the held write's wait.
        slowDisk.Set();
        writes.Flush("slow");
        Assert.True(slowDone);
    }

    [Fact]
    public void A_write_that_throws_is_logged_and_the_writes_after_it_still_run()
    {
        var writes = new WriteBehind(log);
        var after = false;

        writes.Enqueue("broken", () => throw new InvalidOperationException("disk on fire"));
        writes.Enqueue("fine", () => after = true);
        writes.Flush();

        Assert.True(after);
        // The log entry has to carry both the write's name and the exception's message.
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("broken") && m.Contains("disk on fire"));
    }

    [Fact]
    public void At_once_each_write_is_done_before_it_is_handed_back()
    {
        var writes = WriteBehind.AtOnce(log);
        var thread = 0;

        // No flush follows: the action has already run when Enqueue returns.
        writes.Enqueue("file", () => thread = Environment.CurrentManagedThreadId);

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }
}
