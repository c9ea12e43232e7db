using Nurvela.App;

namespace Nurvela.Ads;

/// <summary>Shares the reading's text. On the desktop the share sheet is the clipboard.</summary>
public class ShareController : SingletonComponent<ShareController>
{
    /// <summary>The text to share; null until a reading has been composed.</summary>
    public string? poetToShare;

    /// <summary>Called after a share, so the screen can confirm it to the user.</summary>
    public Action? OnShared { get; set; }

    public void SetPoetToShare(string poet) => poetToShare = poet;

    public void Share()
    {
        if (string.IsNullOrEmpty(poetToShare)) return;
        Scene.Services.Clipboard.SetText(poetToShare);
        OnShared?.Invoke();
    }
}
