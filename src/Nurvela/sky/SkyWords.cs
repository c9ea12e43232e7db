using System.Globalization;
using System.Text;
using Nurvela.Astro;
using Nurvela.Turkish;

namespace Nurvela.Sky;

/// <summary>The Turkish words and glyphs the app shows for the computed sky.</summary>
public static class SkyWords
{
    private static readonly string[] BodyNames =
    [
        "Güneş", "Ay", "Merkür", "Venüs", "Mars", "Jüpiter", "Satürn", "Uranüs", "Neptün", "Plüton",
        "Kuzey Ay Düğümü", "Ortalama Ay Düğümü", "Lilith",
    ];

    private static readonly string[] BodyGlyphs = ["☉", "☽", "☿", "♀", "♂", "♃", "♄", "♅", "♆", "♇", "☊", "☊", "⚸"];

    /// <summary>The glyph of the south node, opposite the north node on the wheel.</summary>
    public const string SouthNodeGlyph = "☋";
    private static readonly string[] PhaseNames = ["Yeni Ay", "İlk Dördün", "Dolunay", "Son Dördün"];

    // Half a day of the Moon's mean motion from the Sun: near a principal phase the Moon goes by that phase's name.
    private const double PrincipalHalfWidth = 6.1;

    /// <summary>The mark written after a retrograde planet.</summary>
    public const string RetrogradeMark = "℞";

    public static string BodyName(SkyBody body) => BodyNames[(int)body];

    public static string BodyGlyph(SkyBody body) => BodyGlyphs[(int)body];

    private static readonly string[] AspectNames = ["Kavuşum", "Altmışlık", "Kare", "Üçgen", "Karşıt", "Yarım Kare", "Bir Buçuk Kare", "Kuinkunks"];

    /// <summary>The Turkish name of an aspect: "Kavuşum", "Kare", "Yarım Kare"…</summary>
    public static string AspectName(AspectKind kind) => AspectNames[(int)kind];

    /// <summary>A body's name, or the angle's: "Yükselen", "Tepe Noktası (MC)".</summary>
    public static string PointName(ChartPoint point) => point.Body is { } body ? BodyName(body)
        : point.Angle == ChartAngle.Ascendant ? "Yükselen" : "Tepe Noktası (MC)";

    /// <summary>Degrees and minutes of an angle such as an orb: "2°05'".</summary>
    public static string DegreesAndMinutes(double degrees)
    {
        var minutes = (int)Math.Round(Math.Abs(degrees) * 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes / 60}°{minutes % 60:00}'");
    }

    /// <summary>"Güneş Kare Ay, etki payı 2°05', yaklaşıyor" (the applying word only where the points move).</summary>
    public static string AspectLine(Aspect aspect)
    {
        var motion = aspect.First.Speed == 0 && aspect.Second.Speed == 0 ? "" : aspect.IsApplying ? ", yaklaşıyor" : ", uzaklaşıyor";
        return $"{PointName(aspect.First)} {AspectName(aspect.Kind)} {PointName(aspect.Second)}, etki payı {DegreesAndMinutes(aspect.Orb)}{motion}";
    }

    /// <summary>The word an eclipse's kind is told by, before "Güneş tutulması" or "Ay tutulması": "tam", "halkalı", …</summary>
    public static string EclipseKindWord(EclipseKind kind) => kind switch
    {
        EclipseKind.SolarTotal or EclipseKind.LunarTotal => "tam",
        EclipseKind.SolarAnnular => "halkalı",
        EclipseKind.SolarHybrid => "melez",
        EclipseKind.SolarPartial or EclipseKind.LunarPartial => "parçalı",
        _ => "yarı gölgeli",
    };

    /// <summary>"Tam Güneş tutulması", "Yarı gölgeli Ay tutulması": the kind's word, capitalised, and the eclipsed body.</summary>
    public static string EclipseName(EclipseKind kind)
    {
        var word = EclipseKindWord(kind);
        return TurkishCase.ToUpper(word[0]) + word[1..] + (kind <= EclipseKind.SolarPartial ? " Güneş" : " Ay") + " tutulması";
    }

