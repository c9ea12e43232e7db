namespace Nurvela.Fortune;

/// <summary>A fault in a data file: the file, the line (from 1; 0 for the file as a whole) and what is wrong.</summary>
public sealed record DataFinding(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
