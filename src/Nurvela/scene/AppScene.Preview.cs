/*
 * Builds the screen on which the user waits for a requested reading: a countdown ring round the
 * sign, a card describing the request and, beneath it, the video offer or the button that opens
 * the reading. BuildPreview writes most widgets into the controller's fields, through which the
 * controller reaches them afterwards. The rest leaves through rewardedImage and PreviewParts,
 * which Build hands to BuildAds and ReadingPresenter, so this method has to run before both.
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

        // The zeros are only fillers: Place sets the rectangle, from its first placement on an
        // upright page and from its second on a wide one.
        gc.previewHeader = kit.Place(kit.Label(frame, "PreviewHeader", "Yorumunuz hazırlanıyor", 0, 0, 0, 0, Typography.Title,
            TextAlign.Center, bold: true), At(0, 146, 1080, 100), At(60, 140, 880, 100));
        // Ring and sign share a centre, so move them together: upright 330 + 420/2 and 372 + 336/2
        // both give 540, wide 310 + 380/2 and 344 + 312/2 both give 500.
        var ringObject = kit.Place(kit.Object("CountdownRing", frame), At(330, 266, 420, 420), At(310, 262, 380, 380));
        var ring = ringObject.AddComponent(new ProgressRing { Thickness = 16, FillColor = Palette.Gold });
        kit.Theme?.Follow(ring, Palette.ToneOf(Palette.CardBorder), c => ring.TrackColor = c);
        var sign = kit.Place(kit.Object("PreviewSignImage", frame), At(372, 308, 336, 336), At(344, 296, 312, 312));
        var period = kit.Place(kit.Label(frame, "PreviewPeriodText", "", 0, 0, 0, 0, Typography.Heading, TextAlign.Center, Palette.Highlight,
            bold: true), At(0, 704, 1080, 64), At(60, 660, 880, 64));
        parts = new PreviewParts(sign.AddComponent(new Image { PreserveAspect = true }), period, ring);

        var card = kit.Place(kit.Card(frame, "PreviewDetails", 0, 0, 0, 0), At(60, 796, 960, 452), At(1000, 130, 860, 452));
        // Adds one caption and value pair to the card. The value is right-aligned and ends as far
        // from the card's edge as the caption starts from the other: 440 + 476 = 916 of 960
        // upright, 400 + 416 = 816 of 860 wide, 44 either way.
        void Row(float y, string name, string caption, out Label label, out Label value, float valueSize, bool bold)
        {
            label = kit.Place(kit.Label(card, name + "Label", caption, 0, 0, 0, 0, Typography.Control), At(44, y, 390, 96), At(44, y, 350, 96));
            value = kit.Place(kit.Label(card, name + "Text", "", 0, 0, 0, 0, valueSize, TextAlign.Right, bold: bold),
                At(440, y, 476, 96), At(400, y, 416, 96));
        }
        // The out arguments write straight into the controller's members, which therefore must
        // stay fields; a property can't be passed by out.
        Row(24, "FalTipiPreview", "Yorum Türü", out gc.falTipiPreviewLabel, out gc.falTipiPreviewText, Typography.Control, true);
        Row(124, "BurcPreview", "Burç", out gc.burcPreviewLabel, out gc.burcPreviewText, Typography.Control, true);
        Row(224, "YukselenPreview", "Yükselen", out gc.yukselenPreviewLabel, out gc.yukselenPreviewText, Typography.Control, true);
        Row(332, "KalanSurePreview", "Kalan Süre", out gc.kalanSurePreviewLabel, out gc.kalanSurePreviewText, Typography.Title, true);
        // Shares its strip with the remaining-time row (328 to 440 against 332 to 428), so the two
        // are legible only when one of them is hidden.
        gc.falSonucuPreviewLabel = kit.Place(kit.Label(card, "FalSonucuPreviewLabel", "Bekleme bitti, yorumunuzu açabilirsiniz.", 0, 0, 0, 0,
            Typography.Control, TextAlign.Center, bold: true), At(44, 328, 872, 112), At(44, 328, 772, 112));

        var offer = kit.Place(kit.Object("RewardedAdPanel", frame), At(60, 1276, 960, 420), At(1000, 610, 860, 300));
        var offerFace = offer.AddComponent(new Image { CornerRadius = 36 });
        kit.Theme?.Follow(offerFace, Palette.ToneOf(Palette.Quiet), c => offerFace.Color = c);
        // Set directly as well, because without a theme the Follow call above is skipped and the
        // panel would miss its fill.
        offerFace.Color = Palette.Quiet;
        var offerText = kit.Place(kit.Label(offer, "RewardedAdText",
            "Beklemek istemiyor musunuz? Kısa bir video izleyin, yorumunuz hemen açılsın.", 0, 0, 0, 0, Typography.Body, TextAlign.Center),
            At(50, 36, 860, 170), At(40, 20, 780, 130));
        offerText.LineSpacing = 1.1f;
        // The button's face is a picture that tells whether a video is ready.
        var rewarded = kit.Place(kit.Button(offer, "RewardedAdButton", "Video İzle ve Hemen Aç", 0, 0, 0, 0,
            previewScreen.ShowRewardedAd, Color.Clear, Palette.GoldText).Button, At(130, 240, 700, 124), At(120, 162, 620, 112));
        // The picture becomes a child of the button, stretched over it, and goes first among the
        // siblings so that the caption stays on top.
        var face = kit.Object("RewardedAdButtonImage", rewarded.SceneObject);
        face.Rect.Stretch();
        face.SetAsFirstSibling();
        rewardedImage = face.AddComponent(new Image { Sprite = kit.Scene.Services.Resources.Load("ads/rewarded-passive") });
        // The face shows the state; the caption dims with it, and no fill shows around the picture's round ends.
        var caption = rewarded.SceneObject.FindChild("RewardedAdButtonText")!.GetComponent<Label>()!;
        // The theme must let go of both, or it would recolour what the picture and DisabledCaption
        // govern. The caption was looked up by the button's name plus "Text", so renaming the
        // button means changing that lookup too.
        kit.Theme?.Release(rewarded);
        kit.Theme?.Release(caption);
        rewarded.DisabledColor = Color.Clear;
        rewarded.SceneObject.AddComponent(new DisabledCaption
        {
            button = rewarded,
            caption = caption,
            enabledColor = Palette.GoldText,
            disabledColor = Palette.DisabledText,
        });
        previewScreen.rewardedButton = rewarded;
        gc.rewardedAdPanel = offer;

        // Starts at the same corner as the video offer in both layouts; the controller holds both
        // panels and can show one in place of the other.
        var ready = kit.Place(kit.Object("FalSonucuPanel", frame), At(60, 1276, 960, 300), At(1000, 610, 860, 240));
        kit.Place(kit.Button(ready, "ShowFortuneButton", "Yorumu Aç", 0, 0, 0, 0, gc.ShowFortuneClicked, Palette.Gold, Palette.GoldText,
            Typography.Heading + 8).Button, At(130, 40, 700, 150), At(110, 40, 640, 150));
        gc.falSonucuPanel = ready;

        // The back button only opens this question; leaving happens through the yes button, while
        // the no button just closes it.
        var (confirm, confirmCard) = kit.Modal(screen, "BackToMainFromPreviewPanel", 560);
        kit.Label(confirmCard, "BackToMainQuestion",
            "Ana sayfaya dönerseniz bu yorum isteği iptal edilir. Dönmek istediğinize emin misiniz?", 60, 60, 820, 250, Typography.Heading,
            TextAlign.Center);
        kit.Button(confirmCard, "BackToMainYesButton", "Evet, dön", 60, 360, 400, 124, gc.BackToMainFromPreview, Palette.Quiet);
        kit.Button(confirmCard, "BackToMainNoButton", "Beklerim", 480, 360, 400, 124, gc.CloseBackToMainFromPreviewPanel);
        gc.backToMainFromPreviewPanel = confirm;

        return previewScreen;
    }

    /// <summary>The preview's pictures and captions that describe the request.</summary>
    private sealed record PreviewParts(Image Sign, Label Period, ProgressRing Ring);
}
