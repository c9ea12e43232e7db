/*
 * Builds the waiting screen for a requested reading: a countdown ring around the sign's picture, a
 * card describing the request, an offer to skip the wait with a video, and the button that opens
 * the finished reading. BuildPreview puts the labels and panels that change into fields of
 * GeneralController and the video button into UIFortunePreview; its caller gets the screen, the
 * button's picture and a PreviewParts. Some pieces share one place on the frame, so the code that
 * runs the screen has to choose which of them shows.
 */
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static UIFortunePreview BuildPreview(SceneKit kit, SceneObject canvas, GeneralController gc, out Image rewardedImage,
        out PreviewParts parts)
    {
        var screen = kit.Screen(canvas, "PreviewScreen");
        var previewScreen = screen.AddComponent(new UIFortunePreview { id = UIScreenController.PreviewScreenId });
        BackButton(kit, screen, "PreviewBackButton", gc.ShowBackToMainFromPreviewPanel);
        var frame = Frame(kit, screen, "PreviewFrame");

        // The controller colours the heading and the rows of the card by the background picture's name.
        var byController = kit.Unthemed;
        gc.previewHeader = byController.Label(frame, "PreviewHeader", "Yorumunuz hazırlanıyor", (At(0, 146, 1080, 100), At(60, 140, 880, 100)),
            Typography.Title, TextAlign.Center, bold: true);
        // The sign's picture sits centred in the ring: 42 in from each edge upright ((420 - 336) /
        // 2) and 34 wide ((380 - 312) / 2), both more than the ring's thickness of 16. Resize the
        // two together.
        var ring = kit.Object("CountdownRing", frame, (At(330, 266, 420, 420), At(310, 262, 380, 380))).AddComponent(new ProgressRing { Thickness = 16 });
        kit.Follow(ring, Role.Gold, c => ring.FillColor = c);
        kit.Follow(ring, Role.CardBorder, c => ring.TrackColor = c);
        var sign = kit.Object("PreviewSignImage", frame, (At(372, 308, 336, 336), At(344, 296, 312, 312)));
        var period = kit.Label(frame, "PreviewPeriodText", "", (At(0, 704, 1080, 64), At(60, 660, 880, 64)), Typography.Heading, TextAlign.Center,
            Role.Highlight, bold: true);
        parts = new PreviewParts(sign.AddComponent(new Image { PreserveAspect = true }), period, ring);

        var card = kit.Card(frame, "PreviewDetails", (At(60, 796, 960, 452), At(1000, 130, 860, 452)));
        // Adds a caption on the left and a value on the right, named from one stem: "BurcPreview"
        // gives "BurcPreviewLabel" and "BurcPreviewText". The out arguments write straight into
        // the controller's members, which works only while those are fields and not properties.
        void Row(float y, string name, string caption, out Label label, out Label value, float valueSize)
        {
            label = byController.Label(card, name + "Label", caption, (At(44, y, 390, 96), At(44, y, 350, 96)), Typography.Control);
            value = byController.Label(card, name + "Text", "", (At(440, y, 476, 96), At(400, y, 416, 96)), valueSize, TextAlign.Right, bold: true);
        }
        Row(24, "FalTipiPreview", "Yorum Türü", out gc.falTipiPreviewLabel, out gc.falTipiPreviewText, Typography.Control);
        Row(124, "BurcPreview", "Burç", out gc.burcPreviewLabel, out gc.burcPreviewText, Typography.Control);
        Row(224, "YukselenPreview", "Yükselen", out gc.yukselenPreviewLabel, out gc.yukselenPreviewText, Typography.Control);
        // Set 108 below the row before it instead of 100, as its value is in the larger title
        // size; it ends at 332 + 96 = 428 in a card 452 high.
        Row(332, "KalanSurePreview", "Kalan Süre", out gc.kalanSurePreviewLabel, out gc.kalanSurePreviewText, Typography.Title);
        // Covers the same strip as the remaining time row, 328 to 440 against 332 to 428, so the
        // two are meant to be shown in turn; nothing here hides either.
        gc.falSonucuPreviewLabel = byController.Label(card, "FalSonucuPreviewLabel", "Bekleme bitti, yorumunuzu açabilirsiniz.",
            (At(44, 328, 872, 112), At(44, 328, 772, 112)), Typography.Control, TextAlign.Center, bold: true);

        // Starts at the same point as the panel with the open button further down, in both
        // layouts, so only one of the two can be on view at a time.
        var offer = kit.Object("RewardedAdPanel", frame, (At(60, 1276, 960, 420), At(1000, 610, 860, 300)));
        var offerFace = offer.AddComponent(new Image { CornerRadius = 36 });
        kit.Follow(offerFace, Role.Quiet, c => offerFace.Color = c);
        var offerText = kit.Label(offer, "RewardedAdText",
            "Beklemek istemiyor musunuz? Kısa bir video izleyin, yorumunuz hemen açılsın.", (At(50, 36, 860, 170), At(40, 20, 780, 130)),
            Typography.Body, TextAlign.Center);
        offerText.LineSpacing = 1.1f;
        // The button's face is a picture that tells whether a video is ready, and no fill shows around its round
        // ends; the caption dims with it. Neither follows the background.
        var (rewarded, caption) = kit.Unthemed.Button(offer, "RewardedAdButton", "Video İzle ve Hemen Aç",
            (At(130, 240, 700, 124), At(120, 162, 620, 112)), previewScreen.ShowRewardedAd, Role.Picture);
        // With both colours equal, disabling the button does not tint it; the picture and the
        // caption show the state instead.
        rewarded.DisabledColor = rewarded.Color;
        var face = kit.Object("RewardedAdButtonImage", rewarded.SceneObject, Placement.Stretch());
        // The picture is made after the button's caption and would cover it, so it is moved
        // behind.
        face.SetAsFirstSibling();
        // Starts on the passive picture and goes out through rewardedImage, so that other code can
        // change it when a video is ready.
        rewardedImage = face.AddComponent(new Image { Sprite = kit.Scene.Services.Resources.Load("ads/rewarded-passive") });
        // Both colours are taken from the dark palette once, so they stay the same whatever the
        // background, as the picture does.
        rewarded.SceneObject.AddComponent(new DisabledCaption
        {
            button = rewarded,
            caption = caption,
            enabledColor = Palette.Dark[Palette.On(Role.Picture)],
            disabledColor = Palette.Dark[Role.DisabledText],
        });
        previewScreen.rewardedButton = rewarded;
        gc.rewardedAdPanel = offer;

        // Made after the offer on the same spot; its button calls ShowFortuneClicked, while the
        // offer's button goes to the preview screen's ShowRewardedAd.
        var ready = kit.Object("FalSonucuPanel", frame, (At(60, 1276, 960, 300), At(1000, 610, 860, 240)));
        kit.Button(ready, "ShowFortuneButton", "Yorumu Aç", (At(130, 40, 700, 150), At(110, 40, 640, 150)), gc.ShowFortuneClicked, Role.Gold,
            Typography.Heading + 8);
        gc.falSonucuPanel = ready;

        // A child of this screen and not of the canvas, so it belongs to the screen and goes with
        // it. It is made last to lie above the ring, the card and both lower panels.
        var (confirm, _, confirmCard) = kit.Modal(screen, "BackToMainFromPreviewPanel", SceneKit.ModalCard(560));
        kit.Label(confirmCard, "BackToMainQuestion",
            "Ana sayfaya dönerseniz bu yorum isteği iptal edilir. Dönmek istediğinize emin misiniz?", At(60, 60, 820, 250), Typography.Heading,
            TextAlign.Center);
        kit.Button(confirmCard, "BackToMainYesButton", "Evet, dön", At(60, 360, 400, 124), gc.BackToMainFromPreview, Role.Quiet);
        kit.Button(confirmCard, "BackToMainNoButton", "Beklerim", At(480, 360, 400, 124), gc.CloseBackToMainFromPreviewPanel);
        gc.backToMainFromPreviewPanel = confirm;

        return previewScreen;
    }

    /// <summary>The preview's pictures and captions that describe the request.</summary>
    private sealed record PreviewParts(Image Sign, Label Period, ProgressRing Ring);
}
