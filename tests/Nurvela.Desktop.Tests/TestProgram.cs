using System.Diagnostics;

namespace Nurvela.Desktop.Tests;

/// <summary>
/// How the tests start the program: the build beside them (<c>dotnet nurvela.dll</c>), or, when
/// <see cref="Variable"/> names one, another build of it such as the NativeAOT executable the package ships, so
/// the same tests show that build behaves alike.
/// </summary>
internal static class TestProgram
{
    public const string Variable = "NURVELA_TEST_PROGRAM";

    /// <summary>A start of the program with <paramref name="args"/>, its output redirected.</summary>
    public static ProcessStartInfo Start(params string[] args)
    {
        var other = Environment.GetEnvironmentVariable(Variable);
        var start = new ProcessStartInfo(other is { Length: > 0 } ? other : "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (other is not { Length: > 0 }) start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "nurvela.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return start;
    }

    /// <summary>Whether a tool (a validator, a system program) is installed on this machine.</summary>
    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
