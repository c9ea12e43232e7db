using Nurvela.App;
using Nurvela.Engine.Animation;
using Nurvela.Engine.Ui;

namespace Nurvela.Ui;

/// <summary>
/// Keeps the screens, knows the one in view, slides screens in and out, decides the first screen at start-up
/// and passes the back key to the screen in view when nothing open above it takes the key.
/// </summary>
public sealed class UIScreenController : SingletonComponent<UIScreenController>
{
    public const string MainScreenId = "main";
    public const string PreviewScreenId = "preview";
    public const string FortuneScreenId = "fortune";
    public const string WaitingScreenId = "waiting";

    /// <summary>Duration of every slide, in milliseconds.</summary>
    public float animationSpeed = 350;
    public List<UIScreen> uiScreens = [];
    public UIScreen? currentUIScreen;
    public bool isAnimating;
    public GeneralController fortuneController = null!;

    /// <summary>Width of the visible world, which world objects slide by.</summary>
    public float WorldWidth => Scene.MainCamera?.WorldWidth ?? 0;

    public override void Start()
    {
        foreach (var screen in uiScreens)
        {
            screen.screens = this;
            // Under everything the screen holds, so any panel open on it takes the back key first.
            screen.SceneObject.AddComponent(new BackTarget { BackAction = () => Back(screen) });
            screen.Initialize();
            screen.SceneObject.SetActive(true);
            HideUIScreen(screen, animate: false, fromBack: false, TweenStyle.EaseOut, null);
        }
        var saved = fortuneController.LoadHistoryState();
        if (saved is { state: 0 } && fortuneController.TryResume(saved, out _))
        {
            fortuneController.PreviewFortune(saved.falTipi);
            return;
        }
        // A pending record that cannot be resumed is closed, so it is not offered again.
        if (saved is { state: 0 }) fortuneController.ClearHistory();
        Show(MainScreenId, fromLeft: false, animate: false);
    }

    public override void Update() => KeepHiddenScreensAside();

    /// <summary>
    /// The back key on a screen with nothing open above it. During a slide it does nothing, so no state changes while
    /// the screen change it would ask for is dropped.
    /// </summary>
    private void Back(UIScreen screen)
    {
        if (!isAnimating && screen == currentUIScreen) screen.Back();
    }

    public void Show(string id, bool fromLeft = false, bool animate = true, bool overlay = false,
        TweenStyle style = TweenStyle.EaseOut, Action? onTweenFinished = null, object? data = null)
    {
        if (isAnimating) return;
        var screen = GetScreenInfo(id);
        if (screen is null) return;
        ShowUIScreen(screen, animate, fromLeft, style, onTweenFinished, data);
        if (overlay) return;
        HideUIScreen(currentUIScreen, animate, fromBack: fromLeft, style, null);
        currentUIScreen = screen;
    }

    public UIScreen? GetScreenInfo(string id)
    {
        foreach (var screen in uiScreens)
            if (string.Equals(screen.id, id, StringComparison.Ordinal)) return screen;
        Scene.Log.Error("[UIScreenController] No UIScreen exists with the id " + id);
        return null;
    }

    /// <summary>Slides an overlay screen out again and lets the current screen show itself anew.</summary>
    public void HideOverlay(string id, bool fromLeft, TweenStyle style, Action? onTweenFinished)
    {
        var screen = GetScreenInfo(id);
        if (screen is null) return;
        HideUIScreen(screen, animate: true, fromBack: fromLeft, style, onTweenFinished);
        currentUIScreen?.OnShowing(null);
    }

    public void ShowUIScreen(UIScreen screen, bool animate, bool fromLeft, TweenStyle style, Action? onTweenFinished, object? data)
    {
        screen.OnShowing(data);
        var d = fromLeft ? -1 : 1;
        isAnimating = animate;
        TransitionUIScreen(screen, d * ScreenWidth(screen), 0, d * WorldWidth, 0, animate, style, () =>
        {
            isAnimating = false;
            onTweenFinished?.Invoke();
        });
    }

    public void HideUIScreen(UIScreen? screen, bool animate, bool fromBack, TweenStyle style, Action? onTweenFinished)
    {
        if (screen is null) return;
        var d = fromBack ? 1 : -1;
        TransitionUIScreen(screen, 0, d * ScreenWidth(screen), 0, d * WorldWidth, animate, style, onTweenFinished);
    }

    public void TransitionUIScreen(UIScreen screen, float fromX, float toX, float worldFromX, float worldToX,
        bool animate, TweenStyle style, Action? onTweenFinished)
    {
        var rect = screen.RectT;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = fromX };
        if (animate)
            Tween.MoveX(screen.SceneObject, fromX, toX, animationSpeed, style, anchored: true,
                onTweenFinished is null ? null : _ => onTweenFinished());
        else
            rect.AnchoredPosition = rect.AnchoredPosition with { X = toX };

        foreach (var worldObject in screen.worldObjects)
        {
            worldObject.Position = worldObject.Position with { X = worldFromX };
            if (animate) Tween.MoveX(worldObject, worldFromX, worldToX, animationSpeed, style, anchored: false);
            else worldObject.Position = worldObject.Position with { X = worldToX };
        }
    }

    private float placedForWidth;

    /// <summary>
    /// A window made wider would bring the screens waiting beside the view into it: once no slide runs, each is
    /// moved out again by the new width, on the side it waits on.
    /// </summary>
    private void KeepHiddenScreensAside()
    {
        var width = Scene.Ui.CanvasSize.X;
        if (width == placedForWidth || isAnimating) return;
        placedForWidth = width;
        foreach (var screen in uiScreens)
        {
            var rect = screen.RectT;
            if (screen == currentUIScreen || rect.AnchoredPosition.X == 0 || screen.SceneObject.GetComponent<Tween>() is not null) continue;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = MathF.Sign(rect.AnchoredPosition.X) * width };
        }
    }

    // Screens stretch over the canvas; before the first layout pass their rectangle has no size yet.
    private static float ScreenWidth(UIScreen screen) =>
        screen.RectT.WorldRect.Width > 0 ? screen.RectT.WorldRect.Width : screen.Scene.Ui.CanvasSize.X;
}
