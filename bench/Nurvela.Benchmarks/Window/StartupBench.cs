using System.Globalization;

namespace Nurvela.Benchmarks.Window;

/// <summary>
/// Process start to first frame presented, and peak memory: the app run for one frame (or a few) against the
/// bare window run for the same number of frames, each a whole process. <c>startup [ROUNDS] [PROGRAM]</c>: a
/// second program, such as the NativeAOT executable of the Debian package, runs beside the app in every round.
/// </summary>
internal static class StartupBench
{
    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 11;
        var other = args.Length > 1 ? Path.GetFullPath(args[1]) : null;
        var baseDir = AppContext.BaseDirectory;
        var self = Path.Combine(baseDir, "Nurvela.Benchmarks.dll");
        var app = Path.Combine(baseDir, "nurvela.dll");
        var dataDir = Directory.CreateTempSubdirectory("nurvela-bench-").FullName;

        (string, string[])[] Candidates(int frames)
        {
            var count = frames.ToString(CultureInfo.InvariantCulture);
            var suffix = frames == 1 ? "1 frame" : count + " frames";
            List<(string, string[])> candidates =
            [
                ("bare window, " + suffix, ["dotnet", self, "bare-window", count]),
                ("app, " + suffix, ["dotnet", app, "--frames", count, "--data-dir", dataDir]),
            ];
            if (other is not null) candidates.Add((Path.GetFileName(other) + " given, " + suffix, [other, "--frames", count, "--data-dir", dataDir]));
            return [.. candidates];
        }

        Report("Start to first frame", ProcessRuns.Compare(rounds, Candidates(1)));
        // The third frame is the first with the background and the moon on it: their pictures are decoded on a
        // worker and arrive a frame or two after the window opens.
        Report("Start to first complete frame (frame 3)", ProcessRuns.Compare(rounds, Candidates(3)));
        Report("Peak memory over 120 frames", ProcessRuns.Compare(Math.Max(3, rounds / 3), Candidates(120)), memory: true);
        return 0;
    }

    private static void Report(string title, IReadOnlyList<ProcessRuns.Result> results, bool memory = false)
    {
        var baseline = results[0];
        Console.WriteLine($"## {title}");
        foreach (var r in results)
        {
            var ratio = memory ? (double)r.PeakKb / baseline.PeakKb : r.MedianMs / baseline.MedianMs;
            Console.WriteLine(memory
                ? FormattableString.Invariant($"{r.Name,-26} peak {r.PeakKb / 1024.0,7:F1} MB   ratio {ratio:F2}")
                : FormattableString.Invariant($"{r.Name,-26} median {r.MedianMs,7:F0} ms  min {r.MinMs,7:F0} ms   ratio {ratio:F2}")
                    + (r.Failed > 0 ? FormattableString.Invariant($"   {r.Failed} failed start(s)") : ""));
        }
    }
}
