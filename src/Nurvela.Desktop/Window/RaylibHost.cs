using System.Runtime.InteropServices;
using Nurvela.Engine;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>
/// The desktop window. Three sections, as every raylib program: initialisation (window, font, scene),
/// the update-and-draw loop (input → frame → draw), and de-initialisation (scene end, textures, window).
/// </summary>
public sealed class RaylibHost
{
    public const int DefaultWidth = 450;
    public const int DefaultHeight = 800;

    /// <summary>
    /// The window size asked for, made to fit the screen (keeping its shape) when it is larger: X servers refuse
    /// or crash on windows of tens of thousands of pixels. Says so on standard error when it shrinks it.
    /// </summary>
    public static (int Width, int Height) FitToScreen(int width, int height, int screenWidth, int screenHeight)
    {
        // Without a known screen, the largest common monitor.
        if (screenWidth <= 0 || screenHeight <= 0) (screenWidth, screenHeight) = (7680, 4320);
        if (width <= screenWidth && height <= screenHeight) return (width, height);
        var scale = Math.Min((double)screenWidth / width, (double)screenHeight / height);
        var fitted = (Math.Max(90, (int)(width * scale)), Math.Max(160, (int)(height * scale)));
        Console.Error.WriteLine($"nurvela: a window of {width}x{height} does not fit the screen ({screenWidth}x{screenHeight}); "
            + $"opening it at {fitted.Item1}x{fitted.Item2}.");
        return fitted;
    }

    private static unsafe Image? LoadIcon(string? path)
    {
        if (path is null || !File.Exists(path)) return null;
        var image = Raylib.LoadImage(path);
        if (image.Data is null) return null;
        // Window managers want a plain 8-bit RGBA picture.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return image;
    }

    /// <summary>Runs the window until it is closed, the app quits, or the scripted number of frames has run.</summary>
    public static int Run(HostOptions options, Func<IClock, PreparedScene> prepare)
    {
        // Initialisation. Opening the window is the slowest step and needs no app code, so the app (settings,
        // font atlas, sentence files, saved state, start-up steps) is prepared on a worker meanwhile; none of that
        // touches the graphics context, and the scene is handed over whole before its first frame.
        // raylib's informational lines would fill stdout; set before any raylib call, on this thread or the workers'.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // A termination request (a session ending, Ctrl+C, kill) ends the loop like the close button, so the scene
        // ends and saves as it always does; with --screenshot the frame it stops on is the picture. It is taken
        // from the start: one that comes while the window opens is kept for the first frame.
        var terminate = 0;
        void Terminate(PosixSignalContext context)
        {
            context.Cancel = true;
            Interlocked.Exchange(ref terminate, 1);
        }
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);

        var clock = new SystemClock();
        var preparing = Task.Run(() =>
        {
            var prepared = prepare(clock);
            // Laid out for the window it will open in, so the first frame needs no second layout.
            var (width, height) = WindowMinimum.Grow(options.Placement?.Width ?? options.Width, options.Placement?.Height ?? options.Height);
            prepared.Scene.Screen = ScreenMetrics.Full(width, height);
            prepared.Scene.Ui.Style.Metrics = prepared.Font;
            prepared.Scene.Ui.Style.BoldMetrics = prepared.BoldFont;
            var frameLoop = new FrameLoop(prepared.Scene);
            frameLoop.Begin();
            // One frame of the engine alone (no drawing) also runs here, so the frame path is compiled before the
            // window's first frame needs it; its pictures start decoding at once.
            var firstFrame = frameLoop.Frame(Engine.Input.InputState.Idle);
            var renderer = new RaylibRenderer(prepared.Font, prepared.BoldFont, prepared.Log);
            renderer.Fit(width, height);
            renderer.Prefetch(firstFrame);
            return new Prepared(prepared, frameLoop, renderer);
        });
        var icon = Task.Run(() => new DecodedPicture(LoadIcon(options.IconPath)));
        using var probe = DisplayProbe.Open();
        if (probe is null)
        {
            Console.Error.WriteLine("nurvela: no display to open a window on (is DISPLAY set? on a machine without one, run it under Xvfb).");
            return 1;
        }
        var placement = options.Placement?.OnScreen(probe.ScreenWidth, probe.ScreenHeight);
        // Grown to a readable size first: a screen smaller than that still gets a window that fits it.
        var (askedWidth, askedHeight) = WindowMinimum.Grow(placement?.Width ?? options.Width, placement?.Height ?? options.Height, say: placement is null);
        var (windowWidth, windowHeight) = FitToScreen(askedWidth, askedHeight, probe.ScreenWidth, probe.ScreenHeight);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(windowWidth, windowHeight, "Nurvela");
        probe.Dispose();
        if (!Raylib.IsWindowReady())
        {
            // The display went away or refused us between the probe and here; raylib would crash on the next call.
            Console.Error.WriteLine("nurvela: the window could not be opened on this display.");
            return 1;
        }
        var minimum = new WindowMinimum();
        minimum.Apply(windowWidth, windowHeight);
        if (placement is { } where) Raylib.SetWindowPosition(where.X, where.Y);
        if (icon.GetAwaiter().GetResult().Image is { } picture)
        {
            Raylib.SetWindowIcon(picture);
            Raylib.UnloadImage(picture);
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.TargetFps);

