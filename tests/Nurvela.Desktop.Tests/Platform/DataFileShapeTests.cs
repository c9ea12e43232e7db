using System.Diagnostics;
using System.Text;
using Nurvela.App;
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Notifications;
using Nurvela.People;
using Nurvela.Scenes;
using Nurvela.Settings;
using Nurvela.TestSupport;
using Nurvela.Ui;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>
/// Every file the app keeps in its data folder, replaced by each thing a user, a crash or a hostile tester can
/// leave there. The start (the lock, the window file, the settings, the schedule, the scene with save file,
/// people and birth place) finishes, each file is written again as a session would, and nothing is lost: what
/// cannot be used is reported and kept aside or left for the next write to replace, never followed, waited on or
/// overwritten unseen; a byte-order mark is read as if it were not there.
/// </summary>
[Collection("StaticState")]
public sealed class DataFileShapeTests
{
    public enum Shape { LinkLoop, DanglingLink, Fifo, DevZero, Folder, OverCap, ByteOrderMark, MemberTwice, WrongTypes }

    private static readonly DateTime Now = new(2026, 12, 22, 10, 0, 0);

    /// <summary>One file of ours: its cap, a valid content, the same with a member twice, and one of the wrong types.</summary>
    private sealed record OurFile(string Name, long Limit, string Valid, string Twice, string WrongTypes, string? Companion = null);

    private const string SaveRecord =
        """{"dogumYili":29,"dogumAyi":2,"dogumGunu":6,"dogumSaati":14,"dogumDakikasi":5,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":3,"backgroundIndex":1,"burc":4,"yukselen":7}""";

    private static readonly Dictionary<string, OurFile> Files = new OurFile[]
    {
        new(GeneralController.SaveFileName, GeneralController.SaveFileLimit, SaveRecord,
            """{"state":1,"viewCount":3,"state":0}""", """["dogumYili", 29]"""),
        new(GeneralController.SaveYearFileName, 1024, """{"year": 2026}""", """{"year": 2026, "year": 2020}""", """{"year": "2026"}""",
            Companion: GeneralController.SaveFileName),
        new(AppSettingsLoader.FileName, AppSettingsLoader.FileLimit, """{"RatingLink": "https://nurvela.app/r"}""",
            """{"RatingLink": "https://nurvela.app/r", "ratinglink": "https://nurvela.app/s"}""", """{"ConnectivityTimeoutSeconds": "on"}"""),
        new(WindowPlacement.FileName, WindowPlacement.FileLimit, """{"x":1,"y":2,"width":800,"height":600}""",
            """{"x":1,"y":2,"width":800,"height":600,"x":3}""", """{"x":1,"y":2,"width":"800","height":600}"""),
        new(ProfileStore.FileName, ProfileStore.FileLimit, Person("\"Ayşe\""), Person("\"Ayşe\", \"name\": \"Can\""), Person("[\"Ayşe\"]")),
        new(BirthPlaceStore.FileName, BirthPlaceStore.FileLimit, """{"plate":34}""", """{"plate":34,"plate":6}""", """{"plate":"34"}"""),
        new(NotificationScheduleFile.FileName, NotificationScheduleFile.FileLimit, Schedule("\"n\""), Schedule("\"n\", \"name\": \"m\""), Schedule("3")),
        new(DesktopSetup.LockFileName, 1024, "", "", ""),
        new(EntryStore.FileName, EntryStore.FileLimit, Entry("1990"), Entry("1990, \"year\": 1991"), Entry("\"1990\"")),
    }.ToDictionary(f => f.Name);

    private static string Entry(string year) =>
        $$"""{"year": {{year}}, "month": 4, "day": 9, "hour": 7, "minute": 30, "burc": "Yay", "yukselen": "Kova", "burcChosen": true, "yukselenChosen": true}""";

    private static string Person(string name) =>
        $$"""{"profiles": [{"id": "a1", "name": {{name}}, "year": 1990, "month": 3, "day": 21, "hour": 7, "minute": 5, "burc": "Koç", "yukselen": "Yay"}]}""";

    private static string Schedule(string name) =>
        $$"""{"notifications": [{"name": {{name}}, "due": "2026-12-23T10:00:00.0000000Z", "title": "Nurvela", "text": "Falınız hazır."}]}""";

