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
    /// heading and the words across the text's width; upright the wheel centred with the table under it, wide the
    /// wheel with the table beside it; then the next 30 days' sky, the list as long as it runs, so the reading keeps
    /// the whole card and one scroll carries everything.
    /// </summary>
    private static BirthChartSection BuildBirthChartSection(SceneKit kit, FortuneParts page, GeneralController gc)
    {
        var section = kit.Object("BirthChartSection", page.Scroll.SceneObject,
            (Placement.Band(0, ComingTop.Upright), Placement.Band(0, ComingTop.Wide)));
        page.Scroll.Below = section;
        kit.Label(section, "BirthChartHeading", "Güneş, Ay ve Yükselen", (Placement.Band(0, 62), Placement.Band(0, 62)), Typography.Heading,
            color: Role.Highlight, bold: true);
        var summary = kit.Label(section, "BirthChartSummary", "", (Placement.Band(62, 100), Placement.Band(62, 100)), Typography.Body);
        var wheel = kit.Object("BirthChartWheel", section, (Placement.TopCentre(176, 560, 560), At(0, 170, 400, 400)))
            .AddComponent(new ChartWheelView { SmallestText = Typography.MinimumFontSize });
        kit.Follow(wheel, Role.Text, c => (wheel.BodyColor, wheel.LineColor) = (c, c.WithAlpha(0.55f)));
        kit.Follow(wheel, Role.Muted, c => wheel.SignColor = c);
        kit.Follow(wheel, Role.Highlight, c => wheel.AscendantColor = c);
        kit.Follow(wheel, Role.Golden, c => wheel.ConjunctionColor = c);
        kit.Follow(wheel, Role.AspectEasy, c => wheel.EasyAspectColor = c);
        kit.Follow(wheel, Role.AspectHard, c => wheel.HardAspectColor = c);

        // Fifteen rows at the caption size: the glyph, the name, the sign with degree and minute, the house.
        (string Name, float X, float Width, Role Color)[] columns =
            [("Glyphs", 0, 40, Role.Text), ("Names", 40, 290, Role.Text), ("Places", 340, 225, Role.Text), ("Houses", 575, 83, Role.Muted)];
        var table = columns.Select(c =>
        {
            var label = kit.Label(section, "BirthChartTable" + c.Name, "",
                (At(TableLeft.Upright + c.X, 760, c.Width, TableHeight), At(TableLeft.Wide + c.X, 176, c.Width, TableHeight)),
                Typography.Caption, color: c.Color);
            label.VerticalAlign = VerticalAlign.Top;
            label.LineSpacing = 0.9f;
            return label;
        }).ToArray();

        kit.Label(section, "BirthChartComingHeading", "Önümüzdeki 30 Gün",
            (Placement.Band(ComingTop.Upright - 70, 62), Placement.Band(ComingTop.Wide - 70, 62)), Typography.Heading, color: Role.Highlight,
            bold: true);
        var coming = kit.Label(section, "BirthChartComing", "",
            (Placement.Stretch(top: ComingTop.Upright), Placement.Stretch(top: ComingTop.Wide)), Typography.Reading);
        coming.VerticalAlign = VerticalAlign.Top;
        page.Scroll.BelowGrowsWith = coming;

        // Beside the share button, shown with the section.
        var (save, _) = kit.Button(page.Buttons, "BirthChartSaveButton", "Haritayı kaydet", ByLayout, () => { }, Role.Quiet);
        var chart = page.Detail.AddComponent(new BirthChartSection
        {
            controller = gc, section = section, summary = summary, wheel = wheel, table = table, events = coming, saveButton = save.SceneObject,
        });
        save.OnClick = chart.SavePicture;
        return chart;
    }

    // The table's height and left edge: upright centred under the wheel in the text's 922 units, wide beside it.
    private const float TableHeight = 540;
    private static readonly (float Upright, float Wide) TableLeft = (132, 424);

    // Where the list of the coming days begins, under the table.
    private static readonly (float Upright, float Wide) ComingTop = (1380, 800);
}
