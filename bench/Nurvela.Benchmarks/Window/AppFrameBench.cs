using System.Globalization;
using Nurvela.App;
using Nurvela.Desktop.Window;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Scenes;
using Nurvela.Ui;
using Raylib_cs;
using Nurvela.Notifications;

namespace Nurvela.Benchmarks.Window;

/// <summary>
/// CPU per frame of the app's idle main screen in one window, uncapped, measured side by side in alternating
/// blocks: the bare loop (clear and present), the engine's frame alone, the same frame's draw list replayed
/// straight into raylib every frame, the whole frame drawn whole (engine and replay: the engine's own cost), and
/// the whole frame as the window runs it under a software renderer, repainting only what changed.
/// </summary>
internal static class AppFrameBench
{
    public static int Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(450, 800, "Nurvela bench");
        Raylib.SetTargetFPS(0);
        var log = new CapturedLog();
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var font = FontAtlas.Prepare(Path.Combine(assets, "fonts", "DejaVuSans.ttf"), log);
        var bold = FontAtlas.Prepare(Path.Combine(assets, "fonts", "DejaVuSans-Bold.ttf"), log);
        font.Upload();
        bold.Upload();
        // As the window draws under a software renderer (only what changed), and with every command drawn.
        var renderer = new RaylibRenderer(font, bold, log) { KeepsFrames = true };
        var straight = new RaylibRenderer(font, bold, log);
        renderer.Fit(450, 800);
        straight.Fit(450, 800);

        var services = new PlatformServices(log, new FixedDataFolder(Directory.CreateTempSubdirectory("nurvela-frame-").FullName),
            new RecordingBrowser(), new SeededRandom(1), new FolderResources(assets, log),
            new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "data"), log), new RecordingClipboard());
        var scene = new Scene(services, new SystemClock()) { Screen = ScreenMetrics.Full(450, 800) };
        scene.Ui.Style.Metrics = font;
        scene.Ui.Style.BoldMetrics = bold;
        AppScene.Build(scene, new RecordingNotificationService());
        var loop = new FrameLoop(scene);
        loop.Begin();
        // Until every picture has arrived the frames are not the steady ones.
        for (var i = 0; i < 30; i++) FrameTiming.Present(renderer, loop.Frame(InputState.Idle));
        renderer.FinishLoading();
        straight.FinishLoading();
        var replay = new DrawList();

        double bare = 0, engine = 0, replayed = 0, whole = 0, changed = 0;
        const int block = 50;
        for (var done = 0; done < frames; done += block)
        {
            bare += FrameTiming.Measure(block, () =>
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Raylib_cs.Color(8, 6, 20, 255));
                Raylib.EndDrawing();
            });
            engine += FrameTiming.Measure(block, () => loop.Frame(InputState.Idle));
            replay.CopyFrom(loop.DrawList);
            replayed += FrameTiming.Measure(block, () => FrameTiming.Present(straight, replay));
            whole += FrameTiming.Measure(block, () => FrameTiming.Present(straight, loop.Frame(InputState.Idle)));
            changed += FrameTiming.Measure(block, () => FrameTiming.Present(renderer, loop.Frame(InputState.Idle)));
        }
        Raylib.CloseWindow();

        void Line(string name, double seconds, double baseline) =>
            Console.WriteLine(FormattableString.Invariant($"{name,-44} {seconds / frames * 1000,7:F3} ms CPU/frame   ratio {seconds / baseline:F2}"));
        Console.WriteLine("## CPU per frame, the app's idle main screen, uncapped, 450x800");
        Line("bare loop: clear and present", bare, bare);
        Line("the engine's frame alone", engine, bare);
        Line("replay of that frame's draw list, drawn whole", replayed, bare);
        Line("engine and drawing, drawn whole", whole, bare);
        Line("engine and drawing, repainting what changed", changed, bare);
        Console.WriteLine(FormattableString.Invariant($"engine and drawing against the replay of its list: ratio {whole / replayed:F2}"));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) loop.Frame(InputState.Idle);
        Console.WriteLine(FormattableString.Invariant($"the engine's frame allocates {(GC.GetAllocatedBytesForCurrentThread() - allocated) / 100.0:F0} bytes"));
        Console.WriteLine(FormattableString.Invariant($"({loop.DrawList.Commands.Count} draw commands a frame, {frames} frames each)"));
        return 0;
    }
}
