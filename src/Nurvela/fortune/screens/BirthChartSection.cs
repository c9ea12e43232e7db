using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Settings.Screens;
using Nurvela.Sky;
using Nurvela.Sky.Screens;

namespace Nurvela.Fortune.Screens;

/// <summary>
/// Below a birth-chart reading whose request has a birth place: the Sun, Moon and ascendant in words, the chart
/// wheel and the table of every body and the angles, from the true sky of the birth minute, then what the sky does
/// in the next 30 days, in the reading's own scroll after its text; without a place, or for any other reading, the
/// scroll holds the reading alone.
/// </summary>
public sealed class BirthChartSection : Component
{
    public GeneralController controller = null!;
    public SceneObject section = null!;
    public Label summary = null!;
    public ChartWheelView wheel = null!;

    /// <summary>The table's columns, one line a row: the glyph, the name, the sign with degree and minute, the house.</summary>
    public Label[] table = [];

    /// <summary>The next 30 days' eclipses, retrograde spans, ingresses, lunations and void-of-course Moon.</summary>
    public Label events = null!;

    /// <summary>"Haritayı kaydet", shown while the section is.</summary>
    public SceneObject? saveButton;

    /// <summary>The house system chosen in Ayarlar; Placidus without one.</summary>
    public HouseSystemChoice? houses;

    private ComposedReading? shown;
    private NatalChart? shownChart;

    // Hidden before any start-up step: a request resumed at start may be composed before this one's would run.
    public override void Awake()
    {
        section.SetActive(false);
        saveButton?.SetActive(false);
        controller.ReadingComposed += Show;
        if (houses is not null) houses.Changed += Redraw;
    }

    public override void OnDestroy()
    {
        controller.ReadingComposed -= Show;
        if (houses is not null) houses.Changed -= Redraw;
    }

    /// <summary>
    /// Writes the chart as a picture of its own (the title, the wheel and the table of every body) into the user's
    /// pictures folder, as PNG and SVG, and says where in a notice; the wheel is brought into view meanwhile, so the user sees
    /// what is saved.
    /// </summary>
    public void SavePicture()
    {
        if (!section.ActiveSelf || shownChart is not { } chart || shown?.Request is not { Place: { } place } request) return;
        BringChartIntoView();
        var now = Scene.Clock.Now;
        var name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"dogum-haritasi-{now:yyyyMMdd-HHmmss}.png");
        request.Birth.TryLocal(out var birth);
        var title = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Doğum Haritası · {SkyWords.DayAndMonth(birth)} {birth.Year}, {birth.Hour:00}:{birth.Minute:00} · {place.Name}");
        Scene.Services.ScreenCapture.Draw(ChartPicture.Width, ChartPicture.Height, (list, style) => ChartPicture.Draw(list, style, chart, title), name,
            (path, error) => controller.ShowLongNotice(path is not null ? $"Harita resmi kaydedildi: {path} (SVG'si de yanında)" : $"Harita kaydedilemedi: {error}."));
    }

    /// <summary>Scrolls the reading so the wheel stands at the top of its view.</summary>
    public void BringChartIntoView() =>
        section.Parent?.GetComponent<ScrollView>()?.ScrollBelowTo(wheel.SceneObject.Rect.WorldRect.Y - section.Rect.WorldRect.Y);

    private void Redraw(HouseSystem system)
    {
        if (shown is not null) Show(shown);
    }

    private void Show(ComposedReading composed)
    {
        shown = composed;
        var sky = SkyOfBirth(composed.Request);
        section.SetActive(sky is not null);
        saveButton?.SetActive(sky is not null);
        if (sky is null) return;

        var asc = sky.Angles!.Value;
        summary.Text = SkyWords.SunMoonAscendant(sky[SkyBody.Sun].Sign, sky[SkyBody.Moon].Sign, Zodiac.SignOf(asc.Ascendant)) + ".";
        var place = composed.Request.Place!;
        var chart = NatalChart.At(sky.Utc, place.Latitude, place.Longitude, houses?.System ?? Houses.Default);
        shownChart = chart;
        wheel.Wheel = ChartWheel.From(chart);
        var columns = SkyWords.ChartTable(chart);
        for (var i = 0; i < table.Length; i++) table[i].Text = columns[i];
        events.Text = Coming(DateTime.UnixEpoch.AddMilliseconds(Scene.Clock.WallMilliseconds));
    }

    /// <summary>The next days' sky in lines, or why there is none: the sky is computed for 1900–2100 only.</summary>
    public static string Coming(DateTime utc)
    {
        var until = utc.AddDays(ComingDays);
        if (!SkyTime.Covers(utc) || !SkyTime.Covers(until)) return "Gökyüzü yalnızca 1900–2100 yılları için hesaplanabiliyor.";
        return string.Join('\n', SkyWords.CalendarLines(SkyCalendar.Between(utc, until), VoidSpells));
    }

    /// <summary>How many days ahead the list looks, and how many of the void Moon's spells (one every two or three days) it names.</summary>
    public const int ComingDays = 30, VoidSpells = 3;

    /// <summary>
    /// The sky of the birth minute for a birth-chart request with a place; none for any other request, a day the
    /// month does not have, or a date outside the sky's years.
    /// </summary>
    public static SkySnapshot? SkyOfBirth(ReadingRequest request)
    {
        if (request.FalTipi != FalTipi.DogumHaritasi || request.Place is not { } place || !request.Birth.TryLocal(out var local)
            || local.Year is < SkyTime.FirstYear or > SkyTime.LastYear) return null;
        return SkySnapshot.At(TurkeyTime.ToUtc(local).Utc, place.Latitude, place.Longitude);
    }
}
