/*
 * Checks the queue that carries work from other threads into the frame loop. The constructor
 * brings a headless scene with one probe past its start-up, and the tests then post work and step
 * frames by hand on the test's own thread, which makes that thread the loop thread. Posted work
 * and the probe write to one list, so the order of its entries is the order of the steps in a
 * frame.
 */
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;

namespace Nurvela.Engine.Tests;

public sealed class MainThreadQueueTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> entries = [];

    public MainThreadQueueTests()
    {
        host.Scene.CreateObject("probe").AddComponent(new Probe("probe", entries));
        host.Begin();
        host.Frame();
        // The first frame has already written the start-up entries, so the journal must be emptied
        // after it to hold only what a test causes.
        entries.Clear();
    }

    /// <summary>The posted work and the frame steps, without the physics steps the frames happen to hold.</summary>
    private IEnumerable<string> Journal => entries.Where(e => !e.StartsWith("Fixed", StringComparison.Ordinal));

    [Fact]
    public void Work_posted_from_another_thread_runs_in_the_next_frame_on_the_loop_thread_before_the_frame_steps()
    {
        var loopThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var worker = new Thread(() => host.Scene.MainThread.Post(() =>
        {
            ranOn = Environment.CurrentManagedThreadId;
            entries.Add("posted");
        }));
        worker.Start();
        // Joining makes sure the post is queued before the next frame, and that the null check
        // sees the worker's finished effect.
        worker.Join();
        Assert.Null(ranOn);

        host.Frame();

        Assert.Equal(loopThread, ranOn);
        Assert.Equal(["posted", "Update probe"], Journal);
    }

    [Fact]
    public void Work_posted_while_the_queue_drains_waits_for_the_next_frame()
    {
        host.Scene.MainThread.Post(() =>
        {
            entries.Add("first");
            host.Scene.MainThread.Post(() => entries.Add("second"));
        });

        host.Frame();
        Assert.Equal(["first", "Update probe"], Journal);

        host.Frame();
        Assert.Equal(["first", "Update probe", "second", "Update probe"], Journal);
    }

    [Fact]
    public void Posts_from_many_threads_each_run_once_and_a_failing_one_is_logged()
    {
        var runs = 0;
        // The fault is queued ahead of the counting work, so reaching 4000 also shows that
        // draining goes on after an exception.
        host.Scene.MainThread.Post(() => throw new InvalidOperationException("posted fault"));
        var workers = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            // The plain increment needs no lock, because the workers only post it and the loop
            // thread runs it.
            for (var i = 0; i < 1000; i++) host.Scene.MainThread.Post(() => runs++);
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());

        host.Frame();
        host.Frame();

        Assert.Equal(4000, runs);
        Assert.Equal(0, host.Scene.MainThread.Pending);
        var error = Assert.Single(host.Log.Messages(LogLevel.Error));
        Assert.StartsWith("[MainThread]", error);
        Assert.Contains("posted fault", error);
    }
}
