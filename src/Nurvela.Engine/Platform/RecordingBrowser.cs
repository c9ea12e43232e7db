namespace Nurvela.Engine.Platform;

/// <summary>A browser that only remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
