using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Opens http and https addresses with xdg-open, passing the address as its only argument and never through a
/// shell. xdg-open is itself a shell script on many systems, so addresses carrying quotes, shell substitutions,
/// separators or white space are refused too, as is anything that is not an absolute http or https address.
/// Only our own addresses are opened (the app's site and its subdomains): a click never sends the user to a third
/// party, a phone store's page included, whatever a settings file says. Whatever fails (a refused
/// address, no opener, an opener that reports an error) is logged and reported through <see cref="Failed"/>, in
/// words for the user.
/// </summary>
public sealed class XdgBrowser(ILog log, string opener = "xdg-open") : IBrowser
{
    private static readonly TimeSpan OpenerTime = TimeSpan.FromSeconds(30);

    /// <summary>Called with the reason, in Turkish, when an address is not opened; possibly on another thread.</summary>
    public Action<string>? Failed { get; set; }

    /// <summary>True for an address this opener passes on.</summary>
    public static bool IsOpenable(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c is '`' or '$' or ';' or '|' or '<' or '>' or '"' or '\\' or '\'');

    /// <summary>The app's own host; its subdomains are ours too.</summary>
    public const string OwnHost = "nurvela.app";

    /// <summary>True for an address on our own host or under it.</summary>
    public static bool IsOurs(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Host.Equals(OwnHost, StringComparison.OrdinalIgnoreCase) || uri.Host.EndsWith("." + OwnHost, StringComparison.OrdinalIgnoreCase));

    public void Open(string address)
    {
        if (!IsOpenable(address))
        {
            log.Warning($"[Browser] Not opening '{address}': only absolute http and https addresses without shell characters are opened.");
            Failed?.Invoke("yalnızca http ve https adresleri açılır");
            return;
        }
        if (!IsOurs(address))
        {
            log.Warning($"[Browser] Not opening '{address}': only the app's own addresses ({OwnHost}) are opened.");
            Failed?.Invoke("yalnızca Nurvela'nın kendi adresleri açılır");
            return;
        }
        var start = new ProcessStartInfo(opener)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(address);
        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Error($"[Browser] Cannot start {opener} for {address}: {e.Message}");
            Failed?.Invoke($"{Path.GetFileName(opener)} bulunamadı");
            return;
        }
        if (process is null) return;
        // The opener hands the address to the browser and ends; its exit code says whether that worked.
        _ = Task.Run(() => Watch(process, address));
    }

    private void Watch(Process process, string address)
    {
        using (process)
        {
            var errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(OpenerTime) || process.ExitCode == 0) return;
            var code = process.ExitCode.ToString(CultureInfo.InvariantCulture);
            log.Error($"[Browser] {opener} could not open {address} (exit code {code}): {errors.Result.Trim()}");
            Failed?.Invoke($"{Path.GetFileName(opener)} hata verdi (çıkış kodu {code})");
        }
    }
}
