using System.Text.Json;
using System.Text.Json.Nodes;
using Nurvela.Engine.Platform;

namespace Nurvela.App;

/// <summary>
/// Reads <see cref="AppSettings"/>: the built-in settings.json beside the executable, then the user's
/// settings.json in the data folder, each member of the user's file replacing the same member of the built-in
/// one. A file that cannot be used is reported by name and skipped whole, so the other file and the record's own
/// defaults serve. Values are never written to the log: the file holds ad identifiers.
/// </summary>
public static class AppSettingsLoader
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions ReadOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings for a run whose data folder is <paramref name="dataFolder"/>.</summary>
    public static AppSettings Load(string dataFolder, ILog log) =>
        Load(Path.Combine(AppContext.BaseDirectory, FileName), Path.Combine(dataFolder, FileName), log);

    /// <summary>
    /// The built-in file's settings overridden by the user file's. A missing built-in file is reported and the
    /// record's defaults serve; a missing user file is the ordinary case and goes unmentioned.
    /// </summary>
    public static AppSettings Load(string builtInFile, string userFile, ILog log)
    {
        // Member names match whatever their case, so "appandroidlink" in the user file replaces "AppAndroidLink".
        var merged = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
        if (File.Exists(builtInFile)) Merge(merged, ReadMembers(builtInFile, log));
        else log.Warning($"[AppSettings] The built-in settings file {builtInFile} is missing; using the defaults.");
        if (File.Exists(userFile)) Merge(merged, ReadMembers(userFile, log));
        return merged.Deserialize<AppSettings>(ReadOptions) ?? new AppSettings();
    }

    private static void Merge(JsonObject into, JsonObject? from)
    {
        if (from is null) return;
        foreach (var (name, value) in from.ToArray())
        {
            // A null member means "not set here": the value beneath it stays.
            if (value is null) continue;
            from.Remove(name);
            into[name] = value;
        }
    }

    /// <summary>The file's members when it is a JSON object whose known members all have the right types; otherwise null.</summary>
    private static JsonObject? ReadMembers(string file, ILog log)
    {
        try
        {
            if (JsonNode.Parse(File.ReadAllText(file), documentOptions: DocumentOptions) is not JsonObject members)
            {
                log.Warning($"[AppSettings] The settings file {file} does not hold a JSON object; it is ignored.");
                return null;
            }
            // Deserialising the file alone finds a member of the wrong type before it can spoil the merge.
            members.Deserialize<AppSettings>(ReadOptions);
            return members;
        }
        catch (JsonException e)
        {
            // The exception's text may quote part of a value; the position and member path are enough to find it.
            var where = e.Path is null ? "" : $" at {e.Path}";
            log.Warning($"[AppSettings] The settings file {file} is malformed (line {e.LineNumber + 1}{where}); it is ignored.");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"[AppSettings] The settings file {file} cannot be read ({e.GetType().Name}); it is ignored.");
            return null;
        }
    }
}
