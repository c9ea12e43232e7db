using Nurvela.Turkish;

namespace Nurvela.People;

/// <summary>
/// The endearing form of a name (Ayşecim, Zeynepçim, Umutçum). It is a word of its own, written without an
/// apostrophe, and its c hardens to ç after a hard consonant, as the word is said; the record's
/// <see cref="EkliKelime.cimHaliniGetir"/> keeps the apostrophe and the soft c for every word.
/// </summary>
public static class Endearment
{
    /// <summary>"Ayşecim", "Zeynepçim", "Mertçim", "Umutçum", "Gülcüm".</summary>
    public static string Of(EkliKelime kelime)
    {
        var isim = kelime.isim ?? "";
        var ek = kelime.cimEki ?? "";
        if (isim.Length == 0 || ek.Length == 0) return isim + ek;
        return HardEnding(isim) && ek[0] == 'c' ? isim + "ç" + ek[1..] : isim + ek;
    }

    // f, s, t, k, ç, ş, h, p: the letters after which c is said as ç.
    private static bool HardEnding(string word) => char.ToLowerInvariant(word[^1]) is 'f' or 's' or 't' or 'k' or 'ç' or 'ş' or 'h' or 'p';
}
