using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Platform;

/// <summary>
/// Saves part of what the window shows as a picture the user can find. The host takes it after the frame is drawn
/// and answers on the main thread with the file's full path, or with the reason it could not (in Turkish).
/// </summary>
public interface IScreenCapture
{
    /// <param name="area">The part of the canvas to keep, in canvas units, asked once the frame is laid out and drawn.</param>
    /// <param name="fileName">The picture's file name; the platform chooses the folder.</param>
    /// <param name="done">Told the path written, or null and the reason.</param>
    void Capture(Func<RectF> area, string fileName, Action<string?, string?> done);
}
