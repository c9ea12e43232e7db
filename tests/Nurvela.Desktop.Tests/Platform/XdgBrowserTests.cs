/*
 * Checks which addresses XdgBrowser passes to the system's opener and how it reports a refusal or
 * failure. A small shell script stands in for xdg-open and records its arguments in a file named
 * args, so the absence of that file shows the opener did not record a call. The Open helper turns
 * the Failed callback into a return value.
 */
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Tests.Platform;

public sealed class XdgBrowserTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so an args file from one case cannot be
    /// seen by another.
    /// </summary>
    private readonly string folder = ScratchFolder.Create("nurvela-opener-");
    private readonly CapturedLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>An opener script that writes each argument it gets on a line of its own and exits with <paramref name="exitCode"/>.</summary>
    private string Opener(int exitCode)
    {
        var path = Path.Combine(folder, "xdg-open");
        File.WriteAllText(path, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > '{folder}/args'\nexit {exitCode}\n");
        // Without the execute bit the script could not be started as a program.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    /// <summary>
    /// Gives the reported reason, or null if none arrives within five seconds.
    /// </summary>
    private string? Open(XdgBrowser browser, string address)
    {
        string? reason = null;
        using var reported = new ManualResetEventSlim();
        // Set before Open is called, and waited for afterwards, since a failure may be reported
        // only after Open has returned.
        browser.Failed = r =>
        {
            reason = r;
            reported.Set();
        };
        browser.Open(address);
        reported.Wait(TimeSpan.FromSeconds(5));
        return reason;
    }

    /// <summary>
    /// Other schemes, addresses without a scheme, and http addresses holding shell syntax, a quote
    /// or a line break are all refused.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/gizlilik")]
    [InlineData("nurvela.app/gizlilik")]
    [InlineData("https://nurvela.app/$(touch /tmp/x)")]
    [InlineData("https://nurvela.app/`id`")]
    [InlineData("https://nurvela.app/a;rm -rf ~")]
    [InlineData("https://nurvela.app/a'b")]
    [InlineData("https://nurvela.app/a\nb")]
    public void Addresses_other_than_plain_http_and_https_are_refused_with_a_warning(string address)
    {
        var opener = Opener(0);

        var reason = Open(new XdgBrowser(log, opener), address);

        Assert.Equal("yalnızca http ve https adresleri açılır", reason);
        Assert.Contains("Not opening", Assert.Single(log.Messages(LogLevel.Warning)), StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(folder, "args")));
    }

    /// <summary>
    /// Our name at the start of a longer host, or only in the path, does not make an address ours.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/store/apps/details?id=app.nurvela")]
    [InlineData("https://nurvela.app.example.org/masaustu")]
    [InlineData("http://example.com/nurvela.app")]
    public void An_address_that_is_not_ours_is_never_opened(string address)
    {
        var reason = Open(new XdgBrowser(log, Opener(0)), address);

        Assert.Equal("yalnızca Nurvela'nın kendi adresleri açılır", reason);
        Assert.False(File.Exists(Path.Combine(folder, "args")));
        Assert.True(XdgBrowser.IsOurs("https://nurvela.app/masaustu"));
        // Host names ignore case, and the www form counts as ours.
        Assert.True(XdgBrowser.IsOurs("https://WWW.Nurvela.app/gizlilik"));
    }

    [Fact]
    public void An_address_reaches_the_opener_as_its_only_argument_unchanged()
    {
        // Holds ?, & and #, which a shell would treat specially; the address must arrive whole, as
        // one line in args.
        const string address = "https://nurvela.app/gizlilik?dil=tr&tema=koyu#bolum-2";

        var browser = new XdgBrowser(log, Opener(0));
        var failures = 0;
        browser.Failed = _ => failures++;
        browser.Open(address);

        var args = Path.Combine(folder, "args");
        // The opener is a separate process that may still be running when Open returns, so its
        // file is awaited for about two seconds.
        for (var i = 0; i < 200 && !File.Exists(args); i++) Thread.Sleep(10);
        Assert.Equal([address], File.ReadAllLines(args));
        Assert.Equal(0, failures);
    }

    [Theory]
    [InlineData("missing", "nurvela-no-such-opener bulunamadı")]
    [InlineData("failing", "xdg-open hata verdi (çıkış kodu 3)")]
    public void A_missing_or_failing_opener_is_reported_in_words_for_the_user(string opener, string expected)
    {
        // One case names a program that does not exist; the other starts the script, which exits
        // with 3, the code expected in the message.
        var browser = new XdgBrowser(log, opener == "missing" ? "nurvela-no-such-opener" : Opener(3));

        Assert.Equal(expected, Open(browser, "https://nurvela.app/gizlilik"));
        Assert.Single(log.Messages(LogLevel.Error));
    }
}
