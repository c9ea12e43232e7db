namespace Nurvela.Desktop.Platform;

/// <summary>How a command ended: its exit code and what it wrote to standard output and standard error.</summary>
public sealed record CommandResult(int ExitCode, string Output, string Errors);
