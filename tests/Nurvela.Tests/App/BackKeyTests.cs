/*
 * Presses the back key in the app's various states and checks which single thing reacts. Open and
 * Reach bring a fresh app into a named state, mostly through clicks; the test then presses back
 * and compares panels, current screen and quit flag. The order under test is an open list or panel
 * first, then the screen's own step, which on the main screen is the exit question. Saved history
 * and pending notifications are checked where a press could lose a request. The last test covers
 * Enter, which must likewise not act on a screen that has slid away.
 */
using Nurvela.Engine.Input;

namespace Nurvela.Tests.App;

/// <summary>The back key (Escape) closes what is open first and only then acts on the screen, as a desktop app's does.</summary>
[Collection("StaticState")]
public sealed class BackKeyTests
{
    /// <summary>Opens something on the main screen the way a user does.</summary>
    private static void Open(AppHarness app, string what)
    {
        // There is no default case, so an unknown name opens nothing; the callers catch that by
        // asserting that the panel or list is open before they press back.
        switch (what)
        {
            case "settings": app.Click("SettingsButton"); break;
            case "sign table": app.Click("BurcInfoButton"); break;
            case "birth-chart note": app.Click("DogumHaritasiButton"); break;
            case "connection warning over the settings":
                app.Click("SettingsButton");
                // Switched on directly rather than by a click, to place the warning over a panel
                // that is already open.
                app.Gc.connectionPanel.SetActive(true);
                break;
            case "drop-down list": app.Click("BurcDropdown"); break;
        }
    }

    [Theory]
    [InlineData("settings", "AyarlarPanel", null)]
    [InlineData("sign table", "BurcYukselenAciklamaPanel", null)]
    [InlineData("birth-chart note", "DogumHaritasiInfoPanel", null)]
    [InlineData("connection warning over the settings", "ConnectionPanel", "AyarlarPanel")]
    public void On_the_main_screen_the_back_key_closes_the_open_panel_and_nothing_else(string what, string closes, string? staysOpen)
    {
        using var app = AppHarness.Create();
        Open(app, what);
        Assert.True(app.Active(closes));

        app.Host.PressBack();
        app.Settle();

        Assert.False(app.Active(closes));
        if (staysOpen is not null) Assert.True(app.Active(staysOpen));
        // The press must be used up by the panel it closed: falling through to the main screen
        // would open the exit question as well.
        Assert.False(app.Active("ExitConfirmPanel"));
        Assert.False(app.Host.Scene.QuitRequested);
        Assert.Equal("main", app.CurrentScreen);
    }

    /// <summary>Every panel the back key can open or close; a press changes exactly the one the table names.</summary>
    private static readonly string[] Panels =
    [
        "ExitConfirmPanel", "AyarlarPanel", "AboutPanel", "ConnectionPanel", "BurcYukselenAciklamaPanel",
        "DogumHaritasiInfoPanel", "ProfilesPanel", "ProfileFormPanel", "CompatibilityPanel", "RateGamePanel",
        "BackToMainFromPreviewPanel",
    ];

    /// <summary>Brings the app into a state the way a user gets there.</summary>
    private static void Reach(AppHarness app, string state)
    {
        switch (state)
        {
            case "main": break;
            case "exit question": app.Host.PressBack(); break;
            case "settings": app.Click("SettingsButton"); break;
            case "about over the settings":
                app.Click("SettingsButton");
                app.Click("SettingsAboutButton");
                break;
            case "profiles": app.Click("ProfileButton"); break;
            case "profile form over the profiles":
                app.Click("ProfileButton");
                app.Click("ProfileAddButton");
                break;
            case "compatibility": app.Click("CompatibilityButton"); break;
            case "rating prompt over the preview":
                // With a saved viewCount of 9 the next request brings up the rating prompt over
                // the preview; from a fresh start, as in the "preview" case, it does not.
                app.Gc.SaveHistoryState(new Nurvela.App.HistoryState { state = 1, viewCount = 9 });
                app.Click("GunlukButton");
                break;
            case "preview": app.Click("GunlukButton"); break;
            case "confirmation over the preview":
                app.Click("GunlukButton");
                app.Click("PreviewBackButton");
                break;
            // Shown directly and without a slide, so no request or countdown is needed to get
            // here.
            case "waiting": app.Screens.Show("waiting", animate: false); break;
            case "reading": app.OpenReading(); break;
            case "sky": app.Click("SkyButton"); break;
            default: throw new ArgumentException("No such state: " + state, nameof(state));
        }
        // Click settles by itself, but the cases that press back or show a screen directly do not.
        app.Settle();
    }

