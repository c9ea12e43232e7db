using Nurvela.Desktop.Platform;
using Nurvela.Desktop.Tests.Window;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>A second start asking the open window to come to the front: on a session bus of the test's own, and on the data folder's socket.</summary>
public sealed class WindowActivationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_second_start_reaches_the_window_of_its_own_folder_only(bool onTheBus)
    {
        using var bus = onTheBus ? new SessionBus() : null;
        var folder = ScratchFolder.Create("nurvela-open-");
        var other = ScratchFolder.Create("nurvela-other-");
        var log = new CapturedLog();
        using (var open = WindowActivation.Serve(bus?.Address, folder, usualFolder: false, log))
        {
            await open.Ready.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.False(open.TakeRequest());

            Assert.True(WindowActivation.Request(bus?.Address, folder, usualFolder: false, log));
            Assert.False(WindowActivation.Request(bus?.Address, other, usualFolder: false, log));

            Assert.True(open.TakeRequest());
            Assert.False(open.TakeRequest());
        }
        // Closed, the window answers no more, and its socket is gone from the folder.
        Assert.False(WindowActivation.Request(bus?.Address, folder, usualFolder: false, log));
        Assert.False(File.Exists(Path.Combine(folder, WindowActivation.SocketName)));
    }

    [Fact]
    public void The_usual_folder_answers_to_the_apps_own_name_and_any_other_to_a_name_with_its_key()
    {
        Assert.Equal("app.nurvela.Nurvela", WindowActivation.NameFor("/home/ayşe/.local/share/Nurvela", usualFolder: true));
        Assert.Matches(@"^app\.nurvela\.Nurvela\.Folder[0-9a-f]{12}$", WindowActivation.NameFor("/tmp/deneme", usualFolder: false));
    }

    [Fact]
    public async Task Where_no_window_answers_a_second_start_says_it_in_a_desktop_notification()
    {
        using var bus = new SessionBus();
        using var server = await RecordingNotificationServer.Start(bus.Address);
        var folder = ScratchFolder.Create("nurvela-held-");
        // The folder's lock is held, as by a window, but nothing answers for it.
        using var held = InstanceLock.Take(folder, DesktopSetup.LockFileName, DateTime.Now, new CapturedLog());

        using var second = AppProcess.StartWith(new() { ["DBUS_SESSION_BUS_ADDRESS"] = bus.Address }, folder);
        var (exitCode, output) = second.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.Equal(0, exitCode);
        Assert.Contains(DesktopSetup.AlreadyRunningMessage, output);
        var call = Assert.Single(server.WaitForCalls(1));
        Assert.Equal(("Nurvela", DesktopSetup.AlreadyRunningMessage), (call.Title, call.Text));
    }
}
