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

    /// <summary>Where an unreadable save file is kept aside, so the next save does not destroy it unseen.</summary>
    public string CorruptSaveDataPath => SaveFilePath + ".corrupt";

    private string DataFolderPath => Scene.Services.DataFolder.Path;

    /// <summary>
    /// The saved record, or null when there is none. A save.dat that cannot be read or is not a JSON object
    /// counts as none: it is reported, moved aside to <see cref="CorruptSaveDataPath"/>, and never throws.
    /// </summary>
    public HistoryState? LoadHistoryState()
    {
        var path = SaveFilePath;
        if (Directory.Exists(path))
        {
            SetAsideUnreadable(path, "it is a folder", isFolder: true);
            return null;
        }
        if (!File.Exists(path)) return null;

        string text;
        try
        {
            text = File.ReadAllText(path, StrictUtf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            SetAsideUnreadable(path, e.Message, isFolder: false);
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                SetAsideUnreadable(path, "it does not hold a JSON object", isFolder: false);
                return null;
            }
            return Utilities.CreateHistoryStateFromJson(document.RootElement);
        }
        catch (JsonException e)
        {
            SetAsideUnreadable(path, e.Message, isFolder: false);
            return null;
        }
    }

    /// <summary>
    /// Replaces save.dat with the record. The text goes to a temporary file beside it, is flushed to the disk,
    /// and only then renamed over save.dat, so a crash mid-write leaves the old record or the new one, never half
    /// of one. A write that fails (an unwritable folder, a full disk) is logged and the session goes on.
    /// </summary>
    public void SaveHistoryState(HistoryState historyState)
    {
        var text = Utilities.ConvertToJsonString(Utilities.ConvertHistoryStateToJson(historyState));
        var path = SaveFilePath;
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(DataFolderPath);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(StrictUtf8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Scene.Log.Error($"[GeneralController] Cannot write the save file {path}: {e.Message}");
            TryDelete(temporary);
        }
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

    private void SetAsideUnreadable(string path, string reason, bool isFolder)
    {
        var aside = CorruptSaveDataPath;
        Scene.Log.Warning($"[GeneralController] The save file {path} cannot be read ({reason}); continuing without a saved request and keeping it as {aside}.");
        try
        {
            if (isFolder) Directory.Move(path, aside);
            else File.Move(path, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene.Log.Error($"[GeneralController] Cannot keep the unreadable save file aside as {aside}: {e.Message}");
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next save truncates it.
        }
    }
}
