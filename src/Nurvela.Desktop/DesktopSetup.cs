using Nurvela.App;
using Nurvela.Desktop.Platform;
using Nurvela.Desktop.Window;
using Nurvela.Engine;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Scenes;
using Nurvela.Ui;

namespace Nurvela.Desktop;

/// <summary>
/// Puts the desktop app together for the window: the data folder, the log, the settings, the platform services,
/// the fonts and the scene. The window host runs <see cref="Prepare"/> on a worker while the window opens.
/// </summary>
internal sealed class DesktopSetup(DesktopOptions options) : IDisposable
{
    private static readonly string BaseDirectory = AppContext.BaseDirectory;

    private DesktopLog? log;

    public HostOptions HostOptions => new()
    {
        Width = options.Width,
        Height = options.Height,
        Frames = options.Frames,
        Screenshot = options.Screenshot,
        IconPath = Path.Combine(BaseDirectory, "assets", "icons", "app.png"),
    };

    public PreparedScene Prepare(IClock clock)
    {
        string dataFolder;
        using (var startLog = new DesktopLog(null)) dataFolder = DataFolderLocator.Locate(options.DataDir, startLog);
        var appLog = log = new DesktopLog(Path.Combine(dataFolder, "nurvela.log"));
        var settings = AppSettingsLoader.Load(dataFolder, appLog);
        var services = new PlatformServices(
            appLog,
            new FixedDataFolder(dataFolder),
            new XdgBrowser(appLog),
            new SeededRandom(),
            new FolderResources(Path.Combine(BaseDirectory, "assets"), appLog),
            new FolderTextAssets(Path.Combine(BaseDirectory, "data"), appLog),
            new RaylibClipboard());
        var fonts = Path.Combine(BaseDirectory, "assets", "fonts");
        var font = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans.ttf"), appLog);
        var boldFont = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans-Bold.ttf"), appLog);
        var scene = new Scene(services, clock);
        if (options.Demo) DemoScene.Build(scene);
        else AppScene.Build(scene, new RecordingNotificationService(), settings);
        return new PreparedScene(appLog, font, boldFont, scene);
    }

    public void Dispose() => log?.Dispose();
}
