using System.Text.Json;
using Nurvela.Astro;
using Nurvela.Engine.Platform;

namespace Nurvela.App;

/// <summary>
/// The main screen's entry between runs, in giris.json: the birth moment as values, the two signs by name and
/// whether each was picked by hand. save.dat holds only what the last request was made with; this keeps what the
/// user entered after it, or without ever asking for a reading. A file that holds anything else is kept aside.
/// </summary>
public sealed class EntryStore(string folder, ILog log)
{
    public const string FileName = "giris.json";

    /// <summary>The largest file read: ours is a few dozen bytes.</summary>
    public const int FileLimit = 4096;

    private const string WithoutEntry = "the entry starts from the save file";

    private readonly DataFile file = new(folder, FileName, FileLimit, log, nameof(EntryStore), "the entry file");

    public EntryRecord? Load(DateTime now)
    {
        using var document = file.ReadJson(now, WithoutEntry);
        if (document is null) return null;
        if (Parse(document.RootElement) is { } entry) return entry;
        file.SetAside(now, "it holds no entry of a birth moment and two signs", WithoutEntry);
        return null;
    }

    public void Save(EntryRecord entry)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("year", entry.Birth.Year);
            json.WriteNumber("month", entry.Birth.Month);
            json.WriteNumber("day", entry.Birth.Day);
            json.WriteNumber("hour", entry.Birth.Hour);
            json.WriteNumber("minute", entry.Birth.Minute);
            json.WriteString("burc", entry.Burc.Name);
            json.WriteString("yukselen", entry.Yukselen.Name);
            json.WriteBoolean("burcChosen", entry.BurcByHand);
            json.WriteBoolean("yukselenChosen", entry.YukselenByHand);
            json.WriteEndObject();
        }
        file.Write(buffer.ToArray());
    }

    private static EntryRecord? Parse(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) return null;
        int? Number(string name) => root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : null;
        bool? Flag(string name) => root.TryGetProperty(name, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : null;
        string? Text(string name) => root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        var (year, month, day, hour, minute) = (Number("year"), Number("month"), Number("day"), Number("hour"), Number("minute"));
        if (year is not (>= 1 and <= 9999) || month is not (>= 1 and <= 12) || day is not (>= 1 and <= 31) || hour is not (>= 0 and < 24)
            || minute is not (>= 0 and < 60) || !Sign.TryParse(Text("burc"), out var burc) || !Sign.TryParse(Text("yukselen"), out var yukselen)
            || Flag("burcChosen") is not { } burcByHand || Flag("yukselenChosen") is not { } yukselenByHand) return null;
        return new EntryRecord(new BirthMoment(year.Value, month.Value, day.Value, hour.Value, minute.Value), burc, yukselen, burcByHand, yukselenByHand);
    }
}
