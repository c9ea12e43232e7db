/*
 * Builds the advertising parts of the scene. BuildAds wires an AdsController to the ad settings
 * and the rewarded button; when the caller gives no network, BuildHouseAds makes one with a canvas
 * of its own, two banner slots, an interstitial and a video. Each of these builders creates
 * objects from parent to child, adds the view component once the images and labels it refers to
 * exist, and binds the view's methods to buttons last. BuildPromotion stands apart: its banner
 * sits on the main screen and takes no ad network.
 */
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

    /// <summary>
    /// Copies the ad switches and unit ids from the settings into the controller and chooses the
    /// network. A null adNetwork selects the house ads, so the extra canvas is built in that case
    /// alone. The rewarded image must already carry its passive picture, because its sprite is read
    /// here and kept as rewardedPassive; the active picture is loaded from resources.
    /// </summary>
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
        // The failure switch and the creatives are set before the component is added; the slots
        // and views follow once AddComponent has returned, so code running during the add must not
        // count on them. Two creatives take their captions from LocalAdController and their links
        // from the same settings as the top-bar promotion, so changing one of those links changes
        // both places.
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
        // The two slots differ in name and edge alone. The names prefix those of the objects
        // inside, which keeps the two strips' children apart.
        network.topSlot = BuildBannerSlot(kit, canvas, "HouseBannerTop", bottom: false);
        network.bottomSlot = BuildBannerSlot(kit, canvas, "HouseBannerBottom", bottom: true);
        network.interstitialView = BuildInterstitialView(kit, canvas);
        network.videoView = BuildVideoView(kit, canvas);
        return network;
    }

    /// <summary>A banner strip across the whole window's top or bottom, its content in the middle 1080 units.</summary>
    private static HouseBannerSlot BuildBannerSlot(SceneKit kit, SceneObject canvas, string name, bool bottom)
    {
        // The button sits on the strip itself, not on the content, so its colours belong to the
        // full window width while the emblem and texts stay within the reference width. Inside the
        // 130 units of height the emblem takes 15 to 115, and the texts start at 148, which is 24
        // past the emblem's right edge at 124.
        var strip = kit.Object(name, canvas, Placement.Strip(130, bottom));
        var button = strip.AddComponent(new Button { CornerRadius = 0 });
        kit.Follow(button, Role.AdStrip, c => button.Color = c);
        kit.Follow(button, Role.CardBorder, c => button.BorderColor = c);
        var content = kit.Object(name + "Content", strip, Placement.TopCentre(0, Engine.Ui.Canvas.ReferenceWidth, 130));
        var emblem = kit.Object(name + "Emblem", content, At(24, 15, 100, 100));
        var slot = strip.AddComponent(new HouseBannerSlot
        {
            emblem = emblem.AddComponent(new Image { PreserveAspect = true }),
            title = kit.Label(content, name + "Title", "", At(148, 12, 740, 56), 40, bold: true),
            caption = kit.Label(content, name + "Text", "", At(148, 68, 900, 50), Typography.Caption, color: Role.Muted),
        });
        kit.Label(content, name + "Tag", "Reklam", At(880, 12, 176, 44), Typography.Caption, TextAlign.Right, Role.Muted);
        // Bound last because the slot, whose Open is the handler, needs the emblem and labels to
        // exist first.
        button.OnClick = slot.Open;
        return slot;
    }

    /// <summary>
    /// A full-window poster with a card near the bottom. The card is 940 wide, so texts 840 wide at
    /// 50 and a button 600 wide at 170 are both centred; moving one means keeping both margins
    /// equal. The card's offset of 130 equals the height of a banner strip.
    /// </summary>
    private static HouseInterstitialView BuildInterstitialView(SceneKit kit, SceneObject canvas)
    {
        var overlay = kit.Object("HouseInterstitial", canvas, Placement.Stretch());
        var veil = overlay.AddComponent(new Panel());
        kit.Follow(veil, Role.AdBackdrop, c => veil.Color = c);
        var posterImage = kit.Object("HouseInterstitialPoster", overlay, Placement.Stretch()).AddComponent(new Image { Cover = true });
        var card = kit.Card(overlay, "HouseInterstitialCard", Placement.BottomCentre(130, 940, 480), Role.Modal);
        var view = overlay.AddComponent(new HouseInterstitialView
        {
            poster = posterImage,
            title = kit.Label(card, "HouseInterstitialTitle", "", At(50, 40, 840, 110), 58, TextAlign.Center, Role.Heading, bold: true),
            text = kit.Label(card, "HouseInterstitialText", "", At(50, 150, 840, 130), Typography.Body, TextAlign.Center, Role.Muted),
        });
        kit.Button(card, "HouseInterstitialOpenButton", "Keşfet", At(170, 310, 600, 124), view.Open, Role.Gold);
        // The view keeps its close button, and the back action calls the same Close, so both ways
        // out run the same code.
        view.closeButton = AdCorners(kit, overlay, "HouseInterstitial", view.Close);
        veil.BackAction = view.Close;
        return view;
    }

    /// <summary>
    /// Two full-window posters under an emblem, a title, a countdown band and a progress track.
    /// Measured from the bottom, the band reaches 280, the title runs from 350 to 470 and the
    /// emblem from 500 to 770, so a taller band or title has to push up what stands above it.
    /// </summary>
    private static HouseVideoView BuildVideoView(SceneKit kit, SceneObject canvas)
    {
        var overlay = kit.Object("HouseVideo", canvas, Placement.Stretch());
        var veil = overlay.AddComponent(new Panel());
        kit.Follow(veil, Role.VideoBackdrop, c => veil.Color = c);
        // A picture's tint is white, its own colours, faded in by its opacity.
        Image Picture(string name, float alpha) =>
            kit.Object(name, overlay, Placement.Stretch()).AddComponent(new Image { Cover = true, Color = Color.White.WithAlpha(alpha) });
        // At the start the first poster is opaque and the second fully transparent; the view
        // receives both, and a change from one to the other is a change of their opacity.
        var poster = Picture("HouseVideoPoster", 1);
        var nextPoster = Picture("HouseVideoNextPoster", 0);
        var emblem = kit.Object("HouseVideoEmblem", overlay, Placement.BottomCentre(500, 270, 270));
        var band = kit.Object("HouseVideoBand", overlay, Placement.Strip(280, bottom: true)).AddComponent(new Image());
        kit.Follow(band, Role.Veil, c => band.Color = c);
        var track = kit.Object("HouseVideoTrack", overlay, Placement.Strip(24, bottom: true));
        var trackFace = track.AddComponent(new Image());
        kit.Follow(trackFace, Role.Card, c => trackFace.Color = c);
        // Starts at width 0, an empty bar, and is a child of the track with the track's height of
        // 24, so widening it fills the track from the left.
        var progress = kit.Object("HouseVideoProgress", track, At(0, 0, 0, 24)).AddComponent(new Image());
        kit.Follow(progress, Role.Gold, c => progress.Color = c);
        var view = overlay.AddComponent(new HouseVideoView
        {
            poster = poster,
            nextPoster = nextPoster,
            emblem = emblem.AddComponent(new Image { PreserveAspect = true }),
            title = kit.Label(overlay, "HouseVideoTitle", "", Placement.BottomCentre(350, 1000, 120), 70, TextAlign.Center, Role.Heading, bold: true),
            countdown = kit.Label(band.SceneObject, "HouseVideoCountdown", "", At(40, 60, 1000, 100), 52, TextAlign.Center, Role.Heading, bold: true),
            progress = progress,
        });
        // The returned close button is not kept here, unlike in the interstitial: the video view
        // gets no reference to it from this method.
        AdCorners(kit, overlay, "HouseVideo", view.Close);
        veil.BackAction = view.Close;
        return view;
    }

    /// <summary>A full-window ad's corners: its "Reklam" tag at the top left, its close button at the top right; gives the button.</summary>
    private static SceneObject AdCorners(SceneKit kit, SceneObject overlay, string name, Action close)
    {
        // Tag and button share the top offset of 60 and the height of 88, so they line up across
        // the window, each 50 from its own side.
        kit.Label(overlay, name + "Tag", "Reklam", At(50, 60, 300, 88), Typography.Body, color: Role.Muted);
        return kit.Button(overlay, name + "CloseButton", "Kapat", Placement.TopRight(50, 60, 270, 88), close, Role.Quiet, Typography.Body).Button.SceneObject;
    }

    /// <summary>The promotion banner in the main screen's top bar, between its two buttons.</summary>
    private static void BuildPromotion(SceneKit kit, SceneObject mainScreen, AppSettings settings)
    {
        // The controller comes first because the button needs its GoToLocalAd, while its image and
        // text come after the button because they are the button's children. The sprites stand in
        // the same order as the links, first promoted app and then second; swapping one list
        // without the other would show one app's picture with the other's link.
        var promotion = new LocalAdController(settings.PromotedApp1Link, settings.PromotedApp2Link)
        {
            localAdSprites = [kit.Scene.Services.Resources.Load("ads/velmora"), kit.Scene.Services.Resources.Load("ads/tarsendo")],
        };
        var (button, _) = kit.Button(mainScreen, "LocalAdButton", "", Placement.TopCentre(30, 460, 104), promotion.GoToLocalAd, Role.Quiet);
        promotion.localAdImage = kit.Object("LocalAdImage", button.SceneObject, At(14, 10, 84, 84)).AddComponent(new Image { PreserveAspect = true });
        promotion.localAdText = kit.Label(button.SceneObject, "LocalAdText", "", At(112, 8, 334, 50), Typography.Body, bold: true);
        kit.Label(button.SceneObject, "LocalAdHint", "Uygulamamızı deneyin", At(112, 56, 334, 40), Typography.Caption, color: Role.Muted);
        // Added last, so the controller joins the scene with its sprites, image and text already
        // set.
        button.SceneObject.AddComponent(promotion);
    }
}
