/*
 * Follows kept people through edits and restarts, checking that ids, birth years, places and
 * self-chosen signs come out as they went in. A restart is a second AppHarness on the first one's
 * data folder, so what the second one shows has passed through profiles.json. Some tests fill that
 * file through the form with ProfileFlowTests.MakeProfile; others save a ProfileFile directly, to
 * reach states the form does not offer, such as a thousand people or an unknown place. Stored
 * reads the file back for the checks, and a file named profiles.json.corrupt-* tells that a start
 * set the people file aside.
 */
using Nurvela.App;
using Nurvela.Fortune;
using Nurvela.People;
using Nurvela.Tests.App;

namespace Nurvela.Tests.People;

/// <summary>Editing a kept person, and the person in use coming back at start: nothing typed is lost or doubled.</summary>
[Collection("StaticState")]
public sealed class ProfileEditTests
{
    /// <summary>
    /// Loads through a new store, so a check sees what is on disk and not what the running app
    /// holds in memory.
    /// </summary>
    private static ProfileFile Stored(AppHarness app) => new ProfileStore(app.DataFolder, app.Host.Log).Load(DateTime.Now, out _);

    /// <summary>
    /// The full book is tried as well, since an edit handled as an addition would find no room
    /// there; saving without a change must not add a second record either.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(ProfileBook.MaxProfiles, false)]
    [InlineData(ProfileBook.MaxProfiles, true)]
    public void Editing_a_person_keeps_one_record_under_the_same_id(int people, bool change)
    {
        // Declared outside the block because the folder outlives the first app and is opened again
        // below.
        string folder;
        string[] ids;
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            // Names end in a letter because the form refuses digits. The string holds six letters,
            // so more than six people would run past its end.
            for (var i = 0; i < people; i++) ProfileFlowTests.MakeProfile(app, "Kişi" + "ABCDEF"[i], 10 + i, 4, 7);
            // Read before the edit, so the later comparisons cover both the ids and their order.
            ids = [.. Stored(app).Profiles.Select(p => p.Id)];

            app.Click("ProfileEdit0");
            if (change) app.Dropdown("ProfileHourDropdown").Value = 19;
            app.Click("ProfileSaveButton");

            Assert.False(app.Active("ProfileFormPanel"));
            var stored = Stored(app);
            Assert.Equal(ids, stored.Profiles.Select(p => p.Id));
            Assert.Equal(change ? 19 : 7, stored.Profiles[0].Hour);
        }

