using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static UIScreen BuildFortune(SceneKit kit, SceneObject canvas, GeneralController gc, ShareController share, out Label toast,
        out FortuneParts parts)
    {
        var screen = kit.Screen(canvas, "FortuneScreen");
        BackButton(kit, screen, "FortuneBackButton", gc.BackToMainFromFortune);
        var frame = Frame(kit, screen, "FortuneFrame");

        // The header: the sign's medallion, its name, the reading's type and the period it covers.
        var sign = kit.Place(kit.Object("FortuneSignImage", frame), At(435, 136, 210, 210), At(210, 120, 300, 300));
        var signName = kit.Place(kit.Label(frame, "FortuneSignName", "", 0, 0, 0, 0, Typography.Title, TextAlign.Center, bold: true),
            At(0, 348, 1080, 90), At(60, 432, 600, 90));
        gc.title = kit.Place(kit.Label(frame, "FortuneTitle", "", 0, 0, 0, 0, Typography.Heading, TextAlign.Center, bold: true),
            At(0, 438, 1080, 62), At(60, 522, 600, 62));
        var period = kit.Place(kit.Label(frame, "FortunePeriodText", "", 0, 0, 0, 0, Typography.Body, TextAlign.Center, Palette.Highlight),
            At(0, 500, 1080, 52), At(60, 584, 600, 52));
        parts = new FortuneParts(sign.AddComponent(new Image { PreserveAspect = true }), signName, period);

        // Always active while the app runs, so the back key on the reading returns to the main screen.
        var detail = kit.Place(kit.Card(frame, "DetailPanel", 0, 0, 0, 0), At(30, 560, 1020, 986), At(700, 110, 1180, 690));
        detail.Tag = GeneralController.DetailPanelTag;
        var scrollObject = kit.Object("FortuneScroll", detail);
        // The padding keeps the text clear of the scroll bar at the right edge.
        scrollObject.Rect.Stretch(22, 22, 8, 22);
        var scroll = scrollObject.AddComponent(new ScrollView { Padding = 22 });
        kit.Theme?.Follow(scroll, Palette.ToneOf(Palette.MutedText), c => scroll.ThumbColor = c.WithAlpha(0.5f));
        var textObject = kit.Object("FortuneText", scrollObject);
        gc.fortuneText = textObject.AddComponent(new Label { FontSize = Typography.Reading, VerticalAlign = VerticalAlign.Top, LineSpacing = 1.3f });
        scroll.Content = gc.fortuneText;

        // The toggle and share share one row, in equal widths; on a birth chart, without the toggle, share stands alone in the middle.
        var row = kit.Place(kit.Object("FortuneButtons", frame), At(60, 1570, 960, 112), At(700, 820, 1180, 112));
        row.AddComponent(new HorizontalLayout { Spacing = 24, MaxChildWidth = 478 });
        var (toggle, toggleText) = kit.Button(row, "YukseleneBakButton", "Yükselene Bak", 0, 0, 0, 0, gc.YukselenineVeyaBurcunaBak);
        gc.yukseleneBakButton = toggle.SceneObject;
        gc.yukseleneBakButtonText = toggleText;
        kit.Button(row, "ShareButton", "Paylaş", 0, 0, 0, 0, share.Share, Palette.Gold, Palette.GoldText);

        var pill = kit.Place(kit.Pill(frame, "ShareToast"), At(190, 1700, 700, 80), At(760, 838, 700, 72));
        toast = kit.Label(pill, "ShareToastText", "", 0, 0, 0, 0, Typography.Body, TextAlign.Center);
        toast.SceneObject.Rect.Stretch();
        var confirm = pill.AddComponent(new Toast { text = toast });
        share.OnShared = () => confirm.Show("Yorum panoya kopyalandı.");

        return screen.AddComponent(new UIFortuneDetail { id = UIScreenController.FortuneScreenId });
    }

    /// <summary>The reading page's header pieces that describe the request.</summary>
    private sealed record FortuneParts(Image Sign, Label SignName, Label Period);
}
