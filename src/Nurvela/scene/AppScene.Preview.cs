using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static UIFortunePreview BuildPreview(SceneKit kit, SceneObject canvas, GeneralController gc, out Image rewardedImage)
    {
        var screen = kit.Screen(canvas, "PreviewScreen");
        var previewScreen = screen.AddComponent(new UIFortunePreview { id = UIScreenController.PreviewScreenId });

        kit.Button(screen, "PreviewBackButton", "‹ Ana Sayfa", 50, 60, 300, 88, gc.ShowBackToMainFromPreviewPanel, Palette.Quiet, size: 38);
        gc.previewHeader = kit.Label(screen, "PreviewHeader", "Yorumunuz hazırlanıyor", 0, 200, 1080, 120, 72, TextAlign.Center, bold: true);

        var card = kit.Card(screen, "PreviewDetails", Left, 380, Width, 560);
        const float captionX = 50, valueX = 440, rowWidth = 430;
        gc.falTipiPreviewLabel = kit.Label(card, "FalTipiPreviewLabel", "Yorum Türü", captionX, 50, 380, 90, 44);
        gc.falTipiPreviewText = kit.Label(card, "FalTipiPreviewText", "", valueX, 50, rowWidth, 90, 48, TextAlign.Right);
        gc.burcPreviewLabel = kit.Label(card, "BurcPreviewLabel", "Burç", captionX, 160, 380, 90, 44);
        gc.burcPreviewText = kit.Label(card, "BurcPreviewText", "", valueX, 160, rowWidth, 90, 48, TextAlign.Right);
        gc.yukselenPreviewLabel = kit.Label(card, "YukselenPreviewLabel", "Yükselen", captionX, 270, 380, 90, 44);
        gc.yukselenPreviewText = kit.Label(card, "YukselenPreviewText", "", valueX, 270, rowWidth, 90, 48, TextAlign.Right);
        gc.kalanSurePreviewLabel = kit.Label(card, "KalanSurePreviewLabel", "Kalan Süre", captionX, 400, 380, 110, 44);
        gc.kalanSurePreviewText = kit.Label(card, "KalanSurePreviewText", "", valueX, 400, rowWidth, 110, 72, TextAlign.Right, bold: true);
        gc.falSonucuPreviewLabel = kit.Label(card, "FalSonucuPreviewLabel", "Yorumunuz hazır!", captionX, 400, Width - 2 * captionX, 110, 64, TextAlign.Center, bold: true);

        var offer = kit.Object("RewardedAdPanel", screen);
        offer.Rect.TopLeft(Left, 1000, Width, 420);
        offer.AddComponent(new Image { Color = Palette.Quiet, CornerRadius = 36 });
        var offerText = kit.Label(offer, "RewardedAdText",
            "Beklemek istemiyor musunuz? Kısa bir video izleyin, yorumunuz hemen açılsın.", 50, 40, Width - 100, 180, 42, TextAlign.Center);
        offerText.LineSpacing = 1.05f;
        // The button's face is a picture that tells whether a video is ready.
        var rewarded = kit.Button(offer, "RewardedAdButton", "Video İzle ve Hemen Aç", 110, 250, Width - 220, 124,
            previewScreen.ShowRewardedAd, Color.Clear, Palette.GoldText).Button;
        var face = kit.Object("RewardedAdButtonImage", rewarded.SceneObject);
        face.Rect.Stretch();
        face.SetAsFirstSibling();
        rewardedImage = face.AddComponent(new Image { Sprite = kit.Scene.Services.Resources.Load("ads/rewarded-passive") });
        previewScreen.rewardedButton = rewarded;
        gc.rewardedAdPanel = offer;

        var ready = kit.Object("FalSonucuPanel", screen);
        ready.Rect.TopLeft(Left, 1000, Width, 300);
        kit.Button(ready, "ShowFortuneButton", "Yorumu Aç", 110, 40, Width - 220, 150, gc.ShowFortuneClicked, Palette.Gold, Palette.GoldText, 56);
        gc.falSonucuPanel = ready;

        var (confirm, confirmCard) = kit.Modal(screen, "BackToMainFromPreviewPanel", 560);
        kit.Label(confirmCard, "BackToMainQuestion",
            "Ana sayfaya dönerseniz bu yorum isteği iptal edilir. Dönmek istediğinize emin misiniz?", 60, 60, 820, 250, 46, TextAlign.Center);
        kit.Button(confirmCard, "BackToMainYesButton", "Evet, dön", 60, 360, 400, 124, gc.BackToMainFromPreview, Palette.Quiet);
        kit.Button(confirmCard, "BackToMainNoButton", "Beklerim", 480, 360, 400, 124, gc.CloseBackToMainFromPreviewPanel);
        gc.backToMainFromPreviewPanel = confirm;

        return previewScreen;
    }
}