        // The next start reads the file whole: no id twice, nobody set aside.
        using var again = AppHarness.Create(folder);
        Assert.Equal(ids, Stored(again).Profiles.Select(p => p.Id));
        Assert.Empty(Directory.GetFiles(folder, "profiles.json.corrupt-*"));
    }

    [Fact]
    public void A_person_born_before_the_oldest_listed_year_keeps_their_year_through_an_edit()
    {
        using var app = AppHarness.Create();
        // The list runs from newest to oldest, so its last entry is the oldest year offered.
        var oldest = app.Gc.dogumYiliList[^1];
        // Saved directly because the drop-down does not list this year. Nobody is in use, so the
        // year can only reach the form through the edit button.
        var file = new ProfileFile
        {
            Active = null,
            Profiles = [new Profile { Id = "p1", Name = "Nine", Year = oldest - 7, Month = 5, Day = 2, Hour = 6, Minute = 0, Burc = "Boğa", Yukselen = "Akrep" }],
        };
        Assert.True(new ProfileStore(app.DataFolder, app.Host.Log).Save(file));
        using var again = AppHarness.Create(app.DataFolder);

        again.Click("ProfileButton");
        again.Click("ProfileEdit0");
        // The form has to show a year outside its usual list; falling back to a listed one would
        // be written into the record by the save below.
        Assert.Equal((oldest - 7).ToString(), again.Dropdown("ProfileYearDropdown").SelectedText);
        again.Click("ProfileSaveButton");

        Assert.Equal(oldest - 7, Stored(again).Profiles.Single().Year);
    }

    [Fact]
    public void The_person_in_use_born_before_the_oldest_listed_year_is_shown_and_read_with_their_year()
    {
        using var app = AppHarness.Create();
        // One year before the list ends is enough to fall outside it. Here the person is in use,
        // so the start itself must bring the year to the main screen.
        var year = app.Gc.dogumYiliList[^1] - 1;
        var file = new ProfileFile
        {
            Active = "p1",
            Profiles = [new Profile { Id = "p1", Name = "Nine", Year = year, Month = 4, Day = 9, Hour = 7, Minute = 30, Burc = "Koç", Yukselen = "Boğa" }],
        };
        Assert.True(new ProfileStore(app.DataFolder, app.Host.Log).Save(file));

        using var again = AppHarness.Create(app.DataFolder);

        Assert.Equal(year.ToString(), again.Dropdown("DogumYiliDropdown").SelectedText);
        again.Gc.SetFortune(FalTipi.DogumHaritasi);
        // The reading is built from the main screen's choices, so the right date here shows that
        // the added year is read as well as displayed.
        Assert.StartsWith($" Doğum Tarihiniz: 09.04.{year}\n", again.Gc.burcYazisi);
    }

    [Fact]
    public void Of_a_thousand_people_the_six_opened_are_there_at_the_next_start()
    {
        string folder;
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            // The month cycles through 1 to 12 and the ids are distinct, so each record is valid
            // by itself and only their number is too large.
            var many = Enumerable.Range(0, 1000).Select(i => new Profile
            {
                Id = "p" + i, Name = "Kişi", Year = 1990, Month = 1 + i % 12, Day = 1, Hour = 0, Minute = 0, Burc = "Koç", Yukselen = "Koç",
            }).ToList();
            Assert.True(new ProfileStore(folder, app.Host.Log).Save(new ProfileFile { Profiles = many }));
        }
        // The first start opens six and sets the whole file aside.
        using (AppHarness.Create(folder)) { }

        using var second = AppHarness.Create(folder);
        Assert.Equal(["p0", "p1", "p2", "p3", "p4", "p5"], Stored(second).Profiles.Select(p => p.Id));
        // Still one file after two more starts: the first wrote the six back, so the second found
        // nothing to set aside.
        Assert.Single(Directory.GetFiles(folder, "profiles.json.corrupt-*"));
    }

    [Fact]
    public void The_person_in_use_comes_back_at_start_with_their_signs()
    {
        string folder;
        using (var app = AppHarness.Create())
        {
            folder = app.DataFolder;
            ProfileFlowTests.MakeProfile(app, "Ayşe", day: 9, month: 4, hour: 7, minute: 30);
            app.Click("ProfileEdit0");
            // Her own choice, not the proposal.
            app.Dropdown("ProfileBurcDropdown").Value = 7;
            // Sign rows count from zero, so 7 is Akrep and 10 is Kova. Both must differ from what
            // the form proposes, or the test could not tell a kept choice from a fresh proposal.
            app.Dropdown("ProfileYukselenDropdown").Value = 10;
            app.Click("ProfileSaveButton");
        }

        using var again = AppHarness.Create(folder);

        Assert.Equal(("9", "4", "7", "30"), (again.Dropdown("DogumGunuDropdown").SelectedText, again.Dropdown("DogumAyiDropdown").SelectedText,
            again.Dropdown("DogumSaatiDropdown").SelectedText, again.Dropdown("DogumDakikasiDropdown").SelectedText));
        Assert.Equal(("Akrep", "Kova"), (again.Dropdown("BurcDropdown").SelectedText, again.Dropdown("YukselenDropdown").SelectedText));
        // Changing the birth data on the main screen does not overrule the person's own signs.
        again.Dropdown("DogumAyiDropdown").Value = 7;
        Assert.Equal(("Akrep", "Kova"), (again.Dropdown("BurcDropdown").SelectedText, again.Dropdown("YukselenDropdown").SelectedText));
    }

    [Theory]
    [InlineData("BurcDropdown")]
    [InlineData("YukselenDropdown")]
    public void A_reading_for_another_sign_or_another_ascendant_than_the_persons_greets_nobody(string changed)
    {
        using var app = AppHarness.Create();
        ProfileFlowTests.MakeProfile(app, "Ayşe", day: 21, month: 3, hour: 7);
        app.Click("ProfilesCloseButton");
        var dropdown = app.Dropdown(changed);
        // Moves to the next sign and wraps from row 11 to row 0, so the value is always valid and
        // always another one than the person's.
        dropdown.Value = (dropdown.Value + 1) % 12;

        app.Gc.SetFortune(FalTipi.Haftalik);

        Assert.False(app.Active("GreetingOpening"));
    }

    [Fact]
    public void Editing_a_persons_birth_data_keeps_the_signs_they_chose_themselves()
    {
        using var app = AppHarness.Create();
        ProfileFlowTests.MakeProfile(app, "Ayşe", day: 21, month: 3, hour: 7);
        app.Click("ProfileEdit0");
        app.Dropdown("ProfileBurcDropdown").Value = 7;
        app.Dropdown("ProfileYukselenDropdown").Value = 2;
        app.Click("ProfileSaveButton");

        app.Click("ProfileEdit0");
        // Day rows count from zero while hour rows equal the hour: row 4 is day 5 and row 15 is 15
        // o'clock.
        app.Dropdown("ProfileDayDropdown").Value = 4;
        app.Dropdown("ProfileHourDropdown").Value = 15;
        app.Click("ProfileSaveButton");

        var person = Stored(app).Profiles.Single();
        // The form is opened a second time here, so the choice must hold across a save and not
        // just while one form is open.
        Assert.Equal((5, 15, "Akrep", "İkizler"), (person.Day, person.Hour, person.Burc, person.Yukselen));
    }

    [Fact]
    public void A_person_whose_place_is_no_province_leaves_the_chosen_place_and_its_file_alone()
    {
        using var app = AppHarness.Create();
        // Picking a place on the main screen writes dogum-yeri.json, which is read as the starting
        // state below.
        app.Dropdown("DogumYeriDropdown").Value = Nurvela.App.Screens.BirthPlaceChooser.RowOf("Ankara");
        var file = new ProfileFile
        {
            Active = "p1",
            Profiles = [new Profile { Id = "p1", Name = "Ayşe", Year = 1990, Month = 5, Day = 2, Hour = 6, Minute = 0, Burc = "Boğa", Yukselen = "Akrep", BirthPlace = "Atlantis" }],
        };
        Assert.True(new ProfileStore(app.DataFolder, app.Host.Log).Save(file));
        var placeFile = Path.Combine(app.DataFolder, "dogum-yeri.json");
        var before = File.ReadAllBytes(placeFile);

        using var again = AppHarness.Create(app.DataFolder);

        Assert.Equal("Ankara", again.Dropdown("DogumYeriDropdown").SelectedText);
        // Comparing bytes also catches a rewrite that names the same place in another form.
        Assert.Equal(before, File.ReadAllBytes(placeFile));
    }

    [Theory]
    [InlineData("Şükrü")]
    [InlineData("Ελένη Παπαδοπούλου")]
    [InlineData("Muhammed Abdurrahman Kılıçarslanoğulları")]
    public void After_a_greeted_birth_chart_the_next_reading_keeps_the_greeting_clear_of_its_text(string name)
    {
        using var app = AppHarness.Create();
        app.Dropdown("DogumYeriDropdown").Value = Nurvela.App.Screens.BirthPlaceChooser.RowOf("İzmir");
        ProfileFlowTests.MakeProfile(app, name, day: 5, month: 3, hour: 7, minute: 5);
        app.Click("ProfilesCloseButton");

        // The chart reading comes before each of the others, so layout left over from the chart
        // would show up in the next reading.
        foreach (var type in new[] { FalTipi.DogumHaritasi, FalTipi.Aylik, FalTipi.DogumHaritasi, FalTipi.Gunluk })
        {
            app.Gc.ClearHistory();
            app.Gc.SetFortune(type);
            app.Gc.ShowFortune(false);
            // Positions are read only after the layout has settled; earlier they could belong to
            // the previous reading.
            app.Settle();

            var text = app.Host.Find("FortuneScroll").Rect.WorldRect;
            foreach (var line in new[] { "GreetingOpening", "GreetingClosing" })
            {
                // A hidden line cannot overlap anything. The opening line is required to be
                // visible further down, so skipping it here does not hide its absence.
                if (!app.Active(line)) continue;
                var bounds = app.Host.Find(line).Rect.WorldRect;
                Assert.True(bounds.Bottom <= text.Y || bounds.Y >= text.Bottom, $"{line} over the text after {type}");
                // The lines drawn stay inside the label's own box, however long the name.
                var label = app.Host.Widget<Nurvela.Engine.Ui.Label>(line);
                // Measures the wrapped name at the label's real width; half a unit is allowed for
                // rounding.
                Assert.True(label.PreferredHeight(bounds.Width, app.Host.Scene.Ui.Style.MetricsFor(label.Bold)) <= bounds.Height + 0.5f,
                    $"{line} runs out of its box after {type}");
            }
            Assert.True(app.Active("GreetingOpening"), $"no greeting for {type}");
            var reading = app.Host.Widget<Nurvela.Engine.Ui.Label>("FortuneText");
            // The text's lower edge is its top plus the height it needs at its width, which can
            // differ from the height of its box.
            var lastLine = reading.Bounds.Y + reading.PreferredHeight(reading.Bounds.Width, app.Host.Scene.Ui.Style.Metrics);
            if (app.Active("BirthChartSection"))
                Assert.True(lastLine <= app.Host.Find("BirthChartSection").Rect.WorldRect.Y, $"the text runs into the chart after {type}");
        }
    }
}
