/*
 * Pins the Turkish calendar and zodiac lookups of BurcHelper: its name lists, the conversions into
 * them, the week label, the sun sign and the ascendant. The tests share no state and call the
 * static helper directly, so they can run in any order. List order matters beyond display, because
 * the conversions work with positions: a sign name becomes an index, and months and weekdays
 * become names.
 */
using Nurvela.Astro;

namespace Nurvela.Tests.Astro;

public class BurcHelperTests
{
    [Fact]
    public void Lists_hold_the_names_in_order()
    {
        Assert.Equal(["Koç", "Boğa", "İkizler", "Yengeç", "Aslan", "Başak", "Terazi", "Akrep", "Yay", "Oğlak", "Kova", "Balık"],
            BurcHelper.burclar);
        Assert.Equal(["Ocak", "Şubat", "Mart", "Nisan", "Mayıs", "Haziran", "Temmuz", "Ağustos", "Eylül", "Ekim", "Kasım", "Aralık"],
            BurcHelper.ayListesi);
        Assert.Equal(["Pazar", "Pazartesi", "Salı", "Çarşamba", "Perşembe", "Cuma", "Cumartesi"], BurcHelper.gunListesi);
    }

    [Fact]
    public void Lists_cannot_be_changed_through_a_cast()
    {
        // An array would accept this write and alter the shared list for later callers; a
        // read-only wrapper throws. ThrowsAny also accepts exceptions derived from
        // NotSupportedException.
        Assert.ThrowsAny<NotSupportedException>(() => ((IList<string>)BurcHelper.burclar)[0] = "Kedi");
    }

    /// <summary>
    /// Matching is exact, so a different case or a trailing space counts as unknown. Unknown, empty
    /// and null names give 0, which is also the index of Koç, so a caller cannot tell the two
    /// apart.
    /// </summary>
    [Theory]
    [InlineData("Koç", 0)]
    [InlineData("İkizler", 2)]
    [InlineData("Balık", 11)]
    [InlineData("koç", 0)]
    [InlineData("ikizler", 0)]
    [InlineData("Balık ", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void Sign_index_from_name_is_exact_and_falls_back_to_zero(string? name, int expected)
    {
        Assert.Equal(expected, BurcHelper.stringdenBurcIndexGetir(name));
    }

    /// <summary>
    /// Months count from 1 and wrap in both directions: 13 and 25 come back to Ocak, 0 is the month
    /// before it, and -1 the one before that.
    /// </summary>
    [Theory]
    [InlineData(1, "Ocak")]
    [InlineData(12, "Aralık")]
    [InlineData(13, "Ocak")]
    [InlineData(0, "Aralık")]
    [InlineData(-1, "Kasım")]
    [InlineData(25, "Ocak")]
    public void Month_name_wraps_around_the_year(int ay, string expected)
    {
        Assert.Equal(expected, BurcHelper.ayStringiGetir(ay));
    }

    [Theory]
    [InlineData(DayOfWeek.Sunday, "Pazar")]
    [InlineData(DayOfWeek.Wednesday, "Çarşamba")]
    [InlineData(DayOfWeek.Saturday, "Cumartesi")]
    public void Weekday_name(DayOfWeek day, string expected)
    {
        Assert.Equal(expected, BurcHelper.gunStringiGetir(day));
    }

    /// <summary>
    /// 18 December 2019 is a Wednesday, so its week began on the 16th. The rows also cover a Sunday
    /// closing its week, a Monday opening the next, and weeks that cross a month or year end.
    /// </summary>
    [Theory]
    [InlineData("2019-12-18", "16 Aralık - 22 Aralık haftası")]
    [InlineData("2019-12-22", "16 Aralık - 22 Aralık haftası")]
    [InlineData("2019-12-23", "23 Aralık - 29 Aralık haftası")]
    [InlineData("2019-12-31", "30 Aralık - 5 Ocak haftası")]
    [InlineData("2020-03-01", "24 Şubat - 1 Mart haftası")]
    [InlineData("2024-05-15", "13 Mayıs - 19 Mayıs haftası")]
    public void Week_label_runs_Monday_to_Sunday(string date, string expected)
    {
        var day = DateTime.ParseExact(date, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, BurcHelper.haftasiStringiGetir(day));
        // 23:30 on the same day must give the same label, so the time of day cannot push a Sunday
        // into the next week.
        Assert.Equal(expected, BurcHelper.haftasiStringiGetir(day.AddHours(23.5)));
    }

    /// <summary>
    /// Pairs on both sides of a boundary fix the first day of a sign, such as 20 and 21 March.
    /// Impossible dates like month 13 or day 35 still return a sign instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(3, 20, "Balık")]
    [InlineData(3, 21, "Koç")]
    [InlineData(2, 19, "Kova")]
    [InlineData(2, 20, "Balık")]
    [InlineData(1, 21, "Oğlak")]
    [InlineData(1, 22, "Kova")]
    [InlineData(5, 22, "İkizler")]
    [InlineData(12, 21, "Yay")]
    [InlineData(12, 22, "Oğlak")]
    [InlineData(13, 5, "Yay")]
    [InlineData(0, 30, "Oğlak")]
    [InlineData(4, 35, "Boğa")]
    public void Sun_sign_from_month_and_day(int ay, int gun, string expected)
    {
        Assert.Equal(expected, BurcHelper.burcHesaplaVeDon(1990, ay, gun, 12, 30));
        // A different year, hour and minute with the same result shows that only month and day
        // count here.
        Assert.Equal(expected, BurcHelper.burcHesaplaVeDon(2024, ay, gun, 0, 0));
    }

    /// <summary>
    /// The birth date and minute stay fixed, so only the hour moves the result. Hours outside 0 to
    /// 23 do not throw: 30 and -3 both give Aslan.
    /// </summary>
    [Theory]
    [InlineData(0, "Aslan")]
    [InlineData(23, "Aslan")]
    [InlineData(1, "Başak")]
    [InlineData(2, "Başak")]
    [InlineData(12, "Kova")]
    [InlineData(15, "Koç")]
    [InlineData(20, "İkizler")]
    [InlineData(22, "Yengeç")]
    [InlineData(30, "Aslan")]
    [InlineData(-3, "Aslan")]
    public void Ascendant_from_the_hour(int saat, string expected)
    {
        Assert.Equal(expected, BurcHelper.yukselenHesaplaVeDon(1990, 6, 15, saat, 45));
    }
}
