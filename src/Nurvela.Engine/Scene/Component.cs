using Nurvela.Engine.Routines;

namespace Nurvela.Engine;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. The frame loop calls its steps in one fixed order:
/// <list type="number">
/// <item>construction, when the scene is built;</item>
/// <item><see cref="Awake"/> on every component of the scene (the first start-up step);</item>
/// <item><see cref="Start"/> on every component of the scene (the second start-up step);</item>
/// <item>then, every frame: as many <see cref="FixedUpdate"/> calls as the fixed 0.02 s physics step asks,
/// <see cref="Update"/> on every enabled component whose object is active in the hierarchy, then routines;</item>
/// <item><see cref="OnDestroy"/> on every component when the scene ends.</item>
/// </list>
/// A component added after start-up gets its <see cref="Awake"/> at once and its <see cref="Start"/> before its first frame.
/// </summary>
public abstract class Component
{
    private SceneObject? sceneObject;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("Component is not attached to a scene object.");

    public Scene Scene => SceneObject.Scene;

    /// <summary>A disabled component keeps its state but gets no per-frame or physics steps.</summary>
    public bool Enabled { get; set; } = true;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }

    internal void Attach(SceneObject owner) => sceneObject = owner;

    /// <summary>Marks the scene's layout stale; safe before the component is attached.</summary>
    protected void Invalidate() => sceneObject?.Scene.Invalidate();

    public virtual void Awake() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs <paramref name="routine"/> up to its first wait now, then resumes it on the main thread.</summary>
    public Routine StartRoutine(IEnumerator<object?> routine) => Scene.Routines.Start(this, routine);

    public void StopAllRoutines() => Scene.Routines.StopAll(this);
}
