using System.Diagnostics;
using Nurvela.Desktop.Window;
using Nurvela.Engine.Graphics;
using Raylib_cs;

namespace Nurvela.Benchmarks.Window;

/// <summary>What the in-window frame benchmarks share: presenting a draw list, and the CPU a block of frames takes.</summary>
internal static class FrameTiming
{
    public static void Present(RaylibRenderer renderer, DrawList list)
    {
        Raylib.BeginDrawing();
        renderer.Draw(list);
        Raylib.EndDrawing();
    }

    /// <summary>The process's CPU seconds, on every thread, over <paramref name="frames"/> runs of <paramref name="frame"/>.</summary>
    public static double Measure(int frames, Action frame)
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        var before = process.TotalProcessorTime;
        for (var i = 0; i < frames; i++) frame();
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds;
    }
}
