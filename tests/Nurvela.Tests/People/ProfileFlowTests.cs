/*
 * Walks through the people panel and its form as a user would: adding, using, editing and deleting
 * a person, and then opening readings that should or should not greet them. MakeProfile fills in
 * and saves the form, and OpenReading goes from a main screen button to the laid-out reading;
 * other test classes use MakeProfile too. Results are checked on the widgets and in profiles.json,
 * and a second AppHarness on the same folder plays the next start. A greeting appears only while
 * the signs on the main screen are those of the person in use, so several tests change one side
 * and look for its absence.
 */
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.People;
using Nurvela.People.Screens;
using Nurvela.Tests.App;

namespace Nurvela.Tests.People;

[Collection("StaticState")]
public sealed class ProfileFlowTests
{
    /// <summary>Makes a profile through the panel and its form, as a user would; the form starts from the main screen's data.</summary>
    internal static void MakeProfile(AppHarness app, string name, int day, int month, int hour, int minute = 0)
    {
        // The steps depend on their order: the add button opens the form with the name field
        // taking the keys, so the name is typed without clicking the field.
        app.Click("ProfileButton");
        app.Click("ProfileAddButton");
        app.Host.Type(name);
        // Day and month rows count from zero, so day 21 is row 20; hour and minute rows equal
        // their values.
        app.Dropdown("ProfileDayDropdown").Value = day - 1;
        app.Dropdown("ProfileMonthDropdown").Value = month - 1;
        app.Dropdown("ProfileHourDropdown").Value = hour;
        app.Dropdown("ProfileMinuteDropdown").Value = minute;
        // The form may refuse the save and stay open, which the refusal tests rely on. After an
        // accepted save the people panel is still open, and callers close it when they need the
        // main screen.
        app.Click("ProfileSaveButton");
    }

    private static string Label(AppHarness app, string name) => app.Host.Widget<Label>(name).Text;

    /// <summary>
    /// The click alone only leaves a request pending; ShowFortune brings up the reading and Settle
    /// finishes its layout before labels are read.
    /// </summary>
    private static void OpenReading(AppHarness app, string button)
    {
        app.Click(button);
        app.Gc.ShowFortune(false);
        app.Settle();
    }

    [Fact]
    public void A_profile_keeps_its_birth_place_and_using_it_sets_the_main_screen_place()
    {
        using var app = AppHarness.Create();
        // Set before the first person is made, because the form takes its starting place from the
        // main screen.
        app.Dropdown("DogumYeriDropdown").Value = BirthPlaceChooserRow("Ankara");

        MakeProfile(app, "Ayşe", day: 21, month: 3, hour: 7);
        app.Click("ProfileButton");
        app.Click("ProfileAddButton");
        app.Host.Type("Mehmet");
        Assert.Equal("Ankara", app.Dropdown("ProfilePlaceDropdown").SelectedText);
        app.Dropdown("ProfilePlaceDropdown").Value = BirthPlaceChooserRow("İzmir");
        app.Click("ProfileSaveButton");

        // A newly saved person comes into use at once, so Mehmet's place replaces Ankara until row
        // 0, Ayşe, is chosen.
        Assert.Equal("İzmir", app.Dropdown("DogumYeriDropdown").SelectedText);
        app.Click("ProfileUse0");
        Assert.Equal("Ankara", app.Dropdown("DogumYeriDropdown").SelectedText);
        Assert.Contains("\"birthPlace\": \"İzmir\"", File.ReadAllText(Path.Combine(app.DataFolder, "profiles.json")));
    }

    private static int BirthPlaceChooserRow(string province) => Nurvela.App.Screens.BirthPlaceChooser.RowOf(province);

