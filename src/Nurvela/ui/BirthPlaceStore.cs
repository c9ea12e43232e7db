using System.Text;
using System.Text.Json;
using Nurvela.Engine.Platform;

namespace Nurvela.Ui;

/// <summary>
/// The chosen birth place, in dogum-yeri.json beside save.dat: {"plate": 34}. Written like the save file, to a
/// temporary file that is flushed and then renamed over the old one, so a crash leaves one whole record.
/// </summary>
public static class BirthPlaceStore
{
    public const string FileName = "dogum-yeri.json";

    /// <summary>The saved plate number, or none when nothing (readable) is saved.</summary>
    public static int? Load(string folder, ILog log)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path, Encoding.UTF8));
            if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("plate", out var plate)
                && plate.TryGetInt32(out var value))
                return value;
            log.Warning($"[BirthPlaceStore] {path} holds no plate number; no birth place is chosen.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"[BirthPlaceStore] Cannot read {path}: {e.Message}; no birth place is chosen.");
        }
        return null;
    }

    /// <summary>Saves the plate number, or removes the file for none. A failure is logged and the session goes on.</summary>
    public static void Save(string folder, int? plate, ILog log)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        try
        {
            if (plate is null)
            {
                if (File.Exists(path)) File.Delete(path);
                return;
            }
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes($"{{\"plate\":{plate.Value}}}"));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"[BirthPlaceStore] Cannot write {path}: {e.Message}");
            try { File.Delete(temporary); } catch (IOException) { }
        }
    }
}
