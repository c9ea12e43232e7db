using Nurvela.Astro;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Sky;
using Nurvela.Ui;

namespace Nurvela.Sky.Screens;

/// <summary>
/// The Gökyüzü screen: today's Moon with its real phase, where each planet stands, the next 30 days' events and a
/// month's lunar calendar, today's day ringed; the left and right arrow keys step the calendar's month. Everything is
/// computed when the screen is shown, from the clock's instant.
/// </summary>
public sealed class UISky : UIScreen
{
    public const string ScreenId = "sky";
    public const string OutOfRangeMessage = "Gökyüzü yalnızca 1900–2100 yılları için hesaplanabiliyor.";
    private const int EventDays = 30;

    public Label dateLabel = null!;
    public MoonDisc moonDisc = null!;
    public Label phaseLabel = null!;
    public Label moonSignLabel = null!;
    public Label nextPhasesLabel = null!;
    public Label[] planetLabels = [];
    public SceneObject eventsPanel = null!;
    public Label eventsText = null!;
    public SceneObject calendarPanel = null!;
    public Label monthLabel = null!;
    public Label calendarMessage = null!;
    public Label[] calendarDays = [];
    public MoonDisc[] calendarMoons = [];
    public Label[] calendarMarks = [];
    public Image[] calendarCells = [];

    /// <summary>The ring round today's cell, moved into it whenever the shown month holds today.</summary>
    public SceneObject todayMarker = null!;
    public Color phaseDayColor = Color.FromRgb(246, 201, 104);
    public Color dayColor = Color.White;

    /// <summary>The month the calendar shows.</summary>
    public (int Year, int Month) ShownMonth { get; private set; }

    /// <summary>Today in Türkiye, as of the last refresh.</summary>
    public DateTime Today { get; private set; }

    /// <summary>The back key returns to the main screen, which lies to the left.</summary>
    public override void Back() => screens.Show(UIScreenController.MainScreenId, fromLeft: true);

    public override void OnShowing(object? data)
    {
        base.OnShowing(data);
        Refresh();
    }

    public override void Update()
    {
        if (screens.currentUIScreen != this) return;
        var input = Scene.Input;
        if (calendarPanel.ActiveInHierarchy && input.Pressed(Engine.Input.Key.Left)) PreviousMonth();
        else if (calendarPanel.ActiveInHierarchy && input.Pressed(Engine.Input.Key.Right)) NextMonth();
    }

    /// <summary>The sky of the clock's instant; outside 1900–2100 only the message shows.</summary>
    public void Refresh()
    {
        var utc = DateTime.UnixEpoch.AddMilliseconds(Scene.Clock.WallMilliseconds);
        if (!SkyTime.Covers(utc) || !SkyTime.Covers(utc.AddDays(EventDays + 31)))
        {
            dateLabel.Text = OutOfRangeMessage;
            eventsText.Text = "";
            return;
        }
        var local = TurkeyTime.FromUtc(utc);
        Today = local.Date;
        dateLabel.Text = $"{local.Day} {BurcHelper.ayStringiGetir(local.Month)} {local.Year}, {BurcHelper.gunStringiGetir(local.DayOfWeek)}";

        var sky = SkySnapshot.At(utc);
        var moon = sky[SkyBody.Moon];
        moonDisc.IlluminatedFraction = sky.Moon.IlluminatedFraction;
        moonDisc.IsWaxing = sky.Moon.IsWaxing;
        phaseLabel.Text = SkyWords.MoonPhaseName(sky.Moon.Elongation);
        moonSignLabel.Text = $"Ay {Zodiac.SignName(moon.Sign)} burcunda · %{Math.Round(sky.Moon.IlluminatedFraction * 100)} aydınlık";
        nextPhasesLabel.Text = $"Yeni Ay: {Day(SkyEvents.NextPhase(LunarPhase.NewMoon, utc))}\n"
            + $"Dolunay: {Day(SkyEvents.NextPhase(LunarPhase.FullMoon, utc))}";

        for (var i = 0; i < planetLabels.Length && i < sky.Bodies.Count; i++)
        {
            var b = sky.Bodies[i];
            planetLabels[i].Text = $"{SkyWords.BodyGlyph(b.Body)} {SkyWords.BodyName(b.Body)}: {Zodiac.SignName(b.Sign)}"
                + (b.IsRetrograde ? " " + SkyWords.RetrogradeMark : "");
        }

        // The void Moon comes every two or three days: the one under way or next is enough here.
        var lines = string.Join('\n', SkyWords.CalendarLines(SkyCalendar.Between(utc, utc.AddDays(EventDays)), voidSpells: 1));
        eventsText.Text = lines.Length > 0 ? lines : "Önümüzdeki 30 günde öne çıkan bir olay yok.";

        ShowMonth(local.Year, local.Month);
    }

    public void ShowEvents()
    {
        eventsPanel.SetActive(true);
        calendarPanel.SetActive(false);
    }

    public void ShowCalendar()
    {
        eventsPanel.SetActive(false);
        calendarPanel.SetActive(true);
    }

    public void PreviousMonth() => StepMonth(-1);

    public void NextMonth() => StepMonth(1);

    private void StepMonth(int step)
    {
        var first = new DateTime(ShownMonth.Year, ShownMonth.Month, 1).AddMonths(step);
        if (!LunarMonth.Covers(first.Year, first.Month))
        {
            calendarMessage.Text = OutOfRangeMessage;
            return;
        }
        ShowMonth(first.Year, first.Month);
    }

    private void ShowMonth(int year, int month)
    {
        ShownMonth = (year, month);
        calendarMessage.Text = "";
        monthLabel.Text = $"{BurcHelper.ayStringiGetir(month)} {year}";
        var lunar = LunarMonth.Of(year, month);
        todayMarker.SetActive(false);
        for (var cell = 0; cell < calendarDays.Length; cell++)
        {
            var day = lunar.At(cell / 7, cell % 7);
            calendarCells[cell].SceneObject.SetActive(day is not null);
            calendarMarks[cell].SceneObject.SetActive(day?.Phase is not null);
            calendarCells[cell].BorderColor = day?.Phase is not null ? phaseDayColor : null;
            if (day is not { } d) continue;
            calendarDays[cell].Text = d.Date.Day.ToString(System.Globalization.CultureInfo.InvariantCulture);
            calendarDays[cell].Color = d.Phase is null ? dayColor : phaseDayColor;
            calendarMoons[cell].IlluminatedFraction = d.Moon.IlluminatedFraction;
            calendarMoons[cell].IsWaxing = d.Moon.IsWaxing;
            calendarMarks[cell].Text = d.Phase is { } p ? SkyWords.PhaseName(p) : "";
            if (d.Date.Date != Today) continue;
            todayMarker.SetParent(calendarCells[cell].SceneObject);
            todayMarker.SetActive(true);
        }
    }

    private static string Day(DateTime utc) => SkyWords.DayAndMonth(TurkeyTime.ClockMinute(utc));
}
