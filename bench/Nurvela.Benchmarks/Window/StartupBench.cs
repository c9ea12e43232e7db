using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nurvela.Benchmarks.Window;

/// <summary>
/// Start-up: the app's first complete frame (the first one presented with no picture still decoding) against the
/// bare window's first frame, each a whole process, started in turn; the times come from the processes' own
/// start-up trace on the machine's monotonic clock, against the moment the benchmark started them. Reports the
/// median, 95th percentile and maximum of the ratios taken start by start, and how many starts showed their pictures
/// later than frame 4. Then peak memory over 120 frames. <c>startup [ROUNDS] [PROGRAM] [PROFILES]</c>: another
/// build's nurvela.dll, or a program such as the NativeAOT executable of the Debian package, runs in turn with this
/// one; a people file, when given, is every start's profiles.json (a name in another alphabet on the main screen).
/// </summary>
internal static partial class StartupBench
{
    private const int LateAfterFrame = 4;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 30;
        var baseDir = AppContext.BaseDirectory;
        var self = Path.Combine(baseDir, "Nurvela.Benchmarks.dll");
        string[] builds = [Path.Combine(baseDir, "nurvela.dll"), .. args.Length > 1 ? [Path.GetFullPath(args[1])] : Array.Empty<string>()];
        // An assembly runs on the runtime; anything else is a program of its own.
        string[] App(string build, params string[] arguments) =>
            build.EndsWith(".dll", StringComparison.Ordinal) ? ["dotnet", build, .. arguments] : [build, .. arguments];
        var dataDir = Directory.CreateTempSubdirectory("nurvela-bench-").FullName;
        if (args.Length > 2) File.Copy(args[2], Path.Combine(dataDir, "profiles.json"));

        var bare = new List<double>();
        var complete = builds.Select(_ => new List<double>()).ToArray();
        var ratios = builds.Select(_ => new List<double>()).ToArray();
        var late = new int[builds.Length];
        var failed = new int[builds.Length + 1];
        // The first round warms the disk cache and is not counted.
        for (var round = 0; round <= rounds; round++)
        {
            if (Start(["dotnet", self, "bare-window", "1"]) is not var (_, bareMs))
            {
                failed[^1]++;
                continue;
            }
            for (var b = 0; b < builds.Length; b++)
            {
                if (Start(App(builds[b], "--frames", "30", "--data-dir", dataDir)) is not var (frame, appMs))
                {
                    failed[b]++;
                    continue;
                }
                if (round == 0) continue;
                if (frame > LateAfterFrame) late[b]++;
                complete[b].Add(appMs);
                ratios[b].Add(appMs / bareMs);
            }
            if (round > 0) bare.Add(bareMs);
        }

        Console.WriteLine($"## First complete frame against the bare window's first frame ({rounds} starts each, in turn)");
        Console.WriteLine(FormattableString.Invariant($"{"bare window, frame 1",-28} median {ProcessRuns.Median(bare),5:F0} ms") + Failed(failed[^1]));
        for (var b = 0; b < builds.Length; b++)
        {
            var sorted = ratios[b].Order().ToArray();
            Console.WriteLine(FormattableString.Invariant(
                $"{builds[b]}: median {ProcessRuns.Median(complete[b]),5:F0} ms; ratio median {ProcessRuns.Median(ratios[b]):F2}, 95th percentile {Percentile(sorted, 0.95):F2}, max {sorted.LastOrDefault():F2}; {late[b]} start(s) with pictures later than frame {LateAfterFrame}")
                + Failed(failed[b]));
        }

        Report("Peak memory over 120 frames", ProcessRuns.Compare(Math.Max(3, rounds / 3),
            [("bare window, 120 frames", ["dotnet", self, "bare-window", "120"]),
             .. builds.Select((build, b) => ($"build {b + 1}, 120 frames", App(build, "--frames", "120", "--data-dir", dataDir)))]));
        return 0;
    }

    private static string Failed(int count) => count > 0 ? FormattableString.Invariant($"   {count} failed start(s)") : "";

    private static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];

    /// <summary>
    /// Starts a program with the start-up trace on: the number of its first complete frame (int.MaxValue when none
    /// came) and the milliseconds from starting it to that frame; null when it failed.
    /// </summary>
    private static (int Frame, double Ms)? Start(string[] command)
    {
        var start = new ProcessStartInfo(command[0]) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in command[1..]) start.ArgumentList.Add(arg);
        start.Environment["LP_NUM_THREADS"] = "2";
        start.Environment["NURVELA_STARTUP_TRACE"] = "1";
        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        _ = output.Result;
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"'{string.Join(' ', command)}' exited with {process.ExitCode}");
            return null;
        }
        if (CompleteFrame().Match(error) is not { Success: true } match) return (int.MaxValue, double.NaN);
        var frame = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        var at = long.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        return (frame, Stopwatch.GetElapsedTime(started, at).TotalMilliseconds);
    }

    [GeneratedRegex(@"startup: complete frame (\d+) presented at (\d+)")]
    private static partial Regex CompleteFrame();

    private static void Report(string title, IReadOnlyList<ProcessRuns.Result> results)
    {
        var baseline = results[0];
        Console.WriteLine($"## {title}");
        foreach (var r in results)
            Console.WriteLine(FormattableString.Invariant($"{r.Name,-26} peak {r.PeakKb / 1024.0,7:F1} MB   ratio {(double)r.PeakKb / baseline.PeakKb:F2}"));
    }
}
