using Nurvela.Benchmarks.Fortune;
using Nurvela.Benchmarks.Sky;
using Nurvela.Benchmarks.Window;

namespace Nurvela.Benchmarks;

/// <summary>Runs one benchmark, named by the first argument; each prints its figures beside its baseline.</summary>
public static class Program
{
    private static readonly Dictionary<string, Func<string[], int>> Benchmarks = new(StringComparer.Ordinal)
    {
        ["startup"] = StartupBench.Run,
        ["frame"] = FrameCostBench.Run,
        ["fortune"] = FortuneBench.Run,
        ["sky"] = InProcessRun.Run<SkyBenchmarks>,
        ["bare-window"] = args => BareWindow.Run(args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1),
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Benchmarks.TryGetValue(args[0], out var run))
        {
            Console.Error.WriteLine("usage: Nurvela.Benchmarks <" + string.Join("|", Benchmarks.Keys) + "> [arguments]");
            return 2;
        }
        return run(args[1..]);
    }
}
