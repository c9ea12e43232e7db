/*
 * Drives the app from the start page through the countdown to the reading page and checks the
 * headings, sign, period and layout shown there. One test follows a weekly reading from preview to
 * reading and on to the rising sign; the other opens a birth chart, whose sign comes from the
 * birth date. Time moves only when RunFor is called, so each countdown check belongs to the run
 * just before it.
 */
using Nurvela.Fortune.Screens;
using Nurvela.Tests.App;
using Nurvela.Ui;

namespace Nurvela.Tests.Fortune;

[Collection("StaticState")]
public sealed class ReadingPresenterTests
{
    private static string Text(AppHarness app, string name) => app.Host.Widget<Engine.Ui.Label>(name).Text;

    [Fact]
    public void The_preview_and_the_reading_page_say_what_the_request_covers_and_follow_its_state()
    {
        using var app = AppHarness.Create();
        // Rows count from 0: row 4 is Aslan and row 8 is Yay, as the names below confirm.
        app.Dropdown("BurcDropdown").Value = 4;
        app.Dropdown("YukselenDropdown").Value = 8;
        app.Click("HaftalikButton");

        Assert.Equal(ReadingPresenter.PreparingHeading, app.Gc.previewHeader.Text);
        Assert.Equal("21–27 Aralık haftası", Text(app, "PreviewPeriodText"));
        Assert.Equal("aslan", app.Host.Widget<Engine.Ui.Image>("PreviewSignImage").Sprite!.Name);
        var ring = app.Host.Widget<Engine.Ui.ProgressRing>("CountdownRing");
        // The wait lasts about 120 in RunFor's unit, and a little of it has already passed: 0.005
        // to 0.02 of 120 is 0.6 to 2.4.
        Assert.InRange(ring.Progress, 0.005f, 0.02f);

        app.Host.RunFor(60);
        Assert.InRange(ring.Progress, 0.49f, 0.52f);
        app.Host.RunFor(60);
        Assert.Equal(ReadingPresenter.ReadyHeading, app.Gc.previewHeader.Text);
        Assert.Equal(1, ring.Progress);

        app.Click("ShowFortuneButton");
        Assert.Equal("fortune", app.CurrentScreen);
        Assert.Equal("Haftalık Yorum", app.Gc.title.Text);
        Assert.Equal("Aslan", Text(app, "FortuneSignName"));
        Assert.Equal("21–27 Aralık haftası", Text(app, "FortunePeriodText"));

        app.Click("YukseleneBakButton");
        Assert.Equal("Yükselen Yay", Text(app, "FortuneSignName"));
        Assert.Equal("yay", app.Host.Widget<Engine.Ui.Image>("FortuneSignImage").Sprite!.Name);
    }

    [Fact]
    public void A_birth_chart_shows_the_sun_sign_of_the_birth_date_and_share_alone_in_the_middle_of_its_row()
    {
        using var app = AppHarness.Create();
        // Rows count from 0 here too, so month 2 and day 4 mean 5 Mart, which falls in Balık.
        app.Dropdown("DogumAyiDropdown").Value = 2;
        app.Dropdown("DogumGunuDropdown").Value = 4;
        app.Click("DogumHaritasiButton");
        app.Click("DogumHaritasiStartButton");
        // One more than the 120 of the countdown, so the reading is ready when the button is
        // clicked.
        app.Host.RunFor(121);
        app.Click("ShowFortuneButton");

        Assert.Equal("Doğum Haritası", app.Gc.title.Text);
        Assert.Equal("Balık", Text(app, "FortuneSignName"));
        // The year follows the day and month, and the test leaves it open.
        Assert.StartsWith("5 Mart ", Text(app, "FortunePeriodText"), StringComparison.Ordinal);
        var row = app.Host.Find("FortuneButtons").Rect.WorldRect;
        var share = app.Host.Find("ShareButton").Rect.WorldRect;
        Assert.False(app.Active("YukseleneBakButton"));
        // With the rising sign button hidden, the row must centre the button that remains; half a
        // unit is allowed for rounding.
        Assert.Equal(row.Center.X, share.Center.X, 0.5f);
    }
}
