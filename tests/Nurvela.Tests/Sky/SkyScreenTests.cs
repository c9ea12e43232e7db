/*
 * Drives the app through AppHarness as a user would, with clicks, keys and dropdowns, and reads
 * the results from the scene's widgets. The first tests cover the sky screen: its slide, the day's
 * sky, the month calendar and a clock out of range. The later ones cover the birth place and house
 * system, which are written to files in the data folder and read again by a second harness on the
 * same folder, and the birth chart section that depends on them. Expected values mostly come from
 * calling the sky code directly at the harness clock's instant.
 */
using Nurvela.App;
using Nurvela.App.Screens;
using Nurvela.Fortune;
using Nurvela.Fortune.Screens;
using Nurvela.Settings;
using Nurvela.Tests.App;
using Nurvela.Sky;
using Nurvela.Sky.Screens;
using Nurvela.Ui;

namespace Nurvela.Tests.Sky;

/// <summary>
/// Test classes that name the same xUnit collection do not run in parallel with each other, which
/// matters for tests that share static state.
/// </summary>
[Collection("StaticState")]
public sealed class SkyScreenTests
{
    /// <summary>
    /// Horizontal offset of a screen: 0 is in view, and the sky screen waits at -1080 to the left.
    /// </summary>
    private static float X(AppHarness app, string screen) => app.Host.Find(screen).Rect.AnchoredPosition.X;

    [Fact]
    public void The_sky_screen_slides_in_from_the_main_screen_and_the_back_key_returns()
    {
        using var app = AppHarness.Create();
        Assert.Equal(-1080, X(app, "SkyScreen"));

        app.Click("SkyButton");
        Assert.Equal(UISky.ScreenId, app.CurrentScreen);
        Assert.Equal(0, X(app, "SkyScreen"));

        app.Host.PressBack();
        // Lets the slide finish, so that the offsets below are read at rest.
        app.Settle();
        Assert.Equal(UIScreenController.MainScreenId, app.CurrentScreen);
        Assert.Equal(0, X(app, "MainScreen"));
        // The back key must be used up by leaving the sky screen and not also close the app.
        Assert.False(app.Host.Scene.QuitRequested);
    }

    [Fact]
    public void The_sky_screen_shows_the_day_the_moon_the_planets_and_the_next_events()
    {
        // 22 December 2026, 10:00 on the test clock.
        using var app = AppHarness.Create();
        app.Click("SkyButton");
        var sky = app.Host.Find("SkyScreen").GetComponent<UISky>()!;
        // The clock counts milliseconds from the Unix epoch, so this is the same instant in UTC
        // that the screen works from.
        var utc = DateTime.UnixEpoch.AddMilliseconds(app.Host.Clock.WallMilliseconds);
        var expected = SkySnapshot.At(utc);

        Assert.StartsWith("22 Aralık 2026", sky.dateLabel.Text);
        // The screen computed its sky when it was shown, a second of slide earlier.
        Assert.Equal(expected.Moon.IlluminatedFraction, sky.moonDisc.IlluminatedFraction, 4);
        Assert.Equal(expected.Moon.IsWaxing, sky.moonDisc.IsWaxing);
        // Two days before the full moon of 24 December 2026 (01:28 UT in the almanacs): waxing, more than half lit.
        Assert.Equal("Büyüyen Şişkin Ay", sky.phaseLabel.Text);
        Assert.Contains("Dolunay: 24 Aralık", sky.nextPhasesLabel.Text);
        // The labels pair by index with the first nine entries of the snapshot's Bodies, so
        // changing the order of either breaks the loop below.
        Assert.Equal(9, sky.planetLabels.Length);
        for (var i = 0; i < 9; i++)
        {
            var body = expected.Bodies[i];
            Assert.Contains(Zodiac.SignName(body.Sign), sky.planetLabels[i].Text);
            // Compares both ways: the mark must be there for a retrograde body and missing for a
            // direct one.
            Assert.Equal(body.IsRetrograde, sky.planetLabels[i].Text.EndsWith(SkyWords.RetrogradeMark, StringComparison.Ordinal));
        }
        Assert.Contains("24 Aralık: Dolunay Yengeç burcunda", sky.eventsText.Text);
        // Aslan follows Yengeç, where this full moon stands; the Moon's own step into that sign
        // must stay out of the list.
        Assert.DoesNotContain("Ay Aslan burcuna", sky.eventsText.Text);
    }

