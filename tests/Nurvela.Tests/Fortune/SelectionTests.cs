/*
 * Checks how a reading's sentence and its lucky numbers are picked without randomness. A date
 * becomes a period key, the key is joined with the sign and further text and hashed, and the hash
 * picks a position in the collection or a number in a range. The yearly sentence is the exception:
 * it is placed by year and sign. The tests pin exact hashes and positions, so a change in key text
 * or hashing shows up as different readings. TestController supplies the controllers.
 */
using System.Globalization;
using Nurvela.App;
using Nurvela.Astro;
using Nurvela.Fortune;
using static Nurvela.Tests.Fortune.TestController;

namespace Nurvela.Tests.Fortune;

public class SelectionTests
{
    /// <summary>
    /// The last row is a real daily key: day, sign and type name joined with no separator.
    /// Sentences are picked from such hashes, so a changed value here means changed readings for
    /// users.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("07/03/2021KoçGünlük Yorum", 710207476)]
    public void Hash_fixed_points(string text, int expected)
    {
        Assert.Equal(expected, GeneralController.StringHash(text));
    }

    [Theory]
    [InlineData("ab\0cd", "ab")]
    [InlineData("a\0", "a")]
    [InlineData("\0abc", "")]
    public void Hash_stops_at_the_first_U0000(string text, string before)
    {
        Assert.Equal(GeneralController.StringHash(before), GeneralController.StringHash(text));
    }

    [Fact]
    public void Hash_fed_in_pieces_equals_the_hash_of_the_whole()
    {
        var hasher = StringHasher.Create();
        // The pieces join to the daily key of the fixed points. The cuts fall after 4, 11 and 12
        // characters, at even and odd offsets, and the empty piece must leave the state as it was.
        foreach (var piece in (string[])["07/0", "3/2021K", "", "o", "çGünlük Yorum"]) hasher.Append(piece);
        Assert.Equal(710207476, hasher.Result);
    }

    [Theory]
    [InlineData(int.MinValue, 2147483648u)]
    [InlineData(-5, 5u)]
    [InlineData(int.MaxValue, 2147483647u)]
    [InlineData(0, 0u)]
    public void Absolute_value_of_a_hash_is_never_negative(int hash, uint expected)
    {
        // The result is unsigned because the magnitude of int.MinValue, 2147483648, is one more
        // than an int can hold.
        Assert.Equal(expected, StringHasher.Mutlak(hash));
    }

    [Fact]
    public void Daily_key_of_Koc_on_7_March_2021()
    {
        var gc = With(Day(2021, 3, 7), FalTipi.Gunluk);
        Assert.Equal("07/03/2021", gc.FormatDateForHashAccordingToFalTipi(0));
        // Equal to the third fixed point above, which shows that the type name from falTipiList is
        // part of the hashed text.
        Assert.Equal(710207476u, gc.CalculateHash(0, "Koç"));
    }

    [Theory]
    [InlineData("fa-IR")]
    [InlineData("ar-SA")]
    [InlineData("tr-TR")]
    public void Period_keys_ignore_the_user_culture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // The default calendars of fa-IR and ar-SA are not Gregorian, so a key formatted with
            // the user's culture would show another year and month and pick other sentences.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var gc = With(Day(2021, 3, 7), FalTipi.Gunluk);
            Assert.Equal("07/03/2021", gc.FormatDateForHashAccordingToFalTipi(0));
            // 7 March 2021 is a Sunday, so it closes the week that began on Monday 1 March.
            Assert.Equal("1 Mart - 7 Mart haftası", gc.FormatDateForHashAccordingToFalTipi(1));
            Assert.Equal("Mart", gc.FormatDateForHashAccordingToFalTipi(2));
            Assert.Equal("2021", gc.FormatDateForHashAccordingToFalTipi(3));
            // A birth chart does not depend on the date, so its key is a constant; an unknown type
            // gets the same one.
            Assert.Equal("1", gc.FormatDateForHashAccordingToFalTipi(4));
            Assert.Equal("1", gc.FormatDateForHashAccordingToFalTipi(-1));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Every_day_of_a_week_gives_the_same_weekly_sentence()
    {
        var sentences = Enumerable.Range(0, 97).Select(i => "h" + i).ToArray();
        // 13 May 2024 is a Monday, so the seven days make one full week with one key.
        var chosen = Enumerable.Range(0, 7)
            .Select(d => With(Day(2024, 5, 13).AddDays(d), FalTipi.Haftalik, sentences).GetFalBaseText(1, "Aslan"))
            .Distinct().ToList();
        Assert.Single(chosen);
        // Two weeks can still fall on the same line by chance. This holds for these dates, this
        // sign and 97 sentences, so changing any of them may break it.
        Assert.NotEqual(chosen[0], With(Day(2024, 5, 20), FalTipi.Haftalik, sentences).GetFalBaseText(1, "Aslan"));
    }

