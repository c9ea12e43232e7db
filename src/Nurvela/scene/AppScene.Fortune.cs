using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static (UIScreen Screen, FortuneParts Parts) BuildFortune(SceneKit kit, SceneObject canvas, GeneralController gc, ShareController share)
    {
        var screen = kit.Screen(canvas, "FortuneScreen");
        BackButton(kit, screen, "FortuneBackButton", gc.BackToMainFromFortune);
        var frame = Frame(kit, screen, "FortuneFrame");

        // The header: the sign's medallion, its name, the reading's type and the period it covers.
        var sign = kit.Object("FortuneSignImage", frame, (At(435, 136, 210, 210), At(210, 120, 300, 300)));
        var signName = kit.Label(frame, "FortuneSignName", "", (At(0, 348, 1080, 90), At(60, 432, 600, 90)), Typography.Title, TextAlign.Center,
            Role.Heading, bold: true);
        // The controller colours the reading's type and its text by the background picture's name.
        gc.title = kit.Unthemed.Label(frame, "FortuneTitle", "", (At(0, 438, 1080, 62), At(60, 522, 600, 62)), Typography.Heading, TextAlign.Center,
            bold: true);
        var period = kit.Label(frame, "FortunePeriodText", "", (At(0, 500, 1080, 52), At(60, 584, 600, 52)), Typography.Body, TextAlign.Center,
            Role.Highlight);

        // Always active while the app runs, so the back key on the reading returns to the main screen.
        var detail = kit.Card(frame, "DetailPanel", (At(30, 560, 1020, 986), At(700, 110, 1180, 690)));
        detail.Tag = GeneralController.DetailPanelTag;
        // The padding keeps the text clear of the scroll bar at the right edge.
        var scroll = kit.Object("FortuneScroll", detail, Placement.Stretch(22, 22, 8, 22)).AddComponent(new ScrollView { Padding = 22 });
        kit.ScrollBar(scroll);
        gc.fortuneText = kit.Object("FortuneText", scroll.SceneObject)
            .AddComponent(new Label { FontSize = Typography.Reading, VerticalAlign = VerticalAlign.Top, LineSpacing = 1.3f });
        scroll.Content = gc.fortuneText;

        // The toggle and share share one row, in equal widths; on a birth chart, without the toggle, share stands alone in the middle.
        var row = kit.Object("FortuneButtons", frame, (At(60, 1570, 960, 112), At(700, 820, 1180, 112)));
        row.AddComponent(new HorizontalLayout { Spacing = 24, MaxChildWidth = 478 });
        var (toggle, toggleText) = kit.Button(row, "YukseleneBakButton", "Yükselene Bak", ByLayout, gc.YukselenineVeyaBurcunaBak);
        gc.yukseleneBakButton = toggle.SceneObject;
        gc.yukseleneBakButtonText = toggleText;
        kit.Button(row, "ShareButton", "Paylaş", ByLayout, share.Share, Role.Gold);

        var pill = kit.Pill(frame, "ShareToast", (At(190, 1700, 700, 80), At(760, 838, 700, 72)));
        var toast = kit.Label(pill, "ShareToastText", "", Placement.Stretch(), Typography.Body, TextAlign.Center);
        var confirm = pill.AddComponent(new Toast { text = toast });
        share.OnShared = () => confirm.Show("Yorum panoya kopyalandı.");

        var parts = new FortuneParts(sign.AddComponent(new Image { PreserveAspect = true }), signName, period, frame, detail, scroll, row, toast);
        return (screen.AddComponent(new UIFortuneDetail { id = UIScreenController.FortuneScreenId }), parts);
    }

    /// <summary>
    /// The reading page's pieces that others build on: the header that describes the request, the card with the
    /// scrolling text, the row of buttons under it and the share notice.
    /// </summary>
    private sealed record FortuneParts(Image Sign, Label SignName, Label Period, SceneObject Frame, SceneObject Detail, ScrollView Scroll,
        SceneObject Buttons, Label Toast);
}
