/*
 * Checks that EkliKelime.ozelAddanOlustur puts case suffixes after an apostrophe and fits them to
 * the name's last sounds. A hard final consonant turns d into t, as in Mars'ta beside Ay'da, and
 * the vowel follows the name's last one.
 */
using Nurvela.Turkish;

namespace Nurvela.Tests.Turkish;

public sealed class ProperNameWordsTests
{
    // Every body and sign the sky names, in the three cases its sentences use most.
    [Theory]
    [InlineData("Ay", "Ay'da", "Ay'ın", "Ay'a")]
    [InlineData("Güneş", "Güneş'te", "Güneş'in", "Güneş'e")]
    [InlineData("Merkür", "Merkür'de", "Merkür'ün", "Merkür'e")]
    [InlineData("Venüs", "Venüs'te", "Venüs'ün", "Venüs'e")]
    [InlineData("Mars", "Mars'ta", "Mars'ın", "Mars'a")]
    [InlineData("Jüpiter", "Jüpiter'de", "Jüpiter'in", "Jüpiter'e")]
    [InlineData("Satürn", "Satürn'de", "Satürn'ün", "Satürn'e")]
    [InlineData("Uranüs", "Uranüs'te", "Uranüs'ün", "Uranüs'e")]
    [InlineData("Neptün", "Neptün'de", "Neptün'ün", "Neptün'e")]
    [InlineData("Plüton", "Plüton'da", "Plüton'un", "Plüton'a")]
    [InlineData("İkizler", "İkizler'de", "İkizler'in", "İkizler'e")]
    [InlineData("Oğlak", "Oğlak'ta", "Oğlak'ın", "Oğlak'a")]
    [InlineData("Terazi", "Terazi'de", "Terazi'nin", "Terazi'ye")]
    public void A_proper_name_is_suffixed_by_its_sounds_whatever_its_capitals(string name, string locative, string genitive, string dative)
    {
        var word = EkliKelime.ozelAddanOlustur(name);
        // The name itself is compared too, so its capitals must come through unchanged. Terazi
        // covers the vowel ending, which needs a buffer n in the genitive and y in the dative.
        Assert.Equal((name, locative, genitive, dative), (word.isim, word.deHaliniGetir(), word.inHaliniGetir(), word.eHaliniGetir()));
    }
}
