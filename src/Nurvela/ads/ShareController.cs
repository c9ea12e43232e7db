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

    /// <summary>A birth chart's report, after the reading and any appendix; none when null.</summary>
    public string? report;

    /// <summary>What stands between the heading and the reading ("Bugün size özel" for the person in use); none when null.</summary>
    public string? preface;

    /// <summary>Called after a share, so the screen can confirm it to the user.</summary>
    public Action? OnShared { get; set; }

    public void SetPoetToShare(string poet) => poetToShare = poet;

    /// <summary>
    /// What goes to the share sheet: the heading on its own line, any preface, the reading, then whatever follows it,
    /// each after a blank line.
    /// </summary>
    public static string SharedText(string? heading, string poet, string? appendix = null, string? preface = null, string? report = null) =>
        string.Join("\n\n", new[] { heading, preface, poet, appendix, report }.Where(part => !string.IsNullOrEmpty(part)));

    public void Share()
    {
        if (string.IsNullOrEmpty(poetToShare)) return;
        Scene.Services.Clipboard.SetText(SharedText(heading, poetToShare, appendix, preface, report));
        OnShared?.Invoke();
    }
}
