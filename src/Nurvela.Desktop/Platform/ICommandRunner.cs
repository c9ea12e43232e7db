namespace Nurvela.Desktop.Platform;

/// <summary>Runs a program with its arguments (never through a shell) and gives its exit code and output.</summary>
public interface ICommandRunner
{
    /// <summary>The result; exit code -1 and the reason as output when the program cannot be started at all.</summary>
    CommandResult Run(string program, IReadOnlyList<string> arguments);
}
