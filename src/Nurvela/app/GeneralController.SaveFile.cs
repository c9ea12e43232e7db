using System.Text;
using System.Text.Json;
using Nurvela.Engine.Platform;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// save.dat in the default persistent data folder: the one a run without a chosen folder uses. A static
    /// cannot know which scene asks, so the file operations use <see cref="SaveFilePath"/>, in the data folder
    /// of this controller's scene; in an ordinary run the two are the same file.
    /// </summary>
    public static string SaveDataPath => PersistentDataFolder.Default + "/save.dat";

    /// <summary>save.dat in the data folder this controller's scene was built with.</summary>
    public string SaveFilePath => DataFolderPath + "/save.dat";

    /// <summary>The largest save.dat read: the record is a few hundred bytes, anything far larger is not ours.</summary>
    public const int SaveFileLimit = 64 * 1024;

    private string DataFolderPath => Scene.Services.DataFolder.Path;

    /// <summary>
    /// The saved record, or null when there is none. A save.dat that cannot be read or is not a JSON object
    /// counts as none: it is reported and, when it is a file or a folder of its own, kept aside under a time-stamped
    /// name (the newest five are kept); it never throws. Only a regular file is read, and at most
    /// <see cref="SaveFileLimit"/> bytes of it: a pipe or a device there is reported and passed over.
    /// </summary>
    public HistoryState? LoadHistoryState()
    {
        var path = SaveFilePath;
        var kind = SafeFiles.KindOf(path);
        if (kind == FileKind.Directory)
        {
            SetAsideUnreadable(path, "it is a folder");
            return null;
        }
        var bytes = SafeFiles.TryReadAll(path, SaveFileLimit, out var problem);
        if (bytes is null)
        {
            if (problem is null) return null;
            if (kind == FileKind.Regular) SetAsideUnreadable(path, problem);
            else Scene.Log.Warning($"[GeneralController] The save file cannot be used ({problem}); continuing without a saved request.");
            return null;
        }

        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException e)
        {
            SetAsideUnreadable(path, e.Message);
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                SetAsideUnreadable(path, "it does not hold a JSON object");
                return null;
            }
            var saved = Utilities.CreateHistoryStateFromJson(document.RootElement);
            ShiftBirthYear(saved);
            return saved;
        }
        catch (JsonException e)
        {
            SetAsideUnreadable(path, e.Message);
            return null;
        }
    }

    /// <summary>
    /// Replaces save.dat with the record, atomically: a crash mid-write leaves the old record or the new one,
    /// never half of one, and a link planted in the folder is never written through. A write that fails (an
    /// unwritable folder, a full disk) is logged and the session goes on.
    /// </summary>
    public void SaveHistoryState(HistoryState historyState)
    {
        var text = Utilities.ConvertToJsonString(Utilities.ConvertHistoryStateToJson(historyState));
        var path = SaveFilePath;
        try
        {
            AtomicFile.Write(path, StrictUtf8.GetBytes(text));
            AtomicFile.Write(SaveYearPath, Encoding.ASCII.GetBytes(
                "{\"year\": " + ListYear.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Scene.Log.Error($"[GeneralController] Cannot write the save file {path}: {e.Message}");
        }
    }

    /// <summary>
    /// The file beside save.dat naming the year its birth-year position was counted from. The year list starts
    /// at the current year, so a position saved in one year names another birth year the next; with this record
    /// the position is moved on as the list moves, and a birth year stays the one the user picked.
    /// </summary>
    public string SaveYearPath => DataFolderPath + "/save-year.json";

    /// <summary>The first year of the year list: what position 0 stands for.</summary>
    private int ListYear => dogumYiliList.Length > 0 ? dogumYiliList[0] : Scene.Clock.Now.Year;

    /// <summary>
    /// Moves the saved birth-year position by the years the list moved on since it was saved. Without a record
    /// (a save.dat of an older version) the position is read as it stands.
    /// </summary>
    private void ShiftBirthYear(HistoryState saved)
    {
        var bytes = SafeFiles.TryReadAll(SaveYearPath, 1024, out var problem);
        if (bytes is null)
        {
            if (problem is not null) Scene.Log.Warning($"[GeneralController] The save file's year record cannot be used ({problem}); the birth year is read as saved.");
            return;
        }
        int year;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (!document.RootElement.TryGetProperty("year", out var value) || !value.TryGetInt32(out year)) throw new JsonException("no whole year in it");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Scene.Log.Warning($"[GeneralController] The save file's year record cannot be read ({e.Message}); the birth year is read as saved.");
            return;
        }
        var moved = (long)ListYear - year;
        if (moved == 0) return;
        saved.dogumYili = (int)Math.Clamp(saved.dogumYili + moved, int.MinValue, int.MaxValue);
    }

    /// <summary>Marks the saved request as done (no due time, state 1). Without a record it creates none.</summary>
    public void ClearHistory()
    {
        var historyState = LoadHistoryState();
        if (historyState is null) return;
        historyState.timeToShowFortune = null;
        historyState.state = 1;
        SaveHistoryState(historyState);
    }

    private void SetAsideUnreadable(string path, string reason)
    {
        try
        {
            var aside = AtomicFile.KeepAside(path, Scene.Clock.Now);
            Scene.Log.Warning($"[GeneralController] The save file {path} cannot be read ({reason}); continuing without a saved request and keeping it as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene.Log.Warning($"[GeneralController] The save file {path} cannot be read ({reason}); continuing without a saved request.");
            Scene.Log.Error($"[GeneralController] Cannot keep the unreadable save file {path} aside: {e.Message}");
        }
    }
}
