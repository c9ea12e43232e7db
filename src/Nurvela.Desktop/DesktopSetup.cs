using Nurvela.App;
using Nurvela.Desktop.Platform;
using Nurvela.Desktop.Window;
using Nurvela.Engine;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Notifications;
using Nurvela.People;
using Nurvela.Scenes;
using Nurvela.Settings;
using Nurvela.Ui;

namespace Nurvela.Desktop;

/// <summary>
/// Puts the desktop app together for the window: the data folder, the log, the settings, the platform services,
/// the fonts and the scene. The window host runs <see cref="Prepare"/> on a worker while the window opens.
/// </summary>
internal sealed class DesktopSetup : IDisposable
{
    public const string AlreadyRunningMessage = "Nurvela zaten açık.";
    public const string LockFileName = "nurvela.lock";
    public const string LogFileName = "nurvela.log";

    private static readonly string BaseDirectory = AppContext.BaseDirectory;

    private readonly DesktopOptions options;
    private readonly string dataFolder;
    private readonly InstanceLock instanceLock;
    private WindowActivation? activation;
    private readonly bool temporaryFolder;
    private DesktopLog? log;
    private FreedesktopNotifications? display;
    private SystemdUserTimers? timers;
    private NotificationOpening? notifications;
    private WriteBehind? writes;
    private readonly RaylibScreenCapture capture = new(() => PicturesFolder.Find(new ProcessRunner(TimeSpan.FromSeconds(2))));

    /// <summary>Every file the app keeps in its data folder: the start-up sweep removes their leftover temporary files.</summary>
    public static readonly IReadOnlyList<string> DataFiles =
    [
        GeneralController.SaveFileName, GeneralController.SaveYearFileName, AppSettingsLoader.FileName, WindowPlacement.FileName, ProfileStore.FileName,
        BirthPlaceStore.FileName, NotificationScheduleFile.FileName, LockFileName,
    ];

    private DesktopSetup(DesktopOptions options, string dataFolder, InstanceLock instanceLock)
    {
        this.options = options;
        this.dataFolder = dataFolder;
        this.instanceLock = instanceLock;
        // The folder the rules chose could not be made and the session runs in a temporary one: it goes at the end.
        temporaryFolder = dataFolder != DataFolderLocator.Chosen(options.DataDir, Environment.GetEnvironmentVariable);
    }

    /// <summary>
    /// Finds the data folder and takes its lock, which the system releases when the process ends however it
    /// ends; null when another Nurvela holds it. Two windows on one folder would overwrite each other's saves.
    /// The lock's holder alone removes what an earlier run, ended between a write and its rename, left behind.
    /// </summary>
    public static DesktopSetup? Open(DesktopOptions options)
    {
        using var startLog = new DesktopLog((string?)null);
        var dataFolder = DataFolderLocator.Locate(options.DataDir, startLog);
        var instanceLock = InstanceLock.Take(dataFolder, LockFileName, DateTime.Now, startLog);
        return instanceLock.HeldElsewhere ? null : new DesktopSetup(options, dataFolder, instanceLock);
    }

    // The data folder's own tidying: on the preparing worker, before anything there reads or writes a file of the
    // folder (the log included). Before the window was asked for, on the window's thread, it delayed the first
    // frame by some 7 ms.
    private string? TidyDataFolder()
    {
        using var startLog = new DesktopLog((string?)null);
        if (instanceLock.Held && AtomicFile.RemoveLeftovers(dataFolder, DataFiles) is > 0 and var removed)
            startLog.Info($"[DesktopSetup] Removed {removed} temporary file(s) an earlier run left in {dataFolder}.");
        if (AtomicFile.MakePrivate(dataFolder, [.. DataFiles, LogFileName, LogFileName + ".1"]) is > 0 and var tightened)
            startLog.Info($"[DesktopSetup] Made {tightened} file(s) in {dataFolder} readable by their owner alone.");
        var cannotWrite = AtomicFile.CannotWrite(dataFolder, LockFileName);
        if (cannotWrite is not null)
            startLog.Warning($"[DesktopSetup] The data folder {dataFolder} cannot be written ({cannotWrite}); nothing changed in this session is saved.");
        return cannotWrite;
    }

    public HostOptions HostOptions => new()
    {
        Width = options.Width,
        Height = options.Height,
        Frames = options.Frames,
        Screenshot = options.Screenshot,
        ScreenCapture = capture,
        IconPath = AppIcon.Path,
        // A size asked for on the command line wins over the one remembered.
        Placement = options.SizeGiven ? null : LoadPlacement(),
        PlacementClosed = (placement, placementLog) => placement.Save(dataFolder, placementLog),
        ActivationRequested = () => activation?.TakeRequest() == true,
    };