    /// <summary>"8 Nisan 21:17: Tam Güneş tutulması, Koç burcunda" in Turkish time; the sign is the eclipsed body's.</summary>
    public static string EclipseLine(Eclipse e)
    {
        var jd = SkyTime.JulianDay(e.Utc);
        var sign = Zodiac.SignOf(Ephemeris.ApparentLongitude(e.IsSolar ? SkyBody.Sun : SkyBody.Moon, jd));
        return $"{DayMonthAndClock(e.Utc)}: {EclipseName(e.Kind)}, {Zodiac.SignName(sign)} burcunda";
    }

    /// <summary>"Merkür retro: 1 Nisan 2024 – 25 Nisan 2024, Koç burcunda" (or "Koç burcundan Balık burcuna").</summary>
    public static string RetrogradeLine(RetrogradeSpan span)
    {
        var (start, end) = (TurkeyTime.ClockMinute(span.StartUtc), TurkeyTime.ClockMinute(span.EndUtc));
        var signs = span.StartSign == span.EndSign
            ? $"{Zodiac.SignName(span.StartSign)} burcunda"
            : $"{Zodiac.SignName(span.StartSign)} burcundan {Zodiac.SignName(span.EndSign)} burcuna";
        return $"{BodyName(span.Body)} retro: {DayAndMonth(start)} {start.Year} – {DayAndMonth(end)} {end.Year}, {signs}";
    }

    /// <summary>
    /// "Boşluktaki Ay: 3 Mart 14:05 – 18:40, ardından Boğa burcunda" in Turkish time, the end's day named only when
    /// it is another ("3 Mart 22:10 – 4 Mart 06:30").
    /// </summary>
    public static string VoidLine(VoidOfCourse v)
    {
        var (start, end) = (TurkeyTime.ClockMinute(v.StartUtc), TurkeyTime.ClockMinute(v.EndUtc));
        var until = start.Date == end.Date ? string.Create(CultureInfo.InvariantCulture, $"{end.Hour:00}:{end.Minute:00}") : DayMonthAndClock(v.EndUtc);
        return $"Boşluktaki Ay: {DayMonthAndClock(v.StartUtc)} – {until}, ardından {Zodiac.SignName(v.SignEntered)} burcunda";
    }

    private static string DayMonthAndClock(DateTime utc)
    {
        var local = TurkeyTime.ClockMinute(utc);
        return string.Create(CultureInfo.InvariantCulture, $"{DayAndMonth(local)} {local.Hour:00}:{local.Minute:00}");
    }

    /// <summary>"Güneş (Ayşe) Kare Ay (Mehmet), etki payı 2°05'": an aspect between two people's charts.</summary>
    public static string SynastryLine(Aspect aspect, string first, string second) =>
        $"{PointName(aspect.First)} ({first}) {AspectName(aspect.Kind)} {PointName(aspect.Second)} ({second}), etki payı {DegreesAndMinutes(aspect.Orb)}";

    /// <summary>"Ayşe'nin gezegenleri, Mehmet'in evlerinde": the names take a proper name's suffixes, so a name
    /// whose only vowel is its capital (Ant) is suffixed by that vowel.</summary>
    public static string GuestPlanetsInHostHouses(string guest, string host) =>
        $"{EkliKelime.ozelAddanOlustur(guest).inHaliniGetir()} gezegenleri, {EkliKelime.ozelAddanOlustur(host).inHaliniGetir()} evlerinde";

    /// <summary>"Mars Kare natal Güneş (retro)": a transit, without its date.</summary>
    public static string TransitLine(TransitHit hit) =>
        $"{BodyName(hit.Transiting)} {AspectName(hit.Kind)} natal {PointName(hit.Natal)}" + (hit.IsRetrograde ? " (retro)" : "");

