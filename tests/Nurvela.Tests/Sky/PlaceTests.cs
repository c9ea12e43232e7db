/*
 * Checks the table of provinces: the list itself, finding a name however it is typed, suggesting
 * close spellings, and parsing the semicolon-separated text behind it. The lookup tests go through
 * Provinces.Find and Suggestions on the shipped list, while the parsing tests hand their own lines
 * to Provinces.Parse.
 */
using Nurvela.Sky;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Sky;

public class PlaceTests
{
    [Fact]
    public void The_shipped_list_has_the_81_provinces_by_plate_inside_Turkiye()
    {
        var all = Provinces.All;
        // Compares the sequences, so plates must also come in ascending order without a gap.
        Assert.Equal(Enumerable.Range(1, 81), all.Select(p => p.Plate));
        Assert.Equal(81, all.Select(p => p.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.All(all, p =>
        {
            Assert.InRange(p.Latitude, 35.8, 42.2);
            Assert.InRange(p.Longitude, 25.6, 44.9);
        });
        Assert.Equal(new Province(34, "İstanbul", 41.01, 28.98), Provinces.Find("İstanbul"));
    }

    [Theory]
    [InlineData("istanbul", "İstanbul")]
    [InlineData("ISTANBUL", "İstanbul")]
    [InlineData("  izmir ", "İzmir")]
    [InlineData("IĞDIR", "Iğdır")]
    [InlineData("igdir", "Iğdır")]
    [InlineData("sanliurfa", "Şanlıurfa")]
    [InlineData("KAHRAMANMARAŞ", "Kahramanmaraş")]
    [InlineData("Kahraman Maraş", null)]
    public void Names_match_whatever_the_case_and_the_Turkish_letters(string typed, string? expected)
    {
        // Under an English culture "I" lowers to "i", under a Turkish one to "ı"; fixing the
        // culture shows that the match does not need a Turkish system. Outer spaces are ignored,
        // but a space inside a name is not.
        using var _ = new CultureScope("en-US");
        Assert.Equal(expected, Provinces.Find(typed)?.Name);
    }

    [Theory]
    [InlineData("Istambul", "İstanbul")]
    [InlineData("Ankra", "Ankara")]
    [InlineData("Erzurm", "Erzurum")]
    [InlineData("kahraman", "Kahramanmaraş")]
    [InlineData("Dyarbakir", "Diyarbakır")]
    public void An_unknown_name_gets_the_close_spellings(string typed, string first)
    {
        var suggestions = Provinces.Suggestions(typed);
        Assert.NotEmpty(suggestions);
        Assert.Equal(first, suggestions[0].Name);
        Assert.True(suggestions.Count <= 5);
    }

    [Fact]
    public void A_name_far_from_every_province_gets_no_suggestion()
    {
        // Neither a distant name nor blank input may produce a guess.
        Assert.Empty(Provinces.Suggestions("Paris Fransa"));
        Assert.Empty(Provinces.Suggestions("   "));
    }

    [Theory]
    [InlineData("37.00", "35.32")]
    [InlineData("41.01", "28.98")]
    [InlineData("-0.5", "179.999999")]
    [InlineData("7", "-12.345678")]
    [InlineData(" 38.7 ", "0.1")]
    public void Coordinates_read_exactly_as_the_runtime_reads_them(string latitude, string longitude)
    {
        var province = Assert.Single(Provinces.Parse($"1;Adana;{latitude};{longitude}\n"));

        // No tolerance: the parsed value must be the same double the runtime gives, up to the six
        // decimals used here.
        Assert.Equal(double.Parse(latitude, System.Globalization.CultureInfo.InvariantCulture), province.Latitude);
        Assert.Equal(double.Parse(longitude, System.Globalization.CultureInfo.InvariantCulture), province.Longitude);
    }

    /// <summary>
    /// In order: a missing column, a plate that is no number, an empty name, a latitude beyond 90,
    /// a decimal comma, an exponent, a second point, a lone sign and a seventh decimal.
    /// </summary>
    [Theory]
    [InlineData("1;Adana;37.00")]
    [InlineData("x;Adana;37.00;35.32")]
    [InlineData("1;;37.00;35.32")]
    [InlineData("1;Adana;97.00;35.32")]
    [InlineData("1;Adana;37,00;35.32")]
    [InlineData("1;Adana;3.7e1;35.32")]
    [InlineData("1;Adana;37.0.0;35.32")]
    [InlineData("1;Adana;-;35.32")]
    [InlineData("1;Adana;37.1234567;35.32")]
    public void A_malformed_line_names_its_line(string line)
    {
        var error = Assert.Throws<FormatException>(() => Provinces.Parse("# başlık\n" + line + "\n"));
        Assert.StartsWith("iller.txt:2:", error.Message);
    }
}
