using System.Text;
using Nurvela.App;
using Nurvela.Desktop.Cli;
using Nurvela.Desktop.Platform;
using Nurvela.Desktop.Window;
using Nurvela.Engine;
using Nurvela.Engine.Platform;
using Nurvela.Scenes;
using Nurvela.Ui;

namespace Nurvela.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.OutputEncoding = Encoding.UTF8;
        if (CommandLine.IsVerb(args)) return CommandLine.Run(args);
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }
        if (!DesktopOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"nurvela: {error}");
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        return RunWindow(options);
    }

    private static int RunWindow(DesktopOptions options)
    {
        var baseDir = AppContext.BaseDirectory;
        var host = new HostOptions
        {
            Width = options.Width,
            Height = options.Height,
            Frames = options.Frames,
            Screenshot = options.Screenshot,
            IconPath = Path.Combine(baseDir, "assets", "icons", "app.png"),
        };
        DesktopLog? log = null;
        try
        {
            return RaylibHost.Run(host, clock =>
            {
                string dataFolder;
                using (var startLog = new DesktopLog(null)) dataFolder = DataFolderLocator.Locate(options.DataDir, startLog);
                log = new DesktopLog(Path.Combine(dataFolder, "nurvela.log"));
                AppSettings.Current = AppSettingsLoader.Load(dataFolder, log);
                var services = new PlatformServices(
                    log,
                    new FixedDataFolder(dataFolder),
                    new XdgBrowser(log),
                    new SeededRandom(),
                    new FolderResources(Path.Combine(baseDir, "assets"), log),
                    new FolderTextAssets(Path.Combine(baseDir, "data"), log),
                    new RaylibClipboard());
                var fonts = Path.Combine(baseDir, "assets", "fonts");
                var font = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans.ttf"), log);
                var boldFont = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans-Bold.ttf"), log);
                var scene = new Scene(services, clock);
                scene.Ui.Style.Metrics = font;
                scene.Ui.Style.BoldMetrics = boldFont;
                if (options.Demo) DemoScene.Build(scene);
                else AppScene.Build(scene, new RecordingNotificationService());
                return new PreparedScene(log, font, boldFont, scene);
            });
        }
        finally
        {
            log?.Dispose();
        }
    }
}
