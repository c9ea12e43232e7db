using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;
using Nurvela.Engine.Time;
using Nurvela.Engine.World;

namespace Nurvela.Engine.Hosting;

/// <summary>
/// The one frame loop both hosts share. A frame, top to bottom: take the input snapshot and the clock;
/// run work handed over from other threads; route pointer and keys to the widgets; start components added
/// since the last frame; run as many fixed 0.02 s physics steps as the accumulated time asks; run every
/// component's frame step; resume routines; lay out the canvases; build the draw list.
/// </summary>
public sealed class FrameLoop(Scene scene)
{
    public Scene Scene { get; } = scene;

    /// <summary>The last frame's drawing.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Runs the start-up steps and lays out the first frame.</summary>
    public void Begin()
    {
        Scene.Begin();
        Scene.Ui.Layout();
    }

    public DrawList Frame(InputState input)
    {
        Scene.Input = input;
        Scene.Time.Tick();
        Scene.MainThread.Drain(e => Scene.Log.Error($"[MainThread] {e}"));
        try { Scene.Ui.Route(input); }
        catch (Exception e) { Scene.Log.Error($"[UiSystem] A widget's action failed: {e}"); }
        Scene.StartPending();
        RunPhysics();
        foreach (var component in Snapshot())
            if (IsLive(component)) Step(component, physics: false);
        Scene.Routines.Tick();
        Scene.Ui.Layout();
        Scene.Ui.BuildDrawList(DrawList);
        return DrawList;
    }

    private void RunPhysics()
    {
        var time = Scene.Time;
        while (time.Accumulator >= FrameTime.FixedStep)
        {
            time.Accumulator -= FrameTime.FixedStep;
            foreach (var component in Snapshot())
                if (IsLive(component)) Step(component, physics: true);
            foreach (var component in Snapshot())
                if (component is Body2D body && IsLive(body)) body.Integrate(FrameTime.FixedStep);
        }
    }

    /// <summary>
    /// The components as they stand now, in a list kept from frame to frame: a step may add or remove components
    /// while the loop walks them, and a copy made anew each time would be the frame's largest garbage.
    /// </summary>
    private List<Component> Snapshot()
    {
        snapshot.Clear();
        snapshot.AddRange(Scene.AllComponents);
        return snapshot;
    }

    private readonly List<Component> snapshot = [];

    private static bool IsLive(Component component) => component.Enabled && component.SceneObject.ActiveInHierarchy;

    // A fault in one component is logged with its name and the frame goes on: nothing may take the window down.
    // The step is chosen by a flag, not passed as a delegate, so the frame makes no garbage.
    private void Step(Component component, bool physics)
    {
        try
        {
            if (physics) component.FixedUpdate();
            else component.Update();
        }
        catch (Exception e) { Scene.Log.Error($"[{component.GetType().Name}] {e}"); }
    }
}
