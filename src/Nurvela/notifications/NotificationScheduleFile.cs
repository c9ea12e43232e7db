using System.Globalization;
using System.Text.Json;
using Nurvela.Engine.Platform;

namespace Nurvela.Notifications;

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
        var file = Open(path, log);
        using var document = file.ReadJson(now, StartingNew);
        if (document is null) return [];
        try
        {
            var entries = new List<ScheduledNotification>();
            foreach (var entry in document.RootElement.GetProperty("notifications").EnumerateArray())
            {
                var due = DateTimeOffset.Parse(Text(entry, "due"), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
                entries.Add(new ScheduledNotification(Text(entry, "name"), due, Text(entry, "title"), Text(entry, "text")));
            }
            return entries;
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            file.SetAside(now, e.Message, StartingNew);
            return [];
        }
    }

    private const string StartingNew = "starting a new one";

    private static DataFile Open(string path, ILog log) =>
        new(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path), FileLimit, log, "Notifications", "the notification schedule");

    // A member that is missing, or not text, makes the whole entry unusable.
    private static string Text(JsonElement entry, string member) =>
        entry.GetProperty(member).GetString() ?? throw new FormatException($"the member {member} of an entry is null");

    /// <summary>Replaces the file with <paramref name="entries"/>; a failed write is logged and the run goes on.</summary>
    public static void Save(string path, IEnumerable<ScheduledNotification> entries, ILog log) => Write(path, Bytes(entries), log);

    /// <summary>Replaces the file with the <paramref name="bytes"/> <see cref="Bytes"/> made; a failed write is logged.</summary>
    public static void Write(string path, byte[] bytes, ILog log) => Open(path, log).Write(bytes);

    /// <summary>The file's whole content for <paramref name="entries"/>.</summary>
    public static byte[] Bytes(IEnumerable<ScheduledNotification> entries)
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
        return buffer.ToArray();
    }
}
