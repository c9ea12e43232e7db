using Nurvela.Ads;
using Nurvela.Ads.House;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>Draws over the screens and their modals, as a network's own views do.</summary>
    private const int AdCanvasOrder = 10;

    private static readonly Color AdStrip = Color.FromRgb(18, 12, 40, 250);

    private static AdsController BuildAds(SceneKit kit, SceneObject controllers, GeneralController gc, UIFortunePreview preview,
        Image rewardedImage, AppSettings settings, IAdNetwork? adNetwork)
    {
        var resources = kit.Scene.Services.Resources;
        return controllers.AddComponent(new AdsController
        {
            generalController = gc,
            enableAdMobBannerAds = settings.EnableBannerAds,
            androidBannerAdUnitID = settings.BannerAdUnitId,
            enableInterstitialAds = settings.EnableInterstitialAds,
            androidInterstitialAdUnitID = settings.InterstitialAdUnitId,
            androidRewardedAdUnitID = settings.RewardedAdUnitId,
            enableRewardedAds = settings.EnableRewardedAds,
            testDeviceId1 = settings.TestDeviceId1,
            testDeviceId2 = settings.TestDeviceId2,
            // The preview's offer and the ad controller share one button.
            rewardedVideoButtonAtGameScreen = preview.rewardedButton,
            rewardedVideoButtonImageAtGameScreen = rewardedImage,
            rewardedActive = resources.Load("ads/rewarded-active"),
            rewardedPassive = rewardedImage.Sprite,
            adNetwork = adNetwork ?? BuildHouseAds(kit, settings),
        });
    }

    /// <summary>The house-ad network and the views it draws in, on a canvas of their own above everything.</summary>
    private static HouseAdNetwork BuildHouseAds(SceneKit kit, AppSettings settings)
    {
        var resources = kit.Scene.Services.Resources;
        var canvas = kit.Scene.CreateObject("AdCanvas");
        canvas.AddComponent(new Canvas { SortOrder = AdCanvasOrder });
        var network = canvas.AddComponent(new HouseAdNetwork
        {
            failLoads = settings.FailAdLoads,
            creatives =
            [
                new("velmora", LocalAdController.FirstAppCaption, "Rüyalarınızın anlamı her sabah bir dokunuşta.",
                    settings.PromotedApp1Link, resources.Load("ads/velmora"), resources.Load("ads/poster-velmora")),
                new("tarsendo", LocalAdController.SecondAppCaption, "Günün tarot kartı sizi bekliyor.",
                    settings.PromotedApp2Link, resources.Load("ads/tarsendo"), resources.Load("ads/poster-tarsendo")),
                new("nurvela", "Nurvela'yı arkadaşlarınıza önerin", "Yıldızların sözünü sevdiklerinizle paylaşın.",
                    settings.AppAndroidLink, resources.Load("icons/app"), resources.Load("ads/poster-nurvela")),
            ],
        });
        network.topSlot = BuildBannerSlot(kit, canvas, "HouseBannerTop", 0);
        network.bottomSlot = BuildBannerSlot(kit, canvas, "HouseBannerBottom", Engine.Ui.Canvas.ReferenceHeight - 130);
        network.interstitialView = BuildInterstitialView(kit, canvas);
        network.videoView = BuildVideoView(kit, canvas);
        return network;
    }

    private static HouseBannerSlot BuildBannerSlot(SceneKit kit, SceneObject canvas, string name, float top)
    {
        var strip = kit.Object(name, canvas);
        strip.Rect.TopLeft(0, top, Engine.Ui.Canvas.ReferenceWidth, 130);
        var button = strip.AddComponent(new Button { Color = AdStrip, CornerRadius = 0, BorderColor = Palette.CardBorder });
        var emblem = kit.Object(name + "Emblem", strip);
        emblem.Rect.TopLeft(24, 15, 100, 100);
        var slot = strip.AddComponent(new HouseBannerSlot
        {
            emblem = emblem.AddComponent(new Image { PreserveAspect = true }),
            title = kit.Label(strip, name + "Title", "", 148, 14, 740, 56, 40, bold: true),
            caption = kit.Label(strip, name + "Text", "", 148, 68, 880, 48, 31, color: Palette.MutedText),
        });
        kit.Label(strip, name + "Tag", "Reklam", 900, 14, 156, 44, 26, TextAlign.Right, Palette.MutedText);
        button.OnClick = slot.Open;
        return slot;
    }

    private static HouseInterstitialView BuildInterstitialView(SceneKit kit, SceneObject canvas)
    {
        var overlay = kit.Object("HouseInterstitial", canvas);
        overlay.Rect.Stretch();
        var veil = overlay.AddComponent(new Panel { Color = Color.FromRgb(8, 6, 20) });
        var poster = kit.Object("HouseInterstitialPoster", overlay);
        poster.Rect.Stretch();
        var posterImage = poster.AddComponent(new Image { Cover = true });
        var card = kit.Card(overlay, "HouseInterstitialCard", 70, 1290, 940, 480);
        card.GetComponent<Image>()!.Color = Palette.Modal;
        var view = overlay.AddComponent(new HouseInterstitialView
        {
            poster = posterImage,
            title = kit.Label(card, "HouseInterstitialTitle", "", 50, 40, 840, 110, 58, TextAlign.Center, bold: true),
            text = kit.Label(card, "HouseInterstitialText", "", 50, 150, 840, 130, 40, TextAlign.Center, Palette.MutedText),
        });
        kit.Button(card, "HouseInterstitialOpenButton", "Keşfet", 170, 310, 600, 124, view.Open, Palette.Gold, Palette.GoldText);
        kit.Label(overlay, "HouseInterstitialTag", "Reklam", 50, 60, 300, 88, 34, color: Palette.MutedText);
        view.closeButton = kit.Button(overlay, "HouseInterstitialCloseButton", "Kapat", 760, 60, 270, 88, view.Close, Palette.Quiet, size: 38).Button.SceneObject;
        veil.BackAction = view.Close;
        return view;
    }

    private static HouseVideoView BuildVideoView(SceneKit kit, SceneObject canvas)
    {
        var overlay = kit.Object("HouseVideo", canvas);
        overlay.Rect.Stretch();
        var veil = overlay.AddComponent(new Panel { Color = Color.Black });
        Image Picture(string name, float alpha)
        {
            var picture = kit.Object(name, overlay);
            picture.Rect.Stretch();
            return picture.AddComponent(new Image { Cover = true, Color = Color.White.WithAlpha(alpha) });
        }
        var poster = Picture("HouseVideoPoster", 1);
        var nextPoster = Picture("HouseVideoNextPoster", 0);
        var emblem = kit.Object("HouseVideoEmblem", overlay);
        emblem.Rect.TopLeft(405, 1150, 270, 270);
        var band = kit.Object("HouseVideoBand", overlay);
        band.Rect.TopLeft(0, 1640, Engine.Ui.Canvas.ReferenceWidth, 280);
        band.AddComponent(new Image { Color = Palette.Veil });
        var track = kit.Object("HouseVideoTrack", overlay);
        track.Rect.TopLeft(0, 1896, Engine.Ui.Canvas.ReferenceWidth, 24);
        track.AddComponent(new Image { Color = Palette.Card });
        var bar = kit.Object("HouseVideoProgress", overlay);
        bar.Rect.TopLeft(0, 1896, 0, 24);
        var view = overlay.AddComponent(new HouseVideoView
        {
            poster = poster,
            nextPoster = nextPoster,
            emblem = emblem.AddComponent(new Image { PreserveAspect = true }),
            title = kit.Label(overlay, "HouseVideoTitle", "", 40, 1450, 1000, 120, 70, TextAlign.Center, bold: true),
            countdown = kit.Label(band, "HouseVideoCountdown", "", 40, 60, 1000, 100, 52, TextAlign.Center, bold: true),
            progress = bar.AddComponent(new Image { Color = Palette.Gold }),
            progressWidth = Engine.Ui.Canvas.ReferenceWidth,
        });
        kit.Label(overlay, "HouseVideoTag", "Reklam", 50, 60, 300, 88, 34, color: Palette.MutedText);
        kit.Button(overlay, "HouseVideoCloseButton", "Kapat", 760, 60, 270, 88, view.Close, Palette.Quiet, size: 38);
        veil.BackAction = view.Close;
        return view;
    }

    /// <summary>The promotion banner in the main screen's top bar, between its two buttons.</summary>
    private static void BuildPromotion(SceneKit kit, SceneObject mainScreen, AppSettings settings)
    {
        var promotion = new LocalAdController(settings.PromotedApp1Link, settings.PromotedApp2Link)
        {
            localAdSprites = [kit.Scene.Services.Resources.Load("ads/velmora"), kit.Scene.Services.Resources.Load("ads/tarsendo")],
        };
        var (button, _) = kit.Button(mainScreen, "LocalAdButton", "", 322, 52, 436, 104, promotion.GoToLocalAd, Palette.Quiet);
        var picture = kit.Object("LocalAdImage", button.SceneObject);
        picture.Rect.TopLeft(14, 10, 84, 84);
        promotion.localAdImage = picture.AddComponent(new Image { PreserveAspect = true });
        promotion.localAdText = kit.Label(button.SceneObject, "LocalAdText", "", 112, 10, 310, 50, 38, bold: true);
        kit.Label(button.SceneObject, "LocalAdHint", "Uygulamamızı deneyin", 112, 58, 310, 36, 26, color: Palette.MutedText);
        button.SceneObject.AddComponent(promotion);
    }
}
