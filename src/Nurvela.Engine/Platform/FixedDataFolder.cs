namespace Nurvela.Engine.Platform;

/// <summary>A data folder at a given path.</summary>
public sealed class FixedDataFolder(string path) : IDataFolder
{
    public string Path { get; } = path;
}
