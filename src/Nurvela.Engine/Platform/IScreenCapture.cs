using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Platform;

/// <summary>
/// Saves a picture the user can find, drawn for the file rather than read off the screen, so all of it is there
/// however the window is scrolled or sized. The host draws it with the window's own renderer and font after the
/// frame, and answers on the main thread with the file's full path, or with the reason it could not (in Turkish).
/// </summary>
public interface IScreenCapture
{
    /// <param name="width">The picture's width in pixels, a unit of the drawing each.</param>
    /// <param name="height">The picture's height in pixels.</param>
    /// <param name="draw">Puts the picture into the list, measuring text with the style's fonts.</param>
    /// <param name="fileName">The picture's file name; the platform chooses the folder.</param>
    /// <param name="done">Told the path written, or null and the reason.</param>
    void Draw(int width, int height, Action<DrawList, UiStyle> draw, string fileName, Action<string?, string?> done);
}
