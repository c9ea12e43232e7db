/*
 * Follows a reading request from the button press through the preview's countdown to the opened
 * text and back to the main screen, with the saves, notifications and restarts along the way. The
 * harness drives a simulated clock, so a test steps through the two-minute wait by running frames.
 * In the saved record, state 0 means a request is pending and state 1 means it is closed. A
 * pending one is resumed at the next start from its stored due time. Damaged or impossible records
 * must end on the main screen.
 */
using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine.Platform;
using Nurvela.Ui;

namespace Nurvela.Tests.App;

[Collection("StaticState")]
public sealed class RequestFlowTests
{
    [Fact]
    public void A_first_start_fills_the_birth_data_entry_and_shows_the_main_screen()
    {
        using var app = AppHarness.Create();
        var years = app.Dropdown("DogumYiliDropdown");

        Assert.Equal("main", app.CurrentScreen);
        Assert.Equal(90, years.Options.Count);
        // Ninety rows counting down from the current year end at 2026 - 89 = 1937. The preselected
        // row 15 is 2011.
        Assert.Equal(("2026", "1937"), (years.Options[0], years.Options[89]));
        Assert.Equal(15, years.Value);
        Assert.Equal("2011", years.SelectedText);
        // The day list has 31 rows whatever the month, which is why impossible dates can be
        // entered at all.
        Assert.Equal(Enumerable.Range(1, 31).Select(d => d.ToString()), app.Dropdown("DogumGunuDropdown").Options);
        Assert.Equal("5", app.Dropdown("DogumDakikasiDropdown").Options[5]);
        Assert.Equal(["Koç", "Boğa", "İkizler", "Yengeç", "Aslan", "Başak", "Terazi", "Akrep", "Yay", "Oğlak", "Kova", "Balık"], app.Dropdown("BurcDropdown").Options);
        foreach (var name in new[] { "DogumAyiDropdown", "DogumGunuDropdown", "DogumSaatiDropdown", "DogumDakikasiDropdown" })
            Assert.Equal(0, app.Dropdown(name).Value);
        // 1 January at midnight: the signs are proposed from it (no place: the ascendant by the hour table).
        Assert.Equal(("Oğlak", "Aslan"), (app.Dropdown("BurcDropdown").SelectedText, app.Dropdown("YukselenDropdown").SelectedText));
        // This index is static and lives longer than one app, so a start has to set it again.
        Assert.Equal(0, GeneralController.backgroundIndex);
        Assert.False(File.Exists(app.SavePath));
        // The reminders after 1, 7 and 15 days are scheduled by the start itself, before any
        // request.
        Assert.Equal([1, 7, 15], app.Notifications.Pending.Select(n => (int)n.Delay.TotalDays));
    }

    [Fact]
    public void A_daily_request_counts_down_opens_the_reading_and_returns_to_main()
    {
        using var app = AppHarness.Create();
        app.Dropdown("BurcDropdown").Value = 4;
        app.Dropdown("YukselenDropdown").Value = 10;

        app.Click("GunlukButton");

        Assert.Equal("preview", app.CurrentScreen);
        Assert.Equal(("Burç", "Aslan"), (app.Gc.burcPreviewLabel.Text, app.Gc.burcPreviewText.Text));
        Assert.Equal(("Yükselen", "Kova"), (app.Gc.yukselenPreviewLabel.Text, app.Gc.yukselenPreviewText.Text));
        Assert.Equal("Günlük Yorum", app.Gc.falTipiPreviewText.Text);
        // The label already reads 119 by the time the click has settled, while the notification
        // below was scheduled for the full 120 seconds.
        Assert.Equal("119 saniye", app.Gc.kalanSurePreviewText.Text);
        Assert.True(app.Active("RewardedAdPanel"));
        Assert.False(app.Host.Widget<Engine.Ui.Button>("RewardedAdButton").Interactable);
        Assert.False(app.Active("FalSonucuPanel"));
        Assert.StartsWith("Burç: Aslan\n", app.Gc.burcYazisi);
        Assert.StartsWith("Yükselen: Kova\n", app.Gc.yukselenYazisi);
        Assert.Equal(app.Gc.burcYazisi, app.Parts.Share.poetToShare);
        Assert.Contains(app.Notifications.Pending, n => n.Text == "Nurvela hazırdır." && n.Delay == TimeSpan.FromSeconds(120));
        var saved = app.Gc.LoadHistoryState()!;
        // The record is written when the request is made, not when it is opened, so closing the
        // app during the wait loses nothing.
        Assert.Equal((0, 1, 4, 10, 0), (saved.state, saved.viewCount, saved.burc, saved.yukselen, saved.falTipi));

        // Slightly less than two minutes is enough, because the click above has already used up
        // some frames.
        app.Host.RunFor(118.5);

        Assert.True(app.Active("FalSonucuPanel"));
        Assert.False(app.Active("KalanSurePreviewText"));
        Assert.False(app.Active("RewardedAdPanel"));

        app.Click("ShowFortuneButton");

        Assert.Equal("fortune", app.CurrentScreen);
        Assert.Equal(app.Gc.burcYazisi, app.Gc.fortuneText.Text);
        // Opening the reading closes the record and removes its due time. The notification goes
        // too, since it would announce a text already read.
        Assert.Equal((1, null), (app.Gc.LoadHistoryState()!.state, app.Gc.LoadHistoryState()!.timeToShowFortune));
        Assert.DoesNotContain(app.Notifications.Pending, n => n.Text == "Nurvela hazırdır.");

        // Records the state before the first press and after each of two presses. The first
        // caption, Yükselene Bak, does not come back: after a round trip the button says
        // Yükselenine Bak.
        var captions = new List<string> { app.Gc.yukseleneBakButtonText.Text };
        var texts = new List<string> { app.Gc.fortuneText.Text };
        for (var i = 0; i < 2; i++)
        {
            app.Click("YukseleneBakButton");
            captions.Add(app.Gc.yukseleneBakButtonText.Text);
            texts.Add(app.Gc.fortuneText.Text);
        }
        Assert.Equal(["Yükselene Bak", "Burcuna Bak", "Yükselenine Bak"], captions);
        Assert.Equal([app.Gc.burcYazisi, app.Gc.yukselenYazisi, app.Gc.burcYazisi], texts);
        // Switching the visible text leaves the text to share alone.
        Assert.Equal(app.Gc.burcYazisi, app.Parts.Share.poetToShare);

        app.Click("FortuneBackButton");
        Assert.Equal("main", app.CurrentScreen);
    }

