/*
 * Types into open birth-entry lists and picks the found row with Enter, then reads the box. What
 * is typed need not equal the row's text, and the box can show less than the row does.
 */
using Nurvela.Engine.Input;

namespace Nurvela.Tests.App;

[Collection("StaticState")]
public sealed class BirthEntryListTests
{
    [Fact]
    public void The_month_list_names_each_month_beside_its_number_and_the_box_keeps_the_number()
    {
        using var app = AppHarness.Create();

        app.Click("DogumAyiDropdown");
        // The letters match the month's name, yet the box ends up with the number 12.
        app.Host.Type("ara");
        app.Host.PressKey(Key.Enter);
        app.Click("DogumAyiDropdown");

        Assert.Contains("10 · Ekim", app.Host.VisibleTexts());
        Assert.Equal("12", app.Dropdown("DogumAyiDropdown").SelectedText);
    }

    [Theory]
    [InlineData("DogumYiliDropdown", "1990", "1990")]
    [InlineData("DogumDakikasiDropdown", "07", "7")]
    [InlineData("YukselenDropdown", "ikiz", "İkizler")]
    [InlineData("DogumYeriDropdown", "düz", "Düzce")]
    [InlineData("DogumYeriDropdown", "ig", "Iğdır")]
    public void Typing_in_an_open_list_finds_the_row_and_Enter_picks_it(string list, string typed, string picked)
    {
        using var app = AppHarness.Create();

        app.Click(list);
        app.Host.Type(typed);
        app.Host.PressKey(Key.Enter);

        Assert.Equal(picked, app.Dropdown(list).SelectedText);
    }
}
