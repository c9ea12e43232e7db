using Nurvela.App;

namespace Nurvela.Ads;

/// <summary>Shares the reading's text. On the desktop the share sheet is the clipboard.</summary>
public class ShareController : SingletonComponent<ShareController>
{
    /// <summary>The text to share; null until a reading has been composed.</summary>
    public string? poetToShare;

    /// <summary>The line that says what the shared text is (type, period, app), put before it; none when null.</summary>
    public string? heading;

    /// <summary>What follows the reading in the shared text (the sky of its period), after a blank line; none when null.</summary>
    public string? appendix;

    /// <summary>Called after a share, so the screen can confirm it to the user.</summary>
    public Action? OnShared { get; set; }

    public void SetPoetToShare(string poet) => poetToShare = poet;

    /// <summary>What goes to the share sheet: the heading on its own line, a blank line, the reading, and any appendix after another blank line.</summary>
    public static string SharedText(string? heading, string poet, string? appendix = null)
    {
        var text = string.IsNullOrEmpty(heading) ? poet : heading + "\n\n" + poet;
        return string.IsNullOrEmpty(appendix) ? text : text + "\n\n" + appendix;
    }

    public void Share()
    {
        if (string.IsNullOrEmpty(poetToShare)) return;
        Scene.Services.Clipboard.SetText(SharedText(heading, poetToShare, appendix));
        OnShared?.Invoke();
    }
}
