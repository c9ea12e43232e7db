using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Opens http and https addresses with xdg-open, passing the address as its only argument and never through a
/// shell. xdg-open is itself a shell script on many systems, so addresses carrying quotes, shell substitutions,
/// separators or white space are refused too, as is anything that is not an absolute http or https address.
/// A phone store's page is refused as well: nothing there installs on this computer. Whatever fails (a refused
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

    /// <summary>The hosts of the phones' app stores, and everything under them.</summary>
    private static readonly string[] PhoneStores = ["play.google.com", "market.android.com", "apps.apple.com", "itunes.apple.com"];

    /// <summary>True for a page of a phone's app store.</summary>
    public static bool IsPhoneStore(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && PhoneStores.Any(host => uri.Host.Equals(host, StringComparison.OrdinalIgnoreCase)
            || uri.Host.EndsWith("." + host, StringComparison.OrdinalIgnoreCase));

    public void Open(string address)
    {
        if (!IsOpenable(address))
        {
            log.Warning($"[Browser] Not opening '{address}': only absolute http and https addresses without shell characters are opened.");
            Failed?.Invoke("yalnızca http ve https adresleri açılır");
            return;
        }
        if (IsPhoneStore(address))
        {
            log.Warning($"[Browser] Not opening '{address}': a phone store's page installs nothing on a computer.");
            Failed?.Invoke("telefon mağazalarının sayfaları bilgisayarda açılmaz");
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
