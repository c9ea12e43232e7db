using System.Globalization;
using Nurvela.Benchmarks.Window;

namespace Nurvela.Benchmarks.Cli;

/// <summary>
/// The command-line verbs as whole processes against a hello-world built the way the app is (bench/HelloWorld:
/// compiled ahead of time, no dynamic PGO), on the same runtime. Every verb's run follows a run of the
/// hello-world, and its ratio is taken against that run, so the machine's drift falls on both; the figure is the
/// median of those ratios. It also counts the methods each verb has the runtime compile (the JIT's own summary):
/// that is where a verb's start-up goes once our code is compiled ahead of time.
/// </summary>
internal static class VerbBench
{
    private static readonly (string Name, string[] Arguments)[] Verbs =
    [
        ("reading", ["reading", "--sign", "Koç", "--type", "daily", "--date", "2026-05-13"]),
        ("compatibility", ["compatibility", "--signs", "Koç", "Terazi"]),
        ("sky", ["sky", "--date", "2026-05-13", "--time", "10:00", "--place", "İstanbul"]),
        ("sky --events", ["sky", "--events", "--from", "2026-05-01", "--days", "30"]),
        ("birth-chart", ["birth-chart", "--date", "1990-04-02", "--time", "08:30", "--place", "Ankara"]),
        ("birth-chart, no place", ["birth-chart", "--date", "1990-04-02", "--time", "08:30"]),
    ];

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20;
        var baseDir = AppContext.BaseDirectory;
        string[] hello = ["dotnet", Path.Combine(baseDir, "hello.dll")];
        string[] App(string[] arguments) => ["dotnet", Path.Combine(baseDir, "nurvela.dll"), .. arguments];

        var ratios = Verbs.Select(_ => new List<double>()).ToArray();
        var times = Verbs.Select(_ => new List<double>()).ToArray();
        var baseline = new List<double>();
        var failed = new int[Verbs.Length];
        // The first round warms the disk cache and is not counted.
        for (var round = 0; round <= rounds; round++)
        {
            for (var i = 0; i < Verbs.Length; i++)
            {
                if (ProcessRuns.RunOnce(hello) is not var (helloMs, _, _) || ProcessRuns.RunOnce(App(Verbs[i].Arguments)) is not var (verbMs, _, _))
                {
                    failed[i]++;
                    continue;
                }
                if (round == 0) continue;
                baseline.Add(helloMs);
                times[i].Add(verbMs);
                ratios[i].Add(verbMs / helloMs);
            }
        }

        Console.WriteLine($"## The verbs against a hello-world built the same way ({rounds} pairs each)");
        Console.WriteLine(FormattableString.Invariant($"{"hello-world",-24} median {ProcessRuns.Median(baseline),6:F0} ms   methods compiled at run time {CompiledAtRunTime(hello),4}"));
        for (var i = 0; i < Verbs.Length; i++)
        {
            var sorted = ratios[i].Order().ToArray();
            Console.WriteLine(FormattableString.Invariant(
                $"{Verbs[i].Name,-24} median {ProcessRuns.Median(times[i]),6:F0} ms   ratio {ProcessRuns.Median(ratios[i]):F2} (min {sorted.FirstOrDefault():F2}, max {sorted.LastOrDefault():F2})   methods compiled at run time {CompiledAtRunTime(App(Verbs[i].Arguments)),4}")
                + (failed[i] > 0 ? FormattableString.Invariant($"   {failed[i]} failed run(s)") : ""));
        }
        return 0;
    }

    /// <summary>
    /// The methods a run has the JIT compile before they first run (what the precompiled code did not cover);
    /// recompilations of hot code at full optimisation are left out.
    /// </summary>
    private static int CompiledAtRunTime(string[] command)
    {
        var summary = Path.GetTempFileName();
        try
        {
            ProcessRuns.RunOnce(command, new Dictionary<string, string> { ["DOTNET_JitStdOutFile"] = summary, ["DOTNET_JitDisasmSummary"] = "1" });
            return File.ReadLines(summary).Count(line => line.Contains("JIT compiled", StringComparison.Ordinal) && !line.Contains("Tier1", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(summary);
        }
    }
}
