using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Hosting;

/// <summary>
/// Runs a scene without a window: a manual clock, a captured log, recording fakes for the browser and the
/// clipboard, and scripted input (press the back key, click a widget by name).
/// </summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60;

    /// <param name="runWrite">
    /// Without it, files are written at once, as asked, so a test reads what it just did. With it, they are written
    /// on a worker as in a window, each through <paramref name="runWrite"/>, which may slow the disk.
    /// </param>
    public HeadlessHost(string? dataFolder = null, IResources? resources = null, ITextAssets? textAssets = null, ManualClock? clock = null,
        Action<string, Action>? runWrite = null)
    {
        Clock = clock ?? new ManualClock();
        Services = new PlatformServices(
            Log,
            new FixedDataFolder(dataFolder ?? System.IO.Path.GetTempPath()),
            Browser,
            new SeededRandom(1),
            resources ?? new MemoryResources(),
            textAssets ?? new MemoryTextAssets(),
            Clipboard) { Writes = runWrite is null ? WriteBehind.AtOnce(Log) : new WriteBehind(Log, runWrite) };
        Scene = new Scene(Services, Clock);
        Loop = new FrameLoop(Scene);
    }

    public ManualClock Clock { get; }
    public CapturedLog Log { get; } = new();
    public RecordingBrowser Browser { get; } = new();
    public RecordingClipboard Clipboard { get; } = new();
    public PlatformServices Services { get; }
    public Scene Scene { get; }
    public FrameLoop Loop { get; }
    public DrawList DrawList => Loop.DrawList;

    public void Begin() => Loop.Begin();

    public DrawList Frame(InputState? input = null, double seconds = FrameSeconds)
    {
        Clock.Advance(seconds);
        return Loop.Frame(input ?? InputState.Idle);
    }

    public void RunFrames(int count, double secondsPerFrame = FrameSeconds)
    {
        for (var i = 0; i < count; i++) Frame(seconds: secondsPerFrame);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> have passed on the clock.</summary>
    public void RunFor(double seconds, double secondsPerFrame = FrameSeconds)
    {
        var frames = (int)Math.Ceiling(seconds / secondsPerFrame);
        RunFrames(frames, secondsPerFrame);
    }

    public void PressBack() => Frame(new InputState { BackPressed = true });

    public void PressKey(Key key, bool shift = false) => Frame(new InputState { KeysPressed = [key], Shift = shift });

    /// <summary>Types <paramref name="text"/> in one frame, as a keyboard would deliver its characters.</summary>
    public void Type(string text) => Frame(new InputState { Text = text });

    /// <summary>Presses and releases the pointer at the centre of the named object's rectangle.</summary>
    public void Click(string objectName)
    {
        // Whatever changed since the last frame (a panel shown by the test) must be placed before aiming at it.
        Scene.Ui.Layout();
        ClickAt(Find(objectName).Rect.WorldRect.Center);
    }

    public void ClickAt(Vector2 position)
    {
        Frame(new InputState { PointerPressed = true, PointerHeld = true, PointerPosition = position });
        Frame(new InputState { PointerReleased = true, PointerPosition = position });
    }

    /// <summary>Presses and releases the pointer within one frame, as a touchpad's tap arrives.</summary>
    public void Tap(Vector2 position) =>
        Frame(new InputState { PointerPressed = true, PointerReleased = true, PointerPosition = position });

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Frame(new InputState { PointerPressed = true, PointerHeld = true, PointerPosition = from });
        for (var i = 1; i <= steps; i++)
            Frame(new InputState { PointerHeld = true, PointerPosition = Vector2.Lerp(from, to, i / (float)steps) });
        Frame(new InputState { PointerReleased = true, PointerPosition = to });
    }

    public void Wheel(Vector2 position, float notches) => Frame(new InputState { Wheel = notches, PointerPosition = position });

    public SceneObject Find(string objectName) =>
        Scene.Find(objectName) ?? throw new InvalidOperationException($"No object named '{objectName}' in the scene.");

    public T Widget<T>(string objectName) where T : Widget =>
        Find(objectName).GetComponent<T>() ?? throw new InvalidOperationException($"'{objectName}' has no {typeof(T).Name}.");

    /// <summary>Every text drawn in the last frame.</summary>
    public IEnumerable<string> VisibleTexts() => DrawList.Texts();
}
