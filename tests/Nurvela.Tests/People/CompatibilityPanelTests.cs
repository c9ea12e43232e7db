/*
 * Drives the compatibility panel through a whole app built by AppHarness: a test clicks the
 * panel's button, picks rows in its two drop-downs and reads the labels back by widget name. Kept
 * people are listed before the twelve signs, so what a row number means depends on how many people
 * the test has made. The sign texts come from a fixture handed in as CompatibilityTexts.File, or
 * are left out to reach the missing-text note. One test writes a people file by hand to reach the
 * two charts' bonds and table, and follows them into the clipboard.
 */
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.People.Screens;
using Nurvela.Tests.App;

namespace Nurvela.Tests.People;

/// <summary>
/// xUnit does not run the classes of one collection in parallel, so tests under this name never
/// overlap.
/// </summary>
[Collection("StaticState")]
public sealed class CompatibilityPanelTests
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "People", "Fixtures", "uyum.txt");

    private static string Label(AppHarness app, string name) => app.Host.Widget<Label>(name).Text;

    [Fact]
    public void Two_signs_give_their_reading_at_once_and_nothing_is_written()
    {
        using var app = AppHarness.Create(moreTexts: t => t.Add(CompatibilityTexts.File, File.ReadAllBytes(Fixture)));

        app.Click("CompatibilityButton");

        Assert.True(app.Active("CompatibilityPanel"));
        Assert.Equal("Koç ile Terazi uyumu", Label(app, "CompatibilityTitle"));
        // The fixture's scores are the pair's line number, plus 10 and plus 20.
        Assert.Equal(("Aşk\n%6", "Arkadaşlık\n%16", "İş\n%26"),
            (Label(app, "CompatibilityLove"), Label(app, "CompatibilityFriendship"), Label(app, "CompatibilityWork")));
        Assert.Equal("Deneme metni: Koç ile Terazi.", Label(app, "CompatibilityText"));

        // Nobody is kept here, so the rows are the signs alone and row 11 is Balık.
        app.Dropdown("CompatibilitySecond").Value = 11;
        Assert.Equal("Koç ile Balık uyumu", Label(app, "CompatibilityTitle"));
        Assert.Equal("Deneme metni: Koç ile Balık.", Label(app, "CompatibilityText"));

        app.Host.PressBack();
        Assert.False(app.Active("CompatibilityPanel"));
        Assert.Equal("main", app.CurrentScreen);
        Assert.False(File.Exists(app.SavePath));
    }

    [Fact]
    public void Two_profiles_are_offered_before_the_signs_and_the_pair_starts_on_them()
    {
        using var app = AppHarness.Create();
        ProfileFlowTests.MakeProfile(app, "Ayşe", 21, 3, 7);
        ProfileFlowTests.MakeProfile(app, "Mehmet", 15, 8, 13);
        // Saving a person leaves the people panel open; it is closed before the main screen's
        // button is clicked.
        app.Click("ProfilesCloseButton");

        app.Click("CompatibilityButton");

        var first = app.Dropdown("CompatibilityFirst");
        Assert.Equal(["Ayşe (Koç)", "Mehmet (Aslan)", "Koç", "Boğa"], first.Options.Take(4));
        // The person saved last is the one in use and takes the first place, which is why Mehmet
        // precedes Ayşe here but not in the list.
        Assert.Equal(("Mehmet (Aslan)", "Ayşe (Koç)"), (first.SelectedText, app.Dropdown("CompatibilitySecond").SelectedText));
        Assert.Equal("Aslan ile Koç uyumu", Label(app, "CompatibilityTitle"));
        // Without uyum.txt the scores still come, with a note in place of the text (and the two charts' bonds after it).
        Assert.StartsWith(CompatibilityTexts.MissingMessage + "\n\n" + SynastryParagraph.Heading + "\n", Label(app, "CompatibilityText"), StringComparison.Ordinal);
    }

    [Fact]
    public void An_identical_pair_of_signs_has_its_own_reading()
    {
        using var app = AppHarness.Create(moreTexts: t => t.Add(CompatibilityTexts.File, File.ReadAllBytes(Fixture)));
        app.Click("CompatibilityButton");

        app.Dropdown("CompatibilityFirst").Value = 11;
        app.Dropdown("CompatibilitySecond").Value = 11;

        Assert.Equal("Balık ile Balık uyumu", Label(app, "CompatibilityTitle"));
        Assert.Equal("Deneme metni: Balık ile Balık.", Label(app, "CompatibilityText"));
    }

    [Fact]
    public void Two_people_with_birth_places_get_their_charts_side_by_side_under_the_sign_reading()
    {
        var folder = ScratchFolder.Create("nurvela-synastry-");
        // The file must be in place before the app is created, since people are read at start. Can
        // has no birthPlace, which the last part of the test relies on.
        File.WriteAllText(Path.Combine(folder, ProfileStore.FileName), """
            {"version":1,"active":"a","profiles":[
            {"id":"a","name":"Ayşe","year":1990,"month":3,"day":5,"hour":7,"minute":5,"burc":"Balık","yukselen":"Balık","birthPlace":"İstanbul"},
            {"id":"b","name":"Mehmet","year":1988,"month":8,"day":17,"hour":14,"minute":30,"burc":"Aslan","yukselen":"Akrep","birthPlace":"Ankara"},
            {"id":"c","name":"Can","year":1995,"month":1,"day":2,"hour":9,"minute":0,"burc":"Oğlak","yukselen":"Kova"}]}
            """);
        using var app = AppHarness.Create(dataFolder: folder, moreTexts: t => t.Add(CompatibilityTexts.File, File.ReadAllBytes(Fixture)));
        app.Click("CompatibilityButton");

        var text = Label(app, "CompatibilityText");
        // Ayşe, a Balık, is in use, yet the text begins with Aslan: a pair has one line whichever
        // sign is picked first, and the fixture names the earlier sign first.
        Assert.StartsWith("Deneme metni: Aslan ile Balık.", text);
        Assert.Contains("Doğum haritalarınız yan yana:", text);
        Assert.Contains("• Güneş (Ayşe) Kavuşum Kuzey Ay Düğümü (Mehmet), etki payı 0°", text);
        Assert.Contains("Ayşe'nin gezegenleri, Mehmet'in evlerinde: Güneş ", text);

        // Between the sign reading and the table, the tightest bonds in words.
        var people = app.Parts.Controller.Scene.FindComponents<ProfilesController>().Single().Book.Profiles;
        var prose = SynastryParagraph.Compose(people[0], people[1], SynastryParagraph.Shipped);
        Assert.NotEqual("", prose);
        var at = text.IndexOf("\n\n" + SynastryParagraph.Heading + "\n" + prose + "\n\nDoğum haritalarınız yan yana:", StringComparison.Ordinal);
        // The found position equals the length of the sign reading, so nothing stands between that
        // reading and the paragraph; -1 for not found fails here too.
        Assert.Equal("Deneme metni: Aslan ile Balık.".Length, at);

        // Shared as shown, after a heading and the scores on one line; the button says it went to the clipboard.
        app.Click("CompatibilityShareButton");
        // Each score label holds a line break, which the shared text turns into a space. Aslan and
        // Balık are pair 49, so the line reads "Aşk %49 · Arkadaşlık %59 · İş %69".
        Assert.Equal($"Burç Uyumu · {Label(app, "CompatibilityTitle")} · Nurvela\n\n"
            + $"{Label(app, "CompatibilityLove").Replace('\n', ' ')} · {Label(app, "CompatibilityFriendship").Replace('\n', ' ')} · "
            + $"{Label(app, "CompatibilityWork").Replace('\n', ' ')}\n\n{text}", app.Host.Clipboard.Text);
        Assert.Equal(CompatibilityPanel.SharedCaption, Label(app, "CompatibilityShareButtonText"));

        // A person without a birth place has the words (the birth minute is enough) but no table; a sign, neither.
        app.Dropdown("CompatibilitySecond").Value = 2;
        // Picking someone else puts the button's first caption back, as the text on the clipboard
        // is no longer the one shown.
        Assert.Equal(CompatibilityPanel.ShareCaption, Label(app, "CompatibilityShareButtonText"));
        Assert.Contains(SynastryParagraph.Compose(people[0], people[2], SynastryParagraph.Shipped), Label(app, "CompatibilityText"));
        Assert.DoesNotContain("Doğum haritalarınız", Label(app, "CompatibilityText"));
        // Three people fill rows 0 to 2, so row 3 is the first sign, Koç.
        app.Dropdown("CompatibilitySecond").Value = 3;
        Assert.DoesNotContain("Doğum haritalarınız", Label(app, "CompatibilityText"));
        Assert.DoesNotContain(SynastryParagraph.Heading, Label(app, "CompatibilityText"));
    }
}
