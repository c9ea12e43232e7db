using System.Diagnostics;
using System.Globalization;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Notifications;
using Nurvela.Scenes;

namespace Nurvela.Benchmarks.App;

/// <summary>
/// How long the "Yorumu Aç" click holds the scene's thread (the time its frame waits), with the save file and the
/// notification schedule written at once on that thread (the baseline) and handed to the file worker, measured in
/// alternating blocks on one data folder on the real disk. Each click starts from a pending request whose wait is
/// over; the worker is drained between clicks, outside the timing.
/// </summary>
internal static class ClickWritesBench
{
    private const string Pending =
        """{"dogumYili":29,"dogumAyi":2,"dogumGunu":6,"dogumSaati":14,"dogumDakikasi":5,"falTipi":0,"timeToShowFortune":"12/31/2026 10:00:00","state":0,"viewCount":3,"backgroundIndex":1,"burc":4,"yukselen":7}""";

    public static int Run(string[] args)
    {
        var clicks = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var folder = args.Length > 1 ? args[1] : Directory.CreateTempSubdirectory("nurvela-click-").FullName;
        var atOnce = Open(Path.Combine(folder, "at-once"), worker: false);
        var behind = Open(Path.Combine(folder, "worker"), worker: true);
        var onFrame = new List<double>();
        var offFrame = new List<double>();
        const int block = 20;
        for (var done = 0; done < clicks; done += block)
        {
            onFrame.AddRange(Clicks(atOnce, block));
            offFrame.AddRange(Clicks(behind, block));
        }

        double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
        var baseline = Median(onFrame);
        Console.WriteLine($"## The \"Yorumu Aç\" click on the scene's thread, {clicks} clicks each, data folder {folder}");
        foreach (var (name, times) in new[] { ("writes at once, on the frame (baseline)", onFrame), ("writes on the file worker", offFrame) })
            Console.WriteLine(FormattableString.Invariant($"{name,-44} median {Median(times),7:F3} ms   ratio {Median(times) / baseline:F2}"));
        return 0;
    }

    private static HeadlessHost Open(string folder, bool worker)
    {
        Directory.CreateDirectory(folder);
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var log = new CapturedLog();
        var host = new HeadlessHost(folder, new FolderResources(assets, log), new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "data"), log),
            new ManualClock(new DateTime(2027, 1, 1, 12, 0, 0)), worker ? (_, write) => write() : null);
        var schedule = Path.Combine(folder, NotificationScheduleFile.FileName);
        AppScene.Build(host.Scene, new NotificationCenter(null, new NoServer(), schedule, host.Log, host.Clock, host.Services.Writes));
        host.Begin();
        host.Frame();
        return host;
    }

    /// <summary>The time each of <paramref name="count"/> clicks held the scene's thread, in milliseconds.</summary>
    private static IEnumerable<double> Clicks(HeadlessHost host, int count)
    {
        var controller = host.Scene.FindComponents<Nurvela.App.GeneralController>().Single();
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            host.Services.Writes.Flush();
            File.WriteAllText(controller.SaveFilePath, Pending);
            var started = Stopwatch.GetTimestamp();
            controller.ShowFortuneClicked();
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        return times;
    }

    private sealed class NoServer : INotificationDisplay
    {
        public bool Available => false;

        public void Show(string title, string text) { }
    }
}
