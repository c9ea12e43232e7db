using System.Text;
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
/// wheel and the planets' table, from the true sky of the birth minute, in the reading's own scroll after its
/// text; without a place, or for any other reading, the scroll holds the reading alone.
/// </summary>
public sealed class BirthChartSection : Component
{
    public GeneralController controller = null!;
    public SceneObject section = null!;
    public Label summary = null!;
    public ChartWheelView wheel = null!;
    public Label table = null!;

    /// <summary>"Haritayı kaydet", shown while the section is.</summary>
    public SceneObject? saveButton;

    /// <summary>The house system chosen in Ayarlar; Placidus without one.</summary>
    public HouseSystemChoice? houses;

    private ComposedReading? shown;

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
    /// Writes the section as the user sees it (the words, the wheel and the table) as a picture into their pictures
    /// folder, and says where in a notice.
    /// </summary>
    public void SavePicture()
    {
        if (!section.ActiveSelf) return;
        // The chart ends the reading's scroll: brought into view first, and kept as much of it as the scroll shows.
        var scroll = section.Parent?.GetComponent<ScrollView>();
        scroll?.ScrollToEnd();
        var now = Scene.Clock.Now;
        var name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"dogum-haritasi-{now:yyyyMMdd-HHmmss}.png");
        Scene.Services.ScreenCapture.Capture(() => scroll is null ? section.Rect.WorldRect : section.Rect.WorldRect.Intersect(scroll.Bounds), name,
            (path, error) => controller.ShowLongNotice(path is not null ? $"Harita resmi kaydedildi: {path}" : $"Harita kaydedilemedi: {error}."));
    }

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
        wheel.Wheel = ChartWheel.From(chart);
        table.Text = Table(sky);
    }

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

    public static string Table(SkySnapshot sky)
    {
        var text = new StringBuilder();
        foreach (var b in sky.Bodies.Where(b => b.Body <= SkyBody.Neptune))
            text.Append($"{SkyWords.BodyGlyph(b.Body)} {SkyWords.BodyName(b.Body)}: {Zodiac.SignName(b.Sign)} {SkyWords.DegreeInSign(b.Longitude)}")
                .Append(b.IsRetrograde ? " " + SkyWords.RetrogradeMark : "").Append('\n');
        var a = sky.Angles!.Value;
        text.Append($"Yükselen: {Zodiac.SignName(Zodiac.SignOf(a.Ascendant))} {SkyWords.DegreeInSign(a.Ascendant)}\n");
        text.Append($"MC: {Zodiac.SignName(Zodiac.SignOf(a.Midheaven))} {SkyWords.DegreeInSign(a.Midheaven)}");
        return text.ToString();
    }
}
