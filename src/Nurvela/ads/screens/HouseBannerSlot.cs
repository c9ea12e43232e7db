using Nurvela.Ads.House;
using Nurvela.Engine;
using Nurvela.Engine.Ui;

namespace Nurvela.Ads.Screens;

/// <summary>Where a house banner is drawn: a strip at the top or bottom of the window; a tap opens its address.</summary>
public sealed class HouseBannerSlot : Component
{
    public Image emblem = null!;
    public Label title = null!;
    public Label caption = null!;

    public HouseCreative? Shown { get; private set; }

    public override void Awake() => SceneObject.SetActive(false);

    /// <summary>Shows <paramref name="creative"/>, or nothing when it is null.</summary>
    public void Present(HouseCreative? creative)
    {
        if (creative != Shown && creative is not null)
        {
            emblem.Sprite = creative.Emblem;
            title.Text = creative.Title;
            caption.Text = creative.Text;
        }
        Shown = creative;
        SceneObject.SetActive(creative is not null);
    }

    public void Open()
    {
        if (Shown is { } creative) Scene.Services.Browser.Open(creative.Address);
    }
}