    [Fact]
    public void Monthly_sentence_repeats_in_the_same_month_of_every_year()
    {
        var sentences = Enumerable.Range(0, 61).Select(i => "a" + i).ToArray();
        var march2021 = With(Day(2021, 3, 1), FalTipi.Aylik, sentences).GetFalBaseText(2, "Terazi");
        // The monthly key is the bare month name, without a year, so the first of March 2021 and
        // the last of March 2024 hash alike.
        Assert.Equal(march2021, With(Day(2024, 3, 31), FalTipi.Aylik, sentences).GetFalBaseText(2, "Terazi"));
    }

    [Fact]
    public void Daily_sentence_is_the_hash_position()
    {
        var sentences = Enumerable.Range(0, 50).Select(i => "g" + i).ToArray();
        var gc = With(Day(2021, 3, 7), FalTipi.Gunluk, sentences);
        // The remainder is taken before the join: 710207476 % 50 is 26, so the line is "g26".
        Assert.Equal("g" + 710207476 % 50, gc.GetFalBaseText(0, "Koç"));
    }

    [Theory]
    [InlineData(2019, 0, 0)]
    [InlineData(2019, 11, 11)]
    [InlineData(2020, 0, 12)]
    [InlineData(2020, 11, 23)]
    [InlineData(2021, 5, 29)]
    [InlineData(2022, 10, 46 % 40)]
    [InlineData(2018, 3, 9)]
    public void Yearly_sentence_moves_every_sign_on_by_twelve_lines_a_year(int year, int sign, int position)
    {
        var sentences = Enumerable.Range(0, 40).Select(i => "y" + i).ToArray();
        var gc = With(Day(year, 6, 1), FalTipi.Yillik, sentences);
        Assert.Equal("y" + position, gc.GetFalBaseText(3, BurcHelper.burclar[sign]));
    }

    [Fact]
    public void Yearly_sentence_of_an_unknown_name_is_that_of_the_first_sign()
    {
        var gc = With(Day(2021, 1, 1), FalTipi.Yillik, [.. Enumerable.Range(0, 36).Select(i => "y" + i)]);
        // An unknown name counts as sign 0, so 2021 gives 2 * 12 + 0 = 24.
        Assert.Equal("y24", gc.GetFalBaseText(3, "Kedi"));
    }

    [Fact]
    public void Empty_collection_has_no_sentence()
    {
        var gc = With(Day(2021, 1, 1), FalTipi.Gunluk);
        // With no lines there is nothing to take a remainder by, so the result is null for the
        // four dated types, the yearly one included.
        for (var falTipi = 0; falTipi < 4; falTipi++) Assert.Null(gc.GetFalBaseText(falTipi, "Koç"));
    }

    [Fact]
    public void Number_key_is_period_sign_and_both_bounds()
    {
        var gc = With(Day(2024, 5, 15), FalTipi.Gunluk);
        // The bounds 21 and 28 are written one after the other as "2128", and unlike the sentence
        // key this one has no type name.
        var hash = StringHasher.Mutlak(GeneralController.StringHash("15/05/2024Koç2128"));
        Assert.Equal(hash, gc.CalculateExtraTextHash("Koç", "2128", 0));
        // Both bounds count, so 21 to 28 holds 8 values and the remainder by 8 is added to the
        // lower bound.
        Assert.Equal((21 + hash % 8).ToString(CultureInfo.InvariantCulture), gc.HashaGoreSayiGetir("Koç", 21, 28, 0));
    }

    [Fact]
    public void Numbers_stay_within_their_bounds_and_repeat_for_the_same_request()
    {
        var gc = With(Day(2024, 5, 15), FalTipi.Gunluk);
        foreach (var burc in BurcHelper.burclar)
            for (var falTipi = 0; falTipi < 4; falTipi++)
            {
                var n = int.Parse(gc.HashaGoreSayiGetir(burc, 5, 12, falTipi), CultureInfo.InvariantCulture);
                Assert.InRange(n, 5, 12);
                // The second call must repeat the first: the number comes from the key, not from a
                // random source or a counter.
                Assert.Equal(n.ToString(CultureInfo.InvariantCulture), gc.HashaGoreSayiGetir(burc, 5, 12, falTipi));
            }
    }

    [Fact]
    public void Number_of_an_empty_or_single_range()
    {
        var gc = With(Day(2024, 5, 15), FalTipi.Gunluk);
        Assert.Equal("7", gc.HashaGoreSayiGetir("Yay", 7, 7, 1));
        // A lower bound above the upper one leaves no values, and the answer is empty text instead
        // of a failed division.
        Assert.Equal("", gc.HashaGoreSayiGetir("Yay", 8, 7, 1));
    }
}
