using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private const int CalendarCells = 42;

    private static UISky BuildSky(SceneKit kit, SceneObject canvas, UIScreenController screens)
    {
        var screen = kit.Screen(canvas, "SkyScreen");
        var sky = new UISky { id = UISky.ScreenId, screens = screens };

        kit.Button(screen, "SkyBackButton", "‹ Ana Sayfa", 50, 60, 300, 88, () => screens.Show(UIScreenController.MainScreenId, fromLeft: true),
            Palette.Quiet, size: 38);
        kit.Label(screen, "SkyTitle", "Gökyüzü", 0, 170, 1080, 110, 76, TextAlign.Center, bold: true);
        sky.dateLabel = kit.Label(screen, "SkyDate", "", 0, 280, 1080, 60, 40, TextAlign.Center, Palette.MutedText);

        var moonCard = kit.Card(screen, "SkyMoonCard", Left, 360, Width, 320);
        var disc = kit.Object("SkyMoon", moonCard);
        disc.Rect.TopLeft(40, 30, 260, 260);
        sky.moonDisc = disc.AddComponent(new MoonDisc { Rows = 96 });
        sky.phaseLabel = kit.Label(moonCard, "SkyPhase", "", 340, 40, 560, 70, 52, bold: true);
        sky.moonSignLabel = kit.Label(moonCard, "SkyMoonSign", "", 340, 115, 560, 60, 36, color: Palette.MutedText);
        sky.nextPhasesLabel = kit.Label(moonCard, "SkyNextPhases", "", 340, 185, 560, 110, 38);

        var planets = kit.Card(screen, "SkyPlanetsCard", Left, 705, Width, 330);
        sky.planetLabels = Enumerable.Range(0, 9)
            .Select(i => kit.Label(planets, $"SkyPlanet{i}", "", 40 + (i / 5) * 440, 25 + (i % 5) * 58, 430, 56, 38))
            .ToArray();

        var half = (Width - Gap) / 2;
        kit.Button(screen, "SkyEventsButton", "Önümüzdeki 30 Gün", Left, 1060, half, 100, sky.ShowEvents, size: 38);
        kit.Button(screen, "SkyCalendarButton", "Ay Takvimi", Left + half + Gap, 1060, half, 100, sky.ShowCalendar, size: 38);

        sky.eventsPanel = kit.Card(screen, "SkyEventsCard", Left, 1185, Width, 690);
        var scrollObject = kit.Object("SkyEventsScroll", sky.eventsPanel);
        scrollObject.Rect.Stretch(36, 30, 26, 30);
        var scroll = scrollObject.AddComponent(new ScrollView { Padding = 4 });
        var textObject = kit.Object("SkyEventsText", scrollObject);
        sky.eventsText = textObject.AddComponent(new Label { FontSize = 38, VerticalAlign = VerticalAlign.Top, LineSpacing = 1.1f });
        scroll.Content = sky.eventsText;

        sky.calendarPanel = kit.Card(screen, "SkyCalendarCard", Left, 1185, Width, 690);
        BuildCalendar(kit, sky);
        sky.calendarPanel.SetActive(false);

        screen.AddComponent(sky);
        return sky;
    }

    private static void BuildCalendar(SceneKit kit, UISky sky)
    {
        var card = sky.calendarPanel;
        kit.Button(card, "SkyPreviousMonth", "‹", 24, 18, 110, 80, sky.PreviousMonth, Palette.Quiet, size: 54);
        kit.Button(card, "SkyNextMonth", "›", Width - 134, 18, 110, 80, sky.NextMonth, Palette.Quiet, size: 54);
        sky.monthLabel = kit.Label(card, "SkyMonth", "", 150, 26, Width - 300, 70, 44, TextAlign.Center, bold: true);
        sky.calendarMessage = kit.Label(card, "SkyCalendarMessage", "", 30, 640, Width - 60, 44, 30, TextAlign.Center, Palette.MutedText);

        const float cellWidth = 124, cellHeight = 86, gridLeft = 26, gridTop = 150;
        string[] weekdays = ["Pzt", "Sal", "Çar", "Per", "Cum", "Cmt", "Paz"];
        for (var c = 0; c < 7; c++)
            kit.Label(card, $"SkyWeekday{c}", weekdays[c], gridLeft + c * cellWidth, 108, cellWidth, 40, 30, TextAlign.Center, Palette.MutedText);

        sky.calendarDays = new Label[CalendarCells];
        sky.calendarMoons = new MoonDisc[CalendarCells];
        sky.calendarMarks = new Label[CalendarCells];
        sky.calendarCells = new Image[CalendarCells];
        for (var i = 0; i < CalendarCells; i++)
        {
            var cell = kit.Object($"SkyDay{i}", card);
            cell.Rect.TopLeft(gridLeft + i % 7 * cellWidth + 3, gridTop + i / 7 * cellHeight + 3, cellWidth - 6, cellHeight - 6);
            sky.calendarCells[i] = cell.AddComponent(new Image { Color = Palette.Quiet, CornerRadius = 14, BorderThickness = 3 });
            sky.calendarDays[i] = kit.Label(cell, $"SkyDay{i}Number", "", 8, 2, 50, 36, 28);
            var moon = kit.Object($"SkyDay{i}Moon", cell);
            moon.Rect.TopLeft(62, 8, 44, 44);
            sky.calendarMoons[i] = moon.AddComponent(new MoonDisc { Rows = 22 });
            sky.calendarMarks[i] = kit.Label(cell, $"SkyDay{i}Phase", "", 0, 54, cellWidth - 6, 26, 20, TextAlign.Center, Palette.Gold);
        }
    }
}
