/*
 * Checks the locative, ablative and dative that ClockWords.Of gives a written time. The endings
 * follow the last spoken number, so they change with its final vowel and consonant: 21:40 ends in
 * "kırk" and takes 'ta, 21:20 ends in "yirmi" and takes 'de.
 */
using Nurvela.Turkish;

namespace Nurvela.Tests.Turkish;

public sealed class ClockWordsTests
{
    // A time is read by its minutes, or by its hour on the full hour: "on yedi elli dörtte", "ondan", "sıfırda".
    [Theory]
    [InlineData("12 Mart 17:54", 17, 54, "12 Mart 17:54'te", "12 Mart 17:54'ten", "12 Mart 17:54'e")]
    [InlineData("3 Ocak 09:30", 9, 30, "3 Ocak 09:30'da", "3 Ocak 09:30'dan", "3 Ocak 09:30'a")]
    [InlineData("3 Ocak 10:00", 10, 0, "3 Ocak 10:00'da", "3 Ocak 10:00'dan", "3 Ocak 10:00'a")]
    [InlineData("3 Ocak 12:00", 12, 0, "3 Ocak 12:00'de", "3 Ocak 12:00'den", "3 Ocak 12:00'ye")]
    [InlineData("3 Ocak 00:00", 0, 0, "3 Ocak 00:00'da", "3 Ocak 00:00'dan", "3 Ocak 00:00'a")]
    [InlineData("3 Ocak 06:00", 6, 0, "3 Ocak 06:00'da", "3 Ocak 06:00'dan", "3 Ocak 06:00'ya")]
    [InlineData("3 Ocak 21:40", 21, 40, "3 Ocak 21:40'ta", "3 Ocak 21:40'tan", "3 Ocak 21:40'a")]
    [InlineData("3 Ocak 21:05", 21, 5, "3 Ocak 21:05'te", "3 Ocak 21:05'ten", "3 Ocak 21:05'e")]
    [InlineData("3 Ocak 21:03", 21, 3, "3 Ocak 21:03'te", "3 Ocak 21:03'ten", "3 Ocak 21:03'e")]
    [InlineData("3 Ocak 21:20", 21, 20, "3 Ocak 21:20'de", "3 Ocak 21:20'den", "3 Ocak 21:20'ye")]
    [InlineData("3 Ocak 21:06", 21, 6, "3 Ocak 21:06'da", "3 Ocak 21:06'dan", "3 Ocak 21:06'ya")]
    [InlineData("3 Ocak 2028 07:09", 7, 9, "3 Ocak 2028 07:09'da", "3 Ocak 2028 07:09'dan", "3 Ocak 2028 07:09'a")]
    public void A_time_takes_the_suffixes_of_how_it_is_read(string written, int hour, int minute, string locative, string ablative, string dative)
    {
        // The text and the numbers are passed separately: the text is kept as the stem, date and
        // year included, while hour and minute decide the suffix.
        var word = ClockWords.Of(written, hour, minute);
        // The dative also shows a vowel ending through its buffer y: 12:00 is "on iki" and gives
        // 'ye, 10:00 is "on" and gives 'a.
        Assert.Equal((locative, ablative, dative), (word.deHaliniGetir(), word.denHaliniGetir(), word.eHaliniGetir()));
    }
}
