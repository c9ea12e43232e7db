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
    private static BirthPlaceChooser BuildBirthPlace(SceneKit kit, SceneObject mainScreen, SceneObject mainFrame, UIScreenController screens)
    {
        kit.Button(mainFrame, "SkyButton", "Gökyüzü", (At(60, 356, 340, 88), At(60, 404, 250, 88)), () => screens.Show(UISky.ScreenId, fromLeft: true),
            Role.Quiet, Typography.Body);
        var dropdown = kit.Dropdown(mainFrame, "DogumYeriDropdown", "Doğum Yeri", (At(680, 348, 340, 104), At(610, 396, 250, 104)));
        dropdown.FontSize = 36;
        return mainScreen.AddComponent(new BirthPlaceChooser { dropdown = dropdown });
    }

    /// <summary>
    /// The true sky under a birth-chart reading, inside the reading's scrolling view right after its text: the
    /// heading and the words across the text's width, then the wheel with the table beside it, so the reading
    /// keeps the whole card and one scroll carries both.
    /// </summary>
    private static BirthChartSection BuildBirthChartSection(SceneKit kit, FortuneParts page, GeneralController gc)
    {
        var section = kit.Object("BirthChartSection", page.Scroll.SceneObject, (Placement.Band(0, 610), Placement.Band(0, 570)));
        page.Scroll.Below = section;
        kit.Label(section, "BirthChartHeading", "Güneş, Ay ve Yükselen", (Placement.Band(0, 62), Placement.Band(0, 62)), Typography.Heading,
            color: Role.Highlight, bold: true);
        var summary = kit.Label(section, "BirthChartSummary", "", (Placement.Band(62, 100), Placement.Band(62, 100)), Typography.Body);
        var wheel = kit.Object("BirthChartWheel", section, (At(0, 176, 434, 434), At(0, 170, 400, 400)))
            .AddComponent(new ChartWheelView { SmallestText = Typography.MinimumFontSize });
        kit.Follow(wheel, Role.Text, c => (wheel.BodyColor, wheel.LineColor) = (c, c.WithAlpha(0.55f)));
        kit.Follow(wheel, Role.Muted, c => wheel.SignColor = c);
        kit.Follow(wheel, Role.Highlight, c => wheel.AscendantColor = c);
        kit.Follow(wheel, Role.Golden, c => wheel.ConjunctionColor = c);
        kit.Follow(wheel, Role.AspectEasy, c => wheel.EasyAspectColor = c);
        kit.Follow(wheel, Role.AspectHard, c => wheel.HardAspectColor = c);
        var table = kit.Label(section, "BirthChartTable", "", (Placement.Band(182, 424, left: 450), Placement.Band(176, 394, left: 430)),
            Typography.Caption);
        table.VerticalAlign = VerticalAlign.Top;
        table.LineSpacing = 0.9f;
        // Beside the share button, shown with the section.
        var (save, _) = kit.Button(page.Buttons, "BirthChartSaveButton", "Haritayı kaydet", ByLayout, () => { }, Role.Quiet);
        var chart = page.Detail.AddComponent(new BirthChartSection
        {
            controller = gc, section = section, summary = summary, wheel = wheel, table = table, saveButton = save.SceneObject,
        });
        save.OnClick = chart.SavePicture;
        return chart;
    }
}
