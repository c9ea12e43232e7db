using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.Sky;

namespace Nurvela.Ui;

/// <summary>
/// Below a birth-chart reading, when a birth place is chosen: the Sun, Moon and ascendant in words, the chart
/// wheel and the planets' table, from the true sky of the birth minute. The reading keeps the top of the card;
/// without a place, or for any other reading, the card holds the reading alone, as before.
/// </summary>
public sealed partial class BirthChartSection : Component
{
    public GeneralController controller = null!;
    public BirthPlaceChooser birthPlace = null!;
    /// <summary>The reading's scroll area, shortened while the section shows.</summary>
    public SceneObject readingArea = null!;
    public SceneObject section = null!;
    public Label summary = null!;
    public ChartWheelView wheel = null!;
    public Label table = null!;
    /// <summary>The reading area's margins inside its card; the bottom one grows to make room for the section.</summary>
    public float marginLeft = 40, marginTop = 40, marginRight = 30, marginBottom = 40;

    /// <summary>Room between the reading and the section, which stands at the card's bottom edge.</summary>
    public float sectionGap = 16;

    private string? shownText;
    private int? shownPlate = -1;
    private float shownMargin = -1;

    public override void Start() => section.SetActive(false);

    public override void Update()
    {
        var text = controller.fortuneText.Text;
        var place = birthPlace.Chosen;
        if (!ReferenceEquals(text, shownText) || place?.Plate != shownPlate) Show(text, place);
        // The section's height follows the window's shape, so the reading's room is checked on every frame.
        var margin = section.ActiveSelf ? section.Rect.SizeDelta.Y - section.Rect.AnchoredPosition.Y + sectionGap : marginBottom;
        if (margin == shownMargin) return;
        shownMargin = margin;
        readingArea.Rect.Stretch(marginLeft, marginTop, marginRight, margin);
    }

    private void Show(string text, Province? place)
    {
        (shownText, shownPlate) = (text, place?.Plate);
        var sky = place is null ? null : SkyOfBirth(text, place);
        section.SetActive(sky is not null);
        if (sky is null) return;

        var asc = sky.Angles!.Value;
        summary.Text = SkyWords.SunMoonAscendant(sky[SkyBody.Sun].Sign, sky[SkyBody.Moon].Sign, Zodiac.SignOf(asc.Ascendant)) + ".";
        wheel.Wheel = ChartWheel.From(sky);
        table.Text = Table(sky);
    }

    /// <summary>
    /// The sky of the birth minute for a birth-chart reading, read from its two header lines (the reading is what
    /// the screen shows, so the wheel always belongs to it); none for any other text or a date outside 1900–2100.
    /// </summary>
    public static SkySnapshot? SkyOfBirth(string reading, Province place)
    {
        var m = Header().Match(reading);
        if (!m.Success) return null;
        int N(int group) => int.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);
        if (N(3) is < SkyTime.FirstYear or > SkyTime.LastYear) return null;
        DateTime local;
        try
        {
            local = new DateTime(N(3), N(2), N(1), N(4), N(5), 0);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
        return SkySnapshot.At(TurkeyTime.ToUtc(local).Utc, place.Latitude, place.Longitude);
    }

    public static string Table(SkySnapshot sky)
    {
        var text = new StringBuilder();
        foreach (var b in sky.Bodies)
            text.Append($"{SkyWords.BodyGlyph(b.Body)} {SkyWords.BodyName(b.Body)}: {Zodiac.SignName(b.Sign)} {SkyWords.DegreeInSign(b.Longitude)}")
                .Append(b.IsRetrograde ? " " + SkyWords.RetrogradeMark : "").Append('\n');
        var a = sky.Angles!.Value;
        text.Append($"Yükselen: {Zodiac.SignName(Zodiac.SignOf(a.Ascendant))} {SkyWords.DegreeInSign(a.Ascendant)}\n");
        text.Append($"MC: {Zodiac.SignName(Zodiac.SignOf(a.Midheaven))} {SkyWords.DegreeInSign(a.Midheaven)}");
        return text.ToString();
    }

    [GeneratedRegex(@"^ Doğum Tarihiniz: (\d{2})\.(\d{2})\.(\d+)\n Doğum Saatiniz: (\d{2}):(\d{2})\n", RegexOptions.CultureInvariant)]
    private static partial Regex Header();
}