    [Fact]
    public void A_birth_chart_request_previews_the_birth_data_and_hides_the_toggle()
    {
        using var app = AppHarness.Create();
        // The year's position is its distance from the first row: 2026 - 1990 = 36. Month 2 and
        // day 4 are March and the 5th, while hours and minutes start at 0 and equal their
        // positions.
        app.Dropdown("DogumYiliDropdown").Value = 2026 - 1990;
        app.Dropdown("DogumAyiDropdown").Value = 2;
        app.Dropdown("DogumGunuDropdown").Value = 4;
        app.Dropdown("DogumSaatiDropdown").Value = 7;
        app.Dropdown("DogumDakikasiDropdown").Value = 5;

        app.Click("DogumHaritasiButton");
        Assert.True(app.Active("DogumHaritasiInfoPanel"));
        app.Click("DogumHaritasiStartButton");

        Assert.False(app.Active("DogumHaritasiInfoPanel"));
        Assert.Equal("preview", app.CurrentScreen);
        Assert.Equal(("Doğum Tarihi", "05.03.1990"), (app.Gc.burcPreviewLabel.Text, app.Gc.burcPreviewText.Text));
        // Single digits are padded in the preview, though the dropdowns list them bare.
        Assert.Equal(("Doğum Saati", "07:05"), (app.Gc.yukselenPreviewLabel.Text, app.Gc.yukselenPreviewText.Text));
        Assert.Equal("Doğum Haritası", app.Gc.falTipiPreviewText.Text);
        Assert.False(app.Gc.yukseleneBakButton.ActiveSelf);
        Assert.Equal("", app.Gc.yukselenYazisi);
        Assert.StartsWith(" Doğum Tarihiniz: 05.03.1990\n Doğum Saatiniz: 07:05\n", app.Gc.burcYazisi);

        app.Host.RunFor(121);
        app.Click("ShowFortuneButton");
        Assert.Equal("fortune", app.CurrentScreen);

        // Back from an opened reading returns to the main screen at once, with no question and no
        // request to quit.
        app.Host.PressBack();
        app.Settle();
        Assert.Equal("main", app.CurrentScreen);
        Assert.False(app.Host.Scene.QuitRequested);
    }

