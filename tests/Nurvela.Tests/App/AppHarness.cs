using System.Text;
using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Fortune;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Engine.Ui;
using Nurvela.Scenes;
using Nurvela.Tests.Ads;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Tests.App;

/// <summary>The whole app on the headless host, with small sentence files and a data folder of its own.</summary>
internal sealed class AppHarness : IDisposable
{
    public static readonly DateTime Start = new(2026, 12, 22, 10, 0, 0);

    private AppHarness(HeadlessHost host, AppScene.Parts parts, INotificationService notifications, string dataFolder)
    {
        Host = host;
        Parts = parts;
        Service = notifications;
        DataFolder = dataFolder;
    }

    public HeadlessHost Host { get; }
    public AppScene.Parts Parts { get; }
    public INotificationService Service { get; }
    public RecordingNotificationService Notifications => (RecordingNotificationService)Service;
    public string DataFolder { get; }
    public GeneralController Gc => Parts.Controller;
    public UIScreenController Screens => Parts.Screens;
    public string SavePath => Path.Combine(DataFolder, "save.dat");

    /// <summary>Builds and starts the app; <paramref name="dataFolder"/> lets a test start it again on the same files.</summary>
    /// <param name="ads">The ad network; by default a scripted one that loads nothing until a test says so.</param>
    /// <param name="houseAds">Use the app's own house-ad network instead, set up by <paramref name="beforeStart"/>.</param>
    /// <param name="notifications">The notification service to build the app with; a recording one by default.</param>
    /// <param name="runWrite">Writes the files on a worker, as the window does, each through this; at once without it.</param>
    public static AppHarness Create(string? dataFolder = null, DateTime? now = null, string? saveFile = null, IAdNetwork? ads = null,
        bool houseAds = false, Action<Engine.Scene>? beforeStart = null, Func<HeadlessHost, INotificationService>? notifications = null,
        Action<MemoryTextAssets>? moreTexts = null, Action<string, Action>? runWrite = null)
    {
        StaticState.Reset();
        dataFolder ??= OwnFolder();
        if (saveFile is not null) File.WriteAllText(Path.Combine(dataFolder, "save.dat"), saveFile);
        var resources = new MemoryResources()
            .Add("backgrounds", "0", "1", "2", "3")
            .Add("moon", "0", "1", "2", "3", "4", "5", "6", "7");
        var texts = new MemoryTextAssets()
            .Add(SentenceFiles.Gunluk, Lines("Bugün <haftaBugunu> size iyi gelecek.", "İçinizdeki ses doğruyu söylüyor."))
            .Add(SentenceFiles.Haftalik, Lines("<haftasinda> <burclar> için yeni kapılar açılıyor."))
            .Add(SentenceFiles.Aylik, Lines("<ayinda> işler yoluna giriyor."))
            .Add(SentenceFiles.Yillik, Lines("<yilinda> <burclar> rahatlıyor."))
            .Add(SentenceFiles.DogumHaritasi, Lines("Sabırlısınız.", "Cesursunuz.", "Meraklısınız."))
            .Add(SentenceFiles.Isimler, Lines("Ayşe", "Mehmet"));
        moreTexts?.Invoke(texts);
        var host = new HeadlessHost(dataFolder, resources, texts, new ManualClock(now ?? Start), runWrite);
        var service = notifications?.Invoke(host) ?? new RecordingNotificationService();
        var parts = AppScene.Build(host.Scene, service, adNetwork: houseAds ? null : ads ?? new ScriptedAdNetwork());
        beforeStart?.Invoke(host.Scene);
        host.Begin();
        host.Frame();
        return new AppHarness(host, parts, service, dataFolder);
    }

    /// <summary>
    /// A fresh data folder, removed when the test run ends: a test may build the app again on it after the first
    /// harness is gone, to see what survives a restart.
    /// </summary>
    private static string OwnFolder() => ScratchFolder.Create("nurvela-app-");

    public string CurrentScreen => Screens.currentUIScreen?.id ?? "";

    /// <summary>Lets every running slide finish.</summary>
    public void Settle() => Host.RunFor(1.0);

    public void Click(string name)
    {
        Host.Click(name);
        Settle();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds: for work that finishes on another thread.</summary>
    public void FramesUntil(Func<bool> done, string what)
    {
        for (var i = 0; i < 5000 && !done(); i++)
        {
            Thread.Sleep(1);
            Host.Frame();
        }
        Assert.True(done(), $"never happened: {what}");
    }

    /// <summary>Requests the daily reading, waits out the countdown and opens it.</summary>
    public void OpenReading()
    {
        Click("GunlukButton");
        Host.RunFor(121);
        Click("ShowFortuneButton");
    }

    public Dropdown Dropdown(string name) => Host.Widget<Dropdown>(name);

    public bool Active(string name) => Host.Find(name).ActiveInHierarchy;

    public void Dispose() => StaticState.Reset();

    private static byte[] Lines(params string[] lines) => Encoding.UTF8.GetBytes(string.Join("\n", lines) + "\n");
}