    /// <summary>
    /// A null means that no panel closes or opens. In the "waiting" row, for instance, the panels
    /// stay as they were and only the screen changes, to the preview.
    /// </summary>
    [Theory]
    [InlineData("main", null, "ExitConfirmPanel", "main")]
    [InlineData("exit question", "ExitConfirmPanel", null, "main")]
    [InlineData("settings", "AyarlarPanel", null, "main")]
    [InlineData("about over the settings", "AboutPanel", null, "main")]
    [InlineData("profiles", "ProfilesPanel", null, "main")]
    [InlineData("profile form over the profiles", "ProfileFormPanel", null, "main")]
    [InlineData("compatibility", "CompatibilityPanel", null, "main")]
    [InlineData("rating prompt over the preview", "RateGamePanel", null, "preview")]
    [InlineData("preview", null, "BackToMainFromPreviewPanel", "preview")]
    [InlineData("confirmation over the preview", "BackToMainFromPreviewPanel", null, "preview")]
    [InlineData("waiting", null, null, "preview")]
    [InlineData("reading", null, null, "main")]
    [InlineData("sky", null, null, "main")]
    public void One_press_closes_the_topmost_open_thing_or_else_does_the_screens_own_step(string state, string? closes, string? opens,
        string screenAfter)
    {
        using var app = AppHarness.Create();
        Reach(app, state);
        // Taken after the state is reached, so panels underneath count too: for "about over the
        // settings" it holds AboutPanel and AyarlarPanel, and after the press only AyarlarPanel
        // may be left.
        var before = Panels.Where(app.Active).ToHashSet(StringComparer.Ordinal);

        app.Host.PressBack();
        app.Settle();

        var expected = new HashSet<string>(before, StringComparer.Ordinal);
        // Remove and Add return false when the set does not change, so a table row that does not
        // fit the starting state fails here with its own message.
        if (closes is not null) Assert.True(expected.Remove(closes), closes + " was not open");
        if (opens is not null) Assert.True(expected.Add(opens), opens + " was open already");
        // Both sides are sorted because a set has no order to rely on. Comparing the complete
        // lists also catches a panel that changed without being named.
        Assert.Equal(expected.Order(StringComparer.Ordinal), Panels.Where(app.Active).Order(StringComparer.Ordinal));
        Assert.Equal(screenAfter, app.CurrentScreen);
        Assert.False(app.Host.Scene.QuitRequested);
    }

    [Fact]
    public void An_open_list_closes_first_and_the_next_press_asks_before_quitting()
    {
        using var app = AppHarness.Create();
        Open(app, "drop-down list");
        Assert.True(app.Dropdown("BurcDropdown").IsOpen);

        app.Host.PressBack();
        Assert.False(app.Dropdown("BurcDropdown").IsOpen);
        Assert.False(app.Active("ExitConfirmPanel"));

        app.Host.PressBack();
        Assert.True(app.Active("ExitConfirmPanel"));
        // The texts are joined so that the question is found as a substring, even when its widget
        // shows more text around it.
        Assert.Contains("Nurvela'dan çıkmak istiyor musunuz?", string.Join(" ", app.Host.VisibleTexts()));
        // A further press answers the exit question with no: it closes the panel and does not
        // quit.
        app.Host.PressBack();
        Assert.False(app.Active("ExitConfirmPanel"));
        Assert.False(app.Host.Scene.QuitRequested);
    }

