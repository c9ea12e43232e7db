namespace Nurvela.Desktop.Platform;

/// <summary>How to start this program again from outside: its own executable, or the .NET host with its entry assembly.</summary>
public static class SelfCommand
{
    /// <summary>The program and the arguments that come before a verb.</summary>
    public static (string Program, IReadOnlyList<string> Arguments) Current()
    {
        var apphost = Path.Combine(AppContext.BaseDirectory, "nurvela");
        if (File.Exists(apphost)) return (apphost, []);
        var host = Environment.ProcessPath ?? "dotnet";
        return (host, [Path.Combine(AppContext.BaseDirectory, "nurvela.dll")]);
    }
}
