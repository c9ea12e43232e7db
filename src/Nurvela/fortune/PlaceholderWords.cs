using System.Globalization;
using System.Runtime.CompilerServices;
using Nurvela.Astro;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// The words that fill the placeholders of one text: the sign, the month and its neighbours, the weekday, the
/// year and the year before, the week label, and the picks of the number placeholders.
/// </summary>
public sealed class PlaceholderWords
{
    private readonly StringHasher numberKey;

    // Each placeholder's word, made the first time a text of these words asks for it: the lines of one day and
    // sign share their words, and composing a year's texts would otherwise make the same words for every line.
    private string?[]? filled;

    public PlaceholderWords(int falTipi, string burc, DateTime date)
    {
        Burc = EkliKelime.kelimedenOlustur(burc);
        // The neighbouring months wrap around the year but never move the year words.
        Ay = EkliKelime.kelimedenOlustur(BurcHelper.ayStringiGetir(date.Month));
        GecenAy = EkliKelime.kelimedenOlustur(BurcHelper.ayStringiGetir(date.Month - 1));
        SonrakiAy = EkliKelime.kelimedenOlustur(BurcHelper.ayStringiGetir(date.Month + 1));
        HaftaBugunu = EkliKelime.kelimedenOlustur(BurcHelper.gunStringiGetir(date.DayOfWeek));
        Yil = EkliKelime.kelimedenOlustur(date.Year.ToString(CultureInfo.InvariantCulture));
        GecenYil = EkliKelime.kelimedenOlustur((date.Year - 1).ToString(CultureInfo.InvariantCulture));
        Hafta = BurcHelper.haftasiStringiGetir(date);
        numberKey = FortuneSelection.NumberKey(falTipi, burc, date);
    }

    public EkliKelime Burc { get; }
    public EkliKelime Ay { get; }
    public EkliKelime GecenAy { get; }
    public EkliKelime SonrakiAy { get; }
    public EkliKelime HaftaBugunu { get; }
    public EkliKelime Yil { get; }
    public EkliKelime GecenYil { get; }

    /// <summary>The week label; it always ends in " haftası", so its suffixes are fixed.</summary>
    public string Hafta { get; }

    /// <summary>The word of the replacement at <paramref name="index"/> of <see cref="PlaceholderTable.InOrder"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public string Word(int index) => (filled ??= new string?[PlaceholderTable.InOrder.Count])[index] ??= PlaceholderTable.InOrder[index].Value(this);

    /// <summary>The number a placeholder of this range shows in this text.</summary>
    public string Sayi(int minSayi, int maxSayi) => FortuneSelection.SayiSec(numberKey, minSayi, maxSayi);
}
