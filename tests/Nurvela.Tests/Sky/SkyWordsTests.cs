/*
 * Pins the Turkish text that SkyWords builds, letter for letter, including apostrophes, suffixes
 * and local times. Most tests pass hand-made values and compare whole strings; the calendar test
 * instead runs SkyCalendar over real days and checks which lines appear and in what order. Signs
 * are numbered from 0 for Koç to 11 for Balık, and instants go in as UTC and come out three hours
 * later.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

public class SkyWordsTests
{
    /// <summary>
    /// The suffix is -ta or -te after a hard consonant (Koç, Yengeç, Başak) and -da or -de
    /// otherwise, and its vowel follows the last vowel of the name.
    /// </summary>
    [Fact]
    public void Sun_moon_and_ascendant_take_the_locative_that_each_sign_name_needs()
    {
        Assert.Equal("Güneşiniz Koç'ta, Ayınız Balık'ta, yükseleniniz Aslan'da", SkyWords.SunMoonAscendant(0, 11, 4));
        string[] locatives = ["Koç'ta", "Boğa'da", "İkizler'de", "Yengeç'te", "Aslan'da", "Başak'ta", "Terazi'de", "Akrep'te", "Yay'da",
            "Oğlak'ta", "Kova'da", "Balık'ta"];
        for (var sign = 0; sign < 12; sign++)
            Assert.EndsWith("yükseleniniz " + locatives[sign], SkyWords.SunMoonAscendant(0, 0, sign));
    }

    /// <summary>
    /// The quarters are named over a band around their exact angle: 184 is still Dolunay and 268
    /// already Son Dördün. The band of Yeni Ay spans the wrap at 360, taking in 359, but ends
    /// before 7.
    /// </summary>
    [Theory]
    [InlineData(0.0, "Yeni Ay")]
    [InlineData(359.0, "Yeni Ay")]
    [InlineData(7.0, "Büyüyen Hilal")]
    [InlineData(90.0, "İlk Dördün")]
    [InlineData(130.0, "Büyüyen Şişkin Ay")]
    [InlineData(184.0, "Dolunay")]
    [InlineData(200.0, "Küçülen Şişkin Ay")]
    [InlineData(268.0, "Son Dördün")]
    [InlineData(300.0, "Küçülen Hilal")]
    public void The_moon_goes_by_the_name_of_its_phase(double elongation, string name) =>
        Assert.Equal(name, SkyWords.MoonPhaseName(elongation));

    [Fact]
    public void A_calendar_reads_in_time_order_with_its_eclipses_and_first_void_spells_among_the_events_and_the_spans_last()
    {
        // 1–15 April 2024: the total solar eclipse of the 8th, 18:17 UT, inside Mercury's retrograde spell (from 22:14 UT on
        // 1 April, already the 2nd in Türkiye, to the 25th).
        var from = new DateTime(2024, 4, 1, 0, 0, 0, DateTimeKind.Utc);
        var calendar = SkyCalendar.Between(from, from.AddDays(14));
        var lines = SkyWords.CalendarLines(calendar, voidSpells: 2).ToList();

        // 18:17 UT is 21:17 in Türkiye; the prefix stops at "21:1" so that any minute from 21:10
        // to 21:19 passes.
        var eclipse = lines.FindIndex(l => l.StartsWith("8 Nisan 21:1", StringComparison.Ordinal) && l.Contains("Tam Güneş tutulması, Koç burcunda"));
        // FindIndex gives -1 when nothing matches. Asking for more than 0 also rejects the eclipse
        // as the first line, since earlier events must come before it.
        Assert.True(eclipse > 0, string.Join("\n", lines));
        // The New Moon follows the greatest eclipse by four minutes.
        Assert.Equal("8 Nisan: Yeni Ay Koç burcunda", lines[eclipse + 1]);
        Assert.Equal(2, lines.Count(l => l.StartsWith("Boşluktaki Ay: ", StringComparison.Ordinal)));
        // The Moon's own sign changes would read "date: Ay …" and are left out. "Yeni Ay" and
        // "Boşluktaki Ay:" do not contain this text.
        Assert.DoesNotContain(lines, l => l.Contains(": Ay ", StringComparison.Ordinal));
        Assert.Equal(calendar.Retrogrades.Select(SkyWords.RetrogradeLine), lines.TakeLast(calendar.Retrogrades.Count));
        Assert.Contains("Merkür retro: 2 Nisan 2024 – 25 Nisan 2024, Koç burcunda", lines);
    }

    [Theory]
    [InlineData(11, 5, 11, 40, "Boşluktaki Ay: 3 Mart 14:05 – 14:40, ardından Boğa burcunda")]
    [InlineData(19, 10, 3, 30, "Boşluktaki Ay: 3 Mart 22:10 – 4 Mart 06:30, ardından Boğa burcunda")]
    public void A_void_spell_names_its_end_day_only_when_it_is_another(int startHour, int startMinute, int endHour, int endMinute, string line)
    {
        var start = new DateTime(2025, 3, 3, startHour, startMinute, 0, DateTimeKind.Utc);
        // An end hour smaller than the start hour means the next day: 19:10 to 03:30 ends on 4
        // March.
        var end = new DateTime(2025, 3, endHour < startHour ? 4 : 3, endHour, endMinute, 0, DateTimeKind.Utc);
        Assert.Equal(line, SkyWords.VoidLine(new VoidOfCourse(start, end, SkyBody.Venus, AspectKind.Trine, 1)));
    }

    [Fact]
    public void Events_read_as_Turkish_sentences_on_the_Turkish_calendar_day()
    {
        // 21:30 UTC on 2 January is already 3 January in Türkiye.
        var ingress = new SkyEvent(new DateTime(2025, 1, 2, 21, 30, 0, DateTimeKind.Utc), SkyEventKind.Ingress, SkyBody.Mercury, 9);
        Assert.Equal("3 Ocak: Merkür Oğlak burcuna geçiyor", SkyWords.EventLine(ingress));
        var full = new SkyEvent(new DateTime(2025, 1, 14, 1, 26, 0, DateTimeKind.Utc), SkyEventKind.Phase, SkyBody.Moon, 3, LunarPhase.FullMoon);
        Assert.Equal("14 Ocak: Dolunay Yengeç burcunda", SkyWords.EventLine(full));
        // EventSentence gives no day, unlike EventLine, so the instant borrowed from the Full Moon
        // does not affect the expected text.
        var station = new SkyEvent(full.Utc, SkyEventKind.StationRetrograde, SkyBody.Mars, 4);
        Assert.Equal("Mars Aslan burcunda geri harekete geçiyor", SkyWords.EventSentence(station));
    }

    [Fact]
    public void Glyphs_and_degrees()
    {
        Assert.Equal("♈", SkyWords.SignGlyph(0));
        Assert.Equal("♓", SkyWords.SignGlyph(11));
        Assert.Equal("♃", SkyWords.BodyGlyph(SkyBody.Jupiter));
        // The nudge puts the value just above five minutes: 7.0833334° is 7° and 5.000004'.
        // Without it the minutes come to 4.999998 and are cut to 04. Cutting, not rounding, also
        // keeps 59.9999 at 29°59', as no sign has a 30th degree.
        Assert.Equal("7°05'", SkyWords.DegreeInSign(37.0833333 + 1e-7));
        Assert.Equal("29°59'", SkyWords.DegreeInSign(59.9999));
    }

    /// <summary>
    /// Names ending in a vowel take a linking n (Ayşe'nin), and the suffix vowel usually follows
    /// the last vowel: Ant'ın, Ufuk'un, Ümit'in. Alp'in is the exception that the last vowel alone
    /// would get wrong.
    /// </summary>
    [Theory]
    [InlineData("Ayşe", "Mehmet", "Ayşe'nin gezegenleri, Mehmet'in evlerinde")]
    [InlineData("Ant", "Ümit", "Ant'ın gezegenleri, Ümit'in evlerinde")]
    [InlineData("Alp", "Ece", "Alp'in gezegenleri, Ece'nin evlerinde")]
    [InlineData("Ufuk", "Işıl", "Ufuk'un gezegenleri, Işıl'ın evlerinde")]
    public void Guest_planets_in_host_houses_suffix_each_name_by_its_own_vowels(string guest, string host, string expected) =>
        Assert.Equal(expected, SkyWords.GuestPlanetsInHostHouses(guest, host));
}
