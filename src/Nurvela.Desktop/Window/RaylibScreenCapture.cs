using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>
/// Pictures of part of the window, written as PNG into the user's pictures folder (<c>xdg-user-dir PICTURES</c>,
/// else ~/Pictures) under "Nurvela", readable by the user alone: a chart holds a birth minute and place. The host
/// serves the requests after drawing a frame, before it is presented, so the picture is what the user sees.
/// </summary>
public sealed class RaylibScreenCapture(Func<string> picturesFolder) : IScreenCapture
{
    /// <summary>Where failures are logged; set once the session's log exists.</summary>
    public ILog? Log { get; set; }

    private readonly Queue<(Func<RectF> Area, string FileName, Action<string?, string?> Done)> pending = new();

    public void Capture(Func<RectF> area, string fileName, Action<string?, string?> done) => pending.Enqueue((area, fileName, done));

    /// <summary>Takes the pictures asked for since the last frame; <paramref name="scale"/> is window pixels per canvas unit.</summary>
    internal void Serve(float scale)
    {
        if (pending.Count == 0) return;
        // Flush raylib's batch first, or the read-back misses the last draws.
        Rlgl.DrawRenderBatchActive();
        while (pending.TryDequeue(out var request))
        {
            var area = request.Area();
            var (path, error) = area.Width < 1 || area.Height < 1 ? (null, "harita ekranda görünmüyor") : Write(area, request.FileName, scale);
            request.Done(path, error);
        }
    }

    private (string? Path, string? Error) Write(RectF area, string fileName, float scale)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var (width, height) = (image.Width, image.Height);
            var x = Math.Clamp((int)(area.X * scale), 0, width - 1);
            var y = Math.Clamp((int)(area.Y * scale), 0, height - 1);
            var w = Math.Clamp((int)(area.Width * scale), 1, width - x);
            var h = Math.Clamp((int)(area.Height * scale), 1, height - y);
            Raylib.ImageCrop(ref image, new Rectangle(x, y, w, h));
            var folder = Path.Combine(picturesFolder(), "Nurvela");
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, fileName);
            if (!Raylib.ExportImage(image, path)) return (null, "resim dosyası yazılamadı");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return (path, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log?.Error($"[ScreenCapture] Cannot write {fileName}: {e.Message}");
            return (null, "resim klasörüne yazılamadı");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
