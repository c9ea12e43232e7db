using System.Numerics;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Sky.Screens;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>
    /// Six weeks of seven days. Five wouldn't do for every month: with Monday first, a 31-day month
    /// that starts on a Sunday takes 6 + 31 = 37 cells. The grid's height and BuildCalendar's loop
    /// both count on six rows of seven.
    /// </summary>
    private const int CalendarCells = 42;

    /// <summary>A calendar day's size: wide enough for a phase's name at the caption size, tall enough for two lines of it.</summary>
    private const float DayWidth = 130, DayHeight = 108;

    private static UISky BuildSky(SceneKit kit, SceneObject canvas, UIScreenController screens)
    {
        var screen = kit.Screen(canvas, "SkyScreen");
        var sky = new UISky { id = UISky.ScreenId, screens = screens };
        BackButton(kit, screen, "SkyBackButton", () => screens.Show(UIScreenController.MainScreenId, fromLeft: true));
        var frame = Frame(kit, screen, "SkyFrame");

        // Upright, one column from the heading down to the events; wide, today's sky on the left and what is coming on the right.
        kit.Label(frame, "SkyTitle", "Gökyüzü", (At(0, 128, 1080, 90), At(40, 132, 900, 86)), Typography.Title, TextAlign.Center, Role.Heading,
            bold: true);
        sky.dateLabel = kit.Label(frame, "SkyDate", "", (At(0, 218, 1080, 52), At(40, 218, 900, 52)), Typography.Body, TextAlign.Center, Role.Muted);

        var moonCard = kit.Card(frame, "SkyMoonCard", (At(60, 278, 960, 240), At(40, 284, 900, 250)));
        sky.moonDisc = MoonOnCard(kit, kit.Object("SkyMoon", moonCard, (At(36, 20, 200, 200), At(30, 35, 180, 180))).AddComponent(new MoonDisc { Rows = 96 }));
        sky.phaseLabel = kit.Label(moonCard, "SkyPhase", "", (At(270, 16, 660, 62), At(240, 20, 630, 62)), Typography.Heading, bold: true);
        sky.moonSignLabel = kit.Label(moonCard, "SkyMoonSign", "", (At(270, 78, 660, 50), At(240, 82, 630, 50)), Typography.Body, color: Role.Muted);
        sky.nextPhasesLabel = kit.Label(moonCard, "SkyNextPhases", "", (At(270, 130, 660, 100), At(240, 134, 630, 100)), Typography.Body);

        var planets = kit.Card(frame, "SkyPlanetsCard", (At(60, 532, 960, 278), At(40, 548, 900, 278)));
        sky.planetLabels = Enumerable.Range(0, 9)
            .Select(i => kit.Label(planets, $"SkyPlanet{i}", "",
                (At(40 + i / 5 * 460, 14 + i % 5 * 52, 440, 50), At(30 + i / 5 * 440, 14 + i % 5 * 52, 420, 50)), Typography.Body))
            .ToArray();

        kit.Button(frame, "SkyEventsButton", "Önümüzdeki 30 Gün", (At(60, 824, 466, 90), At(40, 840, 436, 90)), sky.ShowEvents, size: Typography.Body);
        kit.Button(frame, "SkyCalendarButton", "Ay Takvimi", (At(554, 824, 466, 90), At(504, 840, 436, 90)), sky.ShowCalendar, size: Typography.Body);

        sky.eventsPanel = kit.Card(frame, "SkyEventsCard", (At(60, 928, 960, 852), At(970, 40, 920, 870)));
        sky.eventsText = kit.ScrollingText(sky.eventsPanel, "SkyEvents", (36, 30, 26, 30), Typography.Body);
        sky.eventsText.LineSpacing = 1.1f;

        sky.calendarPanel = kit.Card(frame, "SkyCalendarCard", (At(60, 928, 960, 852), At(970, 40, 920, 870)));
        BuildCalendar(kit, sky);
        sky.calendarPanel.SetActive(false);

        screen.AddComponent(sky);
        return sky;
    }

    private static void BuildCalendar(SceneKit kit, UISky sky)
    {
        var card = sky.calendarPanel;
        kit.Button(card, "SkyPreviousMonth", "‹", At(24, 18, 110, 80), sky.PreviousMonth, Role.Quiet, Typography.Heading);
        kit.Button(card, "SkyNextMonth", "›", Placement.TopRight(24, 18, 110, 80), sky.NextMonth, Role.Quiet, Typography.Heading);
        sky.monthLabel = kit.Label(card, "SkyMonth", "", Across(26, 70, 150), Typography.Heading, TextAlign.Center, Role.Heading, bold: true);
        sky.calendarMessage = kit.Label(card, "SkyCalendarMessage", "", Across(800, 44, 30), Typography.Caption, TextAlign.Center, Role.Muted);

        // The week's days and the month's cells keep one size on every canvas, in the middle of the card.
        var grid = kit.Object("SkyCalendarGrid", card, Placement.TopCentre(104, 7 * DayWidth, 40 + 6 * DayHeight));
        string[] weekdays = ["Pzt", "Sal", "Çar", "Per", "Cum", "Cmt", "Paz"];
        for (var c = 0; c < 7; c++)
            kit.Label(grid, $"SkyWeekday{c}", weekdays[c], At(c * DayWidth, 0, DayWidth, 40), Typography.Caption, TextAlign.Center, Role.Muted);

        sky.calendarDays = new Label[CalendarCells];
        sky.calendarMoons = new MoonDisc[CalendarCells];
        sky.calendarMarks = new Label[CalendarCells];
        sky.calendarCells = new Image[CalendarCells];
        kit.Follow(sky, Role.Golden, c => sky.phaseDayColor = c);
        kit.Follow(sky, Role.Text, c => sky.dayColor = c);
        for (var i = 0; i < CalendarCells; i++)
        {
            var cell = kit.Object($"SkyDay{i}", grid, At(i % 7 * DayWidth + 3, 40 + i / 7 * DayHeight + 3, DayWidth - 6, DayHeight - 6));
            var face = cell.AddComponent(new Image { CornerRadius = 14, BorderThickness = 3 });
            kit.Follow(face, Role.Quiet, c => face.Color = c);
            sky.calendarCells[i] = face;
            // The screen colours the day's number itself: a phase's day stands out.
            sky.calendarDays[i] = kit.Unthemed.Label(cell, $"SkyDay{i}Number", "", At(8, 0, 56, 40), Typography.Caption);
            sky.calendarMoons[i] = MoonOnCard(kit, kit.Object($"SkyDay{i}Moon", cell, At(DayWidth - 54, 4, 40, 40)).AddComponent(new MoonDisc { Rows = 22 }));
            // A phase's name may take two lines; it may use the gutter beside its cell.
            sky.calendarMarks[i] = kit.Label(cell, $"SkyDay{i}Phase", "", At(-3, 40, DayWidth, 63), Typography.Caption, TextAlign.Center, Role.Highlight);
            sky.calendarMarks[i].LineSpacing = 0.8f;
        }
        // Today's ring lies just inside its cell, over a phase day's gold edge, in the accent that no day number uses.
        sky.todayMarker = kit.Object("SkyToday", grid, Placement.Stretch(-2, -2, -2, -2));
        var ring = sky.todayMarker.AddComponent(new Image { Color = Color.Clear, CornerRadius = 16, BorderThickness = 7 });
        kit.Follow(ring, Role.AccentBorder, c => ring.BorderColor = c);
        sky.todayMarker.SetActive(false);
    }

    /// <summary>A moon whose lit part and rim follow the background, so it stands out on the dark cards and on the light ones.</summary>
    private static MoonDisc MoonOnCard(SceneKit kit, MoonDisc moon)
    {
        kit.Follow(moon, Role.MoonLit, c => moon.LitColor = c);
        kit.Follow(moon, Role.MoonDark, c => moon.DarkColor = c);
        kit.Follow(moon, Role.MoonRim, c => moon.RimColor = c);
        return moon;
    }
    /// <summary>A strip across the parent, <paramref name="inset"/> in from both sides, at a fixed top and height.</summary>
    private static Placement Across(float y, float height, float inset) =>
        new(Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(-2 * inset, height), new Vector2(0, y));
}