    [Fact]
    public void The_calendar_steps_across_the_year_and_stops_at_the_end_of_the_span()
    {
        using var app = AppHarness.Create();
        app.Click("SkyButton");
        app.Click("SkyCalendarButton");
        var sky = app.Host.Find("SkyScreen").GetComponent<UISky>()!;
        // The calendar and the events are alternatives: opening one card hides the other.
        Assert.True(app.Active("SkyCalendarCard"));
        Assert.False(app.Active("SkyEventsCard"));
        Assert.Equal("Aralık 2026", sky.monthLabel.Text);

        app.Click("SkyNextMonth");
        Assert.Equal("Ocak 2027", sky.monthLabel.Text);
        app.Click("SkyPreviousMonth");
        // Two steps back from January pass through December, so the year's end is crossed in both
        // directions.
        app.Click("SkyPreviousMonth");
        Assert.Equal("Kasım 2026", sky.monthLabel.Text);

        // November 2026 starts on a Sunday: the first six cells are empty, the seventh is the 1st.
        Assert.False(app.Active("SkyDay5"));
        Assert.True(app.Active("SkyDay6"));
        // A day's cell is the column of the 1st plus the day minus one, with Monday as column 0:
        // here 6 + 1 - 1 = 6.
        Assert.Equal("1", sky.calendarDays[6].Text);
        Assert.Contains(sky.calendarMarks, m => m.SceneObject.ActiveSelf && m.Text == "Dolunay");
    }

    [Fact]
    public void The_calendar_rings_today_and_the_arrow_keys_step_its_month()
    {
        using var app = AppHarness.Create();
        app.Click("SkyButton");
        app.Click("SkyCalendarButton");
        var sky = app.Host.Find("SkyScreen").GetComponent<UISky>()!;
        var marker = app.Host.Find("SkyToday");

        // The harness's clock stands on 22 Aralık 2026, a Tuesday: the fourth week's second cell.
        Assert.True(marker.ActiveInHierarchy);
        // December starts on a Tuesday, column 1, so the 22nd falls in cell 1 + 22 - 1 = 22;
        // number and day agree only by that chance. The ring is a child of the day's cell and
        // moves with it.
        Assert.Equal("SkyDay22", marker.Parent!.Name);
        Assert.Equal("22", sky.calendarDays[22].Text);

        app.Host.PressKey(Nurvela.Engine.Input.Key.Right);
        Assert.Equal("Ocak 2027", sky.monthLabel.Text);
        // Another month has no today, so the ring must vanish rather than stay on the same cell.
        Assert.False(marker.ActiveInHierarchy);
        app.Host.PressKey(Nurvela.Engine.Input.Key.Left);
        app.Host.PressKey(Nurvela.Engine.Input.Key.Left);
        Assert.Equal("Kasım 2026", sky.monthLabel.Text);
        app.Host.PressKey(Nurvela.Engine.Input.Key.Right);

        Assert.Equal("Aralık 2026", sky.monthLabel.Text);
        // Coming back from November has to bring the ring out again, not only hide it on the way.
        Assert.True(marker.ActiveInHierarchy);
    }

    [Fact]
    public void A_clock_outside_1900_to_2100_gets_a_message_instead_of_a_sky()
    {
        using var app = AppHarness.Create(now: new DateTime(2150, 6, 1, 12, 0, 0));
        app.Click("SkyButton");
        var sky = app.Host.Find("SkyScreen").GetComponent<UISky>()!;
        Assert.Equal(UISky.OutOfRangeMessage, sky.dateLabel.Text);
    }

