using Nurvela.Engine;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Window;

/// <summary>
/// What the window needs from the app before its first frame: the log, the two faces of the font and the scene;
/// and what the app starts once the window has the scene (<paramref name="WindowReady"/>, called on the window's
/// thread before the first frame): work the first frames need not wait for.
/// </summary>
public sealed record PreparedScene(ILog Log, FontAtlas Font, FontAtlas BoldFont, Scene Scene, Action? WindowReady = null);
