/*
 * Compares the greeting's endearment with the word record's own form, both built from the same
 * record.
 */
using Nurvela.People;
using Nurvela.Turkish;

namespace Nurvela.Tests.People;

public class EndearmentTests
{
    [Theory]
    [InlineData("Zeynep", "Zeynepçim", "Zeynep'cim")]
    [InlineData("Umut", "Umutçum", "Umut'cum")]
    [InlineData("Mert", "Mertçim", "Mert'cim")]
    [InlineData("Ayşe", "Ayşecim", "Ayşe'cim")]
    [InlineData("Gül", "Gülcüm", "Gül'cüm")]
    [InlineData("Hasan", "Hasancım", "Hasan'cım")]
    public void The_endearment_is_one_word_and_hardens_after_a_hard_consonant(string name, string endearment, string recordForm)
    {
        // The last vowel picks the suffix vowel and a hard final consonant turns c into ç: Umut
        // gives "çum", while Gül gives "cüm".
        var kelime = EkliKelime.kelimedenOlustur(name);

        Assert.Equal(endearment, Endearment.Of(kelime));
        // The word record's own form stays as it was; the greeting uses the mended one.
        Assert.Equal(recordForm, kelime.cimHaliniGetir());
    }

    /// <summary>
    /// A record with no word gives an empty string, not a bare suffix.
    /// </summary>
    [Fact]
    public void An_empty_record_gives_empty_text() => Assert.Equal("", Endearment.Of(new EkliKelime()));
}
