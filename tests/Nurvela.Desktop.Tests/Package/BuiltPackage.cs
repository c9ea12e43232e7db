using System.Diagnostics;

namespace Nurvela.Desktop.Tests.Package;

/// <summary>
/// The Debian package that packaging/deb/build made: the folder in NURVELA_PACKAGE, else artifacts/deb in the
/// repository. Making it takes a NativeAOT publish, too slow for a test, so .ci/run builds it once before the tests.
/// </summary>
internal static class BuiltPackage
{
    public const string Variable = "NURVELA_PACKAGE";

    private static readonly Lazy<string?> FolderFound = new(Find);

    private static readonly Lazy<string?> Problem = new(() => FolderFound.Value is null
        ? "No Debian package built here: packaging/deb/build makes one in artifacts/deb (.ci/run does, before the tests)."
        : Stale(FolderFound.Value));

    /// <summary>Why there is no package to inspect, or null when there is one.</summary>
    public static string? Missing => Problem.Value;

    public static string Folder => FolderFound.Value ?? throw new InvalidOperationException(Missing);

    /// <summary>The package tree as it was given to dpkg-deb.</summary>
    public static string Root => Path.Combine(Folder, "root");

    public static string Deb => Directory.GetFiles(Folder, "nurvela_*_amd64.deb").Single();

    /// <summary>Runs a tool; its output, or a failure with what it wrote.</summary>
    public static string Tool(string program, params string[] args) => ToolWith([], program, args);

    /// <summary>Runs a tool with <paramref name="environment"/> added to its environment.</summary>
    public static string ToolWith(Dictionary<string, string> environment, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2))) process.Kill(entireProcessTree: true);
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', args)} exited with {process.ExitCode}: {errors.Result}{output.Result}");
        return output.Result + errors.Result;
    }

    private static string? Find()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given) return HasPackage(given) ? given : null;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (!File.Exists(Path.Combine(folder.FullName, "Nurvela.sln"))) continue;
            var built = Path.Combine(folder.FullName, "artifacts", "deb");
            return HasPackage(built) ? built : null;
        }
        return null;
    }

    // The package found in the work tree by default may be older than the build under test, whose data files and
    // pictures it would then lack: it is inspected only when built since. One named in NURVELA_PACKAGE, as .ci/run
    // names the one it has just built, is always inspected.
    private static string? Stale(string folder)
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 }) return null;
        var built = File.GetLastWriteTimeUtc(Path.Combine(AppContext.BaseDirectory, "nurvela.dll"));
        var packaged = File.GetLastWriteTimeUtc(Directory.GetFiles(folder, "nurvela_*_amd64.deb").Single());
        return packaged < built
            ? $"The Debian package in {folder} is older than this build: packaging/deb/build makes it again ({Variable} names one to inspect whatever its age)."
            : null;
    }

    private static bool HasPackage(string folder) =>
        Directory.Exists(Path.Combine(folder, "root")) && Directory.Exists(folder) && Directory.GetFiles(folder, "nurvela_*_amd64.deb").Length == 1;
}
