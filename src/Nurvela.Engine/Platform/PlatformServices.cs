namespace Nurvela.Engine.Platform;

/// <summary>The platform a scene runs on, handed to it whole.</summary>
public sealed record PlatformServices(
    ILog Log,
    IDataFolder DataFolder,
    IBrowser Browser,
    IRandom Random,
    IResources Resources,
    ITextAssets TextAssets,
    IClipboard Clipboard)
{
    /// <summary>Pictures of the window; none without one.</summary>
    public IScreenCapture ScreenCapture { get; init; } = new NoScreenCapture();

    /// <summary>The worker the app's files are written on, off the frame; the scene's end waits for it.</summary>
    public WriteBehind Writes { get; init; } = new(Log);
}
