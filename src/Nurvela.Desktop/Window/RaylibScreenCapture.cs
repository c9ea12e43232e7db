using System.Text;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;

namespace Nurvela.Desktop.Window;

/// <summary>
/// Pictures drawn for a file, written as PNG into the user's pictures folder (<c>xdg-user-dir PICTURES</c>, else
/// ~/Pictures) under "Nurvela", and beside it the same drawing as SVG, both readable by the user alone: a chart
/// holds a birth minute and place. The host serves the requests after drawing a frame, on the window's thread,
/// with the window's own font.
/// </summary>
public sealed class RaylibScreenCapture(Func<string> picturesFolder) : IScreenCapture
{
    /// <summary>Where failures are logged; set once the session's log exists.</summary>
    public ILog? Log { get; set; }

    private readonly Queue<Request> pending = new();

    public void Draw(int width, int height, Action<DrawList, UiStyle> draw, string fileName, Action<string?, string?> done) =>
        pending.Enqueue(new Request(width, height, draw, fileName, done));

    /// <summary>Draws and writes the pictures asked for since the last frame.</summary>
    internal void Serve(FontAtlas font, FontAtlas boldFont)
    {
        while (pending.TryDequeue(out var request))
        {
            var (path, error) = Write(request, font, boldFont);
            request.Done(path, error);
        }
    }

    private (string? Path, string? Error) Write(Request request, FontAtlas font, FontAtlas boldFont)
    {
        var log = Log ?? new CapturedLog();
        try
        {
            var list = new DrawList();
            request.Draw(list, new UiStyle { Metrics = font, BoldMetrics = boldFont });
            var png = OffscreenPicture.Drawn(list, request.Width, request.Height, font, boldFont, log);
            var path = Path.Combine(picturesFolder(), "Nurvela", request.FileName);
            AtomicFile.Write(path, png);
            AtomicFile.Write(Path.ChangeExtension(path, ".svg"), Encoding.UTF8.GetBytes(SvgPicture.From(list, request.Width, request.Height)));
            return (path, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"[ScreenCapture] Cannot write {request.FileName}: {e.Message}");
            return (null, "resim klasörüne yazılamadı");
        }
    }

    private sealed record Request(int Width, int Height, Action<DrawList, UiStyle> Draw, string FileName, Action<string?, string?> Done);
}
