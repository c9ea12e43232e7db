using System.Text;
using System.Text.Json;
using Nurvela.Engine.Platform;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string SaveFileName = "save.dat";

    private const string WithoutSavedRequest = "continuing without a saved request";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private DataFile? saveFile;

    /// <summary>
    /// save.dat in the default persistent data folder: the one a run without a chosen folder uses. A static
    /// cannot know which scene asks, so the file operations use <see cref="SaveFilePath"/>, in the data folder
    /// of this controller's scene; in an ordinary run the two are the same file.
    /// </summary>
    public static string SaveDataPath => PersistentDataFolder.Default + "/" + SaveFileName;

    /// <summary>save.dat in the data folder this controller's scene was built with.</summary>
    public string SaveFilePath => SaveFile.Path;

    /// <summary>The largest save.dat read: the record is a few hundred bytes, anything far larger is not ours.</summary>
    public const int SaveFileLimit = 64 * 1024;

    private DataFile SaveFile => saveFile ??=
        new DataFile(Scene.Services.DataFolder.Path, SaveFileName, SaveFileLimit, Scene.Log, nameof(GeneralController), "the save file");

    /// <summary>
    /// The saved record, or null when there is none. A save.dat that cannot be read, is not a JSON object or names
    /// a member twice counts as none: it is reported and, when it is a file or a folder of its own, kept aside
    /// under a time-stamped name (the newest five are kept); it never throws. Only a regular file is read, and at
    /// most <see cref="SaveFileLimit"/> bytes of it: a pipe, a device or a broken link there is reported and passed over.
    /// </summary>
    public HistoryState? LoadHistoryState()
    {
        // A record still on its way to the disk is the one to read.
        Scene.Services.Writes.Flush(SaveFile.Path);
        var now = Scene.Clock.Now;
        if (SaveFile.Read(now, WithoutSavedRequest) is not { } bytes) return null;
        try
        {
            // Valid UTF-8 only: a record with a damaged byte is not the one that was written.
            StrictUtf8.GetCharCount(bytes);
        }
        catch (DecoderFallbackException e)
        {
            SaveFile.SetAside(now, e.Message, WithoutSavedRequest);
            return null;
        }
        using var document = StrictJson.Parse(bytes, default, StringComparer.Ordinal, out var problem);
        if (document is null || document.RootElement.ValueKind != JsonValueKind.Object)
        {
            SaveFile.SetAside(now, problem ?? "it does not hold a JSON object", WithoutSavedRequest);
            return null;
        }
        var saved = Utilities.CreateHistoryStateFromJson(document.RootElement);
        ShiftBirthYear(saved);
        return saved;
    }

    /// <summary>
    /// Replaces save.dat with the record, atomically: a crash mid-write leaves the old record or the new one,
    /// never half of one, and a link planted in the folder is never written through. The bytes are made here and
    /// written on the scene's file worker, off the frame. A write that fails (an unwritable folder, a full disk)
    /// is logged and the session goes on.
    /// </summary>
    public void SaveHistoryState(HistoryState historyState)
    {
        var record = StrictUtf8.GetBytes(Utilities.ConvertToJsonString(Utilities.ConvertHistoryStateToJson(historyState)));
        var year = Encoding.ASCII.GetBytes("{\"year\": " + ListYear.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}\n");
        var (saveFile, yearFile) = (SaveFile, SaveYearFile);
        Scene.Services.Writes.Enqueue(saveFile.Path, () =>
        {
            if (saveFile.Write(record)) yearFile.Write(year);
        });
    }

    /// <summary>
    /// The file beside save.dat naming the year its birth-year position was counted from. The year list starts
    /// at the current year, so a position saved in one year names another birth year the next; with this record
    /// the position is moved on as the list moves, and a birth year stays the one the user picked.
    /// </summary>
    public string SaveYearPath => SaveYearFile.Path;

    public const string SaveYearFileName = "save-year.json";

    private DataFile? saveYearFile;

    private DataFile SaveYearFile => saveYearFile ??=
        new DataFile(Scene.Services.DataFolder.Path, SaveYearFileName, 1024, Scene.Log, nameof(GeneralController), "the save file's year record");

    /// <summary>The first year of the year list: what position 0 stands for.</summary>
    private int ListYear => dogumYiliList.Length > 0 ? dogumYiliList[0] : Scene.Clock.Now.Year;

    /// <summary>
    /// Moves the saved birth-year position by the years the list moved on since it was saved. Without a record
    /// (a save.dat of an older version) the position is read as it stands.
    /// </summary>
    private void ShiftBirthYear(HistoryState saved)
    {
        const string AsSaved = "the birth year is read as saved";
        using var document = SaveYearFile.ReadJson(Scene.Clock.Now, AsSaved);
        if (document is null) return;
        if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty("year", out var value)
            || value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var year))
        {
            SaveYearFile.SetAside(Scene.Clock.Now, "no whole year in it", AsSaved);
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
}