    [Fact]
    public void On_the_preview_the_rating_prompt_closes_first_then_the_confirmation_opens_and_keeps_the_request()
    {
        using var app = AppHarness.Create();
        app.Gc.SaveHistoryState(new Nurvela.App.HistoryState { state = 1, viewCount = 9 });
        app.Click("GunlukButton");
        Assert.True(app.Active("RateGamePanel"));

        app.Host.PressBack();
        app.Settle();
        Assert.False(app.Active("RateGamePanel"));
        // One press must do one thing, so the confirmation may not open together with the prompt's
        // closing.
        Assert.False(app.Active("BackToMainFromPreviewPanel"));

        app.Host.PressBack();
        app.Settle();
        Assert.True(app.Active("BackToMainFromPreviewPanel"));
        Assert.Equal("preview", app.CurrentScreen);
        // The saved state is still 0 and the ready notification still pending: asking for
        // confirmation must not drop the request.
        Assert.Equal(0, app.Gc.LoadHistoryState()!.state);
        Assert.Contains(app.Notifications.Pending, n => n.Text == "Nurvela hazırdır.");

        // Leaving through the confirmation drops the ready notification, as the on-screen back button does.
        app.Click("BackToMainYesButton");
        Assert.Equal("main", app.CurrentScreen);
        Assert.DoesNotContain(app.Notifications.Pending, n => n.Text == "Nurvela hazırdır.");
        // Just the ready notification goes; the three others stay scheduled.
        Assert.Equal(3, app.Notifications.Pending.Count);

        app.Host.PressBack();
        Assert.True(app.Active("ExitConfirmPanel"));
    }

    [Fact]
    public void The_back_key_during_the_slide_in_keeps_the_saved_request_and_the_screen()
    {
        using var app = AppHarness.Create();
        // Uses the host's click, since the harness's own would run a second and finish the slide
        // before back is pressed.
        app.Host.Click("GunlukButton");
        Assert.True(app.Screens.isAnimating);

        app.Host.PressBack();
        app.Settle();

        Assert.Equal("preview", app.CurrentScreen);
        Assert.Equal(0, app.Gc.LoadHistoryState()!.state);
        Assert.False(app.Active("BackToMainFromPreviewPanel"));
        // An X of 0 means the preview slid in completely, so the press neither stopped nor
        // reversed it.
        Assert.Equal(0, app.Host.Find("PreviewScreen").Rect.AnchoredPosition.X);
    }

    [Fact]
    public void On_the_reading_the_back_key_returns_to_the_main_screen_and_a_confirmation_left_behind_does_not_count()
    {
        using var app = AppHarness.Create();
        app.OpenReading();
        Assert.Equal("fortune", app.CurrentScreen);

        app.Host.PressBack();
        app.Settle();
        Assert.Equal("main", app.CurrentScreen);

        // The preview's confirmation was left open on a screen that slid away: the user cannot see it.
        app.Gc.backToMainFromPreviewPanel.SetActive(true);
        app.Host.PressBack();
        // The press has to reach the main screen's exit question instead of being spent on the
        // leftover panel.
        Assert.True(app.Active("ExitConfirmPanel"));
    }

    [Fact]
    public void Enter_on_the_main_screen_does_not_press_a_button_on_a_screen_that_slid_away()
    {
        using var app = AppHarness.Create();
        app.OpenReading();
        app.Click("FortuneBackButton");
        Assert.Equal("main", app.CurrentScreen);

        // The button clicked last belongs to the reading, which has slid away; Enter must not
        // press it again.
        app.Host.PressKey(Key.Enter);
        app.Settle();

        Assert.Equal("main", app.CurrentScreen);
        Assert.Equal(0, app.Host.Find("MainScreen").Rect.AnchoredPosition.X);
    }
}
