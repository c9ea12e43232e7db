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

    /// <summary>The true sky under a birth-chart reading, in the reading's card below its text.</summary>
    private static void BuildBirthChartSection(SceneKit kit, SceneObject detailCard, SceneObject readingArea, GeneralController gc,
        BirthPlaceChooser birthPlace)
    {
        var section = kit.Object("BirthChartSection", detailCard);
        section.Rect.TopLeft(0, 400, Width, 700);
        kit.Label(section, "BirthChartHeading", "Güneş, Ay ve Yükselen", 40, 0, Width - 80, 60, 44, bold: true, color: Palette.Gold);
        var summary = kit.Label(section, "BirthChartSummary", "", 40, 58, Width - 80, 96, 36);
        var wheelObject = kit.Object("BirthChartWheel", section);
        wheelObject.Rect.TopLeft(14, 156, 540, 540);
        var wheel = wheelObject.AddComponent(new ChartWheelView { AscendantColor = Palette.Gold });
        var table = kit.Label(section, "BirthChartTable", "", 566, 190, Width - 586, 470, 30);
        table.VerticalAlign = VerticalAlign.Top;
        detailCard.AddComponent(new BirthChartSection
        {
            controller = gc, birthPlace = birthPlace, readingArea = readingArea, section = section, summary = summary, wheel = wheel, table = table,
            marginBottomWithSection = 730,
        });
    }
}
