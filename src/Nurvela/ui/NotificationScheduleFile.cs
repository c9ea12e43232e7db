using System.Globalization;
using System.Text.Json;
using Nurvela.Engine.Platform;

namespace Nurvela.Ui;

/// <summary>
/// The pending notifications kept in the data folder where no user scheduler exists, so the schedule outlives
/// the process. Written whole and atomically on every change, like the save file; read with a size limit.
/// </summary>
public static class NotificationScheduleFile
{
    public const string FileName = "notifications.json";

    /// <summary>The largest schedule read: a handful of entries take well under a kilobyte.</summary>
    public const int FileLimit = 64 * 1024;

    /// <summary>The entries of the file; none when it is absent. An unusable file is reported and kept aside.</summary>
    public static List<ScheduledNotification> Load(string path, ILog log, DateTime now)
    {
        var bytes = SafeFiles.TryReadAll(path, FileLimit, out var problem);
        if (bytes is null)
        {
            if (problem is not null) SetAside(path, problem, log, now);
            return [];
        }
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var entries = new List<ScheduledNotification>();
            foreach (var entry in document.RootElement.GetProperty("notifications").EnumerateArray())
            {
                var due = DateTimeOffset.Parse(entry.GetProperty("due").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
                entries.Add(new ScheduledNotification(entry.GetProperty("name").GetString()!, due,
                    entry.GetProperty("title").GetString()!, entry.GetProperty("text").GetString()!));
            }
            return entries;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentNullException)
        {
            SetAside(path, e.Message, log, now);
            return [];
        }
    }

    /// <summary>Replaces the file with <paramref name="entries"/>; a failed write is logged and the run goes on.</summary>
    public static void Save(string path, IEnumerable<ScheduledNotification> entries, ILog log)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions
        {
            Indented = true,
            // Turkish letters stay readable in the file; nothing here is ever put into a web page.
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("notifications");
            foreach (var entry in entries)
            {
                writer.WriteStartObject();
                writer.WriteString("name", entry.Name);
                writer.WriteString("due", entry.Due.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
                writer.WriteString("title", entry.Title);
                writer.WriteString("text", entry.Text);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        try
        {
            AtomicFile.Write(path, buffer.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            log.Error($"[Notifications] Cannot write the notification schedule {path}: {e.Message}");
        }
    }

    private static void SetAside(string path, string reason, ILog log, DateTime now)
    {
        try
        {
            var aside = AtomicFile.KeepAside(path, now);
            log.Warning($"[Notifications] The notification schedule {path} cannot be read ({reason}); starting a new one and keeping it as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"[Notifications] The notification schedule {path} cannot be read ({reason}); starting a new one.");
        }
    }
}
