/*
 * Drives the whole app through a headless harness and checks what the birth entry on the main
 * screen leads to. A test enters data through the dropdowns, then reads the signs back from them,
 * from the other screens or from the composed reading. Dropdown values are zero-based positions,
 * so month 1 is February and day 27 is the 28th. Tests about restarts close one harness, keep its
 * data folder and open a second one on it at a chosen time. The classes share one xUnit collection
 * because the controller holds static state, and tests in one collection do not run in parallel.
 */
using Nurvela.App;
using Nurvela.App.Screens;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Sky;
using Nurvela.Sky.Screens;
using Nurvela.Tests.Sky;
using Nurvela.Ui;

namespace Nurvela.Tests.App;

/// <summary>
/// The main screen's entry as one request: the signs proposed from the birth data until picked by hand, one
/// ascendant and one moon wherever they show, a birth year that survives New Year, and no chart for a day that
/// does not exist.
/// </summary>
[Collection("StaticState")]
public sealed class EntryTests
{
    [Fact]
    public void The_signs_follow_the_birth_data_until_one_is_picked_by_hand()
    {
        // Position 2 is İkizler, which neither date would propose, so its survival after the
        // second entry can only come from the pick. The ascendant was not touched and moves from
        // Balık at 13:00 to Terazi at 03:00.
        using var app = AppHarness.Create();
        SkyScreenTests.EnterBirth(app, 1990, 8, 15, 13, 0);
        Assert.Equal(("Aslan", "Balık"), Signs(app));

        app.Dropdown("BurcDropdown").Value = 2;
        SkyScreenTests.EnterBirth(app, 1990, 12, 30, 3, 0);

        // The sun sign is now the user's; the ascendant still follows the hour.
        Assert.Equal(("İkizler", "Terazi"), Signs(app));
    }

    [Fact]
    public void A_day_the_month_does_not_have_proposes_no_signs_and_the_next_real_day_does()
    {
        using var app = AppHarness.Create();
        SkyScreenTests.EnterBirth(app, 1990, 1, 31, 13, 0);
        Assert.Equal(("Kova", "Balık"), Signs(app));

        // 31 Şubat at 10:00: the tables would say Balık and Oğlak.
        app.Dropdown("DogumAyiDropdown").Value = 1;
        // Month and hour change one after the other while the day is still the 31st. Both changes
        // have to leave the last valid proposal standing. Only the move to the 28th makes a real
        // date, and the proposal then uses the month and hour set before it.
        app.Dropdown("DogumSaatiDropdown").Value = 10;
        Assert.Equal(("Kova", "Balık"), Signs(app));

        app.Dropdown("DogumGunuDropdown").Value = 27;
        Assert.Equal(("Balık", "Oğlak"), Signs(app));
    }

    [Theory]
    [InlineData(20, 23, 0, "Balık")]
    // The March equinox of 1990 fell at 21:19 UT, 23:19 on Turkish clocks: the table's Balık ends a day late.
    [InlineData(20, 23, 30, "Koç")]
    [InlineData(21, 0, 30, "Koç")]
    public void The_proposed_sun_sign_is_the_suns_sign_at_the_birth_minute(int day, int hour, int minute, string expected)
    {
        // The three rows straddle the equinox: 23:00 is 19 minutes before it and 23:30 is 11
        // minutes after, on the same day. A lookup by date alone would give both the same sign.
        using var app = AppHarness.Create();
        SkyScreenTests.EnterBirth(app, 1990, 3, day, hour, minute);

        Assert.Equal(expected, Signs(app).Burc);
        // The chart has to name the same sign as the entry, so the two cannot drift apart near a
        // sign boundary.
        app.Gc.SetFortune(FalTipi.DogumHaritasi);
        Assert.Equal(expected, app.Host.Widget<Label>("FortuneSignName").Text);
    }

    [Fact]
    public void With_a_birth_place_the_ascendant_is_the_computed_one_on_the_main_screen_in_the_form_and_in_the_chart()
    {
        using var app = AppHarness.Create();
        SkyScreenTests.EnterBirth(app, 1990, 4, 9, 7, 30);
        // Without a place only the hour table can say: 07:00–08:59 is Yay.
        Assert.Equal("Yay", Signs(app).Yukselen);

        app.Dropdown("DogumYeriDropdown").Value = BirthPlaceChooser.RowOf("İstanbul");
        // The expected ascendant is worked out from the local birth time turned into UTC and the
        // coordinates of the place, independently of the screens. It comes to Boğa, while the hour
        // table says Yay, so a screen still using the table fails below.
        var computed = Sign(SkySnapshot.At(TurkeyTime.ToUtc(new DateTime(1990, 4, 9, 7, 30, 0)).Utc, 41.01, 28.98).Angles!.Value.Ascendant);
        Assert.Equal("Boğa", computed);
        Assert.Equal(computed, Signs(app).Yukselen);

        // The new profile form takes its ascendant from the main screen's entry. It is cancelled
        // so that no profile is stored before the remaining checks.
        app.Click("ProfileButton");
        app.Click("ProfileAddButton");
        Assert.Equal(computed, app.Dropdown("ProfileYukselenDropdown").SelectedText);
        app.Click("ProfileCancelButton");
        app.Click("ProfilesCloseButton");

        app.Gc.ActivateYukselenAciklamaPanel();
        Assert.EndsWith($"hesaplanan yükseleniniz: {computed}.", app.Gc.burcYukselenNotText!.Text);
        app.Gc.CloseBurcYukselenAciklamaPanel();

        app.Gc.SetFortune(FalTipi.DogumHaritasi);
        app.Host.Frame();
        Assert.EndsWith($"yükseleniniz {computed}'da.", app.Host.Widget<Label>("BirthChartSummary").Text);
    }

