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
        foreach (var component in Scene.AllComponents.ToArray())
            if (IsLive(component)) Guard(component, component.Update);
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
            foreach (var component in Scene.AllComponents.ToArray())
                if (IsLive(component)) Guard(component, component.FixedUpdate);
            foreach (var body in Scene.FindComponents<Body2D>().ToArray())
                if (IsLive(body)) body.Integrate(FrameTime.FixedStep);
        }
    }

    private static bool IsLive(Component component) => component.Enabled && component.SceneObject.ActiveInHierarchy;

    // A fault in one component is logged with its name and the frame goes on: nothing may take the window down.
    private void Guard(Component component, Action step)
    {
        try { step(); }
        catch (Exception e) { Scene.Log.Error($"[{component.GetType().Name}] {e}"); }
    }
}
