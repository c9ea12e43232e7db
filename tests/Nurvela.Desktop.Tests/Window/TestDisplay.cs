using System.Diagnostics;
using System.Globalization;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>
/// The display the window tests use: the one in DISPLAY, or, on a machine without one, a private Xvfb started
/// for this test run (with -noreset, so it does not reset itself between windows) and stopped when the run ends.
/// </summary>
internal static class TestDisplay
{
    private static readonly Lazy<(string? Name, string? Problem)> Display = new(Provide);

    /// <summary>Why no display can be had, or null when one can.</summary>
    public static string? Unavailable => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || OnPath("Xvfb")
        ? null
        : "The window tests need a display or Xvfb: apt-get install xvfb (.ci/run installs it).";

    /// <summary>The display's name, started on first use.</summary>
    public static string Name => Display.Value.Name ?? throw new InvalidOperationException(Display.Value.Problem);

    private static (string?, string?) Provide()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display) return (display, null);
        if (Unavailable is { } problem) return (null, problem);
        for (var number = 70 + Environment.ProcessId % 20; number < 200; number++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock")) continue;
            var name = ":" + number.ToString(CultureInfo.InvariantCulture);
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { name, "-noreset", "-nolisten", "tcp", "-screen", "0", "1280x1024x24" }) start.ArgumentList.Add(arg);
            var server = Process.Start(start)!;
            for (var i = 0; i < 100 && !server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}"); i++) Thread.Sleep(50);
            if (server.HasExited) continue;
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                try
                {
                    server.Kill();
                }
                catch (InvalidOperationException)
                {
                }
            };
            return (name, null);
        }
        return (null, "No free display number for a private Xvfb.");
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
