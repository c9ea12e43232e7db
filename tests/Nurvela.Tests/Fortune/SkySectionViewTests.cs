/*
 * Checks in the running app that the sky section has its own label under the reading and leaves
 * the reading's text alone. OpenReading brings a harness to an open reading for Aslan with Kova
 * rising, and the tests compare the label and the shared text with sections composed directly.
 * They also follow the section through the rising sign toggle, the step to the next period and the
 * change to a birth chart.
 */
using Nurvela.Ads;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Fortune;

[Collection("StaticState")]
public sealed class SkySectionViewTests
{
    /// <summary>
    /// Row 4 is Aslan and row 10 is Kova. The harness is returned open, so the caller must dispose
    /// of it.
    /// </summary>
    private static AppHarness OpenReading(string button)
    {
        var app = AppHarness.Create();
        app.Dropdown("BurcDropdown").Value = 4;
        app.Dropdown("YukselenDropdown").Value = 10;
        app.Click(button);
        app.Gc.ShowFortune(false);
        app.Settle();
        return app;
    }

    private static string Section(AppHarness app) => app.Host.Widget<Label>("SkySectionText").Text;

    [Theory]
    [InlineData("GunlukButton", FalTipi.Gunluk)]
    [InlineData("HaftalikButton", FalTipi.Haftalik)]
    [InlineData("AylikButton", FalTipi.Aylik)]
    [InlineData("YillikButton", FalTipi.Yillik)]
    public void The_sky_stands_under_the_reading_whose_text_stays_as_composed(string button, int falTipi)
    {
        using var app = OpenReading(button);
        var day = AppHarness.Start.Date;
        var composer = app.Gc.ReadingComposer;

        Assert.Equal(composer.Compose(falTipi, "Aslan", false, day), app.Gc.fortuneText.Text);
        // The text on screen and the one kept for sharing are both checked, since the section must
        // be added to neither.
        Assert.Equal(composer.Compose(falTipi, "Aslan", false, day), app.Gc.burcYazisi);
        Assert.True(app.Active("SkySectionHeading"));
        Assert.Equal(SkySection.Shipped.Compose(falTipi, "Aslan", day), Section(app));
        // Without this, an empty section would pass the comparison above.
        Assert.NotEqual("", Section(app));

        app.Click("ShareButton");
        Assert.Equal(ShareController.SharedText(app.Parts.Share.heading, app.Gc.burcYazisi, "Gökyüzünde\n" + Section(app)),
            app.Host.Clipboard.Text);
    }

    [Fact]
    public void The_section_follows_the_toggle_and_the_steps_and_sharing_keeps_the_sun_signs()
    {
        using var app = OpenReading("HaftalikButton");
        var day = AppHarness.Start.Date;

        app.Click("YukseleneBakButton");
        Assert.Equal(SkySection.Shipped.Compose(FalTipi.Haftalik, "Kova", day), Section(app));
        // The screen now shows Kova, but what is shared still belongs to the sun sign, Aslan.
        Assert.Equal("Gökyüzünde\n" + SkySection.Shipped.Compose(FalTipi.Haftalik, "Aslan", day), app.Parts.Share.appendix);

        app.Click("NextReadingButton");
        // One step in a weekly reading is seven days. The label keeps the rising sign and the
        // appendix the sun sign, so both must be composed anew for the new week.
        Assert.Equal(SkySection.Shipped.Compose(FalTipi.Haftalik, "Kova", day.AddDays(7)), Section(app));
        Assert.Equal("Gökyüzünde\n" + SkySection.Shipped.Compose(FalTipi.Haftalik, "Aslan", day.AddDays(7)), app.Parts.Share.appendix);
        Assert.Equal(app.Gc.ReadingComposer.Compose(FalTipi.Haftalik, "Kova", true, day.AddDays(7)), app.Gc.fortuneText.Text);
    }

    [Fact]
    public void A_birth_chart_has_no_sky_section_and_shares_none()
    {
        // A weekly reading is opened first so that there is a section and an appendix to clear;
        // starting with the birth chart would not show a leftover.
        using var app = OpenReading("HaftalikButton");
        app.Click("FortuneBackButton");

        app.Click("DogumHaritasiButton");
        app.Click("DogumHaritasiStartButton");
        app.Gc.ShowFortune(false);
        app.Settle();

        Assert.False(app.Active("SkySectionHeading"));
        Assert.False(app.Active("SkySectionText"));
        Assert.Null(app.Parts.Share.appendix);
    }
}
