/*
 * Opens the app on a headless host over a temporary data folder and a clock set by hand, then
 * clicks through it as a user would. Open writes the saved state first, sets the fonts and window
 * size, builds the scene and runs one frame. Walk then visits the stops in a fixed order, in which
 * each click relies on what the steps before left open. It ends with the person it added still in
 * place, so a test opens a tour for itself and walks it once. Dispose ends the scene, resets the
 * statics and deletes the folder.
 */
using System.Globalization;
using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Desktop.Window;
using Nurvela.Engine;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Notifications;
using Nurvela.Scenes;
using Nurvela.Settings;
using Nurvela.Sky.Screens;
using Nurvela.Ui;

namespace Nurvela.Desktop.Tests.Look;

/// <summary>
/// The whole app, headless, with the shipped pictures, sentences and font, in a window of a given size, walked
/// through every screen and panel a user can reach. Each stop names the objects the user sees there.
/// </summary>
internal sealed class ScreenTour : IDisposable
{
    public static readonly DateTime Today = new(2026, 12, 23, 10, 0, 0);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("nurvela-tour-").FullName;

    /// <summary>
    /// Layers holds the root nodes to search at a stop; it must not be empty, as the layout test
    /// reads the first one.
    /// </summary>
    public sealed record Stop(string Name, IReadOnlyList<SceneObject> Layers);