    [Fact]
    public void The_birth_place_is_kept_in_its_own_file_and_chosen_again_at_the_next_start()
    {
        string folder;
        // The inner scope disposes the first app before the second starts, so the choice can only
        // return through the folder.
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            var dropdown = app.Dropdown("DogumYeriDropdown");
            Assert.Equal(BirthPlaceChooser.NoPlace, dropdown.SelectedText);
            // The 81 provinces and the row for no place.
            Assert.Equal(82, dropdown.Options.Count);
            var istanbul = BirthPlaceChooser.RowOf("İstanbul");
            dropdown.Value = istanbul;
            // The handler is called explicitly and no frame runs before the file is read, so the
            // choice must be written at once.
            dropdown.OnValueChanged!(istanbul);
            // The plate is stored, not the row or the name.
            Assert.Equal("{\"plate\":34}", File.ReadAllText(Path.Combine(folder, BirthPlaceStore.FileName)));
            // Choosing a place must not create the main save file.
            Assert.False(File.Exists(app.SavePath));
        }
        using var again = AppHarness.Create(folder);
        Assert.Equal("İstanbul", again.Dropdown("DogumYeriDropdown").SelectedText);
    }

    [Fact]
    public void An_unreadable_birth_place_file_is_logged_and_no_place_is_chosen()
    {
        var folder = ScratchFolder.Create("nurvela-app-");
        // Written before the app is created, because the stored place is read at start-up.
        File.WriteAllText(Path.Combine(folder, BirthPlaceStore.FileName), "{not json");
        using var app = AppHarness.Create(folder);
        Assert.Equal(BirthPlaceChooser.NoPlace, app.Dropdown("DogumYeriDropdown").SelectedText);
        // The failure must leave a trace in the log while the app starts with no place chosen.
        Assert.Contains(app.Host.Log.Entries, e => e.Message.StartsWith("[BirthPlaceStore]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_birth_chart_with_a_place_shows_its_sentences_first_then_the_true_sky()
    {
        using var app = AppHarness.Create();
        var section = app.Host.Find("BirthChartSection");
        EnterBirth(app, 1990, 3, 5, 7, 5);
        app.Gc.SetFortune(FalTipi.DogumHaritasi);
        app.Host.Frame();
        // Without a birth place there is no ascendant to compute, so the section stays hidden even
        // though the date and time are complete.
        Assert.False(section.ActiveSelf);

        app.Dropdown("DogumYeriDropdown").Value = BirthPlaceChooser.RowOf("Ankara");
        // The reading is asked for again after the place is chosen, and a frame is run before the
        // section is looked at.
        app.Gc.SetFortune(FalTipi.DogumHaritasi);
        app.Host.Frame();
        Assert.True(section.ActiveSelf);
        var summary = app.Host.Widget<Nurvela.Engine.Ui.Label>("BirthChartSummary").Text;
        Assert.Equal("Güneşiniz Balık'ta, Ayınız İkizler'de, yükseleniniz Koç'ta.", summary);
        Assert.NotNull(app.Host.Widget<ChartWheelView>("BirthChartWheel").Wheel);
        Assert.StartsWith("Güneş\nAy\n", app.Host.Widget<Nurvela.Engine.Ui.Label>("BirthChartTableNames").Text);
        Assert.StartsWith("Balık 14°", app.Host.Widget<Nurvela.Engine.Ui.Label>("BirthChartTablePlaces").Text);
        // Under the table, the next 30 days from the clock's instant, three of the void Moon's spells among them.
        var coming = app.Host.Widget<Nurvela.Engine.Ui.Label>("BirthChartComing").Text;
        // The same instant goes into both sides, so this checks that the section shows the text
        // for the clock's time, not what the text says.
        Assert.Equal(BirthChartSection.Coming(DateTime.UnixEpoch.AddMilliseconds(app.Host.Scene.Clock.WallMilliseconds)), coming);
        Assert.Equal(BirthChartSection.VoidSpells, coming.Split('\n').Count(l => l.StartsWith("Boşluktaki Ay: ", StringComparison.Ordinal)));
        // The reading comes first in its scroll, the section after its last line.
        var reading = app.Host.Widget<Nurvela.Engine.Ui.Label>("FortuneText");
        Assert.True(reading.Bounds.Y + reading.PreferredHeight(reading.Bounds.Width, app.Host.Scene.Ui.Style.Metrics) <= section.Rect.WorldRect.Y);
        Assert.Equal(section, app.Host.Widget<Nurvela.Engine.Ui.ScrollView>("FortuneScroll").Below);
        Assert.StartsWith(" Doğum Tarihiniz: 05.03.1990\n Doğum Saatiniz: 07:05\n", app.Gc.fortuneText.Text);

        app.Gc.ClearHistory();
        app.Gc.SetFortune(FalTipi.Gunluk);
        app.Host.Frame();
        // A reading of another kind has to hide the section again, although the place is still
        // chosen.
        Assert.False(section.ActiveSelf);
    }

    [Fact]
    public void The_wheel_follows_the_house_system_chosen_in_settings_which_is_kept_and_a_picture_without_a_window_is_refused()
    {
        var folder = ScratchFolder.Create("nurvela-app-");
        using (var app = AppHarness.Create(folder))
        {
            EnterBirth(app, 1990, 3, 5, 7, 5);
            // Any province will do: the expected cusps below take their coordinates from whatever
            // place this row chose.
            app.Dropdown("DogumYeriDropdown").Value = 6;
            app.Gc.SetFortune(FalTipi.DogumHaritasi);
            app.Host.Frame();
            var wheel = app.Host.Widget<ChartWheelView>("BirthChartWheel");
            var utc = TurkeyTime.ToUtc(new DateTime(1990, 3, 5, 7, 5, 0)).Utc;
            var place = app.Gc.birthPlace!.Chosen!;
            // Recomputes the chart for the same birth and turns each cusp into an angle on the
            // wheel, relative to the ascendant. The results are compared without tolerance, so the
            // view must follow the same calculation.
            double[] Cusps(HouseSystem system) =>
                [.. NatalChart.At(utc, place.Latitude, place.Longitude, system).Houses.Cusps.Select(c => ChartWheel.ScreenAngle(c, wheel.Wheel!.Ascendant))];
            Assert.Equal(Cusps(HouseSystem.Placidus), wheel.Wheel!.Cusps);
            Assert.NotEmpty(wheel.Wheel.Aspects);

            app.Click("SettingsButton");
            Assert.Equal("Ev Sistemi: Placidus", app.Host.Widget<Nurvela.Engine.Ui.Label>("SettingsHouseSystemButtonText").Text);
            app.Click("SettingsHouseSystemButton");
            Assert.Equal("Ev Sistemi: Koch", app.Host.Widget<Nurvela.Engine.Ui.Label>("SettingsHouseSystemButtonText").Text);
            // The open wheel must be redrawn by the setting alone, with no new reading; Wheel is
            // read afresh from the view for that reason.
            Assert.Equal(Cusps(HouseSystem.Koch), wheel.Wheel!.Cusps);
            app.Click("SettingsCloseButton");

            // The reading's page is not in view here (the request is still counting down): ask the section itself.
            app.Host.Find("DetailPanel").GetComponent<BirthChartSection>()!.SavePicture();
            Assert.Equal("Harita kaydedilemedi: bu ortamda ekran resmi alınamıyor.", app.Host.Widget<Nurvela.Engine.Ui.Label>("NoticeText").Text);
        }
        // The choice is kept by a lower-case name, and the restart below must find it in this
        // file.
        Assert.Equal("{\"system\":\"koch\"}", File.ReadAllText(Path.Combine(folder, HouseSystemStore.FileName)));
        using var again = AppHarness.Create(folder);
        again.Click("SettingsButton");
        Assert.Equal("Ev Sistemi: Koch", again.Host.Widget<Nurvela.Engine.Ui.Label>("SettingsHouseSystemButtonText").Text);
    }

    /// <summary>
    /// Turns a birth into dropdown rows. The year is looked up in the list and must be in it, as
    /// IndexOf gives -1 otherwise; month and day count from 1 but rows from 0, while hour and
    /// minute are their own rows. 5 March at 07:05 becomes rows 2, 4, 7 and 5.
    /// </summary>
    internal static void EnterBirth(AppHarness app, int year, int month, int day, int hour, int minute)
    {
        app.Dropdown("DogumYiliDropdown").Value = Array.IndexOf(app.Gc.dogumYiliList, year);
        app.Dropdown("DogumAyiDropdown").Value = month - 1;
        app.Dropdown("DogumGunuDropdown").Value = day - 1;
        app.Dropdown("DogumSaatiDropdown").Value = hour;
        app.Dropdown("DogumDakikasiDropdown").Value = minute;
    }
}