    /// <summary>"12 Ocak 14:05: Mars Kare natal Güneş, etki payı 1°45'" in Turkish time: a transit and how far either side of exact it counts.</summary>
    public static string TransitListLine(TransitHit hit) =>
        $"{DayMonthAndClock(hit.Utc)}: {TransitLine(hit)}, etki payı {DegreesAndMinutes(Transits.AllowedOrb(hit))}";

    private static readonly string[] HouseSystemNames = ["Placidus", "Koch", "Eşit", "Tam Burç", "Porphyry"];

    public static string HouseSystemName(HouseSystem system) => HouseSystemNames[(int)system];

    /// <summary>Why the chart shows other houses than the ones asked for, or nothing.</summary>
    public static string HouseFallbackNote(HouseCusps houses) => houses.FellBack
        ? $"Kutup dairesinin ötesinde {HouseSystemName(houses.Requested)} evleri kurulamaz; {HouseSystemName(houses.System)} evleri gösteriliyor."
        : "";

    /// <summary>What to say beside a body whose place is only approximate at the instant, or nothing.</summary>
    public static string ApproximationNote(SkyBody body, DateTime utc) => SkyBodies.IsApproximate(body, utc)
        ? $"{BodyName(body)}: {SkyBodies.PlutoFirstYear}–{SkyBodies.PlutoLastYear} dışında, yeri yaklaşıktır"
        : "";

    /// <summary>The twelve sign glyphs from ♈ (Koç) to ♓ (Balık).</summary>
    public static string SignGlyph(int sign) => char.ConvertFromUtf32(0x2648 + sign);

    public static string PhaseName(LunarPhase phase) => PhaseNames[(int)phase];

    /// <summary>The Moon's phase by its elongation from the Sun: a principal phase within half a day of it, else the span between.</summary>
    public static string MoonPhaseName(double elongation) => MoonPhasePicture(elongation) switch
    {
        var principal when principal % 2 == 0 => PhaseNames[principal / 2],
        1 => "Büyüyen Hilal",
        3 => "Büyüyen Şişkin Ay",
        5 => "Küçülen Şişkin Ay",
        _ => "Küçülen Hilal",
    };

    /// <summary>
    /// Which of the eight phase pictures (0 new, 2 first quarter, 4 full, 6 last quarter, the odd ones the spans
    /// between) shows the Moon of this elongation, by the same bounds as its name.
    /// </summary>
    public static int MoonPhasePicture(double elongation)
    {
        var e = Deg.Normalize(elongation);
        var nearest = (int)Math.Round(e / 90) % 4;
        if (Math.Abs(Deg.Wrap180(e - 90 * nearest)) < PrincipalHalfWidth) return 2 * nearest;
        return 2 * (int)(e / 90) + 1;
    }

    /// <summary>Degrees and minutes into the sign, such as "7°05'".</summary>
    public static string DegreeInSign(double longitude)
    {
        var minutes = (int)Math.Floor(Zodiac.DegreeInSign(longitude) * 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes / 60}°{minutes % 60:00}'");
    }

    /// <summary>What happens, without the date: "Merkür Oğlak burcuna geçiyor", "Dolunay Yengeç burcunda".</summary>
    public static string EventSentence(SkyEvent e)
    {
        var sign = Zodiac.SignName(e.Sign);
        return e.Kind switch
        {
            SkyEventKind.Phase => $"{PhaseName(e.Phase!.Value)} {sign} burcunda",
            SkyEventKind.Ingress => $"{BodyName(e.Body)} {sign} burcuna geçiyor",
            SkyEventKind.StationRetrograde => $"{BodyName(e.Body)} {sign} burcunda geri harekete geçiyor",
            _ => $"{BodyName(e.Body)} {sign} burcunda düz harekete geçiyor",
        };
    }

