namespace Nurvela.Desktop.Window;

/// <summary>How the window runs: size, frame rate, and the scripted mode that runs N frames and saves a picture.</summary>
public sealed record HostOptions
{
    public int Width { get; init; } = RaylibHost.DefaultWidth;
    public int Height { get; init; } = RaylibHost.DefaultHeight;
    public int TargetFps { get; init; } = 60;
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }

    /// <summary>The pictures the app asks for, served after each frame is drawn.</summary>
    public RaylibScreenCapture? ScreenCapture { get; init; }

    /// <summary>The window's icon, a PNG; none when null or missing.</summary>
    public string? IconPath { get; init; }

    /// <summary>Where the window stood when it last closed; it opens there again (on the screen) when set.</summary>
    public Platform.WindowPlacement? Placement { get; init; }

    /// <summary>Asked once a frame whether a second start wants the window in front; none when null.</summary>
    public Func<bool>? ActivationRequested { get; init; }

    /// <summary>Told where the window stands as it closes, to keep for the next run.</summary>
    public Action<Platform.WindowPlacement, Engine.Platform.ILog>? PlacementClosed { get; init; }
}
