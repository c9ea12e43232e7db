using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Nurvela.Astro;
using Nurvela.Engine.Platform;
using Nurvela.Sky;

namespace Nurvela.People;

/// <summary>
/// profiles.json in the data folder. It is written whole and atomically on every change. A file that cannot be
/// read, is not our JSON, or holds a profile that makes no sense (no name or one the form would refuse, a value
/// of the wrong kind, a day the calendar has not, a sign that is none, a place that is no province) is moved
/// aside under a time-stamped name and the app goes on with no profiles; nothing of it is lost, and it is never
/// overwritten unseen.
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

    /// <summary>The oldest birth year read, counted back from the current year: older than anyone the list could have held.</summary>
    public const int OldestAge = 150;

    private const string WithNoProfiles = "starting with no profiles";

    private readonly DataFile file = new(dataFolder, FileName, FileLimit, log, nameof(ProfileStore), "the people file");

    public string Path => file.Path;

    /// <summary>
    /// What the last <see cref="Load"/> found wrong, in Turkish for the people screen, naming the person where it
    /// was one person; null when nothing was.
    /// </summary>
    public string? Notice { get; private set; }

    /// <summary>
    /// The saved profiles; an empty file's worth when there are none. <paramref name="setAside"/> names where a
    /// damaged file went (null when there was nothing wrong), so the app can say so once. A file that fails any
    /// check is never loaded in part: one person that cannot be used keeps the whole file aside. A file of more
    /// people than the app keeps gives the first <see cref="ProfileBook.MaxProfiles"/>, and the whole is kept aside.
    /// </summary>
    public ProfileFile Load(DateTime now, out string? setAside)
    {
        setAside = null;
        Notice = null;
        using var document = file.ReadJson(now, WithNoProfiles);
        var (loaded, fault) = document is null ? (null, null) : Parse(document, now);
        if (loaded is not null && fault is null) return loaded;
        if (fault is not null) file.SetAside(now, fault.Log, loaded is null ? WithNoProfiles : fault.Consequence);
        setAside = file.KeptAs ?? (file.DamagedInPlace ? Path : null);
        if (setAside is not null) Notice = fault?.Notice ?? DamagedNotice;
        return loaded ?? new ProfileFile();
    }

    /// <summary>Writes <paramref name="profiles"/>; false, with the reason logged, when the disk would not take it.</summary>
    public bool Save(ProfileFile profiles) => file.Write(JsonSerializer.SerializeToUtf8Bytes(profiles, Json.ProfileFile));

    /// <summary>What is wrong with one person or the whole file: for the log, and for the people screen.</summary>
    private sealed record Fault(string Log, string Notice, string Consequence = WithNoProfiles);

    private static (ProfileFile? File, Fault? Fault) Parse(JsonDocument document, DateTime now)
    {
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("profiles", out var list) || list.ValueKind != JsonValueKind.Array)
            return (null, new Fault("it holds no profile list", DamagedNotice));
        ProfileFile? read;
        try
        {
            read = root.Deserialize(Json.ProfileFile);
        }
        catch (JsonException e)
        {
            var person = e.Path is { } at && at.StartsWith("$.profiles[", StringComparison.Ordinal)
                && int.TryParse(at.AsSpan(11, at.IndexOf(']') - 11), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                ? Person(list, index) : ((string Log, string Notice)?)null;
            return (null, person is null
                ? new Fault($"a value at {e.Path} is of the wrong kind", DamagedNotice)
                : new Fault($"profile {person.Value.Log} has a value of the wrong kind at {e.Path}", PersonNotice(person.Value.Notice, "bilgilerinden biri yanlış türde")));
        }
        if (read?.Profiles is null) return (null, new Fault("it holds no profile list", DamagedNotice));
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < read.Profiles.Count; i++)
        {
            var (logName, noticeName) = Person(list, i);
            if (read.Profiles[i] is not { } profile) return (null, new Fault($"profile {logName} is empty", PersonNotice(noticeName, "kaydı boş")));
            if (Problem(profile, now) is { } problem)
                return (null, new Fault($"profile {logName} {problem.Log}", PersonNotice(noticeName, problem.Notice)));
            if (!ids.Add(profile.Id))
                return (null, new Fault($"two profiles share the id {profile.Id}", DamagedNotice));
        }
        // A pointer to a profile that is gone only means none is in use.
        if (read.Active is { } active && !ids.Contains(active)) read = read with { Active = null };
        if (read.Profiles.Count <= ProfileBook.MaxProfiles) return (read, null);
        var kept = read.Profiles.Take(ProfileBook.MaxProfiles).ToList();
        var trimmed = read with { Profiles = kept, Active = kept.Exists(p => p.Id == read.Active) ? read.Active : null };
        return (trimmed, new Fault($"it holds {read.Profiles.Count} profiles, more than the {ProfileBook.MaxProfiles} the app keeps",
            $"Kişi listenizde {read.Profiles.Count} kişi vardı; uygulama en fazla {ProfileBook.MaxProfiles} kişi tutar. İlk {ProfileBook.MaxProfiles} kişi açıldı, dosyanın tamamı ayrı bir adla saklandı.",
            $"using the first {ProfileBook.MaxProfiles}"));
    }

    public const string DamagedNotice = "Kişi listeniz okunamadı; bozuk dosya ayrı bir adla saklandı. Kişi listesi boş açıldı.";

    /// <summary>The people screen's line for one person's fault: <paramref name="person"/> is in the genitive.</summary>
    private static string PersonNotice(string person, string what) =>
        $"Kişi listeniz açılamadı: {person} {what}. Dosya ayrı bir adla saklandı; liste boş açıldı.";

    /// <summary>How the person at <paramref name="index"/> is named in the log and on the screen: by name where the file gives one.</summary>
    private static (string Log, string Notice) Person(JsonElement list, int index)
    {
        var position = (index + 1).ToString(CultureInfo.InvariantCulture);
        if (index < list.GetArrayLength() && list[index] is { ValueKind: JsonValueKind.Object } person
            && person.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String && name.GetString() is { Length: > 0 } text)
            return ($"\"{text}\" (number {position})", $"“{text}” adlı kişinin");
        return ($"number {position}", position + ". kişinin");
    }

    /// <summary>What makes no sense in <paramref name="p"/> at <paramref name="now"/>, or null.</summary>
    private static (string Log, string Notice)? Problem(Profile p, DateTime now)
    {
        if (string.IsNullOrEmpty(p.Id)) return ("has no id", "kimliği yok");
        if (string.IsNullOrEmpty(p.Name)) return ("has no name", "adı yok");
        // A name kept before the font's letters were checked stays: it shows what it can, and is not lost.
        if (ProfileNames.Check(p.Name) is not (NameProblem.None or NameProblem.NotDrawable) || ProfileNames.Normalize(p.Name) != p.Name)
            return ("has a name the app does not accept", "adı geçerli bir ad değil");
        if (p.Year < now.Year - OldestAge || p.Year > now.Year)
            return ($"has the birth year {p.Year}, outside {now.Year - OldestAge} to {now.Year}", $"doğum yılı ({p.Year}) geçerli aralığın dışında");
        if (p.Month is < 1 or > 12 || p.Day < 1 || p.Day > DateTime.DaysInMonth(p.Year, p.Month))
            return ("has a birth date that does not exist", "doğum tarihi takvimde yok");
        if (p.Hour is < 0 or > 23 || p.Minute is < 0 or > 59) return ("has a birth time that does not exist", "doğum saati geçersiz");
        if (!BurcHelper.burclar.Contains(p.Burc) || !BurcHelper.burclar.Contains(p.Yukselen))
            return ("names a sign that is not one of the twelve", "burcu ya da yükseleni on iki burçtan biri değil");
        if (p.BirthPlace is { } place && !Provinces.All.Any(province => string.Equals(province.Name, place, StringComparison.Ordinal)))
            return ($"has the birth place \"{place}\", which is not one of the provinces", $"doğum yeri ({place}) illerden biri değil");
        return null;
    }
}
