/*
 * Runs the app through its harness and compares the birth chart report on screen with one composed
 * directly from the same birth moment and place. A single test walks on through sharing, a change
 * of house system in the settings and a weekly reading. Its steps depend on each other: the later
 * ones reuse the sky, place and composed reading of the first.
 */
using Nurvela.Ads;
using Nurvela.App.Screens;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Fortune.Screens;
using Nurvela.Sky;
using Nurvela.Tests.App;
using Nurvela.Ui;

namespace Nurvela.Tests.Fortune;

/// <summary>
/// xUnit runs classes of one named collection one after another, so app runs that touch static
/// state do not overlap.
/// </summary>
[Collection("StaticState")]
public sealed class NatalReportViewTests
{
    [Fact]
    public void A_birth_chart_with_a_place_has_its_report_under_the_text_that_stays_as_composed()
    {
        using var app = AppHarness.Create();
        app.Host.Widget<Dropdown>("DogumYeriDropdown").Value = BirthPlaceChooser.RowOf("İstanbul");
        app.Click("DogumHaritasiButton");
        app.Click("DogumHaritasiStartButton");
        app.Gc.ShowFortune(false);
        app.Settle();

        var request = app.Gc.Composed!.Request;
        var sky = BirthChartSection.SkyOfBirth(request)!;
        Assert.Equal(app.Gc.burcYazisi, app.Gc.fortuneText.Text);
        Assert.StartsWith(" Doğum Tarihiniz: ", app.Gc.fortuneText.Text, StringComparison.Ordinal);
        Assert.True(app.Active("NatalReportHeading"));
        var place = request.Place!;
        // The house system is left out here, and the text names Placidus, so this also pins the
        // default.
        Assert.Equal(NatalReport.Compose(NatalChart.At(sky.Utc, place.Latitude, place.Longitude), NatalTexts.Shipped),
            app.Host.Widget<Label>("NatalReportText").Text);
        Assert.Contains(NatalReport.HousesTitle + " (Placidus)", app.Host.Widget<Label>("NatalReportText").Text);
        Assert.False(app.Active("SkySectionText"));

        // Shared after the reading; the houses follow the system chosen in Ayarlar, as the wheel's do.
        app.Click("ShareButton");
        Assert.Equal(ShareController.SharedText(app.Parts.Share.heading, app.Gc.burcYazisi,
            report: NatalReport.Heading + "\n" + app.Host.Widget<Label>("NatalReportText").Text), app.Host.Clipboard.Text);
        app.Click("FortuneBackButton");
        app.Click("SettingsButton");
        app.Click("SettingsHouseSystemButton");
        // Two clicks take the setting from Placidus to Eşit; another order of systems would need
        // another number of clicks.
        app.Click("SettingsHouseSystemButton");
        app.Click("SettingsCloseButton");
        var equal = NatalReport.Compose(NatalChart.At(sky.Utc, place.Latitude, place.Longitude, HouseSystem.Equal), NatalTexts.Shipped);
        // Read before the reading is opened again, so the label must already have followed the
        // setting.
        Assert.Equal(equal, app.Host.Widget<Label>("NatalReportText").Text);
        Assert.Contains(NatalReport.HousesTitle + " (Eşit)", equal);
        // Shows that the two systems give different texts here; otherwise the equality above could
        // pass with a stale report.
        Assert.NotEqual(NatalReport.Compose(NatalChart.At(sky.Utc, place.Latitude, place.Longitude), NatalTexts.Shipped), equal);
        app.Gc.ShowFortune(false);
        app.Settle();
        app.Click("ShareButton");
        Assert.EndsWith("\n\n" + NatalReport.Heading + "\n" + equal, app.Host.Clipboard.Text, StringComparison.Ordinal);

        app.Click("FortuneBackButton");
        app.Click("HaftalikButton");
        app.Gc.ShowFortune(false);
        app.Settle();
        Assert.False(app.Active("NatalReportHeading"));
        Assert.False(app.Active("NatalReportText"));
        // A report left over from the birth chart would be shared along with the weekly reading.
        Assert.Null(app.Parts.Share.report);
    }
}
