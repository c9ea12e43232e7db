using System.Diagnostics;
using System.Globalization;

namespace Nurvela.Benchmarks.Window;

/// <summary>Runs whole processes in turn, alternating the candidates so machine noise falls on both alike.</summary>
internal static class ProcessRuns
{
    /// <summary>A candidate's figures over its successful runs, and how many of its runs failed to start.</summary>
    public sealed record Result(string Name, double MedianMs, double MinMs, long PeakKb, double MedianCpuMs, int Failed);

    public static IReadOnlyList<Result> Compare(int rounds, params (string Name, string[] Command)[] candidates)
    {
        var times = candidates.Select(_ => new List<double>()).ToArray();
        var cpu = candidates.Select(_ => new List<double>()).ToArray();
        var peaks = new long[candidates.Length];
        var failed = new int[candidates.Length];
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < candidates.Length; i++)
            {
                // A start that fails is counted, never retried: hiding it would hide a fault of the program.
                if (RunOnce(candidates[i].Command) is not var (elapsed, peak, used))
                {
                    failed[i]++;
                    continue;
                }
                if (round == 0) continue; // the first round warms the disk cache and the JIT's files
                times[i].Add(elapsed);
                cpu[i].Add(used);
                peaks[i] = Math.Max(peaks[i], peak);
            }
        }
        return candidates.Select((c, i) => new Result(c.Name, Median(times[i]), times[i].Count > 0 ? times[i].Min() : double.NaN, peaks[i],
            Median(cpu[i]), failed[i])).ToList();
    }

    /// <summary>The run's wall time, peak memory and CPU time, or null when it exited with an error or a signal.</summary>
    public static (double Ms, long PeakKb, double CpuMs)? RunOnce(string[] command, IReadOnlyDictionary<string, string>? environment = null)
    {
        var peakFile = Path.GetTempFileName();
        var start = new ProcessStartInfo("/usr/bin/time") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-f", "%M %U %S", "-o", peakFile }.Concat(command)) start.ArgumentList.Add(arg);
        start.Environment["LP_NUM_THREADS"] = "2";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        var elapsed = clock.Elapsed.TotalMilliseconds;
        var figures = File.ReadAllText(peakFile).Trim().Split('\n')[^1].Split(' ');
        File.Delete(peakFile);
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"'{string.Join(' ', command)}' exited with {process.ExitCode}");
            return null;
        }
        var peak = long.Parse(figures[0], CultureInfo.InvariantCulture);
        var cpu = (double.Parse(figures[1], CultureInfo.InvariantCulture) + double.Parse(figures[2], CultureInfo.InvariantCulture)) * 1000;
        return (elapsed, peak, cpu);
    }

    public static double Median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
