/*
 * Opens a reading through the app's own buttons and steps it to earlier and later periods,
 * comparing the screen with what ReadingComposer gives for the same sign and date. OpenReading
 * brings the harness to the fortune screen, and each test then clicks from there. The expected
 * dates follow from AppHarness.Start, which falls on Tuesday 22 December 2026.
 */
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Tests.App;

namespace Nurvela.Tests.People;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters for tests
/// that share static state.
/// </summary>
[Collection("StaticState")]
public sealed class ReadingStepsTests
{
    /// <summary>
    /// The defaults are dropdown positions counted from zero: 4 is Aslan and 10 is Kova, the names
    /// the tests pass to Compose.
    /// </summary>
    private static AppHarness OpenReading(string button, int burc = 4, int yukselen = 10)
    {
        var app = AppHarness.Create();
        app.Dropdown("BurcDropdown").Value = burc;
        app.Dropdown("YukselenDropdown").Value = yukselen;
        app.Click(button);
        app.Gc.ShowFortune(false);
        app.Settle();
        return app;
    }

    private static string Period(AppHarness app) => app.Host.Widget<Label>("FortunePeriodText").Text;

    [Fact]
    public void Next_shows_tomorrows_reading_at_once_as_composed_and_writes_nothing()
    {
        using var app = OpenReading("GunlukButton");
        // Taken after the reading is open, so a later difference could come only from stepping.
        var saveBefore = File.ReadAllBytes(app.SavePath);
        var today = AppHarness.Start.Date;
        Assert.Equal("22 Aralık 2026, Salı", Period(app));

        app.Click("NextReadingButton");

        var composer = app.Gc.ReadingComposer;
        Assert.Equal("fortune", app.CurrentScreen);
        Assert.Equal("23 Aralık 2026, Çarşamba", Period(app));
        Assert.Equal(composer.Compose(FalTipi.Gunluk, "Aslan", false, today.AddDays(1)), app.Gc.fortuneText.Text);
        // The text to share has to follow the step, or the user would share the reading of another
        // day.
        Assert.Equal(app.Gc.fortuneText.Text, app.Parts.Share.poetToShare);
        Assert.Equal(saveBefore, File.ReadAllBytes(app.SavePath));

        // Switching to the rising sign keeps the day that was stepped to: the text is Kova's for
        // tomorrow, not for today.
        app.Click("YukseleneBakButton");
        Assert.Equal(composer.Compose(FalTipi.Gunluk, "Kova", true, today.AddDays(1)), app.Gc.fortuneText.Text);

        // Two steps back from the 23rd pass today and reach the 21st, with the rising sign still
        // chosen.
        app.Click("PreviousReadingButton");
        app.Click("PreviousReadingButton");
        Assert.Equal("21 Aralık 2026, Pazartesi", Period(app));
        Assert.Equal(composer.Compose(FalTipi.Gunluk, "Kova", true, today.AddDays(-1)), app.Gc.fortuneText.Text);
    }

    [Fact]
    public void A_week_step_crosses_the_year_and_changes_the_sentence_key()
    {
        using var app = OpenReading("HaftalikButton");

        app.Click("NextReadingButton");

        Assert.Equal("28 Aralık 2026 – 3 Ocak 2027 haftası", Period(app));
        // One step adds seven days to 22 December, giving the 29th. Its week runs from Monday 28
        // December to Sunday 3 January, so the period label needs both years.
        Assert.Equal(app.Gc.ReadingComposer.Compose(FalTipi.Haftalik, "Aslan", false, new DateTime(2026, 12, 29)), app.Gc.fortuneText.Text);
        Assert.Contains("28 Aralık - 3 Ocak", app.Gc.fortuneText.Text);
    }

    [Fact]
    public void Steps_stop_a_year_from_today_either_way()
    {
        using var app = OpenReading("YillikButton");

        app.Click("NextReadingButton");
        Assert.Equal("2027", Period(app));
        // From 2026 one yearly step already reaches the limit, so the button for the next one goes
        // away. Two steps back then reach 2025, the limit on the other side.
        Assert.False(app.Active("NextReadingButton"));
        app.Click("PreviousReadingButton");
        app.Click("PreviousReadingButton");

        Assert.Equal("2025", Period(app));
        Assert.False(app.Active("PreviousReadingButton"));
        Assert.True(app.Active("NextReadingButton"));
    }

    [Fact]
    public void A_new_request_starts_again_from_its_own_day_and_a_birth_chart_has_no_steps()
    {
        using var app = OpenReading("AylikButton");
        app.Click("NextReadingButton");
        app.Click("FortuneBackButton");

        // Asking again drops the step made before: the period is December, not the January that
        // was on screen.
        app.Click("AylikButton");
        Assert.Equal("Aralık 2026", Period(app));
        app.Click("PreviewBackButton");
        app.Click("BackToMainYesButton");
        app.Click("DogumHaritasiButton");
        app.Click("DogumHaritasiStartButton");

        Assert.Equal("preview", app.CurrentScreen);
        // Confirms that the birth chart request was really made, so the missing step buttons are
        // not those of the monthly reading before it.
        Assert.Equal(4, app.Gc.LoadHistoryState()!.falTipi);
        Assert.False(app.Active("ReadingSteps"));
    }
}
