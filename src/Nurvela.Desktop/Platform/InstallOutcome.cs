namespace Nurvela.Desktop.Platform;

/// <summary>What an install or uninstall did, a line a file, and why it stopped when it did not finish.</summary>
public sealed record InstallOutcome(IReadOnlyList<string> Lines, string? Problem)
{
    public static InstallOutcome Failed(string problem) => new([], problem);
}
