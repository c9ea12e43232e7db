using System.Globalization;

namespace Nurvela.Benchmarks.Window;

/// <summary>
/// CPU per frame of the app left alone on its main screen at 60 frames a second, against a bare window's loop at
/// the same rate: each runs as a whole process for a short and a long run, and the difference of the two runs'
/// CPU over the difference of their frames is the cost of one steady frame, start-up taken out. A third argument
/// names another build's nurvela.dll (an older commit, say) to run side by side with this one.
/// </summary>
internal static class IdleBench
{
    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
        var size = args.Length > 1 ? args[1] : "450x800";
        const int shortRun = 120, longRun = 720;
        var baseDir = AppContext.BaseDirectory;
        var self = Path.Combine(baseDir, "Nurvela.Benchmarks.dll");
        var app = Path.Combine(baseDir, "nurvela.dll");
        var dataDir = Directory.CreateTempSubdirectory("nurvela-idle-").FullName;
        string[] Bare(int frames) => ["dotnet", self, "bare-window", frames.ToString(CultureInfo.InvariantCulture), size];
        string[] App(string dll, int frames) =>
            ["dotnet", dll, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--size", size, "--data-dir", dataDir];
        var other = args.Length > 2 ? Path.GetFullPath(args[2]) : null;

        (string, string[])[] candidates = [("bare short", Bare(shortRun)), ("bare long", Bare(longRun)),
            ("app short", App(app, shortRun)), ("app long", App(app, longRun)),
            .. other is null ? Array.Empty<(string, string[])>() : [("other short", App(other, shortRun)), ("other long", App(other, longRun))]];
        var results = ProcessRuns.Compare(rounds, candidates);
        double PerFrame(int first) => (results[first + 1].MedianCpuMs - results[first].MedianCpuMs) / (longRun - shortRun);
        var bare = PerFrame(0);
        Console.WriteLine($"## CPU per frame at 60 frames a second, window {size}");
        Console.WriteLine(FormattableString.Invariant($"bare window's loop          {bare,6:F2} ms CPU/frame   ratio 1.00"));
        Console.WriteLine(FormattableString.Invariant($"app, idle main screen       {PerFrame(2),6:F2} ms CPU/frame   ratio {PerFrame(2) / bare:F2}"));
        if (other is not null)
            Console.WriteLine(FormattableString.Invariant($"{other}: {PerFrame(4):F2} ms CPU/frame   ratio {PerFrame(4) / bare:F2}"));
        Console.WriteLine(FormattableString.Invariant($"({rounds - 1} counted rounds of {shortRun} and {longRun} frames each)"));
        return 0;
    }
}
