/*
 * Checks the order in which the scene calls its components' lifecycle steps, and that one failing
 * component does not stop the others. Probe components write each step to the shared journal under
 * their own name, while Faulty throws in a chosen step. Most tests build objects, call Begin,
 * clear the journal if start-up is not of interest, run frames and compare the entries.
 */
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    [Fact]
    public void Every_component_awakes_before_any_starts_and_frames_run_physics_then_updates_then_routines()
    {
        var parent = host.Scene.CreateObject("parent");
        parent.AddComponent(new Probe("p1", journal));
        parent.AddComponent(new Probe("p2", journal) { OnStart = p => p.StartRoutine(Resumptions()) });
        host.Scene.CreateObject("child", parent).AddComponent(new Probe("c", journal));
        Assert.Empty(journal);

        host.Begin();
        Assert.Equal(["Awake p1", "Awake p2", "Awake c", "Start p1", "Start p2", "Start c"], journal);

        // The first frame only gives the clock its first reading and runs no physics, so it is
        // dropped; the next, of 0.02 s, holds exactly one step.
        host.Frame();
        journal.Clear();
        host.Frame(seconds: 0.02);
        Assert.Equal(["Fixed p1", "Fixed p2", "Fixed c", "Update p1", "Update p2", "Update c", "Routine"], journal);

        IEnumerator<object?> Resumptions()
        {
            while (true)
            {
                // Yielding before the first entry means that starting the routine writes nothing,
                // and each later resumption writes one line.
                yield return null;
                journal.Add("Routine");
            }
        }
    }

    [Fact]
    public void A_component_added_during_a_frame_awakes_at_once_and_starts_before_its_first_frame()
    {
        var target = host.Scene.CreateObject("target");
        var added = false;
        host.Scene.CreateObject("adder").AddComponent(new Probe("adder", journal)
        {
            OnUpdate = _ =>
            {
                // Without this flag each Update would add another component.
                if (added) return;
                added = true;
                target.AddComponent(new Probe("late", journal));
            },
        });
        host.Begin();
        journal.Clear();

        host.Frame();
        // The scene has already begun, so Awake runs inside AddComponent, while Start waits for
        // the next frame and comes before that frame's updates.
        Assert.Equal(["Update adder", "Awake late"], journal);

        journal.Clear();
        host.Frame();
        Assert.Equal(["Start late", "Update adder", "Update late"], journal);
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("Start")]
    public void A_component_added_during_start_up_gets_both_start_up_steps_before_its_first_frame(string step)
    {
        var target = host.Scene.CreateObject("target");
        // Runs inside Begin, while the scene is still going through its components' Awake or Start
        // calls.
        void AddLate(Probe _) => target.AddComponent(new Probe("late", journal));
        host.Scene.CreateObject("adder").AddComponent(step == "Awake"
            ? new Probe("adder", journal) { OnAwake = AddLate }
            : new Probe("adder", journal) { OnStart = AddLate });

        host.Begin();
        host.RunFrames(2);

        // Later updates are cut off by Take, which leaves the order of the first three steps; the
        // check for a single Start below reads the whole journal.
        var late = journal.Where(e => e.EndsWith(" late", StringComparison.Ordinal)).Take(3).ToList();
        Assert.Equal(["Awake late", "Start late", "Update late"], late);
        Assert.Single(journal, "Start late");
    }

    [Fact]
    public void Disabled_components_and_inactive_objects_get_no_frame_steps()
    {
        var parent = host.Scene.CreateObject("parent");
        host.Scene.CreateObject("child", parent).AddComponent(new Probe("under-inactive", journal));
        host.Scene.CreateObject("other").AddComponent(new Probe("disabled", journal)).Enabled = false;
        host.Begin();
        // Only the parent is switched off, so the child's silence shows that inactivity reaches
        // down the tree.
        parent.SetActive(false);
        journal.Clear();

        // Frames of 0.05 s are long enough for physics steps, so the empty journal covers
        // FixedUpdate as well as Update.
        host.RunFrames(3, 0.05);

        Assert.Empty(journal);
    }

    [Fact]
    public void Ending_the_scene_destroys_every_component_once_even_when_one_fails()
    {
        var inactive = host.Scene.CreateObject("inactive");
        inactive.AddComponent(new Probe("a", journal));
        // Made between the two probes, so that "Destroy b" shows the scene went on after the
        // failure.
        host.Scene.CreateObject("faulty").AddComponent(new Faulty("OnDestroy"));
        host.Scene.CreateObject("b").AddComponent(new Probe("b", journal)).Enabled = false;
        host.Begin();
        inactive.SetActive(false);
        host.Frame();
        journal.Clear();

        host.Scene.End();
        // The second call must add nothing to the journal.
        host.Scene.End();

        Assert.Equal(["Destroy a", "Destroy b"], journal);
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.StartsWith("[Faulty]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("Start")]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    public void A_throwing_component_is_logged_by_name_and_the_rest_of_the_frame_goes_on(string failingStep)
    {
        // Added before the healthy probe, so its failure comes first in each step and would cut
        // the probe off if it were not caught.
        host.Scene.CreateObject("faulty").AddComponent(new Faulty(failingStep));
        host.Scene.CreateObject("healthy").AddComponent(new Probe("healthy", journal));
        var label = Build.Box(Build.CanvasRoot(host), "label", 0, 0, 1080, 100).AddComponent<Label>();
        label.Text = "Merhaba";

        host.Begin();
        host.Frame();
        host.Frame(seconds: 0.05);

        // The first frame has no physics; the second, of 0.05 s, has two steps before its update.
        Assert.Equal(["Awake healthy", "Start healthy", "Update healthy", "Fixed healthy", "Fixed healthy", "Update healthy"], journal);
        Assert.Contains("Merhaba", host.VisibleTexts());
        // A step that fails in both frames may log the same text again, so repeats are merged
        // before the check for a single message.
        var error = Assert.Single(host.Log.Messages(LogLevel.Error).Distinct());
        Assert.StartsWith("[Faulty]", error);
        Assert.Contains($"{failingStep} failed on purpose", error);
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("Start")]
    public void A_component_added_late_whose_start_up_throws_does_not_stop_the_frame(string failingStep)
    {
        var target = host.Scene.CreateObject("target");
        var added = false;
        host.Scene.CreateObject("adder").AddComponent(new Probe("adder", journal)
        {
            OnUpdate = _ =>
            {
                if (added) return;
                added = true;
                target.AddComponent(new Faulty(failingStep));
                // Reached only if a throwing Awake does not escape from the AddComponent call
                // above.
                target.AddComponent(new Probe("late", journal));
            },
        });
        host.Begin();
        journal.Clear();

        host.RunFrames(2);

        // The late probe starts although the faulty component added before it failed, and the
        // adder's own update still follows.
        Assert.Equal(["Update adder", "Awake late", "Start late", "Update adder", "Update late"], journal);
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.StartsWith("[Faulty]", StringComparison.Ordinal));
    }
}
