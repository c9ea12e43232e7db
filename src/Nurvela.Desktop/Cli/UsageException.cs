namespace Nurvela.Desktop.Cli;

/// <summary>Wrong input on the command line: its message is the one line the user sees, with exit code 2.</summary>
internal sealed class UsageException(string message) : Exception(message);
