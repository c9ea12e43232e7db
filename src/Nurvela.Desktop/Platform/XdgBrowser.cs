using System.Diagnostics;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Opens http and https addresses with xdg-open, passing the address as a single argument and never through
/// a shell, so no address can run a command.
/// </summary>
public sealed class XdgBrowser(ILog log) : IBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"[Browser] Not opening '{address}': only absolute http and https addresses are opened.");
            return;
        }
        var start = new ProcessStartInfo("xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Error($"[Browser] Cannot start xdg-open for {uri.AbsoluteUri}: {e.Message}");
        }
    }
}
