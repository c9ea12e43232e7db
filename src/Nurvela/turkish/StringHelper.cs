namespace Nurvela.Turkish;

/// <summary>Picks the suffix class that a word or a number takes.</summary>
public static class StringHelper
{
    // A number takes the suffixes of the number word its last digits are read as. Tested in this order, so
    // "10" is read as "on" and not as a units digit; "000" comes before "00".
    private static readonly (string Ending, string Word)[] SayiSonlari =
    [
        ("1", "bir"), ("2", "iki"), ("3", "üç"), ("4", "dört"), ("5", "beş"),
        ("6", "altı"), ("7", "yedi"), ("8", "sekiz"), ("9", "dokuz"), ("10", "on"),
        ("20", "yirmi"), ("30", "otuz"), ("40", "kırk"), ("50", "elli"), ("60", "atmış"),
        ("70", "yetmiş"), ("80", "seksen"), ("90", "doksan"), ("000", "bin"), ("00", "yüz"),
    ];

    // Names such as Mary or Henry are read with a final i.
    private static readonly string[] YSonlari =
        ["by", "cy", "dy", "fy", "gy", "sy", "jy", "ty", "ry", "ly", "wy", "my", "hy", "ny", "zy", "vy", "py"];

    /// <summary>
    /// The class of <paramref name="strYaDaRakam"/>, a word in its normal capitalisation or the decimal digits of a
    /// number. Only lower-case letters count as vowels or hard consonants; whatever the rule does not recognise gets
    /// <see cref="TurkceEkCesidi.INCE_GENIS_SONU_YUMUSAK_SESSIZ"/>.
    /// </summary>
    public static TurkceEkCesidi alacagiTurkceEkNeCesitOlsun(string strYaDaRakam)
    {
        var w = SayiKelimesi(strYaDaRakam);

        if (w.Length == 0 || w.EndsWith("al", StringComparison.Ordinal)) return TurkceEkCesidi.INCE_GENIS_SONU_YUMUSAK_SESSIZ;
        if (w.EndsWith("alp", StringComparison.Ordinal)) return TurkceEkCesidi.INCE_GENIS_SONU_SERT_SESSIZ;
        foreach (var ySonu in YSonlari)
            if (w.EndsWith(ySonu, StringComparison.Ordinal)) return TurkceEkCesidi.INCE_GENIS_SONU_SESLI;

        var son = w[^1];
        switch (son)
        {
            case 'a' or 'ı': return TurkceEkCesidi.KALIN_GENIS_SONU_SESLI;
            case 'e' or 'i' or 'ə': return TurkceEkCesidi.INCE_GENIS_SONU_SESLI;
            case 'o' or 'u': return TurkceEkCesidi.KALIN_DAR_SONU_SESLI;
            case 'ö' or 'ü': return TurkceEkCesidi.INCE_DAR_SONU_SESLI;
        }

        if (w.Length < 2) return TurkceEkCesidi.INCE_GENIS_SONU_YUMUSAK_SESSIZ;
        var sert = son is 'f' or 'h' or 'k' or 'p' or 's' or 't' or 'ç' or 'ş';

        // The vowel is looked for only in the two letters before the last one (Mart: t, r, then a).
        var unlu = w[^2];
        if (!UnluMu(unlu) && w.Length >= 3) unlu = w[^3];

        return unlu switch
        {
            'a' or 'ı' => sert ? TurkceEkCesidi.KALIN_GENIS_SONU_SERT_SESSIZ : TurkceEkCesidi.KALIN_GENIS_SONU_YUMUSAK_SESSIZ,
            'e' or 'i' => sert ? TurkceEkCesidi.INCE_GENIS_SONU_SERT_SESSIZ : TurkceEkCesidi.INCE_GENIS_SONU_YUMUSAK_SESSIZ,
            'o' or 'u' => sert ? TurkceEkCesidi.KALIN_DAR_SONU_SERT_SESSIZ : TurkceEkCesidi.KALIN_DAR_SONU_YUMUSAK_SESSIZ,
            'ö' or 'ü' => sert ? TurkceEkCesidi.INCE_DAR_SONU_SERT_SESSIZ : TurkceEkCesidi.INCE_DAR_SONU_YUMUSAK_SESSIZ,
            _ => TurkceEkCesidi.INCE_GENIS_SONU_YUMUSAK_SESSIZ,
        };
    }

    private static string SayiKelimesi(string strYaDaRakam)
    {
        foreach (var (ending, word) in SayiSonlari)
            if (strYaDaRakam.EndsWith(ending, StringComparison.Ordinal)) return word;
        return strYaDaRakam;
    }

    private static bool UnluMu(char c) => c is 'a' or 'ı' or 'e' or 'i' or 'o' or 'u' or 'ö' or 'ü';
}
