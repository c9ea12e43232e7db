namespace Nurvela.People;

/// <summary>The people the app keeps, in the order they were added, and the one in use; what profiles.json holds.</summary>
public sealed class ProfileBook(ProfileFile file)
{
    /// <summary>As many as the profile panel has rows for.</summary>
    public const int MaxProfiles = 6;

    private readonly List<Profile> profiles = [.. file.Profiles];
    private string? active = file.Active;

    public IReadOnlyList<Profile> Profiles => profiles;

    public Profile? Active => profiles.Find(p => p.Id == active);

    public bool IsFull => profiles.Count >= MaxProfiles;

    public ProfileFile File => new() { Active = active, Profiles = [.. profiles] };

    /// <summary>Adds <paramref name="profile"/> and puts it in use; false when the book is full.</summary>
    public bool Add(Profile profile)
    {
        if (IsFull) return false;
        profiles.Add(profile);
        active = profile.Id;
        return true;
    }

    /// <summary>Puts <paramref name="profile"/> in the place of the one with its id.</summary>
    public void Replace(Profile profile)
    {
        var index = profiles.FindIndex(p => p.Id == profile.Id);
        if (index >= 0) profiles[index] = profile;
    }

    /// <summary>Removes the profile; when it was in use, none is.</summary>
    public void Remove(string id)
    {
        profiles.RemoveAll(p => p.Id == id);
        if (active == id) active = null;
    }

    public void Use(string id)
    {
        if (profiles.Exists(p => p.Id == id)) active = id;
    }
}
