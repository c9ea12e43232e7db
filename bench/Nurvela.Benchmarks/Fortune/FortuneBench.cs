namespace Nurvela.Benchmarks.Fortune;

/// <summary>Runs <see cref="FortuneBenchmarks"/> in this process, so it measures the build that was just made.</summary>
internal static class FortuneBench
{
    public static int Run(string[] args) => InProcessRun.Run<FortuneBenchmarks>(args);
}