    /// <summary>The event with its Turkish calendar day: "3 Ocak: Merkür Oğlak burcuna geçiyor".</summary>
    public static string EventLine(SkyEvent e)
    {
        var local = TurkeyTime.ClockMinute(e.Utc);
        return $"{DayAndMonth(local)}: {EventSentence(e)}";
    }

    /// <summary>
    /// A calendar in lines: its events (without the Moon's ingresses, one every two or three days), eclipses and first
    /// <paramref name="voidSpells"/> void-of-course spells in time order, then its retrograde spans.
    /// </summary>
    public static IEnumerable<string> CalendarLines(SkyCalendar calendar, int voidSpells)
    {
        var dated = new List<(DateTime Utc, string Line)>();
        foreach (var e in calendar.Events)
            if (!(e.Body == SkyBody.Moon && e.Kind == SkyEventKind.Ingress)) dated.Add((e.Utc, EventLine(e)));
        foreach (var e in calendar.Eclipses) dated.Add((e.Utc, EclipseLine(e)));
        foreach (var v in calendar.VoidMoon.Take(voidSpells)) dated.Add((v.StartUtc, VoidLine(v)));
        return dated.OrderBy(d => d.Utc).Select(d => d.Line).Concat(calendar.Retrogrades.Select(RetrogradeLine));
    }

    /// <summary>
    /// A chart's table in four columns, a row for every body and point and then the ascendant and the
    /// midheaven: the glyph where the window's font has one (Pluto, the nodes and Lilith are drawn on the wheel
    /// only), the name, the sign with degree and minute and the retrograde mark, the house (none for the angles).
    /// </summary>
    public static string[] ChartTable(NatalChart chart)
    {
        var columns = new[] { new StringBuilder(), new StringBuilder(), new StringBuilder(), new StringBuilder() };
        void Row(string glyph, string name, double longitude, bool retrograde, int? house)
        {
            columns[0].Append(glyph).Append('\n');
            columns[1].Append(name).Append('\n');
            columns[2].Append($"{Zodiac.SignName(Zodiac.SignOf(longitude))} {SkyWords.DegreeInSign(longitude)}")
                .Append(retrograde ? " " + SkyWords.RetrogradeMark : "").Append('\n');
            columns[3].Append(house is { } h ? $"{h}. ev" : "").Append('\n');
        }
        foreach (var body in SkyBodies.All)
        {
            var place = chart.Sky[body];
            Row(body < SkyBody.Pluto ? SkyWords.BodyGlyph(body) : "", SkyWords.BodyName(body), place.Longitude,
                place.IsRetrograde && !SkyBodies.IsPoint(body), chart.HouseOf(body));
        }
        Row("", SkyWords.PointName(ChartPoint.Of(ChartAngle.Ascendant, chart.Angles.Ascendant)), chart.Angles.Ascendant, false, null);
        Row("", SkyWords.PointName(ChartPoint.Of(ChartAngle.Midheaven, chart.Angles.Midheaven)), chart.Angles.Midheaven, false, null);
        // Each row ended its line; the last needs none. Empty rows at the end stay, so every column has all of them.
        return [.. columns.Select(c => c.ToString(0, c.Length - 1))];
    }

    /// <summary>"3 Ocak" for a date.</summary>
    public static string DayAndMonth(DateTime date) => $"{date.Day} {BurcHelper.ayStringiGetir(date.Month)}";

    /// <summary>"Güneşiniz Koç'ta, Ayınız Balık'ta, yükseleniniz Aslan'da".</summary>
    public static string SunMoonAscendant(int sunSign, int moonSign, int ascendantSign) =>
        $"Güneşiniz {Locative(sunSign)}, Ayınız {Locative(moonSign)}, yükseleniniz {Locative(ascendantSign)}";

    private static string Locative(int sign) => EkliKelime.kelimedenOlustur(Zodiac.SignName(sign)).deHaliniGetir();
}
