using Nurvela.Engine.Platform;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>Saves what the window shows as a PNG; called after drawing and before the frame is presented.</summary>
internal static class Screenshot
{
    public static void Save(string path, ILog log)
    {
        // Flush raylib's batch first, or the read-back misses the last draws.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            if (!Raylib.ExportImage(image, full)) log.Error($"[Screenshot] Cannot write {full}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"[Screenshot] Cannot write {path}: {e.Message}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
