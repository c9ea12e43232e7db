namespace Nurvela.People;

/// <summary>What profiles.json holds: the people in the order the user added them, and the one in use.</summary>
public sealed record ProfileFile
{
    public int Version { get; init; } = 1;
    public string? Active { get; init; }
    public List<Profile> Profiles { get; init; } = [];
}
