using System.Numerics;
using Nurvela.Engine;
using Nurvela.Engine.Platform;

namespace Nurvela.Ui;

/// <summary>
/// Fits the canvas's child named "SafeArea" into the screen's safe area, again whenever the screen's size,
/// orientation or safe area changes, and tells listeners of orientation and resolution changes.
/// </summary>
public sealed class CanvasHelper : Component
{
    public const string SafeAreaName = "SafeArea";

    private SceneObject? safeArea;
    private ScreenMetrics? applied;

    /// <summary>Raised with true for portrait when the screen turns.</summary>
    public event Action<bool>? OrientationChanged;

    /// <summary>Raised with the new width and height in pixels.</summary>
    public event Action<int, int>? ResolutionChanged;

    public override void Awake()
    {
        safeArea = SceneObject.FindChild(SafeAreaName);
        if (safeArea is null) Scene.Log.Warning($"[CanvasHelper] The canvas has no child named {SafeAreaName}.");
        Apply();
    }

    public override void Update()
    {
        if (applied != Scene.Screen) Apply();
    }

    private void Apply()
    {
        var screen = Scene.Screen;
        var previous = applied;
        applied = screen;
        if (safeArea is not null && screen.Width > 0 && screen.Height > 0)
        {
            var area = screen.SafeArea;
            safeArea.Rect.AnchorMin = new Vector2(area.X / screen.Width, area.Y / screen.Height);
            safeArea.Rect.AnchorMax = new Vector2(area.Right / screen.Width, area.Bottom / screen.Height);
            safeArea.Rect.SizeDelta = Vector2.Zero;
            safeArea.Rect.AnchoredPosition = Vector2.Zero;
        }
        if (previous is not { } before) return;
        if (before.Portrait != screen.Portrait) OrientationChanged?.Invoke(screen.Portrait);
        if ((before.Width, before.Height) != (screen.Width, screen.Height)) ResolutionChanged?.Invoke(screen.Width, screen.Height);
    }
}
