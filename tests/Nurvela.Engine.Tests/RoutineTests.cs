/*
 * Checks when routines resume and what ends them. The constructor creates an owner component and
 * runs one frame, so each test starts its routine on a scene already in motion. Routines are
 * iterators local to each test: what they yield decides how long they wait, and the journal or
 * captured variables show how far they got. Tests step the host by frames or by seconds and
 * compare the journal between steps.
 */
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Routines;

namespace Nurvela.Engine.Tests;

public sealed class RoutineTests
{
    private readonly HeadlessHost host = new();
    private readonly RoutineOwner owner;
    private readonly List<string> journal = [];

    public RoutineTests()
    {
        owner = host.Scene.CreateObject("owner").AddComponent<RoutineOwner>();
        host.Begin();
        host.Frame();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Waiting_seconds_counts_game_time(float timeScale)
    {
        host.Scene.Time.TimeScale = timeScale;
        owner.StartRoutine(Wait(1));

        // Dividing by the scale turns game time into host time. At scale 0.5 this runs 1.9 seconds
        // for 0.95 of game time, and the next 0.2 seconds reach 1.05, just past the one-second
        // wait.
        host.RunFor(0.95 / timeScale);
        Assert.Equal(["before"], journal);

        host.RunFor(0.1 / timeScale);
        Assert.Equal(["before", "after"], journal);

        IEnumerator<object?> Wait(float seconds)
        {
            journal.Add("before");
            yield return new WaitSeconds(seconds);
            journal.Add("after");
        }
    }

    [Fact]
    public void A_routine_started_in_a_frame_step_resumes_from_its_null_wait_in_the_next_frame()
    {
        var started = false;
        // The probe gets a list of its own, which keeps its lifecycle entries out of the journal
        // under test.
        host.Scene.CreateObject("starter").AddComponent(new Probe("starter", [])
        {
            OnUpdate = probe =>
            {
                // Update comes round in each frame, so without this flag the second frame would
                // start another routine and add a second "first".
                if (started) return;
                started = true;
                probe.StartRoutine(TwoFrames());
            },
        });

        host.Frame();
        Assert.Equal(["first"], journal);

        host.Frame();
        Assert.Equal(["first", "second"], journal);

        IEnumerator<object?> TwoFrames()
        {
            journal.Add("first");
            yield return null;
            journal.Add("second");
        }
    }

    [Fact]
    public void Waiting_for_a_task_resumes_on_the_frame_loop_in_the_frame_after_another_thread_completes_it()
    {
        var loopThread = Environment.CurrentManagedThreadId;
        // This option keeps continuations from running inline on the thread that calls SetResult,
        // so a resume there could not come from the completion source itself.
        var reply = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        int? resumedOn = null;
        string? result = null;
        owner.StartRoutine(Request());

        host.RunFrames(5);
        Assert.Null(resumedOn);

        var worker = new Thread(() => reply.SetResult("yanıt"));
        worker.Start();
        worker.Join();
        // The task is complete here, yet the routine must not have moved, because only a frame may
        // resume it.
        Assert.Null(resumedOn);

        host.Frame();
        Assert.Equal(loopThread, resumedOn);
        Assert.Equal("yanıt", result);

        IEnumerator<object?> Request()
        {
            yield return new WaitForTask(reply.Task);
            resumedOn = Environment.CurrentManagedThreadId;
            // The wait ends only once the task is complete, so reading Result does not block the
            // loop.
            result = reply.Task.Result;
        }
    }

    [Fact]
    public void Stopping_all_routines_of_a_component_stops_only_its_own()
    {
        var other = host.Scene.CreateObject("other").AddComponent<RoutineOwner>();
        owner.StartRoutine(Count("a"));
        owner.StartRoutine(Waiting());
        other.StartRoutine(Count("b"));
        host.RunFrames(2);

        owner.StopAllRoutines();
        host.RunFor(2);

        // Each null wait ends in the following frame, so two frames leave two entries, and the two
        // seconds after the stop must add none.
        Assert.Equal(2, journal.Count(e => e == "a"));
        Assert.DoesNotContain("waited", journal);
        // The other owner adds one entry per frame, and the loose bound shows it kept running
        // without fixing an exact frame count.
        Assert.True(journal.Count(e => e == "b") > 100);

        IEnumerator<object?> Count(string name)
        {
            while (true)
            {
                yield return null;
                journal.Add(name);
            }
        }

        IEnumerator<object?> Waiting()
        {
            yield return new WaitSeconds(1);
            journal.Add("waited");
        }
    }

    [Fact]
    public void A_routine_can_stop_its_own_component_routines_from_inside()
    {
        owner.StartRoutine(StopsItself());

        host.RunFrames(3);

        Assert.Equal(["once"], journal);

        IEnumerator<object?> StopsItself()
        {
            while (true)
            {
                yield return null;
                journal.Add("once");
                // The call does not leave the iterator: the loop goes round to the next yield, and
                // the routine ends by not being resumed from there.
                owner.StopAllRoutines();
            }
        }
    }

    [Fact]
    public void Removing_a_component_ends_its_routines()
    {
        owner.StartRoutine(Forever());
        host.Frame();

        owner.SceneObject.RemoveComponent(owner);
        host.RunFrames(3);

        // The single tick comes from the frame before the removal, which proves the routine was
        // running when its component went away.
        Assert.Equal(["tick"], journal);

        IEnumerator<object?> Forever()
        {
            while (true)
            {
                yield return null;
                journal.Add("tick");
            }
        }
    }
}
