using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Nurvela.Scenes;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>
/// Where the app's widgets stand on the canvas, taken from the scene itself laid out headless for the test window's
/// size, so the window tests aim where the screens really put them. The scene is only built and laid out, never
/// started, so it registers none of the app's singletons.
/// </summary>
internal static class SceneLayout
{
    public const int WindowWidth = 450, WindowHeight = 800;

    private static readonly Lazy<HeadlessHost> Laid = new(() =>
    {
        var host = new HeadlessHost(ScratchFolder.Create("nurvela-layout-"));
        host.Scene.Screen = ScreenMetrics.Full(WindowWidth, WindowHeight);
        AppScene.Build(host.Scene, new RecordingNotificationService());
        host.Scene.Ui.Layout();
        return host;
    });

    /// <summary>The centre of the named object's rectangle on the canvas, as it stands on its own screen in view.</summary>
    public static (double X, double Y) CentreOf(string objectName)
    {
        var host = Laid.Value;
        lock (host)
        {
            var target = host.Find(objectName);
            var centre = target.Rect.WorldRect.Center;
            return (centre.X, centre.Y);
        }
    }

    /// <summary>Window pixels per canvas unit in the test window.</summary>
    public static double Scale => CanvasFit.Scale(WindowWidth, WindowHeight);
}
