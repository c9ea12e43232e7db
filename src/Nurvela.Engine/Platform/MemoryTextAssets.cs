namespace Nurvela.Engine.Platform;

/// <summary>Text assets held in memory by name; empty unless a test adds some.</summary>
public sealed class MemoryTextAssets : ITextAssets
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public MemoryTextAssets Add(string name, byte[] bytes)
    {
        files[name] = bytes;
        return this;
    }

    public TextAsset? Load(string name) => files.TryGetValue(name, out var bytes) ? new TextAsset(name, bytes) : null;
}
