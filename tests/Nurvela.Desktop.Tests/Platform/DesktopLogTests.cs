/*
 * Runs DesktopLog against files in a scratch folder and against /dev/full, and reads what it
 * reports on standard error. The constructor puts a StringWriter in place of Console.Error before
 * a test, and Dispose puts the saved writer back. Console.Error belongs to the whole process, so
 * the class sits in the "Console" collection, whose tests xunit does not run side by side.
 */
using Nurvela.Desktop.Platform;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>The log never takes the app down and never writes where it should not.</summary>
[Collection("Console")]
public sealed class DesktopLogTests : IDisposable
{
    private readonly string folder = ScratchFolder.Create("nurvela-log-");
    private readonly TextWriter savedError = Console.Error;
    private readonly StringWriter error = new();

    /// <summary>
    /// xunit makes a new instance per test, so `error` starts empty. Field initializers run before
    /// this body, so savedError already holds the earlier writer.
    /// </summary>
    public DesktopLogTests() => Console.SetError(error);

    public void Dispose() => Console.SetError(savedError);

    [Fact]
    public void A_log_on_a_full_disk_gives_up_its_file_once_and_never_throws()
    {
        // /dev/full accepts the open and fails every write with "no space left on the device", as a full disk
        // does; the log refuses it as its file (it is no regular file), so it is handed over directly.
        var log = new DesktopLog(new FileStream("/dev/full", FileMode.Open, FileAccess.Write));
        for (var i = 0; i < 100; i++) log.Error(new string('x', 1000));
        log.Dispose();
        // A second Dispose must be harmless even after the file has been given up.
        log.Dispose();

        Assert.Single(error.ToString().Split('\n'), line => line.Contains("can no longer be written", StringComparison.Ordinal));
        Assert.Equal(100, error.ToString().Split('\n').Count(line => line.Contains("error: xxx", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_log_file_that_is_a_link_is_not_opened_and_its_target_stays_whole()
    {
        var target = Path.Combine(folder, "precious.txt");
        File.WriteAllText(target, "keep me");
        var link = Path.Combine(folder, "nurvela.log");
        File.CreateSymbolicLink(link, target);

        using (var log = new DesktopLog(link)) log.Info("hello");

        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Contains("not a regular file", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_is_appended_to_and_a_large_one_becomes_the_previous_file()
    {
        var file = Path.Combine(folder, "nurvela.log");
        using (var first = new DesktopLog(file)) first.Info("first start");
        using (var second = new DesktopLog(file)) second.Info("second start");
        Assert.Contains("first start", File.ReadAllText(file), StringComparison.Ordinal);
        Assert.Contains("second start", File.ReadAllText(file), StringComparison.Ordinal);

        // The x's take one byte each, so together with the two lines above the file is over
        // RotateAt when the third log opens it. The old content must have moved to ".1" before
        // "third start" is written.
        File.AppendAllText(file, new string('x', (int)DesktopLog.RotateAt));
        using (var third = new DesktopLog(file)) third.Info("third start");

        Assert.Contains("first start", File.ReadAllText(file + ".1"), StringComparison.Ordinal);
        Assert.DoesNotContain("first start", File.ReadAllText(file), StringComparison.Ordinal);
        Assert.Contains("third start", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void A_device_as_the_log_file_is_refused()
    {
        using (var log = new DesktopLog("/dev/full")) log.Info("hello");

        Assert.Contains("not a regular file", error.ToString(), StringComparison.Ordinal);
    }
}
