namespace Nurvela.Engine.Platform;

/// <summary>The system clipboard, plain text only.</summary>
public interface IClipboard
{
    void SetText(string text);
    string? GetText();
}
