using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static UIScreen BuildFortune(SceneKit kit, SceneObject canvas, GeneralController gc, ShareController share, out Label toast)
    {
        var screen = kit.Screen(canvas, "FortuneScreen");

        kit.Button(screen, "FortuneBackButton", "‹ Ana Sayfa", 50, 60, 300, 88, gc.BackToMainFromFortune, Palette.Quiet, size: 38);
        gc.title = kit.Label(screen, "FortuneTitle", "Yıldız Yorumunuz", 0, 190, 1080, 120, 76, TextAlign.Center, bold: true);

        // Always active while the app runs, so the back key on the reading returns to the main screen.
        var detail = kit.Card(screen, "DetailPanel", Left, 350, Width, 1110);
        detail.Tag = GeneralController.DetailPanelTag;
        gc.fortuneText = kit.ScrollingText(detail, "Fortune", (40, 40, 30, 40), 44);

        var half = (Width - Gap) / 2;
        var (toggle, toggleText) = kit.Button(screen, "YukseleneBakButton", "Yükselene Bak", Left, 1500, half, 124, gc.YukselenineVeyaBurcunaBak);
        gc.yukseleneBakButton = toggle.SceneObject;
        gc.yukseleneBakButtonText = toggleText;
        kit.Button(screen, "ShareButton", "Paylaş", Left + half + Gap, 1500, half, 124, share.Share, Palette.Gold, Palette.GoldText);

        var pill = kit.Object("ShareToast", screen);
        pill.Rect.TopLeft(Left + 130, 1660, Width - 260, 90);
        pill.AddComponent(new Image { Color = Palette.Modal, CornerRadius = 45, BorderColor = Palette.AccentBorder });
        toast = kit.Label(pill, "ShareToastText", "", 0, 0, Width - 260, 90, 38, TextAlign.Center);
        var confirm = pill.AddComponent(new Toast { text = toast });
        share.OnShared = () => confirm.Show("Yorum panoya kopyalandı.");

        return screen.AddComponent(new UIFortuneDetail { id = UIScreenController.FortuneScreenId });
    }
}
