/*
 * Checks that TurkishAlphabet.Order sorts as a Turkish dictionary does, whatever culture is
 * current. One test sorts the provinces and compares the result with the platform's own collation
 * and with the lists the app offers; the other takes pairs of words that turn on a single letter.
 */
using System.Globalization;
using Nurvela.App.Screens;
using Nurvela.Sky;
using Nurvela.Tests.App;
using Nurvela.Turkish;
using Nurvela.Ui;

namespace Nurvela.Tests.Turkish;

public sealed class TurkishAlphabetTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    [InlineData("")]
    public void The_provinces_are_listed_in_the_order_of_a_Turkish_dictionary_under_any_culture(string culture)
    {
        using var scope = new CultureScope(culture);
        // This comparer names tr-TR itself, so the expected order stays the same while the scope
        // changes the culture under test.
        var turkish = StringComparer.Create(CultureInfo.GetCultureInfo("tr-TR"), ignoreCase: false);
        var names = Provinces.All.Select(p => p.Name).ToList();

        var ours = names.OrderBy(n => n, TurkishAlphabet.Order).ToList();

        // The distribution's collation for Turkish, as the cross-check.
        Assert.Equal(names.OrderBy(n => n, turkish), ours);
        Assert.Equal(ours, Provinces.Alphabetical.Select(p => p.Name));
        // The chooser puts its no-place entry ahead of the sorted names.
        Assert.Equal([BirthPlaceChooser.NoPlace, .. ours], BirthPlaceChooser.Options);
    }

    [Theory]
    [InlineData("Bursa", "Çanakkale")]
    [InlineData("Çorum", "Denizli")]
    [InlineData("Düzce", "Edirne")]
    [InlineData("Gümüşhane", "Hakkari")]
    [InlineData("Iğdır", "Isparta")]
    [InlineData("Isparta", "İstanbul")]
    [InlineData("Sivas", "Şanlıurfa")]
    [InlineData("Osmaniye", "Rize")]
    [InlineData("Ordu", "Önder")]
    [InlineData("Uşak", "Ümit")]
    [InlineData("ılık", "İlk")]
    [InlineData("Âdem", "Ağrı")]
    public void Each_letter_comes_where_the_alphabet_puts_it(string first, string second)
    {
        // Both directions are asked, so a comparer that calls the two words equal fails as well.
        // "Âdem" precedes "Ağrı" because â ranks with a, leaving d against ğ to decide.
        Assert.True(TurkishAlphabet.Order.Compare(first, second) < 0, $"{first} < {second}");
        Assert.True(TurkishAlphabet.Order.Compare(second, first) > 0, $"{second} > {first}");
    }
}
