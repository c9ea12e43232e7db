using System.Text.Json;
using Nurvela.Engine.Platform;

namespace Nurvela.App;

/// <summary>
/// Reads <see cref="AppSettings"/>: the built-in settings.json beside the executable, then the user's
/// settings.json in the data folder, each member of the user's file replacing the same member of the built-in
/// one. A file that cannot be used is reported by name and skipped whole, so the other file and the record's own
/// defaults serve. Values are never written to the log: the file holds ad identifiers.
/// </summary>
/// <remarks>
/// The members are read from a <see cref="JsonDocument"/> through a table rather than by the serializer: the
/// settings are read while the window opens, and the serializer's first use costs more than the whole table.
/// </remarks>
public static class AppSettingsLoader
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly Dictionary<string, Action<AppSettings, string>> Texts = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(AppSettings.AppAndroidLink)] = (s, v) => s.AppAndroidLink = v,
        [nameof(AppSettings.AppIosLink)] = (s, v) => s.AppIosLink = v,
        [nameof(AppSettings.PrivacyPolicyLink)] = (s, v) => s.PrivacyPolicyLink = v,
        [nameof(AppSettings.ConnectivityProbeAddress)] = (s, v) => s.ConnectivityProbeAddress = v,
        [nameof(AppSettings.BannerAdUnitId)] = (s, v) => s.BannerAdUnitId = v,
        [nameof(AppSettings.InterstitialAdUnitId)] = (s, v) => s.InterstitialAdUnitId = v,
        [nameof(AppSettings.RewardedAdUnitId)] = (s, v) => s.RewardedAdUnitId = v,
        [nameof(AppSettings.TestDeviceId1)] = (s, v) => s.TestDeviceId1 = v,
        [nameof(AppSettings.TestDeviceId2)] = (s, v) => s.TestDeviceId2 = v,
        [nameof(AppSettings.PromotedApp1Link)] = (s, v) => s.PromotedApp1Link = v,
        [nameof(AppSettings.PromotedApp2Link)] = (s, v) => s.PromotedApp2Link = v,
    };

    private static readonly Dictionary<string, Action<AppSettings, bool>> Switches = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(AppSettings.EnableBannerAds)] = (s, v) => s.EnableBannerAds = v,
        [nameof(AppSettings.EnableInterstitialAds)] = (s, v) => s.EnableInterstitialAds = v,
        [nameof(AppSettings.EnableRewardedAds)] = (s, v) => s.EnableRewardedAds = v,
        [nameof(AppSettings.FailAdLoads)] = (s, v) => s.FailAdLoads = v,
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
        var settings = new AppSettings();
        if (File.Exists(builtInFile)) ReadMembers(builtInFile, log)?.ForEach(apply => apply(settings));
        else log.Warning($"[AppSettings] The built-in settings file {builtInFile} is missing; using the defaults.");
        if (File.Exists(userFile)) ReadMembers(userFile, log)?.ForEach(apply => apply(settings));
        return settings;
    }

    /// <summary>
    /// The file's members as changes to apply, when it is a JSON object whose known members all have the right
    /// types; otherwise null. Member names match whatever their case; a null member means "not set here".
    /// </summary>
    private static List<Action<AppSettings>>? ReadMembers(string file, ILog log)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), DocumentOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"[AppSettings] The settings file {file} does not hold a JSON object; it is ignored.");
                return null;
            }
            var changes = new List<Action<AppSettings>>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                if (value.ValueKind == JsonValueKind.Null) continue;
                if (Texts.TryGetValue(member.Name, out var setText))
                {
                    if (value.ValueKind != JsonValueKind.String) return WrongType(file, member.Name, log);
                    var text = value.GetString()!;
                    changes.Add(s => setText(s, text));
                }
                else if (Switches.TryGetValue(member.Name, out var setSwitch))
                {
                    if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return WrongType(file, member.Name, log);
                    var on = value.GetBoolean();
                    changes.Add(s => setSwitch(s, on));
                }
            }
            return changes;
        }
        catch (JsonException e)
        {
            // The exception's text may quote part of a value; the position is enough to find it.
            log.Warning($"[AppSettings] The settings file {file} is malformed (line {e.LineNumber + 1}); it is ignored.");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"[AppSettings] The settings file {file} cannot be read ({e.GetType().Name}); it is ignored.");
            return null;
        }
    }

    private static List<Action<AppSettings>>? WrongType(string file, string member, ILog log)
    {
        log.Warning($"[AppSettings] The settings file {file} has a value of the wrong type at {member}; it is ignored.");
        return null;
    }
}