    [Fact]
    public void A_new_profile_fills_the_drop_downs_and_its_reading_greets_it_around_the_composed_text()
    {
        using var app = AppHarness.Create();

        MakeProfile(app, "Ayşe", day: 21, month: 3, hour: 7, minute: 5);

        Assert.False(app.Active("ProfileFormPanel"));
        Assert.Equal("Kişi: Ayşe", Label(app, "ProfileButtonText"));
        Assert.Equal(("21", "3", "7", "5"), (app.Dropdown("DogumGunuDropdown").SelectedText, app.Dropdown("DogumAyiDropdown").SelectedText,
            app.Dropdown("DogumSaatiDropdown").SelectedText, app.Dropdown("DogumDakikasiDropdown").SelectedText));
        Assert.Equal(("Koç", "Yay"), (app.Dropdown("BurcDropdown").SelectedText, app.Dropdown("YukselenDropdown").SelectedText));
        var saved = File.ReadAllText(Path.Combine(app.DataFolder, "profiles.json"));
        Assert.Contains("\"name\": \"Ayşe\"", saved);
        // Keeping a person must not create the app's own save file.
        Assert.False(File.Exists(app.SavePath));

        app.Click("ProfilesCloseButton");
        OpenReading(app, "GunlukButton");

        // Composed separately with the same sign and date. The displayed text and the shared text
        // must equal it, which shows that the greeting stays in its own labels and never enters
        // the reading.
        var composed = app.Gc.ReadingComposer.Compose(FalTipi.Gunluk, "Koç", false, AppHarness.Start.Date);
        Assert.Equal(composed, app.Gc.burcYazisi);
        Assert.Equal(composed, app.Gc.fortuneText.Text);
        Assert.Equal(composed, app.Parts.Share.poetToShare);
        Assert.Equal("Ayşe'nin günlük yorumu", Label(app, "GreetingOpening"));
        Assert.Equal("Güzel bir gün dileriz, Ayşecim.", Label(app, "GreetingClosing"));
        Assert.Contains("Ayşe'nin günlük yorumu", app.Host.VisibleTexts());
    }

    /// <summary>
    /// In the last case an s followed by the combining cedilla U+0327 becomes the single letter ş,
    /// so the kept name is one character shorter than the typed one.
    /// </summary>
    [Theory]
    [InlineData("Ελένη", "Ελένη")]
    [InlineData("Наташа", "Наташа")]
    [InlineData("Łukasz", "Łukasz")]
    [InlineData("Nguyễn", "Nguyễn")]
    [InlineData("As\u0327kın", "Aşkın")]
    public void A_name_of_another_alphabet_or_typed_with_a_combining_mark_is_kept_and_greeted(string typed, string kept)
    {
        using var app = AppHarness.Create();

        MakeProfile(app, typed, day: 21, month: 3, hour: 7);

        Assert.False(app.Active("ProfileFormPanel"));
        Assert.Equal("Kişi: " + kept, Label(app, "ProfileButtonText"));
        Assert.Contains($"\"name\": \"{kept}\"", File.ReadAllText(Path.Combine(app.DataFolder, "profiles.json")));
        app.Click("ProfilesCloseButton");
        OpenReading(app, "GunlukButton");
        Assert.Contains(kept, Label(app, "GreetingOpening"));
    }

    [Fact]
    public void Three_profiles_are_kept_and_each_reading_greets_the_one_in_use()
    {
        using var app = AppHarness.Create();
        MakeProfile(app, "Ayşe", 21, 3, 7);
        MakeProfile(app, "Mehmet", 15, 8, 13);
        MakeProfile(app, "Deniz", 1, 1, 0);
        app.Click("ProfilesCloseButton");

        var greetings = new List<string>();
        // Rows follow the order of adding. Choosing a person needs no separate close click before
        // the reading opens, but the back button is needed to reach the main screen for the next
        // round.
        for (var row = 0; row < 3; row++)
        {
            app.Click("ProfileButton");
            app.Click($"ProfileUse{row}");
            OpenReading(app, "HaftalikButton");
            greetings.Add(Label(app, "GreetingOpening"));
            app.Click("FortuneBackButton");
        }

        // The suffix follows the name's ending, 'nin after a vowel and 'in after a consonant;
        // Deniz gets the wording without a suffix.
        Assert.Equal(["Ayşe'nin haftalık yorumu", "Mehmet'in haftalık yorumu", "Deniz için haftalık yorum"], greetings);
        Assert.Equal(3, new ProfileStore(app.DataFolder, app.Host.Log).Load(DateTime.Now, out _).Profiles.Count);
    }

