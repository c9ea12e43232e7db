using Nurvela.Desktop.Window;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Scenes;
using Raylib_cs;

namespace Nurvela.Benchmarks.Window;

/// <summary>
/// CPU per frame of the demo scene, engine and drawing, against replaying the same frame's draw list straight
/// into raylib with the engine idle: the difference is the engine's own update, layout and draw-list work.
/// Runs uncapped (target 0 fps) and alternates blocks of frames so both sides see the same machine.
/// </summary>
internal static class FrameCostBench
{
    public static int Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 600;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(450, 800, "Nurvela bench");
        Raylib.SetTargetFPS(0);
        var log = new CapturedLog();
        var font = FontAtlas.Prepare(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf"), log);
        font.Upload();
        var renderer = new RaylibRenderer(font, font, log);
        renderer.Fit(450, 800);

        var services = new PlatformServices(log, new FixedDataFolder(Path.GetTempPath()), new RecordingBrowser(), new SeededRandom(1),
            new FolderResources(Path.Combine(AppContext.BaseDirectory, "assets"), log), new MemoryTextAssets(), new RecordingClipboard());
        var scene = new Scene(services, new SystemClock());
        scene.Ui.Style.Metrics = font;
        DemoScene.Build(scene);
        var loop = new FrameLoop(scene);
        loop.Begin();
        var replay = new DrawList();
        foreach (var command in loop.Frame(InputState.Idle).Commands) replay.Add(command);

        double engineCpu = 0, replayCpu = 0;
        const int block = 50;
        for (var done = 0; done < frames; done += block)
        {
            engineCpu += FrameTiming.Measure(block, () =>
            {
                var list = loop.Frame(InputState.Idle);
                FrameTiming.Present(renderer, list);
            });
            replayCpu += FrameTiming.Measure(block, () => FrameTiming.Present(renderer, replay));
        }
        Raylib.CloseWindow();

        Console.WriteLine("## CPU per frame, demo scene");
        Console.WriteLine(FormattableString.Invariant($"replay of the draw list   {replayCpu / frames * 1000,7:F3} ms CPU/frame   ratio 1.00"));
        Console.WriteLine(FormattableString.Invariant($"engine frame + drawing    {engineCpu / frames * 1000,7:F3} ms CPU/frame   ratio {engineCpu / replayCpu:F2}"));
        Console.WriteLine(FormattableString.Invariant($"({replay.Commands.Count} draw commands a frame, {frames} frames each)"));
        return 0;
    }
}
