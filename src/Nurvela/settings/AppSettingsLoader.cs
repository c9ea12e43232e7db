using System.Text.Json;
using System.Text.Json.Nodes;
using Nurvela.Engine.Platform;

namespace Nurvela.Settings;

/// <summary>
/// Reads <see cref="AppSettings"/>: the record's defaults, each replaced by the same member of the user's
/// settings.json in the data folder. A member that cannot be used (a wrong type, text that is not valid
/// Unicode) is reported by name and keeps its default; a file that cannot be used at all (not JSON, a member
/// named twice, in any case) is reported and skipped. The file is the user's: it is never moved or written. Values are never written to the log: the file holds ad identifiers.
/// </summary>
public static class AppSettingsLoader
{
    public const string FileName = "settings.json";

    /// <summary>The largest settings file read; ours is well under a kilobyte.</summary>
    public const int FileLimit = 1024 * 1024;

    private static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = true };

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings for a run whose data folder is <paramref name="dataFolder"/>.</summary>
    public static AppSettings Load(string dataFolder, ILog log) => LoadFile(Path.Combine(dataFolder, FileName), log);

    /// <summary>The defaults overridden by <paramref name="userFile"/>; a missing file is the ordinary case and goes unmentioned.</summary>
    public static AppSettings LoadFile(string userFile, ILog log)
    {
        var bytes = SafeFiles.TryReadAll(userFile, FileLimit, out var problem);
        if (bytes is null)
        {
            if (problem is not null) log.Warning($"[AppSettings] The settings file cannot be used ({problem}); it is ignored.");
            return new AppSettings();
        }
        using var document = StrictJson.Parse(bytes, DocumentOptions, StringComparer.OrdinalIgnoreCase, out problem);
        if (document is null)
        {
            // Only the position or the member's name: the file's values are never logged.
            log.Warning($"[AppSettings] The settings file {userFile} cannot be used ({problem}); it is ignored and the defaults are used.");
            return new AppSettings();
        }
        if (document.RootElement.ValueKind != JsonValueKind.Object || JsonObject.Create(document.RootElement, NodeOptions) is not { } members)
        {
            log.Warning($"[AppSettings] The settings file {userFile} does not hold a JSON object; it is ignored.");
            return new AppSettings();
        }
        // A null member means "not set here".
        foreach (var name in members.Where(m => m.Value is null).Select(m => m.Key).ToList()) members.Remove(name);
        return WithWebProbe(Read(members) ?? ReadUsableMembers(members, userFile, log), userFile, log);
    }

    /// <summary>
    /// The connectivity check asks its address over the web; anything else (a file, a typo without a scheme) would
    /// make every check fail, so such a value is refused here, where the user can find the reason.
    /// </summary>
    private static AppSettings WithWebProbe(AppSettings settings, string file, ILog log)
    {
        if (!IsWebAddress(settings.ConnectivityProbeAddress))
        {
            log.Warning($"[AppSettings] The settings file {file} gives ConnectivityProbeAddress that is not an absolute http or https address; its default is used.");
            settings = settings with { ConnectivityProbeAddress = new AppSettings().ConnectivityProbeAddress };
        }
        if (!(settings.ConnectivityTimeoutSeconds is > 0 and <= 600))
        {
            log.Warning($"[AppSettings] The settings file {file} gives ConnectivityTimeoutSeconds outside 0 to 600 seconds; its default is used.");
            settings = settings with { ConnectivityTimeoutSeconds = new AppSettings().ConnectivityTimeoutSeconds };
        }
        return settings;
    }

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The settings the members give, or null when one of them cannot be used.</summary>
    private static AppSettings? Read(JsonObject members)
    {
        try
        {
            return JsonSerializer.Deserialize(members, AppSettingsJson.Default.AppSettings) ?? new AppSettings();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Each member tried on its own: those that fail are reported by name and left out.</summary>
    private static AppSettings ReadUsableMembers(JsonObject members, string file, ILog log)
    {
        foreach (var (name, value) in members.ToList())
        {
            if (Read(new JsonObject { [name] = value?.DeepClone() }) is not null) continue;
            log.Warning($"[AppSettings] The settings file {file} has an unusable value at {name}; its default is used.");
            members.Remove(name);
        }
        return Read(members) ?? new AppSettings();
    }
}