    [Fact]
    public void A_birth_chart_resumed_at_start_has_the_chosen_place_and_its_chart()
    {
        // Declared outside the using block because the path must outlive the first app, which has
        // to be closed before the second one opens the same folder.
        string folder;
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            app.Dropdown("DogumYeriDropdown").Value = BirthPlaceChooser.RowOf("İzmir");
            SkyScreenTests.EnterBirth(app, 1990, 3, 5, 7, 5);
            app.Gc.SetFortune(FalTipi.DogumHaritasi);
        }

        // 130 seconds is past the two-minute wait, so the resumed request is already due and its
        // chart can be shown.
        using var again = AppHarness.Create(folder, AppHarness.Start.AddSeconds(130));
        again.Settle();
        Assert.Equal("İzmir", again.Gc.Composed?.Request.Place?.Name);
        Assert.True(again.Host.Find("BirthChartSection").ActiveSelf);
    }

    [Fact]
    public void The_main_screen_and_the_sky_screen_name_one_moon()
    {
        // Days on which the calendar's moon age and the computed Moon disagreed.
        foreach (var day in new[] { new DateTime(2026, 12, 22, 10, 0, 0), new DateTime(2027, 1, 11, 22, 0, 0), new DateTime(2027, 3, 4, 6, 0, 0) })
        {
            // A fresh app is started for each day, since the clock is given at creation. The main
            // screen's text is read before the sky screen is shown.
            using var app = AppHarness.Create(now: day);
            var main = app.Host.Widget<Label>("MoonPhaseText").Text;
            app.Screens.Show(UISky.ScreenId, fromLeft: true);
            app.Settle();
            Assert.Contains(main, app.Host.VisibleTexts());
            // Guards the check above, which an empty moon label could pass by matching another
            // empty text.
            Assert.NotEqual("", main);
        }
    }

    [Fact]
    public void A_birth_year_picked_in_one_year_is_the_same_year_after_new_year()
    {
        string folder;
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            SkyScreenTests.EnterBirth(app, 1990, 4, 9, 7, 30);
            app.Click("GunlukButton");
            // 121 seconds outlasts the countdown. Opening the reading then closes the request, so
            // the later starts have nothing pending to resume.
            app.Host.RunFor(121);
            app.Click("ShowFortuneButton");
        }

        // The list begins with the current year, so 1990 sits at position 36 in 2026, 37 in 2027
        // and 39 in 2029. A position restored without its base year would show 1991 and 1993.
        foreach (var later in new[] { AppHarness.Start.AddYears(1), AppHarness.Start.AddYears(3) })
        {
            using var again = AppHarness.Create(folder, later);
            Assert.Equal("1990", again.Dropdown("DogumYiliDropdown").SelectedText);
            again.Gc.SetFortune(FalTipi.DogumHaritasi);
            Assert.StartsWith(" Doğum Tarihiniz: 09.04.1990\n", again.Gc.burcYazisi);
            // The chart request just made is pending and saved. Closing it keeps the next pass
            // from resuming it, and that pass reads what this one wrote under the later year.
            again.Gc.ClearHistory();
        }
    }

    [Fact]
    public void What_the_user_entered_is_there_at_the_next_start_without_any_reading_asked()
    {
        string folder;
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            SkyScreenTests.EnterBirth(app, 1990, 4, 9, 7, 30);
            app.Dropdown("BurcDropdown").Value = 8;
            app.Host.Frame();
        }
        // No reading was asked for, so there is no request record. What the second start shows
        // must therefore come from the entry's own storage.
        Assert.False(File.Exists(Path.Combine(folder, "save.dat")));


        using var again = AppHarness.Create(folder);
        Assert.Equal(("9", "4", "1990", "7", "30"), (again.Dropdown("DogumGunuDropdown").SelectedText, again.Dropdown("DogumAyiDropdown").SelectedText,
            again.Dropdown("DogumYiliDropdown").SelectedText, again.Dropdown("DogumSaatiDropdown").SelectedText, again.Dropdown("DogumDakikasiDropdown").SelectedText));
        // The sign picked by hand stays; the ascendant was the proposal and still follows the birth data.
        Assert.Equal(("Yay", "Yay"), Signs(again));
        // At 07:30 both signs happen to be Yay, which does not tell a pick from a proposal. Moving
        // the hour to 3 does: the ascendant turns to Terazi and the picked sun sign stays.
        again.Dropdown("DogumSaatiDropdown").Value = 3;
        Assert.Equal(("Yay", "Terazi"), Signs(again));
    }

    [Fact]
    public void A_save_file_without_its_year_record_reads_its_positions_as_they_stand()
    {
        string folder;
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            SkyScreenTests.EnterBirth(app, 1990, 4, 9, 7, 30);
            app.Gc.SetFortune(FalTipi.Gunluk);
        }
        // The saved position 36 was counted from 2026. With the record gone there is nothing to
        // shift it by, so in 2027 it reads as 2027 - 36 = 1991.
        File.Delete(Path.Combine(folder, "save-year.json"));

        using var again = AppHarness.Create(folder, AppHarness.Start.AddYears(1));
        Assert.Equal("1991", again.Dropdown("DogumYiliDropdown").SelectedText);
    }

    [Theory]
    [InlineData(2023, 2, 29)]
    [InlineData(2024, 2, 31)]
    [InlineData(2020, 4, 31)]
    public void A_day_the_month_lacks_gets_a_message_and_no_birth_chart(int year, int month, int day)
    {
        // The rows cover 29 February in a common year, a day that even a leap February lacks, and
        // the 31st of a 30-day month.
        using var app = AppHarness.Create();
        SkyScreenTests.EnterBirth(app, year, month, day, 12, 0);

        app.Gc.AktivateDogumHaritasiPanel();
        app.Click("DogumHaritasiStartButton");

        Assert.Equal("main", app.CurrentScreen);
        // The refusal must come before anything is saved, or the next start would find a pending
        // chart for an impossible date.
        Assert.Null(app.Gc.LoadHistoryState());
        Assert.True(app.Active("NoticePill"));
        Assert.Equal(GeneralController.NoSuchBirthDay, app.Host.Widget<Label>("NoticeText").Text);
        // Sign readings do not need the date: they go on.
        app.Click("GunlukButton");
        Assert.Equal("preview", app.CurrentScreen);
    }

    [Fact]
    public void The_composed_request_gives_the_controllers_own_texts_for_every_type()
    {
        using var app = AppHarness.Create();
        SkyScreenTests.EnterBirth(app, 1990, 4, 9, 7, 30);
        app.Dropdown("BurcDropdown").Value = 3;
        app.Dropdown("YukselenDropdown").Value = 8;
        // Collects what the event delivers. The handler is attached before the first request, and
        // the count at the end shows that each request raised the event once.
        var seen = new List<ComposedReading>();
        app.Gc.ReadingComposed += seen.Add;

        for (var type = 0; type <= FalTipi.DogumHaritasi; type++)
        {
            app.Gc.ClearHistory();
            app.Gc.SetFortune(type);
            var composed = seen[^1];
            Assert.Equal(type, composed.Request.FalTipi);
            Assert.Equal(new BirthMoment(1990, 4, 9, 7, 30), composed.Request.Birth);
            Assert.Equal(("Yengeç", "Yay"), (composed.Request.Burc.Name, composed.Request.Yukselen.Name));
            // The birth chart has a single text and leaves the ascendant part empty. The other
            // types prepare one text per sign, with the last argument true for the ascendant.
            var expected = type == FalTipi.DogumHaritasi
                ? (app.Gc.DogumHaritasiHazirla(1990, 4, 9, 7, 30), "")
                : (app.Gc.FaliHazirla(type, "Yengeç", false), app.Gc.FaliHazirla(type, "Yay", true));
            Assert.Equal(expected, (composed.BurcText, composed.YukselenText));
            Assert.Equal(composed.BurcText, app.Gc.fortuneText.Text);
        }
        Assert.Equal(FalTipi.DogumHaritasi + 1, seen.Count);
    }

    /// <summary>
    /// Reads the dropdowns themselves, so the result is whatever the user would see, proposed or
    /// picked.
    /// </summary>
    private static (string Burc, string Yukselen) Signs(AppHarness app) =>
        (app.Dropdown("BurcDropdown").SelectedText, app.Dropdown("YukselenDropdown").SelectedText);

    /// <summary>
    /// The type is written with its full name because the plain name Sign means this method inside
    /// the class.
    /// </summary>
    private static string Sign(double longitude) => Nurvela.Astro.Sign.OfLongitude(longitude).Name;
}
