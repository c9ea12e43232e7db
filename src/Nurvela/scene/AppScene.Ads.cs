using Nurvela.Ads;
using Nurvela.Ads.House;
using Nurvela.Ads.Screens;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Settings;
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
                    settings.RecommendLink, resources.Load("icons/app"), resources.Load("ads/poster-nurvela")),
            ],
        });
        network.topSlot = BuildBannerSlot(kit, canvas, "HouseBannerTop", bottom: false);
        network.bottomSlot = BuildBannerSlot(kit, canvas, "HouseBannerBottom", bottom: true);
        network.interstitialView = BuildInterstitialView(kit, canvas);
        network.videoView = BuildVideoView(kit, canvas);
        return network;
    }

    /// <summary>A banner strip across the whole window's top or bottom, its content in the middle 1080 units.</summary>
    private static HouseBannerSlot BuildBannerSlot(SceneKit kit, SceneObject canvas, string name, bool bottom)
    {
        var strip = kit.Object(name, canvas);
        Placement.Strip(130, bottom).ApplyTo(strip.Rect);
        var button = strip.AddComponent(new Button { Color = AdStrip, CornerRadius = 0, BorderColor = Palette.CardBorder });
        var content = kit.Object(name + "Content", strip);
        Placement.TopCentre(0, Engine.Ui.Canvas.ReferenceWidth, 130).ApplyTo(content.Rect);
        var emblem = kit.Object(name + "Emblem", content);
        emblem.Rect.TopLeft(24, 15, 100, 100);
        var slot = strip.AddComponent(new HouseBannerSlot
        {
            emblem = emblem.AddComponent(new Image { PreserveAspect = true }),
            title = kit.Label(content, name + "Title", "", 148, 12, 740, 56, 40, bold: true),
            caption = kit.Label(content, name + "Text", "", 148, 68, 900, 50, Typography.Caption, color: Palette.MutedText),
        });
        kit.Label(content, name + "Tag", "Reklam", 880, 12, 176, 44, Typography.Caption, TextAlign.Right, Palette.MutedText);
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
        var card = kit.Card(overlay, "HouseInterstitialCard", 0, 0, 0, 0);
        Placement.BottomCentre(130, 940, 480).ApplyTo(card.Rect);
        card.GetComponent<Image>()!.Color = Palette.Modal;
        var view = overlay.AddComponent(new HouseInterstitialView
        {
            poster = posterImage,
            title = kit.Label(card, "HouseInterstitialTitle", "", 50, 40, 840, 110, 58, TextAlign.Center, bold: true),
            text = kit.Label(card, "HouseInterstitialText", "", 50, 150, 840, 130, Typography.Body, TextAlign.Center, Palette.MutedText),
        });
        kit.Button(card, "HouseInterstitialOpenButton", "Keşfet", 170, 310, 600, 124, view.Open, Palette.Gold, Palette.GoldText);
        AdCorners(kit, overlay, "HouseInterstitial", view.Close, out var close);
        view.closeButton = close;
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
        Placement.BottomCentre(500, 270, 270).ApplyTo(emblem.Rect);
        var band = kit.Object("HouseVideoBand", overlay);
        Placement.Strip(280, bottom: true).ApplyTo(band.Rect);
        band.AddComponent(new Image { Color = Palette.Veil });
        var track = kit.Object("HouseVideoTrack", overlay);
        Placement.Strip(24, bottom: true).ApplyTo(track.Rect);
        track.AddComponent(new Image { Color = Palette.Card });
        var bar = kit.Object("HouseVideoProgress", track);
        bar.Rect.TopLeft(0, 0, 0, 24);
        var view = overlay.AddComponent(new HouseVideoView
        {
            poster = poster,
            nextPoster = nextPoster,
            emblem = emblem.AddComponent(new Image { PreserveAspect = true }),
            title = PlaceLabel(kit.Label(overlay, "HouseVideoTitle", "", 0, 0, 0, 0, 70, TextAlign.Center, bold: true),
                Placement.BottomCentre(350, 1000, 120)),
            countdown = kit.Label(band, "HouseVideoCountdown", "", 40, 60, 1000, 100, 52, TextAlign.Center, bold: true),
            progress = bar.AddComponent(new Image { Color = Palette.Gold }),
        });
        AdCorners(kit, overlay, "HouseVideo", view.Close, out _);
        veil.BackAction = view.Close;
        return view;
    }

    /// <summary>A full-window ad's corners: its "Reklam" tag at the top left, its close button at the top right.</summary>
    private static void AdCorners(SceneKit kit, SceneObject overlay, string name, Action close, out SceneObject closeButton)
    {
        var tag = kit.Label(overlay, name + "Tag", "Reklam", 0, 0, 0, 0, Typography.Body, color: Palette.MutedText);
        Placement.TopLeft(50, 60, 300, 88).ApplyTo(tag.SceneObject.Rect);
        closeButton = kit.Button(overlay, name + "CloseButton", "Kapat", 0, 0, 0, 0, close, Palette.Quiet, size: Typography.Body).Button.SceneObject;
        Placement.TopRight(50, 60, 270, 88).ApplyTo(closeButton.Rect);
    }

    private static Label PlaceLabel(Label label, Placement placement)
    {
        placement.ApplyTo(label.SceneObject.Rect);
        return label;
    }

    /// <summary>The promotion banner in the main screen's top bar, between its two buttons.</summary>
    private static void BuildPromotion(SceneKit kit, SceneObject mainScreen, AppSettings settings)
    {
        var promotion = new LocalAdController(settings.PromotedApp1Link, settings.PromotedApp2Link)
        {
            localAdSprites = [kit.Scene.Services.Resources.Load("ads/velmora"), kit.Scene.Services.Resources.Load("ads/tarsendo")],
        };
        var (button, _) = kit.Button(mainScreen, "LocalAdButton", "", 0, 0, 460, 104, promotion.GoToLocalAd, Palette.Quiet);
        Placement.TopCentre(30, 460, 104).ApplyTo(button.SceneObject.Rect);
        var picture = kit.Object("LocalAdImage", button.SceneObject);
        picture.Rect.TopLeft(14, 10, 84, 84);
        promotion.localAdImage = picture.AddComponent(new Image { PreserveAspect = true });
        promotion.localAdText = kit.Label(button.SceneObject, "LocalAdText", "", 112, 8, 334, 50, Typography.Body, bold: true);
        kit.Label(button.SceneObject, "LocalAdHint", "Uygulamamızı deneyin", 112, 56, 334, 40, Typography.Caption, color: Palette.MutedText);
        button.SceneObject.AddComponent(promotion);
    }
}
