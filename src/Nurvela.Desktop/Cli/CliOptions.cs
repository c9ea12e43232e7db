using System.CommandLine;

namespace Nurvela.Desktop.Cli;

/// <summary>The options that several verbs share.</summary>
internal static class CliOptions
{
    public static Option<string?> DataDir() => new("--data-dir")
    {
        Description = "Folder with the data files (gunluk.txt and the rest); the shipped ones by default",
        HelpName = "DIR",
    };
}
