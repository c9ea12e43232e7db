using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Nurvela.Astro;
using Nurvela.Desktop.Cli;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.Benchmarks.Cli;

/// <summary>
/// How <c>check-data</c> scales: the shipped data's year composed by whole processes held to one processor, to four
/// and to all of them (<c>taskset</c>), in turn, with the rate the command reports and its wall time; and, in this
/// process, what the check allocates for each text it composes. A second argument names another build's nurvela.dll
/// (an older commit, say) to run in turn with this one.
/// </summary>
internal static partial class CheckDataBench
{
    private const int Year = 2026;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
        Allocation();

        var all = Environment.ProcessorCount;
        (string Name, string Cpus)[] sets = [("one processor", "0"), ("four", "0-3"), ($"all {all}", $"0-{all - 1}")];
        string[] builds = [Path.Combine(AppContext.BaseDirectory, "nurvela.dll"), .. args.Length > 1 ? [Path.GetFullPath(args[1])] : Array.Empty<string>()];
        var rates = builds.Select(_ => sets.Select(_ => new List<double>()).ToArray()).ToArray();
        var walls = builds.Select(_ => sets.Select(_ => new List<double>()).ToArray()).ToArray();
        // The first round warms the disk cache and is not counted.
        for (var round = 0; round <= rounds; round++)
            for (var b = 0; b < builds.Length; b++)
                for (var i = 0; i < sets.Length; i++)
                {
                    if (RunOnce(["taskset", "-c", sets[i].Cpus, "dotnet", builds[b], "check-data", "--year", Year.ToString(CultureInfo.InvariantCulture)])
                        is not var (rate, wall) || round == 0) continue;
                    rates[b][i].Add(rate);
                    walls[b][i].Add(wall);
                }
        for (var b = 0; b < builds.Length; b++)
        {
            Console.WriteLine($"## check-data --year {Year}, whole processes ({rounds} rounds): {builds[b]}");
            var oneRate = Window.ProcessRuns.Median(rates[b][0]);
            var oneWall = Window.ProcessRuns.Median(walls[b][0]);
            for (var i = 0; i < sets.Length; i++)
            {
                var (rate, wall) = (Window.ProcessRuns.Median(rates[b][i]), Window.ProcessRuns.Median(walls[b][i]));
                Console.WriteLine(FormattableString.Invariant(
                    $"{sets[i].Name,-16} {rate / 1e6,6:F2} M texts/s ({rate / oneRate:F2} x one)   wall {wall / 1000,5:F2} s ({oneWall / wall:F2} x one)"));
            }
        }
        return 0;
    }

    // The check of the shipped files in this process, without the spelling dictionary: bytes and collections of
    // the youngest generation for each text composed.
    private static void Allocation()
    {
        var composer = ReadingComposer.Load(new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "data"), new CapturedLog()), new CapturedLog());
        SentenceCollectionCheck.Run(composer, Year);
        long texts = ReadingTypes.Periodic.Sum(t => (long)composer.Sentences(t.Id).Count) * (DateTime.IsLeapYear(Year) ? 366 : 365) * BurcHelper.burclar.Count;
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(true), GC.CollectionCount(0));
        var clock = Stopwatch.StartNew();
        SentenceCollectionCheck.Run(composer, Year);
        var seconds = clock.Elapsed.TotalSeconds;
        (bytes, collections) = (GC.GetTotalAllocatedBytes(true) - bytes, GC.CollectionCount(0) - collections);
        Console.WriteLine($"## The check in this process, {Year}, every processor");
        Console.WriteLine(FormattableString.Invariant(
            $"{texts} texts in {seconds:F2} s; {bytes / 1e6:F0} MB allocated, {(double)bytes / texts:F1} bytes a text, {collections} collections of generation 0"));
    }

    /// <summary>The rate the command reported and its wall time in milliseconds; null when it failed to run.</summary>
    private static (double Rate, double WallMs)? RunOnce(string[] command)
    {
        var start = new ProcessStartInfo(command[0]) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in command[1..]) start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        _ = output.Result;
        var wall = clock.Elapsed.TotalMilliseconds;
        if (Rate().Match(error) is not { Success: true } match)
        {
            Console.Error.WriteLine($"'{string.Join(' ', command)}' reported no rate: {error}");
            return null;
        }
        return (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), wall);
    }

    [GeneratedRegex(@"\((\d+) texts per second\)")]
    private static partial Regex Rate();
}
