using Nurvela.Engine;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Window;

/// <summary>What the window needs from the app before its first frame: the log, the two faces of the font and the scene.</summary>
public sealed record PreparedScene(ILog Log, FontAtlas Font, FontAtlas BoldFont, Scene Scene);
