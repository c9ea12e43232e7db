using Raylib_cs;

namespace Nurvela.Benchmarks.Window;

/// <summary>The baseline window: the same size and flags as the app's, it only clears the screen.</summary>
internal static class BareWindow
{
    public static int Run(int frames, int width = 450, int height = 800)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "Nurvela");
        Raylib.SetTargetFPS(60);
        for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(8, 6, 20, 255));
            Raylib.EndDrawing();
            // As the app's start-up trace says it: a bare window is complete at its first frame.
            if (i == 0 && Environment.GetEnvironmentVariable("NURVELA_STARTUP_TRACE") is { Length: > 0 })
                Console.Error.WriteLine($"startup: complete frame 1 presented at {System.Diagnostics.Stopwatch.GetTimestamp()}");
        }
        Raylib.CloseWindow();
        return 0;
    }
}
