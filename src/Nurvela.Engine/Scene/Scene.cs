using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Routines;
using Nurvela.Engine.Time;
using Nurvela.Engine.Ui;
using Nurvela.Engine.World;

namespace Nurvela.Engine;

/// <summary>
/// Owns the scene's objects and services. Components reach the clock, input, log and platform through
/// their scene, so two scenes never share state.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> components = [];
    private readonly List<Component> pendingStart = [];
    private bool begun;
    private ScreenMetrics screen = ScreenMetrics.Full((int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);

    public Scene(PlatformServices services, IClock clock)
    {
        Services = services;
        Clock = clock;
        Time = new FrameTime(clock);
        Routines = new RoutineRunner(this);
        Ui = new UiSystem(this);
    }

    public PlatformServices Services { get; }
    public IClock Clock { get; }
    public FrameTime Time { get; }
    public ILog Log => Services.Log;
    public InputState Input { get; internal set; } = InputState.Idle;
    public RoutineRunner Routines { get; }
    public MainThreadQueue MainThread { get; } = new();
    public UiSystem Ui { get; }

    /// <summary>The surface the canvas is shown on; the host keeps it current. A new size lays the canvas out again.</summary>
    public ScreenMetrics Screen
    {
        get => screen;
        set
        {
            if (screen == value) return;
            screen = value;
            Invalidate();
        }
    }

    /// <summary>The camera that world objects are seen through; null when the scene has no world.</summary>
    public Camera? MainCamera { get; set; }

    public IReadOnlyList<SceneObject> Roots => roots;
    public IReadOnlyList<Component> AllComponents => components;

    public bool Begun => begun;
    public bool QuitRequested { get; private set; }

    /// <summary>Set when the hierarchy, activity or layout changed since the last layout pass.</summary>
    public bool LayoutDirty { get; private set; } = true;

    internal List<SceneObject> RootList => roots;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(this, name);
        created.SetParent(parent);
        return created;
    }

    /// <summary>The first object, in hierarchy order, that is active in the hierarchy and carries <paramref name="tag"/>.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
            if (FindActiveWithTag(root, tag) is { } found) return found;
        return null;
    }

    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
            if (root.FindDescendant(name) is { } found) return found;
        return null;
    }

    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) yield return match;
    }

    /// <summary>Asks the host to end the frame loop after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs every component's first start-up step, then every component's second.</summary>
    public void Begin()
    {
        if (begun) return;
        begun = true;
        foreach (var component in components.ToArray()) Awaken(component);
        foreach (var component in components.ToArray()) StartOnce(component);
        // Components added by a start step are awake but not started yet: they start before the first frame.
        pendingStart.RemoveAll(c => c.Started);
    }

    /// <summary>
    /// Runs every component's destroy step, once, when the scene ends, and returns once every file asked to be
    /// written is on the disk: a quit right after a click keeps what the click saved.
    /// </summary>
    public void End()
    {
        foreach (var component in components.ToArray()) Guarded(component, component.OnDestroy);
        components.Clear();
        Services.Writes.Flush();
    }

    internal void Register(Component component)
    {
        components.Add(component);
        if (!begun) return;
        Awaken(component);
        pendingStart.Add(component);
    }

    internal void Unregister(Component component)
    {
        components.Remove(component);
        pendingStart.Remove(component);
        Routines.StopAll(component);
    }

    internal void StartPending()
    {
        if (pendingStart.Count == 0) return;
        var starting = pendingStart.ToArray();
        pendingStart.Clear();
        foreach (var component in starting) StartOnce(component);
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);
    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Invalidate() => LayoutDirty = true;
    internal void LayoutDone() => LayoutDirty = false;

    private void Awaken(Component component)
    {
        if (component.Awoken) return;
        component.Awoken = true;
        Guarded(component, component.Awake);
    }

    private void StartOnce(Component component)
    {
        if (component.Started) return;
        component.Started = true;
        Guarded(component, component.Start);
    }

    // A failing start-up or destroy step is logged with the component's name; the others still run.
    private void Guarded(Component component, Action step)
    {
        try { step(); }
        catch (Exception e) { Log.Error($"[{component.GetType().Name}] {e}"); }
    }

    private static SceneObject? FindActiveWithTag(SceneObject node, string tag)
    {
        if (!node.ActiveSelf) return null;
        if (node.Tag == tag) return node;
        foreach (var child in node.Children)
            if (FindActiveWithTag(child, tag) is { } found) return found;
        return null;
    }
}