    [Fact]
    public void A_request_for_other_signs_than_the_profile_has_greets_nobody()
    {
        using var app = AppHarness.Create();
        MakeProfile(app, "Ayşe", 21, 3, 7);
        app.Click("ProfilesCloseButton");
        // Row 5 is Başak, while the person born on 21 March is a Koç.
        app.Dropdown("BurcDropdown").Value = 5;

        OpenReading(app, "GunlukButton");

        Assert.False(app.Active("GreetingOpening"));
        Assert.False(app.Active("GreetingClosing"));
    }

    [Fact]
    public void Deleting_the_profile_in_use_leaves_the_drop_downs_as_they_are()
    {
        using var app = AppHarness.Create();
        MakeProfile(app, "Ayşe", 21, 3, 7);
        // Taken after the person has filled the drop-downs, so a reset to the starting values on
        // deletion would show.
        var before = DropdownValues(app);

        app.Click("ProfileEdit0");
        app.Click("ProfileDeleteButton");
        app.Click("ProfileDeleteYesButton");

        Assert.Equal(before, DropdownValues(app));
        Assert.Equal("Kişiler", Label(app, "ProfileButtonText"));
        Assert.Equal(ProfilesController.NoProfilesText, Label(app, "ProfilesMessage"));
        Assert.Empty(new ProfileStore(app.DataFolder, app.Host.Log).Load(DateTime.Now, out _).Profiles);
        app.Click("ProfilesCloseButton");
        OpenReading(app, "GunlukButton");
        Assert.False(app.Active("GreetingOpening"));
    }

    /// <summary>
    /// A null stands for the back key; otherwise the value is the button to click.
    /// </summary>
    [Theory]
    [InlineData("ProfileDeleteNoButton")]
    [InlineData(null)]
    public void Deleting_asks_first_and_Vazgec_or_the_back_key_keeps_the_person_and_the_form(string? cancel)
    {
        using var app = AppHarness.Create();
        MakeProfile(app, "Ελένη", 21, 3, 7);
        app.Click("ProfileEdit0");
        // Leaves an unsaved change in the form, so the test can tell a form that was kept from one
        // that was opened afresh.
        app.Host.Type("x");

        app.Click("ProfileDeleteButton");
        Assert.True(app.Active("ProfileDeleteConfirmPanel"));
        // The question shows the kept name and not the edited one with its added x.
        Assert.Equal("“Ελένη” adlı kişi silinsin mi?", Label(app, "ProfileDeleteQuestion"));
        if (cancel is null) app.Host.PressBack();
        else app.Click(cancel);

        // Cancelling closes one layer only: the question goes and the form under it stays.
        Assert.False(app.Active("ProfileDeleteConfirmPanel"));
        Assert.True(app.Active("ProfileFormPanel"));
        Assert.Equal("Ελένηx", app.Host.Widget<TextField>("ProfileNameField").Text);
        Assert.Single(new ProfileStore(app.DataFolder, app.Host.Log).Load(DateTime.Now, out _).Profiles);
    }

    /// <summary>
    /// Spaces count towards the limit: four words of ten letters and three spaces make 43, over 40.
    /// In the last case U+0332 has no single letter to merge into with the e, unlike the cedilla
    /// that turns s into ş, so the name is refused.
    /// </summary>
    [Theory]
    [InlineData("Ali2", "Ad rakam içeremez.")]
    [InlineData("Ayşe 😀", "Ad yalnızca harf, boşluk, kısa çizgi ve kesme işareti içerebilir.")]
    [InlineData("    ", "Lütfen bir ad yazın.")]
    [InlineData("Abcdefghij Abcdefghij Abcdefghij Abcdefghij", "Ad en fazla 40 harf olabilir.")]
    [InlineData("李小龍", "Ad yalnızca Latin, Yunan ya da Kiril harfleriyle yazılabilir.")]
    [InlineData("Aye\u0332", "Ad yalnızca Latin, Yunan ya da Kiril harfleriyle yazılabilir.")]
    public void A_name_the_form_cannot_keep_is_refused_with_a_message(string name, string message)
    {
        using var app = AppHarness.Create();

        MakeProfile(app, name, 1, 1, 0);

        Assert.True(app.Active("ProfileFormPanel"));
        Assert.Equal(message, Label(app, "ProfileFormMessage"));
        // A refused name must leave nothing behind, not even an empty people file.
        Assert.False(File.Exists(Path.Combine(app.DataFolder, "profiles.json")));
    }

