using Nurvela.Ads;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Ui;

/// <summary>One full-size screen of the canvas; it can reserve a strip of its height for the banner.</summary>
public class UIScreen : Component
{
    public string id = "";
    public List<SceneObject> worldObjects = [];
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public Color bannerPlacementColor = new(0, 0, 0, 1);
    public int referenceHeight = 1920;
    public int bannerHeight = 130;
    public SceneObject? adPlacement;

    /// <summary>The controller that slides this screen; it sets itself here at start-up.</summary>
    public UIScreenController screens = null!;

    public RectTransform RectT => SceneObject.Rect;

    public virtual void Initialize()
    {
        if (BannersEnabled) SetupScreenToShowBannerAds();
    }

    public virtual void OnShowing(object? data)
    {
        if (BannersEnabled) AdsController.Instance!.ShowBannerAd(BannerPosition.Bottom);
    }

    /// <summary>
    /// What the back key does on this screen while it is in view and nothing open above it takes the key; by default
    /// nothing. The controller calls it, never during a slide.
    /// </summary>
    public virtual void Back() { }

    /// <summary>Moves the screen's content into an area above (or below) a strip kept free for the banner.</summary>
    public void SetupScreenToShowBannerAds()
    {
        // The strip is made once: a second call would nest the content again.
        if (adPlacement is not null) return;
        var content = Scene.CreateObject("screen_content", SceneObject);
        // On the reference canvas the content is as tall as the design says; on a canvas of any other height it
        // takes what the strip leaves, so the strip always sits at the window's edge.
        content.AddComponent(new LayoutElement { PreferredHeight = referenceHeight - bannerHeight, FlexibleHeight = 1 });
        var others = SceneObject.Children.Where(c => c != content).ToList();
        for (var i = others.Count - 1; i >= 0; i--)
        {
            others[i].SetParent(content);
            others[i].SetAsFirstSibling();
        }
        adPlacement = Scene.CreateObject("ad_placement", SceneObject);
        adPlacement.AddComponent(new LayoutElement { PreferredHeight = bannerHeight });
        adPlacement.AddComponent(new Image { Color = bannerPlacementColor });
        if (bannerPosition == BannerPosition.Top) adPlacement.SetAsFirstSibling();
        else adPlacement.SetAsLastSibling();
        SceneObject.AddComponent<VerticalLayout>();
    }

    private static bool BannersEnabled => AdsController.Exists() && AdsController.Instance!.IsBannerAdsEnabled;
}
