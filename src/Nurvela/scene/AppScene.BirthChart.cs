using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The sky button and the birth place on the main screen, in the upper row beside the moon.</summary>
    private static BirthPlaceChooser BuildBirthPlace(SceneKit kit, SceneObject mainScreen, UIScreenController screens)
    {
        var frame = mainScreen.FindChild("MainFrame") ?? mainScreen;
        kit.Place(kit.Button(frame, "SkyButton", "Gökyüzü", 0, 0, 0, 0, () => screens.Show(UISky.ScreenId, fromLeft: true), Palette.Quiet,
            size: Typography.Body).Button, At(60, 356, 340, 88), At(60, 404, 250, 88));
        var dropdown = kit.Place(kit.Dropdown(frame, "DogumYeriDropdown", "Doğum Yeri", 0, 0, 0), At(680, 348, 340, 104), At(610, 396, 250, 104));
        dropdown.FontSize = 36;
        return mainScreen.AddComponent(new BirthPlaceChooser { dropdown = dropdown });
    }

    /// <summary>
    /// The true sky under a birth-chart reading, at the bottom of the reading's card: the words and the table beside
    /// the wheel, upright below the heading and the words, wide beside the wheel and the words below it, where the card is low.
    /// </summary>
    private static BirthChartSection BuildBirthChartSection(SceneKit kit, SceneObject detailCard, GeneralController gc)
    {
        var section = kit.Place(kit.Object("BirthChartSection", detailCard), Placement.BottomCentre(24, 972, 604),
            Placement.BottomCentre(24, 1132, 520));
        kit.Place(kit.Label(section, "BirthChartHeading", "Güneş, Ay ve Yükselen", 0, 0, 0, 0, Typography.Heading, bold: true,
            color: Palette.Highlight), At(20, 0, 932, 62), At(470, 0, 662, 62));
        var summary = kit.Place(kit.Label(section, "BirthChartSummary", "", 0, 0, 0, 0, Typography.Body), At(20, 62, 932, 100),
            At(0, 370, 460, 150));
        var wheelObject = kit.Place(kit.Object("BirthChartWheel", section), At(0, 170, 434, 434), At(50, 0, 360, 360));
        var wheel = wheelObject.AddComponent(new ChartWheelView { SmallestText = Typography.MinimumFontSize });
        kit.Theme?.Follow(wheel, Palette.ToneOf(Palette.Text), c => (wheel.BodyColor, wheel.LineColor) = (c, c.WithAlpha(0.55f)));
        kit.Theme?.Follow(wheel, Palette.ToneOf(Palette.MutedText), c => wheel.SignColor = c);
        kit.Theme?.Follow(wheel, Palette.ToneOf(Palette.Highlight), c => wheel.AscendantColor = c);
        var table = kit.Place(kit.Label(section, "BirthChartTable", "", 0, 0, 0, 0, Typography.Caption), At(450, 176, 502, 424),
            At(470, 76, 662, 420));
        table.VerticalAlign = VerticalAlign.Top;
        table.LineSpacing = 0.9f;
        return detailCard.AddComponent(new BirthChartSection { controller = gc, section = section, summary = summary, wheel = wheel, table = table });
    }
}
