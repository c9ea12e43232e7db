using System.Globalization;

namespace Nurvela.Turkish;

/// <summary>
/// A date and a clock time as one suffixable word, "12 Mart 17:54", which takes the suffixes of the way it is read
/// aloud: the minutes when there are any (17:54'te, read "elli dörtte"), the hour on the full hour (10:00'da, read
/// "onda"), and midnight as "sıfır" (00:00'da).
/// </summary>
public static class ClockWords
{
    /// <summary>The word of <paramref name="written"/>, whose reading ends with the time <paramref name="hour"/>:<paramref name="minute"/>.</summary>
    public static EkliKelime Of(string written, int hour, int minute)
    {
        var spoken = minute != 0 ? minute.ToString(CultureInfo.InvariantCulture)
            : hour != 0 ? hour.ToString(CultureInfo.InvariantCulture)
            : "sıfır";
        return EkliKelime.sinifiylaOlustur(written, StringHelper.alacagiTurkceEkNeCesitOlsun(spoken));
    }
}