    public static TheoryData<string, Shape> Cases()
    {
        var cases = new TheoryData<string, Shape>();
        foreach (var name in Files.Keys)
            foreach (var shape in Enum.GetValues<Shape>())
                cases.Add(name, shape);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_app_starts_and_nothing_is_lost(string name, Shape shape)
    {
        var folder = ScratchFolder.Create("nurvela-shape-");
        var file = Files[name];
        var path = Path.Combine(folder, name);
        if (file.Companion is { } companion) File.WriteAllText(Path.Combine(folder, companion), Files[companion].Valid);
        var planted = Plant(path, shape, file);
        var log = new CapturedLog();

        var (lockHeld, entries) = Within(() => StartAndWrite(folder, log));

        Assert.True(lockHeld, "the lock was not taken");
        var mentioned = entries.Any(e => e.Level != LogLevel.Info && e.Message.Contains(name, StringComparison.Ordinal));
        var kept = AtomicFile.KeptAside(path);
        var isLock = name == DesktopSetup.LockFileName;
        switch (shape)
        {
            case Shape.ByteOrderMark:
                Assert.False(mentioned, string.Join("\n", entries));
                Assert.Empty(kept);
                break;
            case Shape.Folder:
                Assert.True(mentioned);
                Assert.Contains(kept.Append(path), at => File.Exists(Path.Combine(at, "inside.txt")) && File.ReadAllText(Path.Combine(at, "inside.txt")) == "kept");
                break;
            case Shape.OverCap or Shape.MemberTwice or Shape.WrongTypes when !isLock:
                Assert.True(mentioned, string.Join("\n", entries));
                // Read and set aside, or (the user's settings) left where they are: the bytes are somewhere, whole.
                Assert.Contains(kept.Append(path), at => File.Exists(at) && File.ReadAllBytes(at).AsSpan().SequenceEqual(planted));
                break;
            case Shape.LinkLoop or Shape.DanglingLink or Shape.Fifo or Shape.DevZero:
                Assert.True(mentioned, string.Join("\n", entries));
                // A link is replaced, never written through: the dangling one's target is still not there.
                Assert.False(File.Exists(Path.Combine(folder, "gone", "target")));
                break;
        }
        if (isLock && shape is Shape.OverCap or Shape.MemberTwice or Shape.WrongTypes)
            Assert.Equal(planted, File.ReadAllBytes(path));
        // Nothing half-written stays behind.
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder), e => e.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>Runs <paramref name="action"/> with a deadline, so a read that blocks fails the test instead of hanging it.</summary>
    private static T Within<T>(Func<T> action)
    {
        var task = Task.Run(action);
        Assert.True(task.Wait(TimeSpan.FromSeconds(60)), "the start did not finish");
        return task.Result;
    }

    /// <summary>Puts <paramref name="shape"/> at <paramref name="path"/>; the bytes of a regular file planted, else none.</summary>
    private static byte[] Plant(string path, Shape shape, OurFile file)
    {
        byte[] bytes = [];
        switch (shape)
        {
            case Shape.LinkLoop:
                File.CreateSymbolicLink(path, path);
                break;
            case Shape.DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone", "target"));
                break;
            case Shape.Fifo:
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case Shape.DevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Shape.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                break;
            case Shape.OverCap:
                bytes = Encoding.UTF8.GetBytes(file.Valid + new string(' ', (int)file.Limit + 1));
                break;
            case Shape.ByteOrderMark:
                bytes = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(file.Valid)];
                break;
            case Shape.MemberTwice:
                bytes = Encoding.UTF8.GetBytes(file.Twice);
                break;
            case Shape.WrongTypes:
                bytes = Encoding.UTF8.GetBytes(file.WrongTypes);
                break;
        }
        if (shape is Shape.OverCap or Shape.ByteOrderMark or Shape.MemberTwice or Shape.WrongTypes) File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>What a desktop start reads, then one write of every file a session writes; the lock is held throughout.</summary>
    private static (bool LockHeld, IReadOnlyList<(LogLevel Level, string Message)> Entries) StartAndWrite(string folder, CapturedLog log)
    {
        using var instance = InstanceLock.Take(folder, DesktopSetup.LockFileName, Now, log);
        AtomicFile.RemoveLeftovers(folder, DesktopSetup.DataFiles);
        var placement = WindowPlacement.Load(folder, log);
        var settings = AppSettingsLoader.Load(folder, log);
        var schedule = Path.Combine(folder, NotificationScheduleFile.FileName);
        var pending = NotificationScheduleFile.Load(schedule, log, Now);

        StaticState.Reset();
        var host = new HeadlessHost(folder,
            new MemoryResources().Add("backgrounds", "0", "1").Add("moon", "0", "1", "2", "3", "4", "5", "6", "7"),
            new MemoryTextAssets(), new ManualClock(Now));
        var parts = AppScene.Build(host.Scene, new DeferredNotifications(host.Clock), settings);
        host.Begin();
        host.Frame();

        parts.Controller.SaveHistoryState(parts.Controller.LoadHistoryState() ?? new HistoryState { state = 1 });
        new ProfileStore(folder, log).Save(new ProfileFile { Profiles = [new Profile
        {
            Id = "b2", Name = "Çağrı", Year = 1991, Month = 4, Day = 9, Hour = 7, Minute = 30, Burc = "Koç", Yukselen = "Boğa",
        }] });
        new BirthPlaceStore(folder, log).Save(6);
        NotificationScheduleFile.Save(schedule, pending, log);
        (placement ?? new WindowPlacement(0, 0, 450, 800)).Save(folder, log);
        StaticState.Reset();
        return (instance.Held, [.. log.Entries, .. host.Log.Entries]);
    }
}