    private ScreenTour(int width, int height, int background)
    {
        StaticState.Reset();
        // The saved state must be on disk before the scene is built and begun. The background
        // index is written in the invariant culture so that the JSON does not depend on the
        // machine's.
        File.WriteAllText(Path.Combine(dataFolder, "save.dat"),
            "{\"dogumYili\":35,\"dogumAyi\":2,\"dogumGunu\":4,\"dogumSaati\":7,\"dogumDakikasi\":5,\"falTipi\":1,"
            + "\"timeToShowFortune\":null,\"state\":1,\"viewCount\":1,\"backgroundIndex\":"
            + background.ToString(CultureInfo.InvariantCulture) + ",\"burc\":4,\"yukselen\":8}");
        // With a birth place the birth-chart reading carries its wheel and table.
        File.WriteAllText(Path.Combine(dataFolder, BirthPlaceStore.FileName), "{\"plate\":34}");
        var log = new CapturedLog();
        var root = AppContext.BaseDirectory;
        Host = new HeadlessHost(dataFolder, new FolderResources(Path.Combine(root, "assets"), log),
            new FolderTextAssets(Path.Combine(root, "data"), log), new ManualClock(Today));
        Regular = FontAtlas.Prepare(Path.Combine(root, "assets", "fonts", "DejaVuSans.ttf"), log);
        Bold = FontAtlas.Prepare(Path.Combine(root, "assets", "fonts", "DejaVuSans-Bold.ttf"), log);
        // The style gets the same two fonts that the tests measure with, before the scene is
        // built, so that layout and measurement agree.
        Host.Scene.Ui.Style.Metrics = Regular;
        Host.Scene.Ui.Style.BoldMetrics = Bold;
        Host.Scene.Screen = ScreenMetrics.Full(width, height);
        // The full-window ad would cover the reading page; the banners stay.
        Parts = AppScene.Build(Host.Scene, new RecordingNotificationService(), new AppSettings { EnableInterstitialAds = false });
        Host.Begin();
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public AppScene.Parts Parts { get; }
    public FontAtlas Regular { get; }
    public FontAtlas Bold { get; }

    public static ScreenTour Open(int width, int height, int background = 0) => new(width, height, background);

    /// <summary>Visits every stop in turn, calling <paramref name="check"/> with what is on screen at each.</summary>
    public void Walk(Action<Stop> check)
    {
        // Read anew at each call, so it gives whichever screen is up at that stop.
        SceneObject Screen() => Parts.Screens.currentUIScreen!.SceneObject;
        SceneObject Card(string name)
        {
            // A stop on a panel that did not open would check nothing the user sees.
            var card = Host.Find(name);
            if (!card.ActiveInHierarchy) throw new InvalidOperationException($"{name} is not open.");
            return card;
        }
        // The run after the click lets a panel or screen finish opening before the next step looks
        // at it.
        void Click(string name)
        {
            Host.Click(name);
            Host.RunFor(1);
        }

        Host.RunFor(1);
        check(new Stop("main", [Screen()]));
        Click("BurcInfoButton");
        check(new Stop("sign table", [Card("BurcYukselenAciklamaPanelCard")]));
        Click("BurcYukselenAciklamaCloseButton");
        Click("SettingsButton");
        check(new Stop("settings", [Card("SettingsCard")]));
        Click("SettingsAboutButton");
        check(new Stop("about", [Card("AboutPanelCard")]));
        Click("AboutCloseButton");
        Click("SettingsCloseButton");

        Click("HaftalikButton");
        Host.RunFor(30);
        check(new Stop("preview, counting down", [Screen()]));
        // With the 1 after the click and the 30 above, this makes 122, the same wait as the 1 and
        // 121 used further down.
        Host.RunFor(91);
        check(new Stop("preview, ready", [Screen()]));
        Click("ShowFortuneButton");
        check(new Stop("reading", [Screen()]));
        Click("YukseleneBakButton");
        check(new Stop("reading, ascendant", [Screen()]));
        Click("YukseleneBakButton");
        check(new Stop("reading, sun sign again", [Screen()]));

        Click("FortuneBackButton");
        Click("DogumHaritasiButton");
        check(new Stop("birth chart note", [Card("DogumHaritasiInfoPanelCard")]));
        Click("DogumHaritasiStartButton");
        Host.RunFor(121);
        Click("ShowFortuneButton");
        check(new Stop("birth chart reading", [Screen()]));
        Click("FortuneBackButton");

        Click("SkyButton");
        Host.RunFor(1);
        // Screen() gives whatever screen is current, so without this check a sky that did not open
        // would leave another screen measured under its name.
        if (Parts.Screens.currentUIScreen is not UISky) throw new InvalidOperationException("The sky screen did not open.");
        check(new Stop("sky, events", [Screen()]));
        Click("SkyCalendarButton");
        check(new Stop("sky, calendar", [Screen()]));
        Click("SkyTransitsButton");
        check(new Stop("sky, transits", [Card("TransitsPanelCard")]));
        Click("TransitsCloseButton");
        Click("SkyBackButton");
        Host.RunFor(1);

        Click("ProfileButton");
        check(new Stop("people", [Card("ProfilesPanelCard")]));
        Click("ProfileAddButton");
        check(new Stop("profile form", [Card("ProfileFormPanelCard")]));
        // Nothing has been typed, so the form must stay open with its message; Card throws if it
        // has closed.
        Click("ProfileSaveButton");
        check(new Stop("profile form, message", [Card("ProfileFormPanelCard")]));
        Click("ProfileCancelButton");
        Click("ProfilesCloseButton");
        Click("CompatibilityButton");
        check(new Stop("compatibility", [Card("CompatibilityPanelCard")]));
        Click("CompatibilityCloseButton");

        // The panels above are closed by now, so going back from here asks whether to leave;
        // answering no keeps the app running for the last part.
        Host.PressBack();
        Host.RunFor(1);
        check(new Stop("exit question", [Card("ExitConfirmPanelCard")]));
        Click("ExitNoButton");

        // With a person, the list shows their name and the reading greets them by it.
        Click("ProfileButton");
        Click("ProfileAddButton");
        Host.Type("Ayşe");
        Click("ProfileSaveButton");
        Click("ProfileButton");
        check(new Stop("people, one person", [Card("ProfilesPanelCard")]));
        Click("ProfileUse0");
        Click("AylikButton");
        Host.RunFor(121);
        Click("ShowFortuneButton");
        check(new Stop("reading, greeted", [Screen()]));
        Click("FortuneBackButton");
    }

    public void Dispose()
    {
        // The scene ends first, while the fonts and the folder it uses are still there.
        Host.Scene.End();
        Regular.Dispose();
        Bold.Dispose();
        StaticState.Reset();
        Directory.Delete(dataFolder, recursive: true);
    }

}
