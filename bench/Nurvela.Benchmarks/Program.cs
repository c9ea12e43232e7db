/*
 * Looks the first argument up in a table of delegates and passes the remaining arguments to the
 * one found, whose return value becomes the exit code.
 */
using Nurvela.Benchmarks.Fortune;
using Nurvela.Benchmarks.Sky;
using Nurvela.Benchmarks.Window;

namespace Nurvela.Benchmarks;

/// <summary>Runs one benchmark, named by the first argument; each prints its figures beside its baseline.</summary>
public static class Program
{
    /// <summary>
    /// Keys match by exact case, and the usage line is built from them, so a new entry is listed
    /// there without further change.
    /// </summary>
    private static readonly Dictionary<string, Func<string[], int>> Benchmarks = new(StringComparer.Ordinal)
    {
        ["startup"] = StartupBench.Run,
        ["frame"] = FrameCostBench.Run,
        ["app-frame"] = AppFrameBench.Run,
        ["fortune"] = FortuneBench.Run,
        ["sky"] = InProcessRun.Run<SkyBenchmarks>,
        ["idle"] = IdleBench.Run,
        ["font-pages"] = FontPagesBench.Run,
        ["verbs"] = Cli.VerbBench.Run,
        ["check-data"] = Cli.CheckDataBench.Run,
        ["click-writes"] = App.ClickWritesBench.Run,
        ["bare-window"] = args =>
        {
            var frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1;
            // Width comes first, then a lowercase x: "450x800" splits into 450 and 800.
            var size = (args.Length > 1 ? args[1] : "450x800").Split('x');
            return BareWindow.Run(frames, int.Parse(size[0], System.Globalization.CultureInfo.InvariantCulture),
                int.Parse(size[1], System.Globalization.CultureInfo.InvariantCulture));
        },
    };

    public static int Main(string[] args)
    {
        // The length test must come first, because args[0] throws on an empty array.
        if (args.Length == 0 || !Benchmarks.TryGetValue(args[0], out var run))
        {
            Console.Error.WriteLine("usage: Nurvela.Benchmarks <" + string.Join("|", Benchmarks.Keys) + "> [arguments]");
            return 2;
        }
        // Drops the name, so "frame 600" hands over only "600" as args[0].
        return run(args[1..]);
    }
}
