namespace Nurvela.Engine.Platform;

/// <summary>A text file shipped with the app, kept as its raw bytes so the reader decides the encoding.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;
    public byte[] Bytes { get; } = bytes;
}
