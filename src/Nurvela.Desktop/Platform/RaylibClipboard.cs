using Nurvela.Engine.Platform;
using Raylib_cs;

namespace Nurvela.Desktop.Platform;

/// <summary>The window's clipboard. Read only on request: with no owner, every read logs a GLFW error.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);

    public string? GetText() => Raylib.GetClipboardText_();
}
