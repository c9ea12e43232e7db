/*
 * Checks which of the twelve suffix classes StringHelper gives to a word or a number written in
 * digits. The answer depends on the last vowel and the final sound, and for numbers on how the
 * number is read aloud. NameOf turns the returned instance back into its field name, so the data
 * can be plain strings and a failure names the class.
 */
using Nurvela.Turkish;

namespace Nurvela.Tests.Turkish;

public class StringHelperTests
{
    /// <summary>
    /// Numbers follow the Turkish word they end in: 2019 ends in "dokuz" (u, soft z), 60 is
    /// "altmış" (ı, hard ş), 1900 ends in "yüz" and 2000 in "bin". 0 has no non-zero digit and gets
    /// the same class as "st", "b" and the empty string, which is the fallback.
    /// </summary>
    [Theory]
    // The worked examples of the rule.
    [InlineData("Koç", "KALIN_DAR_SONU_SERT_SESSIZ")]
    [InlineData("İkizler", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("2019", "KALIN_DAR_SONU_YUMUSAK_SESSIZ")]
    [InlineData("Mart", "KALIN_GENIS_SONU_SERT_SESSIZ")]
    [InlineData("Kova", "KALIN_GENIS_SONU_SESLI")]
    [InlineData("Eylül", "INCE_DAR_SONU_YUMUSAK_SESSIZ")]
    [InlineData("2020", "INCE_GENIS_SONU_SESLI")]
    [InlineData("2010", "KALIN_DAR_SONU_YUMUSAK_SESSIZ")]
    [InlineData("2000", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("1900", "INCE_DAR_SONU_YUMUSAK_SESSIZ")]
    [InlineData("60", "KALIN_GENIS_SONU_SERT_SESSIZ")]
    [InlineData("Kemal", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("Tunçalp", "INCE_GENIS_SONU_SERT_SESSIZ")]
    [InlineData("Alp", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("Mary", "INCE_GENIS_SONU_SESLI")]
    [InlineData("Dört", "INCE_DAR_SONU_SERT_SESSIZ")]
    [InlineData("KOÇ", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    // Numbers: the last non-zero digit decides; 10 is "on", not a units digit.
    [InlineData("0", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("10", "KALIN_DAR_SONU_YUMUSAK_SESSIZ")]
    [InlineData("100", "INCE_DAR_SONU_YUMUSAK_SESSIZ")]
    [InlineData("11", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("2024", "INCE_DAR_SONU_SERT_SESSIZ")]
    [InlineData("2023", "INCE_DAR_SONU_SERT_SESSIZ")]
    [InlineData("2026", "KALIN_GENIS_SONU_SESLI")]
    [InlineData("40", "KALIN_GENIS_SONU_SERT_SESSIZ")]
    // Two letters: a vowel before a hard consonant gives that vowel's class; two consonants the fallback.
    [InlineData("at", "KALIN_GENIS_SONU_SERT_SESSIZ")]
    [InlineData("st", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("b", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    // A vowel followed by y is classed by that vowel; "al" comes before "alp".
    [InlineData("Yay", "KALIN_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("Alpal", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    [InlineData("Alpalp", "INCE_GENIS_SONU_SERT_SESSIZ")]
    // The schwa counts as a front vowel only at the end.
    [InlineData("Nərgizə", "INCE_GENIS_SONU_SESLI")]
    [InlineData("əs", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    // No vowel in the last three letters.
    [InlineData("Angstr", "INCE_GENIS_SONU_YUMUSAK_SESSIZ")]
    public void Class_of_word_or_number(string input, string expected)
    {
        Assert.Equal(expected, NameOf(StringHelper.alacagiTurkceEkNeCesitOlsun(input)));
    }

    /// <summary>
    /// KALIN and INCE tell back vowels from front ones. In these rows GENIS goes with an unrounded
    /// last vowel (a, e, ı, i) and DAR with a rounded one (o, u), so Salı is GENIS although ı is a
    /// close vowel.
    /// </summary>
    [Theory]
    [InlineData("KALIN_GENIS_SONU_SERT_SESSIZ", "Başak", "Oğlak", "Balık", "Ocak", "Şubat", "Mayıs", "Aralık")]
    [InlineData("KALIN_GENIS_SONU_YUMUSAK_SESSIZ", "Aslan", "Yay", "Nisan", "Haziran", "Kasım", "Pazar")]
    [InlineData("KALIN_GENIS_SONU_SESLI", "Boğa", "Salı", "Çarşamba", "Cuma")]
    [InlineData("INCE_GENIS_SONU_SESLI", "Terazi", "Pazartesi", "Perşembe", "Cumartesi")]
    [InlineData("INCE_GENIS_SONU_SERT_SESSIZ", "Yengeç", "Akrep")]
    [InlineData("INCE_GENIS_SONU_YUMUSAK_SESSIZ", "Ekim")]
    [InlineData("KALIN_DAR_SONU_YUMUSAK_SESSIZ", "Temmuz")]
    [InlineData("KALIN_DAR_SONU_SERT_SESSIZ", "Ağustos")]
    public void Classes_of_sign_month_and_weekday_names(string expected, params string[] words)
    {
        // The word is passed as the message because the loop would otherwise not tell which one
        // failed.
        foreach (var word in words)
            Assert.True(expected == NameOf(StringHelper.alacagiTurkceEkNeCesitOlsun(word)), word);
    }

    [Fact]
    public void Result_is_always_one_of_the_twelve_instances()
    {
        // The samples include input without a vowel, without letters and without any characters,
        // so the fallback must also come from Values and not be null or a new object.
        foreach (var word in (string[])["Koç", "x", "2019", "", "ÇŞĞ", "123456789"])
            Assert.Contains(StringHelper.alacagiTurkceEkNeCesitOlsun(word), TurkceEkCesidi.Values);
    }

    /// <summary>
    /// Compares by reference, so an equal copy would not be found. Single throws when no public
    /// static field, or more than one, holds the instance.
    /// </summary>
    private static string NameOf(TurkceEkCesidi c) =>
        typeof(TurkceEkCesidi).GetFields().Single(f => f.IsStatic && ReferenceEquals(f.GetValue(null), c)).Name;
}
