namespace Nurvela.Engine.Platform;

/// <summary>The platform a scene runs on, handed to it whole.</summary>
public sealed record PlatformServices(
    ILog Log,
    IDataFolder DataFolder,
    IBrowser Browser,
    IRandom Random,
    IResources Resources,
    ITextAssets TextAssets,
    IClipboard Clipboard);
