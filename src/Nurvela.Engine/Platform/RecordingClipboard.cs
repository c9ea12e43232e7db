/*
 * Keeps only the last text set, which is null until the first SetText.
 */
namespace Nurvela.Engine.Platform;

/// <summary>A clipboard held in memory.</summary>
public sealed class RecordingClipboard : IClipboard
{
    public string? Text { get; private set; }

    public void SetText(string text) => Text = text;
    public string? GetText() => Text;
}