    [Fact]
    public void The_countdown_falls_to_one_second_and_never_shows_zero()
    {
        using var app = AppHarness.Create();
        app.Click("HaftalikButton");
        var shown = new HashSet<string>();
        // 1250 frames of 0.1 seconds make 125 seconds, past the end of the countdown. Each
        // displayed second is sampled several times, so a brief zero at the end would be caught.
        // Text is collected only while the label is active.
        for (var i = 0; i < 125 * 10; i++)
        {
            app.Host.Frame(seconds: 0.1);
            if (app.Active("KalanSurePreviewText")) shown.Add(app.Gc.kalanSurePreviewText.Text);
        }

        Assert.Contains("1 saniye", shown);
        Assert.DoesNotContain("0 saniye", shown);
        Assert.DoesNotContain(shown, s => s.StartsWith('-'));
        Assert.True(app.Active("FalSonucuPanel"));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Only_the_tenth_request_opens_the_rating_prompt(int request, bool prompted)
    {
        using var app = AppHarness.Create();
        // Makes the earlier requests and leaves each one through the confirmation. For row 11 the
        // tenth request opens the prompt inside this loop, and hiding it there keeps it from being
        // taken for the eleventh request's.
        for (var i = 1; i < request; i++)
        {
            app.Click("AylikButton");
            app.Gc.rateGamePanel.SetActive(false);
            app.Click("PreviewBackButton");
            app.Click("BackToMainYesButton");
        }

        app.Click("AylikButton");

        Assert.Equal(request, app.Gc.LoadHistoryState()!.viewCount);
        Assert.Equal(prompted, app.Active("RateGamePanel"));
    }

    [Fact]
    public void Leaving_the_preview_restores_the_saved_birth_data_and_clears_the_request()
    {
        using var app = AppHarness.Create();
        app.Dropdown("DogumGunuDropdown").Value = 20;
        app.Dropdown("BurcDropdown").Value = 3;
        app.Click("YillikButton");
        // These changes come after the request was saved. On leaving, the birth day goes back to
        // the saved position 20, but the sign keeps the later pick, 6.
        app.Dropdown("DogumGunuDropdown").Value = 2;
        app.Dropdown("BurcDropdown").Value = 6;

        app.Click("PreviewBackButton");
        Assert.True(app.Active("BackToMainFromPreviewPanel"));
        app.Click("BackToMainYesButton");

        Assert.Equal("main", app.CurrentScreen);
        Assert.Equal(20, app.Dropdown("DogumGunuDropdown").Value);
        Assert.Equal(6, app.Dropdown("BurcDropdown").Value);
        // Leaving counts as closing the request, so the next start does not resume it.
        Assert.Equal(1, app.Gc.LoadHistoryState()!.state);
        Assert.DoesNotContain(app.Notifications.Pending, n => n.Text == "Nurvela hazırdır.");
    }

    [Fact]
    public void A_pending_request_resumes_after_a_restart_with_the_time_that_was_left()
    {
        string folder;
        using (var first = AppHarness.Create())
        {
            folder = first.DataFolder;
            first.Dropdown("BurcDropdown").Value = 7;
            first.Click("GunlukButton");
            first.Host.RunFor(30);
        }

        // The due time is a moment on the clock, not a count of seconds run. 50 seconds after the
        // start 120 - 50 = 70 are left, although the first app ran for only 30 of them.
        using var second = AppHarness.Create(folder, AppHarness.Start.AddSeconds(50));
        second.Settle();

        Assert.Equal("preview", second.CurrentScreen);
        Assert.Equal("Akrep", second.Gc.burcPreviewText.Text);
        // The main screen shows the sign the user picked, as they left it.
        Assert.Equal("Akrep", second.Dropdown("BurcDropdown").SelectedText);
        Assert.Equal("69 saniye", second.Gc.kalanSurePreviewText.Text);
        // Resuming is not a new request, so the counter that leads to the rating prompt stays at
        // 1.
        Assert.Equal(1, second.Gc.LoadHistoryState()!.viewCount);
        // The ready notification comes when the countdown ends, not a whole countdown after the restart.
        var ready = Assert.Single(second.Notifications.Pending, n => n.Text == "Nurvela hazırdır.");
        Assert.Equal(TimeSpan.FromSeconds(70), ready.Delay);
    }

    [Fact]
    public void A_request_resumed_after_its_due_time_is_ready_on_the_first_frame()
    {
        string folder;
        using (var first = AppHarness.Create())
        {
            folder = first.DataFolder;
            first.Click("GunlukButton");
        }

        // Ten minutes is well past the wait. No frames are run here before the checks, so the
        // result panel must be up as soon as the start is done.
        using var second = AppHarness.Create(folder, AppHarness.Start.AddMinutes(10));

        Assert.True(second.Active("FalSonucuPanel"));
        Assert.False(second.Active("RewardedAdPanel"));
        // Ready already, and the window says so: no notification is due for it.
        Assert.DoesNotContain(second.Notifications.Pending, n => n.Text == "Nurvela hazırdır.");
    }

    /// <summary>
    /// All three records are pending, and each has one bad value: a year position of 500 in a list
    /// of 90 rows, a reading type of 9, and a due time that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("""{"dogumYili":500,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":0,"timeToShowFortune":"12/22/2026 10:01:00","state":0,"viewCount":1,"backgroundIndex":0,"burc":0,"yukselen":0}""")]
    [InlineData("""{"dogumYili":1,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":9,"timeToShowFortune":"12/22/2026 10:01:00","state":0,"viewCount":1,"backgroundIndex":0,"burc":0,"yukselen":0}""")]
    [InlineData("""{"dogumYili":1,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":0,"timeToShowFortune":"not a time","state":0,"viewCount":1,"backgroundIndex":0,"burc":0,"yukselen":0}""")]
    public void A_pending_record_that_cannot_be_resumed_opens_the_main_screen_with_a_warning(string saveFile)
    {
        using var app = AppHarness.Create(saveFile: saveFile);
        app.Settle();

        Assert.Equal("main", app.CurrentScreen);
        Assert.Contains(app.Host.Log.Messages(LogLevel.Warning), m => m.Contains("not resumed"));
        // The record is closed after the warning, so the same failure does not return at each
        // start.
        Assert.Equal(1, app.Gc.LoadHistoryState()!.state);
    }

    [Fact]
    public void Sharing_copies_the_sun_sign_text_even_while_the_ascendant_text_is_shown()
    {
        using var app = AppHarness.Create();
        app.Dropdown("BurcDropdown").Value = 0;
        app.Dropdown("YukselenDropdown").Value = 5;
        app.Click("GunlukButton");
        app.Host.RunFor(120);
        app.Click("ShowFortuneButton");
        // Switches to the ascendant text before sharing, so that the visible text and the shared
        // one differ and the checks below can tell them apart.
        app.Click("YukseleneBakButton");

        app.Click("ShareButton");

        // The shared text says what it is on its first line, then gives the sun-sign reading and its sky.
        Assert.StartsWith("Gökyüzünde\n", app.Parts.Share.appendix, StringComparison.Ordinal);
        Assert.Equal(ShareController.SharedText(app.Parts.Share.heading, app.Gc.burcYazisi, app.Parts.Share.appendix), app.Host.Clipboard.Text);
        Assert.StartsWith("Günlük Yorum · Koç · 22 Aralık 2026, Salı · Nurvela\n\n", app.Host.Clipboard.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(app.Gc.fortuneText.Text, app.Host.Clipboard.Text, StringComparison.Ordinal);
        Assert.True(app.Active("ShareToast"));
        Assert.Equal("Yorum panoya kopyalandı.", app.Parts.Toast.Text);
        // Three seconds are enough for the toast to disappear by itself.
        app.Host.RunFor(3);
        Assert.False(app.Active("ShareToast"));
    }

    [Fact]
    public void The_year_list_counts_from_the_year_of_start_up()
    {
        // The first row is the harness's year, here 2020, so position 29 gives 2020 - 29 = 1991.
        const string saved = """{"dogumYili":29,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":0,"timeToShowFortune":null,"state":1,"viewCount":1,"backgroundIndex":0,"burc":0,"yukselen":0}""";
        using var app = AppHarness.Create(now: new DateTime(2020, 3, 1, 9, 0, 0), saveFile: saved);
        var years = app.Dropdown("DogumYiliDropdown");

        Assert.Equal(("2020", "1931"), (years.Options[0], years.Options[^1]));
        Assert.Equal("1991", years.SelectedText);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"dogumYili\":3,")]
    [InlineData("\u0000\u0001PNG")]
    public void An_unreadable_save_file_is_kept_aside_and_the_app_starts_fresh(string content)
    {
        using var app = AppHarness.Create(saveFile: content);

        Assert.Equal("main", app.CurrentScreen);
        // Row 15 is the default of a first start. The truncated record names position 3, which
        // must not be picked up from the readable part.
        Assert.Equal(15, app.Dropdown("DogumYiliDropdown").Value);
        Assert.Equal(content, File.ReadAllText(Assert.Single(AtomicFile.KeptAside(app.SavePath))));
        Assert.Contains(app.Host.Log.Messages(LogLevel.Warning), m => m.Contains("save file"));

        app.Click("GunlukButton");
        // The view count starts again at 1, so nothing was carried over from the damaged file.
        Assert.Equal(1, app.Gc.LoadHistoryState()!.viewCount);
    }

    [Fact]
    public void The_back_key_asks_before_it_leaves_the_preview_and_before_it_quits_on_main()
    {
        using var app = AppHarness.Create();
        app.Click("GunlukButton");

        app.Host.PressBack();
        app.Settle();
        Assert.Equal("preview", app.CurrentScreen);
        Assert.True(app.Active("BackToMainFromPreviewPanel"));
        // Agreeing to leave the preview must not quit the app as well. Quitting needs another back
        // press on the main screen and its own confirmation.
        app.Click("BackToMainYesButton");
        Assert.Equal("main", app.CurrentScreen);
        Assert.False(app.Host.Scene.QuitRequested);

        app.Host.PressBack();
        Assert.True(app.Active("ExitConfirmPanel"));
        Assert.False(app.Host.Scene.QuitRequested);
        app.Click("ExitYesButton");
        Assert.True(app.Host.Scene.QuitRequested);
    }
}
