/*
 * Checks the panels that lie over the main screen: the sign tables, the settings and the rating
 * prompt. Each test starts its own app, presses buttons by name or taps a point, then asks whether
 * the panel is active and which links the recording browser was given.
 */
using Nurvela.App;

namespace Nurvela.Tests.App;

[Collection("StaticState")]
public sealed class PanelTests
{
    [Fact]
    public void The_sign_and_ascendant_tables_open_and_any_press_closes_them()
    {
        using var app = AppHarness.Create();

        app.Click("BurcInfoButton");
        Assert.True(app.Active("BurcYukselenAciklamaPanel"));
        Assert.StartsWith("Burcunuzu bilmiyorsanız", app.Gc.burcYukselenAciklamaText.Text);
        Assert.EndsWith("20 Şubat - 20 Mart -- Balık", app.Gc.burcYukselenAciklamaText.Text);

        // The press goes to a button outside the table, to show that closing is not tied to one
        // control. The birth chart panel is then closed before the second table is opened.
        app.Host.Click("DogumHaritasiButton");
        Assert.False(app.Active("BurcYukselenAciklamaPanel"));

        app.Gc.CloseDogumHaritasiPanel();
        app.Click("YukselenInfoButton");
        Assert.EndsWith("21:00 - 22:59 -- Yengeç", app.Gc.burcYukselenAciklamaText.Text);
        // No birth place is chosen here, so the note under the table calls it approximate instead
        // of naming a computed ascendant.
        Assert.Equal(GeneralController.ApproximateTableNote, app.Gc.burcYukselenNotText!.Text);
    }

    [Fact]
    public void A_tap_opens_the_sign_table_and_the_next_tap_anywhere_closes_it()
    {
        using var app = AppHarness.Create();
        // The tap is aimed at coordinates, so the layout must have run before the button's
        // rectangle is read.
        app.Host.Scene.Ui.Layout();

        app.Host.Tap(app.Host.Find("BurcInfoButton").Rect.WorldRect.Center);
        app.Host.Frame();
        Assert.True(app.Active("BurcYukselenAciklamaPanel"));
        app.Host.Tap(new System.Numerics.Vector2(5, 5));

        Assert.False(app.Active("BurcYukselenAciklamaPanel"));
    }

    [Fact]
    public void The_settings_open_the_privacy_page_and_close_again()
    {
        using var app = AppHarness.Create();

        app.Click("SettingsButton");
        Assert.True(app.Active("AyarlarPanel"));
        app.Click("SettingsPrivacyButton");
        app.Click("SettingsCloseButton");

        Assert.Equal([app.Gc.Settings.PrivacyPolicyLink], app.Host.Browser.Opened);
        Assert.False(app.Active("AyarlarPanel"));
    }

    [Theory]
    [InlineData("RateGameYesButton", true)]
    [InlineData("RateGameNoButton", false)]
    public void Either_answer_to_the_rating_prompt_hides_it_and_only_yes_opens_the_store(string answer, bool opensStore)
    {
        using var app = AppHarness.Create();
        // Shows the prompt directly, which spares the test the ten requests that normally bring it
        // up.
        app.Gc.rateGamePanel.SetActive(true);

        app.Click(answer);

        Assert.False(app.Active("RateGamePanel"));
        Assert.Equal(opensStore ? [app.Gc.Settings.RatingLink] : [], app.Host.Browser.Opened);
        // For the No answer the list is empty and this holds trivially. It matters for Yes.
        Assert.All(app.Host.Browser.Opened, link => Assert.DoesNotContain("play.google", link, StringComparison.Ordinal));
    }
}
