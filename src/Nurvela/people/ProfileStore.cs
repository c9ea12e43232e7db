using System.Text.Encodings.Web;
using System.Text.Json;
using Nurvela.Astro;
using Nurvela.Engine.Platform;

namespace Nurvela.People;

/// <summary>
/// profiles.json in the data folder. It is written whole and atomically on every change. A file that cannot be
/// read, is not our JSON, or holds a profile that makes no sense (a name the form would refuse, a day the
/// calendar has not, a sign that is none) is moved aside under a time-stamped name and the app goes on with no
/// profiles; nothing of it is lost, and it is never overwritten unseen.
/// </summary>
public sealed class ProfileStore(string dataFolder, ILog log)
{
    public const string FileName = "profiles.json";

    /// <summary>The largest file read: a profile is a few hundred bytes, and nobody keeps hundreds.</summary>
    public const int FileLimit = 256 * 1024;

    private static readonly ProfilesJson Json = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        // Names are written as the user typed them (Ayşe, not Ay\u015Fe); the file is ours, never embedded in HTML.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    // A damaged file that could not be moved aside stays where it is, and is never written over.
    private bool damagedInPlace;

    public string Path { get; } = System.IO.Path.Combine(dataFolder, FileName);

    /// <summary>
    /// The saved profiles; an empty file's worth when there are none. <paramref name="setAside"/> names where a
    /// damaged file went (null when there was nothing wrong), so the app can say so once.
    /// </summary>
    public ProfileFile Load(DateTime now, out string? setAside)
    {
        setAside = null;
        var kind = SafeFiles.KindOf(Path);
        if (kind == FileKind.Missing) return new ProfileFile();
        string? problem;
        if (kind == FileKind.Directory) problem = "it is a folder";
        else if (SafeFiles.TryReadAll(Path, FileLimit, out problem) is { } bytes && Parse(bytes, out problem) is { } file) return file;
        if (kind is FileKind.Regular or FileKind.Directory) setAside = KeepAside(now, problem ?? "it cannot be read");
        else log.Warning($"[ProfileStore] {Path} cannot be used ({problem}); starting with no profiles.");
        return new ProfileFile();
    }

    /// <summary>Writes <paramref name="file"/>; false, with the reason logged, when the disk would not take it.</summary>
    public bool Save(ProfileFile file)
    {
        if (damagedInPlace)
        {
            log.Error($"[ProfileStore] {Path} is damaged and could not be moved aside; it is not overwritten.");
            return false;
        }
        try
        {
            AtomicFile.Write(Path, JsonSerializer.SerializeToUtf8Bytes(file, Json.ProfileFile));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            log.Error($"[ProfileStore] Cannot write {Path}: {e.Message}");
            return false;
        }
    }

    private static ProfileFile? Parse(byte[] bytes, out string? problem)
    {
        problem = null;
        ProfileFile? file;
        try
        {
            file = JsonSerializer.Deserialize(bytes, Json.ProfileFile);
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON (line {(e.LineNumber ?? 0) + 1})";
            return null;
        }
        if (file is null || file.Profiles is null)
        {
            problem = "it holds no profile list";
            return null;
        }
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (Profile? profile in file.Profiles)
        {
            if (profile is null)
            {
                problem = "a profile is empty";
                return null;
            }
            problem = Fault(profile);
            if (problem is not null) return null;
            if (!ids.Add(profile.Id))
            {
                problem = $"two profiles share the id {profile.Id}";
                return null;
            }
        }
        // A pointer to a profile that is gone only means none is in use.
        return file.Active is { } active && !ids.Contains(active) ? file with { Active = null } : file;
    }

    /// <summary>What makes no sense in <paramref name="p"/>, or null.</summary>
    public static string? Fault(Profile p)
    {
        if (string.IsNullOrEmpty(p.Id)) return "a profile has no id";
        if (ProfileNames.Check(p.Name) != NameProblem.None || ProfileNames.Normalize(p.Name) != p.Name)
            return $"profile {p.Id} has a name the app does not accept";
        if (p.Year is < 1 or > 9999 || p.Month is < 1 or > 12 || p.Day < 1 || p.Day > DateTime.DaysInMonth(p.Year, p.Month))
            return $"profile {p.Id} has a birth date that does not exist";
        if (p.Hour is < 0 or > 23 || p.Minute is < 0 or > 59) return $"profile {p.Id} has a birth time that does not exist";
        if (!BurcHelper.burclar.Contains(p.Burc) || !BurcHelper.burclar.Contains(p.Yukselen))
            return $"profile {p.Id} names a sign that is not one of the twelve";
        return null;
    }

    private string? KeepAside(DateTime now, string reason)
    {
        try
        {
            var aside = AtomicFile.KeepAside(Path, now);
            log.Warning($"[ProfileStore] {Path} cannot be used ({reason}); starting with no profiles and keeping it as {aside}.");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"[ProfileStore] {Path} cannot be used ({reason}) and cannot be kept aside: {e.Message}");
            damagedInPlace = true;
            return Path;
        }
    }
}
