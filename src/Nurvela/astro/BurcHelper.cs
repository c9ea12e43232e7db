namespace Nurvela.Astro;

/// <summary>
/// The sign, month and weekday names, the week label, and the two sign calculators. The names are part of the
/// sentence-selection keys: changing a letter changes which sentence every reader gets.
/// </summary>
public static class BurcHelper
{
    /// <summary>The twelve signs; the position is the sign number kept in the saved state.</summary>
    public static readonly IReadOnlyList<string> burclar =
        ["Koç", "Boğa", "İkizler", "Yengeç", "Aslan", "Başak", "Terazi", "Akrep", "Yay", "Oğlak", "Kova", "Balık"];

    /// <summary>Month names; the position is the month number minus one.</summary>
    public static readonly IReadOnlyList<string> ayListesi =
        ["Ocak", "Şubat", "Mart", "Nisan", "Mayıs", "Haziran", "Temmuz", "Ağustos", "Eylül", "Ekim", "Kasım", "Aralık"];

    /// <summary>Weekday names from Sunday (0) to Saturday (6).</summary>
    public static readonly IReadOnlyList<string> gunListesi =
        ["Pazar", "Pazartesi", "Salı", "Çarşamba", "Perşembe", "Cuma", "Cumartesi"];

    /// <summary>The position of <paramref name="burcAdi"/> in <see cref="burclar"/> (exact match), or 0 when it is none.</summary>
    public static int stringdenBurcIndexGetir(string? burcAdi)
    {
        for (var i = 0; i < burclar.Count; i++)
            if (string.Equals(burclar[i], burcAdi, StringComparison.Ordinal)) return i;
        return 0;
    }

    /// <summary>The name of month <paramref name="ayInt"/> (1 is Ocak), wrapping around the year: 0 is Aralık, 13 is Ocak.</summary>
    public static string ayStringiGetir(int ayInt)
    {
        var index = (ayInt - 1) % 12;
        if (index < 0) index += 12;
        return ayListesi[index];
    }

    public static string gunStringiGetir(DayOfWeek gunDayOfWeek) => gunListesi[(int)gunDayOfWeek];

    /// <summary>The Monday-to-Sunday week holding the date, as in "30 Aralık - 5 Ocak haftası".</summary>
    public static string haftasiStringiGetir(DateTime dateTime)
    {
        var pazartesi = dateTime.Date.AddDays(-(((int)dateTime.DayOfWeek + 6) % 7));
        // The calendar ends on Friday 31 December 9999: the last week ends there too.
        var pazar = pazartesi > DateTime.MaxValue.Date.AddDays(-6) ? DateTime.MaxValue.Date : pazartesi.AddDays(6);
        return GunVeAy(pazartesi) + " - " + GunVeAy(pazar) + " haftası";
    }

    // Culture-free digits: the label is part of the weekly selection key.
    private static string GunVeAy(DateTime date) =>
        date.Day.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + ayStringiGetir(date.Month);

    /// <summary>The sun sign of a birth date; only the month and the day count.</summary>
    public static string burcHesaplaVeDon(int dogumYili, int dogumAyi, int dogumGunu, int dogumSaati, int dogumDakikasi)
    {
        var (ilk, sinir, sonraki) = dogumAyi switch
        {
            1 => ("Oğlak", 21, "Kova"),
            2 => ("Kova", 19, "Balık"),
            3 => ("Balık", 20, "Koç"),
            4 => ("Koç", 20, "Boğa"),
            5 => ("Boğa", 21, "İkizler"),
            6 => ("İkizler", 22, "Yengeç"),
            7 => ("Yengeç", 22, "Aslan"),
            8 => ("Aslan", 22, "Başak"),
            9 => ("Başak", 22, "Terazi"),
            10 => ("Terazi", 22, "Akrep"),
            11 => ("Akrep", 21, "Yay"),
            _ => ("Yay", 21, "Oğlak"),
        };
        return dogumGunu <= sinir ? ilk : sonraki;
    }

    /// <summary>The ascendant of a birth hour, in two-hour bands starting at odd hours; only the hour counts.</summary>
    public static string yukselenHesaplaVeDon(int dogumYili, int dogumAyi, int dogumGunu, int dogumSaati, int dogumDakikasi) =>
        dogumSaati switch
        {
            <= 0 or >= 23 => "Aslan",
            <= 2 => "Başak",
            <= 4 => "Terazi",
            <= 6 => "Akrep",
            <= 8 => "Yay",
            <= 10 => "Oğlak",
            <= 12 => "Kova",
            <= 14 => "Balık",
            <= 16 => "Koç",
            <= 18 => "Boğa",
            <= 20 => "İkizler",
            _ => "Yengeç",
        };
}
