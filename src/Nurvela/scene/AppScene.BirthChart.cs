using Nurvela.App;
using Nurvela.App.Screens;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune.Screens;
using Nurvela.Sky.Screens;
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
    /// The true sky under a birth-chart reading, inside the reading's scrolling view right after its text: the
    /// heading and the words across the text's width, then the wheel with the table beside it, so the reading
    /// keeps the whole card and one scroll carries both.
    /// </summary>
    private static BirthChartSection BuildBirthChartSection(SceneKit kit, SceneObject detailCard, SceneObject buttonRow, GeneralController gc)
    {
        var scrollObject = detailCard.FindChild("FortuneScroll")!;
        var section = kit.Place(kit.Object("BirthChartSection", scrollObject), Placement.Band(0, 610), Placement.Band(0, 570));
        scrollObject.GetComponent<ScrollView>()!.Below = section;
        kit.Place(kit.Label(section, "BirthChartHeading", "Güneş, Ay ve Yükselen", 0, 0, 0, 0, Typography.Heading, bold: true,
            color: Palette.Highlight), Placement.Band(0, 62), Placement.Band(0, 62));
        var summary = kit.Place(kit.Label(section, "BirthChartSummary", "", 0, 0, 0, 0, Typography.Body), Placement.Band(62, 100),
            Placement.Band(62, 100));
        var wheelObject = kit.Place(kit.Object("BirthChartWheel", section), At(0, 176, 434, 434), At(0, 170, 400, 400));
        var wheel = wheelObject.AddComponent(new ChartWheelView { SmallestText = Typography.MinimumFontSize });
        kit.Theme?.Follow(wheel, Palette.ToneOf(Palette.Text), c => (wheel.BodyColor, wheel.LineColor) = (c, c.WithAlpha(0.55f)));
        kit.Theme?.Follow(wheel, Palette.ToneOf(Palette.MutedText), c => wheel.SignColor = c);
        kit.Theme?.Follow(wheel, Palette.ToneOf(Palette.Highlight), c => wheel.AscendantColor = c);
        var table = kit.Place(kit.Label(section, "BirthChartTable", "", 0, 0, 0, 0, Typography.Caption), Placement.Band(182, 424, left: 450),
            Placement.Band(176, 394, left: 430));
        table.VerticalAlign = VerticalAlign.Top;
        table.LineSpacing = 0.9f;
        // Beside the share button, shown with the section.
        var (save, _) = kit.Button(buttonRow, "BirthChartSaveButton", "Haritayı kaydet", 0, 0, 0, 0, () => { }, Palette.Quiet);
        var chart = detailCard.AddComponent(new BirthChartSection
        {
            controller = gc, section = section, summary = summary, wheel = wheel, table = table, saveButton = save.SceneObject,
        });
        save.OnClick = chart.SavePicture;
        return chart;
    }
}