    [Fact]
    public void A_day_the_month_does_not_have_is_refused()
    {
        using var app = AppHarness.Create();

        // The day list offers 30 whatever the month, so the form itself has to check the date on
        // saving.
        MakeProfile(app, "Ayşe", 30, 2, 0);

        Assert.Equal(ProfileForm.NoSuchDay, Label(app, "ProfileFormMessage"));
    }

    /// <summary>
    /// The dates stand on both sides of a change of sign. The ascendant depends on the hour as
    /// well, so each case sets one. The year is not set and stays the one the form starts with.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 0, "Balık", "Aslan")]
    [InlineData(21, 3, 23, "Koç", "Aslan")]
    [InlineData(19, 2, 1, "Kova", "Başak")]
    [InlineData(20, 2, 22, "Balık", "Yengeç")]
    // The Sun entered Kova at 10:19 UT on 20 January 2011: a day before the calendar's table has it.
    [InlineData(21, 1, 12, "Kova", "Kova")]
    [InlineData(22, 1, 13, "Kova", "Balık")]
    [InlineData(21, 12, 15, "Yay", "Koç")]
    [InlineData(22, 12, 14, "Oğlak", "Balık")]
    public void The_form_proposes_the_sign_and_ascendant_of_the_birth_data(int day, int month, int hour, string burc, string yukselen)
    {
        using var app = AppHarness.Create();
        app.Click("ProfileButton");
        app.Click("ProfileAddButton");

        app.Dropdown("ProfileDayDropdown").Value = day - 1;
        app.Dropdown("ProfileMonthDropdown").Value = month - 1;
        app.Dropdown("ProfileHourDropdown").Value = hour;

        Assert.Equal((burc, yukselen), (app.Dropdown("ProfileBurcDropdown").SelectedText, app.Dropdown("ProfileYukselenDropdown").SelectedText));
    }

    [Fact]
    public void A_sign_the_user_picks_stays_when_the_birth_data_changes_and_is_kept()
    {
        using var app = AppHarness.Create();
        app.Click("ProfileButton");
        app.Click("ProfileAddButton");
        app.Host.Type("Mehmet");
        app.Dropdown("ProfileBurcDropdown").Value = 7;

        // Row 5 is June, whose own sign would replace Akrep if the picked one were not held.
        app.Dropdown("ProfileMonthDropdown").Value = 5;
        app.Dropdown("ProfileHourDropdown").Value = 9;
        app.Click("ProfileSaveButton");

        var kept = app.Parts.Controller.Scene.FindComponents<ProfilesController>().Single().Book.Active!;
        // Only the picked sign is held: the ascendant was never touched, so it goes on following
        // the birth data and becomes Oğlak.
        Assert.Equal(("Akrep", "Oğlak"), (kept.Burc, kept.Yukselen));
        Assert.Equal(("Akrep", "Oğlak"), (app.Dropdown("BurcDropdown").SelectedText, app.Dropdown("YukselenDropdown").SelectedText));
    }

    [Fact]
    public void Profiles_survive_a_restart_and_the_one_in_use_fills_the_drop_downs_again()
    {
        string folder;
        // The first app is disposed before the second starts, so only the files carry the person
        // over.
        using (var first = AppHarness.Create())
        {
            folder = first.DataFolder;
            MakeProfile(first, "Mehmet", 15, 8, 13);
        }

        using var app = AppHarness.Create(folder);

        Assert.Equal("Kişi: Mehmet", Label(app, "ProfileButtonText"));
        Assert.Equal(("Aslan", "Balık"), (app.Dropdown("BurcDropdown").SelectedText, app.Dropdown("YukselenDropdown").SelectedText));
        Assert.Equal(("15", "8"), (app.Dropdown("DogumGunuDropdown").SelectedText, app.Dropdown("DogumAyiDropdown").SelectedText));
    }

