namespace Nurvela.Desktop.Window;

/// <summary>How the window runs: size, frame rate, and the scripted mode that runs N frames and saves a picture.</summary>
public sealed record HostOptions
{
    public int Width { get; init; } = RaylibHost.DefaultWidth;
    public int Height { get; init; } = RaylibHost.DefaultHeight;
    public int TargetFps { get; init; } = 60;
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }

    /// <summary>The window's icon, a PNG; none when null or missing.</summary>
    public string? IconPath { get; init; }
}