    /// <summary>
    /// True for the data folder every start without --data-dir or NURVELA_DATA_DIR uses: its window answers to the
    /// app's own bus name.
    /// </summary>
    public static bool IsUsualFolder(string dataFolder) =>
        string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)),
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataFolderLocator.Chosen(null,
                name => name == DataFolderLocator.EnvironmentVariable ? null : Environment.GetEnvironmentVariable(name)))),
            StringComparison.Ordinal);

    /// <summary>
    /// What a second start on a folder whose window is open does: asks that window to come to the front, and
    /// where it cannot, says so in a desktop notification as well as on standard output.
    /// </summary>
    public static void AskOpenWindow(DesktopOptions options)
    {
        using var startLog = new DesktopLog((string?)null);
        var dataFolder = DataFolderLocator.Locate(options.DataDir, startLog);
        Console.WriteLine(AlreadyRunningMessage);
        if (WindowActivation.Request(FreedesktopNotifications.SessionBusAddress(), dataFolder, IsUsualFolder(dataFolder), startLog)) return;
        using var display = FreedesktopNotifications.Connect(null, AppIcon.Path, startLog);
        display.ShowAsync(GeneralController.NotificationTitle, AlreadyRunningMessage).Wait(TimeSpan.FromSeconds(3));
    }

    private WindowPlacement? LoadPlacement()
    {
        using var startLog = new DesktopLog((string?)null);
        return WindowPlacement.Load(dataFolder, startLog);
    }

    public PreparedScene Prepare(IClock clock)
    {
        var cannotWrite = TidyDataFolder();
        var appLog = log = new DesktopLog(Path.Combine(dataFolder, LogFileName));
        if (instanceLock.Held) activation = WindowActivation.Serve(FreedesktopNotifications.SessionBusAddress(), dataFolder, IsUsualFolder(dataFolder), appLog);
        // The two atlases are rasterised on the CPU, each on a worker of its own, while the scene is built: the scene
        // needs no font until the window lays it out.
        var fonts = Path.Combine(BaseDirectory, "assets", "fonts");
        var font = Task.Run(() => FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans.ttf"), appLog));
        var boldFont = Task.Run(() => FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans-Bold.ttf"), appLog));
        var settings = AppSettingsLoader.Load(dataFolder, appLog);
        var browser = new XdgBrowser(appLog);
        var services = new PlatformServices(
            appLog,
            new FixedDataFolder(dataFolder),
            browser,
            new SeededRandom(),
            new FolderResources(Path.Combine(BaseDirectory, "assets"), appLog),
            new FolderTextAssets(Path.Combine(BaseDirectory, "data"), appLog),
            new RaylibClipboard()) { ScreenCapture = capture };
        capture.Log = appLog;
        writes = services.Writes;
        var scene = new Scene(services, clock);
        if (options.Demo) DemoScene.Build(scene);
        else
        {
            // Asking the bus and systemd takes a connection and a child process: the window opens without them, and
            // what the app asks meanwhile waits for the center.
            var waiting = new DeferredNotifications(clock);
            notifications = new NotificationOpening(waiting, () => OpenNotifications(appLog, clock), appLog);
            var controller = AppScene.Build(scene, waiting, settings).Controller;
            browser.Failed = reason => scene.MainThread.Post(() => controller.ReportLinkFailure(reason));
            if (cannotWrite is not null) scene.MainThread.Post(() => controller.ShowLongNotice(GeneralController.DataFolderReadOnlyNotice));
            else if (temporaryFolder) scene.MainThread.Post(() => controller.ShowLongNotice(GeneralController.TemporaryDataFolderNotice));
        }
        return new PreparedScene(appLog, font.GetAwaiter().GetResult(), boldFont.GetAwaiter().GetResult(), scene, WindowReady: notifications is null ? null : notifications.Start);
    }

    /// <summary>The desktop's notifications: the session bus's server, and the user's timers where systemd has them.</summary>
    private NotificationCenter OpenNotifications(ILog appLog, IClock clock)
    {
        display = FreedesktopNotifications.Connect(null, AppIcon.Path, appLog);
        if (SystemdUserTimers.MayBeReachable(Environment.GetEnvironmentVariable))
            timers = SystemdUserTimers.Detect(new ProcessRunner(TimeSpan.FromSeconds(10)), SelfCommand.Current(), appLog, dataFolder);
        else
            appLog.Info("[Notifications] No systemd user manager here (neither XDG_RUNTIME_DIR nor DBUS_SESSION_BUS_ADDRESS is set).");
        return new NotificationCenter(timers, display, Path.Combine(dataFolder, NotificationScheduleFile.FileName), appLog, clock, writes);
    }

    public void Dispose()
    {
        // A run too short for the center to have come still hands it the reminders it asked for.
        notifications?.Finish();
        // What that hand-over wrote, after everything the scene wrote, is on the disk before the process ends.
        writes?.Flush();
        // Timers asked for in the last moments (leaving a preview, then closing) are made before the process ends.
        timers?.Drain(TimeSpan.FromSeconds(10));
        display?.Dispose();
        activation?.Dispose();
        log?.Dispose();
        instanceLock.Dispose();
        if (!temporaryFolder) return;
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The system cleans its temporary folder in time.
        }
    }
}
