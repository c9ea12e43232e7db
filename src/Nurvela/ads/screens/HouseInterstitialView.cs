/*
 * Presents one ad at a time, with the shown creative doubling as the open state. Present fills the
 * widgets and restarts the timer, Update adds frame time until the close button appears, and Close
 * hides the view and then calls the callback given to Present. Open follows the creative's address
 * and leaves the ad up.
 */
using Nurvela.Ads.House;
using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.Ads.Screens;

/// <summary>
/// The full-window interstitial. Its close button appears after a short delay, so the ad is seen; the back key
/// closes it at any time.
/// </summary>
public sealed class HouseInterstitialView : Component
{
    public Image poster = null!;
    public Label title = null!;
    public Label text = null!;
    public SceneObject closeButton = null!;
    public float closeDelaySeconds = 2f;

    private HouseCreative? shown;
    private Action? onClosed;
    private float elapsed;

    public bool IsShowing => shown is not null;

    public override void Awake() => SceneObject.SetActive(false);

    public void Present(HouseCreative creative, Action closed)
    {
        shown = creative;
        onClosed = closed;
        elapsed = 0;
        poster.Sprite = creative.Poster;
        title.Text = creative.Title;
        text.Text = creative.Text;
        closeButton.SetActive(false);
        SceneObject.SetActive(true);
    }

    public override void Update()
    {
        elapsed += Scene.Time.DeltaTime;
        if (elapsed >= closeDelaySeconds) closeButton.SetActive(true);
    }

    public void Close()
    {
        if (shown is null) return;
        shown = null;
        SceneObject.SetActive(false);
        // Both fields are cleared before the call, so a callback that presents another ad keeps
        // its new state, and a repeated Close returns at the null check.
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }

    public void Open()
    {
        if (shown is { } creative) Scene.Services.Browser.Open(creative.Address);
    }
}