    [Fact]
    public void A_pending_request_resumed_at_start_greets_the_profile_it_was_made_for()
    {
        string folder;
        using (var first = AppHarness.Create())
        {
            folder = first.DataFolder;
            MakeProfile(first, "Mehmet", 15, 8, 13);
            first.Click("ProfilesCloseButton");
            // Stops after the click, so the request is still pending when the app closes.
            first.Click("AylikButton");
        }

        using var app = AppHarness.Create(folder);

        // The start goes straight on to the pending reading, so the person in use must be loaded
        // by then for the greeting to name them.
        Assert.Equal("preview", app.CurrentScreen);
        Assert.Equal("Mehmet'in aylık yorumu", Label(app, "GreetingOpening"));
    }

    [Fact]
    public void A_damaged_profile_file_is_kept_aside_and_said_once()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.File("profiles.json"), "{ not json");

        string notice;
        // Closed before the second start; both run on the same folder.
        using (var app = AppHarness.Create(folder.Path))
        {
            notice = Label(app, "ProfilesNoticeText");
            Assert.True(app.Active("ProfilesNotice"));
            Assert.Equal("Kişiler", Label(app, "ProfileButtonText"));
        }
        Assert.Equal(ProfilesController.DamagedNotice, notice);
        Assert.Single(Directory.GetFiles(folder.Path, "profiles.json.corrupt-*"));

        using var again = AppHarness.Create(folder.Path);
        // The damaged file was moved aside at the first start, so the second finds nothing to
        // report.
        Assert.False(again.Active("ProfilesNotice"));
    }

    [Fact]
    public void A_person_in_use_born_in_no_province_is_named_and_the_saved_birth_place_stays()
    {
        using var folder = new ScratchFolder();
        // Plate 6 is Ankara, which the drop-down has to show although the person in use names
        // another place.
        File.WriteAllText(folder.File(Nurvela.App.BirthPlaceStore.FileName), "{\"plate\":6}");
        File.WriteAllText(folder.File("profiles.json"), """
            { "active": "a1", "profiles": [ { "id": "a1", "name": "Ayşe", "year": 1990, "month": 3, "day": 21, "hour": 7,
              "minute": 5, "burc": "Koç", "yukselen": "Yay", "birthPlace": "Atlantis" } ] }
            """);

        using (var app = AppHarness.Create(folder.Path))
        {
            Assert.Contains("“Ayşe”", Label(app, "ProfilesNoticeText"), StringComparison.Ordinal);
            Assert.Equal(BirthPlaceChooserRow("Ankara"), app.Dropdown("DogumYeriDropdown").Value);
        }
        // The unknown place must neither replace nor clear the saved one, so the file's text stays
        // exactly as written.
        Assert.Equal("{\"plate\":6}", File.ReadAllText(folder.File(Nurvela.App.BirthPlaceStore.FileName)));
        // The people file is set aside although it is valid JSON, because it holds a place the app
        // does not know.
        Assert.Single(Directory.GetFiles(folder.Path, "profiles.json.corrupt-*"));
    }

    [Fact]
    public void The_back_key_closes_the_form_and_then_the_panel_and_the_app_stays()
    {
        using var app = AppHarness.Create();
        app.Click("ProfileButton");
        app.Click("ProfileAddButton");

        // Each press closes only the topmost layer, the form first and then the panel, and neither
        // press may go on to quit the app.
        app.Host.PressBack();
        Assert.False(app.Active("ProfileFormPanel"));
        Assert.True(app.Active("ProfilesPanel"));
        app.Host.PressBack();

        Assert.False(app.Active("ProfilesPanel"));
        Assert.False(app.Host.Scene.QuitRequested);
    }

    /// <summary>
    /// Gathers the birth data and both signs as row numbers in one tuple, which compares by value,
    /// so a single assertion covers all seven.
    /// </summary>
    private static (int, int, int, int, int, int, int) DropdownValues(AppHarness app) =>
        (app.Dropdown("DogumYiliDropdown").Value, app.Dropdown("DogumAyiDropdown").Value, app.Dropdown("DogumGunuDropdown").Value,
            app.Dropdown("DogumSaatiDropdown").Value, app.Dropdown("DogumDakikasiDropdown").Value, app.Dropdown("BurcDropdown").Value,
            app.Dropdown("YukselenDropdown").Value);
}