        PreparedScene prepared;
        FrameLoop loop;
        RaylibRenderer renderer;
        try
        {
            (prepared, loop, renderer) = preparing.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            // Nothing to show without a scene: say why in one line, keep the details for whoever reads stderr.
            Console.Error.WriteLine($"nurvela: the app could not start: {e.Message}");
            Console.Error.WriteLine(e);
            Raylib.CloseWindow();
            return 1;
        }
        var (log, font, boldFont, scene, windowReady) = prepared;
        font.Upload();
        boldFont.Upload();
        renderer.KeepsFrames = GraphicsDriver.IsSoftware();
        var trace = StartupTrace.FromEnvironment();

        windowReady?.Invoke();
        // The update-and-draw loop.
        var frame = 0;
        var pointer = new PointerShape();
        var server = RawButtonWatch.Open();
        if (server is null) log.Info("[Window] No XInput 2 here: a click whose press and release come together may be missed.");
        using var input = new RaylibInput(server);
        while (!Raylib.WindowShouldClose() && !scene.QuitRequested)
        {
            var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            minimum.Apply(width, height);
            renderer.Fit(width, height);
            // The canvas is the whole safe area on a desktop: nothing covers part of a window.
            scene.Screen = ScreenMetrics.Full(width, height);
            if (options.ActivationRequested?.Invoke() == true)
            {
                // A second start asked for this window: it comes back from the task bar and to the front.
                if (Raylib.IsWindowMinimized()) Raylib.RestoreWindow();
                Raylib.SetWindowFocused();
                log.Info("[Window] Brought to the front for a second start.");
            }
            var drawList = loop.Frame(input.Read(renderer));
            pointer.Show(scene.Ui.PointerOverClickable);
            frame++;
            var last = (options.Frames is { } limit && frame >= limit) || Volatile.Read(ref terminate) == 1;

            Raylib.BeginDrawing();
            renderer.Draw(drawList);
            options.ScreenCapture?.Serve(font, boldFont);
            if (last && options.Screenshot is { } file)
            {
                // A picture still loading would be missing from the shot: finish it and draw again.
                if (renderer.FinishLoading()) renderer.Draw(drawList);
                Screenshot.Save(file, log);
            }
            Raylib.EndDrawing();
            trace?.Presented(frame, renderer.PicturesPending);
            if (last) break;
        }

        // De-initialisation.
        var position = Raylib.GetWindowPosition();
        options.PlacementClosed?.Invoke(
            new Platform.WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), log);
        scene.End();
        renderer.Dispose();
        font.Dispose();
        boldFont.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    // A class, not a tuple: a task of a tuple has no precompiled code and was compiled while the window opened.
    private sealed record Prepared(PreparedScene Scene, FrameLoop Loop, RaylibRenderer Renderer);
}
