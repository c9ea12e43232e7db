/*
 * Runs the whole app without a window, on a scratch data folder and a manual clock, so time in a
 * test moves only when the test moves it. The constructor plays the first frame, so a test can
 * click at once, and the instance has to be disposed to clear the static state for the next test.
 */
using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Scenes;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>The app with its shipped data and pictures on the headless host, built with a given notification service.</summary>
internal sealed class HeadlessApp : IDisposable
{
    public HeadlessApp(Func<HeadlessHost, INotificationService> notifications)
    {
        StaticState.Reset();
        DataFolder = ScratchFolder.Create("nurvela-desktop-app-");
        var log = new CapturedLog();
        Host = new HeadlessHost(DataFolder,
            new FolderResources(Path.Combine(AppContext.BaseDirectory, "assets"), log),
            new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "data"), log),
            new ManualClock(new DateTime(2026, 12, 22, 10, 0, 0)));
        // The factory is called with the finished host, so it can use its data folder and clock,
        // but before the scene begins.
        Parts = AppScene.Build(Host.Scene, notifications(Host));
        Host.Begin();
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public AppScene.Parts Parts { get; }
    public string DataFolder { get; }

    public void Click(string name)
    {
        Host.Click(name);
        // Lets the click take effect before the test looks at the result.
        Host.RunFor(1);
    }

    public void Dispose() => StaticState.Reset();

}
