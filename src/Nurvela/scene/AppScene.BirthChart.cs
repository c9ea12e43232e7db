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
        kit.Button(mainScreen, "SkyButton", "Gökyüzü", Left, 340, 330, 92, () => screens.Show(UISky.ScreenId, fromLeft: true), Palette.Quiet, size: 38);
        var dropdown = kit.Dropdown(mainScreen, "DogumYeriDropdown", "Doğum Yeri", Left + Width - 330, 330, 330, 108);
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
