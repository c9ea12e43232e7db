using Nurvela.App;

namespace Nurvela.Ads;

/// <summary>Shares the reading's text. On the desktop the share sheet is the clipboard.</summary>
public class ShareController : SingletonComponent<ShareController>
{
    /// <summary>The text to share; null until a reading has been composed.</summary>
    public string? poetToShare;

    /// <summary>The line that says what the shared text is (type, period, app), put before it; none when null.</summary>
    public string? heading;

    /// <summary>Called after a share, so the screen can confirm it to the user.</summary>
    public Action? OnShared { get; set; }

    public void SetPoetToShare(string poet) => poetToShare = poet;

    /// <summary>What goes to the share sheet: the heading on its own line, a blank line, then the reading.</summary>
    public static string SharedText(string? heading, string poet) =>
        string.IsNullOrEmpty(heading) ? poet : heading + "\n\n" + poet;

    public void Share()
    {
        if (string.IsNullOrEmpty(poetToShare)) return;
        Scene.Services.Clipboard.SetText(SharedText(heading, poetToShare));
        OnShared?.Invoke();
    }
}
