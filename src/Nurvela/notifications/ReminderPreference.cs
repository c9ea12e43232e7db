using System.Text;
using System.Text.Json;
using Nurvela.Engine.Platform;

namespace Nurvela.Notifications;

/// <summary>
/// Whether the user wants the reminders, in hatirlatmalar.json beside save.dat: {"reminders": false}. There is no
/// file while they are on, as they are by default; a file that says anything else is kept aside and they stay on.
/// </summary>
public sealed class ReminderPreference(string folder, ILog log)
{
    public const string FileName = "hatirlatmalar.json";

    private const int FileLimit = 4096;

    private const string On = "the reminders stay on";

    private readonly DataFile file = new(folder, FileName, FileLimit, log, nameof(ReminderPreference), "the reminder setting");

    /// <summary>True unless the user turned the reminders off.</summary>
    public bool Load(DateTime now)
    {
        using var document = file.ReadJson(now, On);
        if (document is null) return true;
        if (document.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("reminders", out var value)
            && value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return value.GetBoolean();
        file.SetAside(now, "it does not say whether the reminders are on", On);
        return true;
    }

    /// <summary>Keeps the choice; a failure is logged and the session goes on with it.</summary>
    public void Save(bool remindersOn)
    {
        if (remindersOn) file.Delete();
        else file.Write(Encoding.UTF8.GetBytes("{\"reminders\":false}"));
    }
}
