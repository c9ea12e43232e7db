/*
 * Drives the real screens through the app harness to check the transit line of the day shown with
 * a reading. A profile is made and put in use, a weekly reading is opened, and the label is
 * compared with text composed separately from the same birth instant and request date. The same
 * app then opens a birth chart, so anything left over from the first reading would show up on
 * screen or on the clipboard.
 */
using Nurvela.Ads;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.People;
using Nurvela.Sky;
using Nurvela.Tests.App;
using Nurvela.Tests.People;

namespace Nurvela.Tests.People;

[Collection("StaticState")]
public sealed class TodaysTransitViewTests
{
    [Fact]
    public void The_person_in_use_gets_the_days_transit_above_a_reading_whose_text_stays_as_composed()
    {
        using var app = AppHarness.Create();
        ProfileFlowTests.MakeProfile(app, "Ayşe", day: 21, month: 3, hour: 7);
        app.Click("ProfilesCloseButton");
        app.Click("ProfileButton");
        app.Click("ProfileUse0");
        var person = app.Parts.Controller.Scene.FindComponents<ProfilesController>().Single().Book.Active!;
        app.Click("HaftalikButton");
        app.Gc.ShowFortune(false);
        app.Settle();

        ProfilesController.BirthOf(person).TryLocal(out var local);
        var expected = TodaysTransit.Compose(TurkeyTime.ToUtc(local).Utc, app.Gc.Composed!.Request.Date, SkySection.Shipped.Wordings);
        // Rules out an empty result first, since the label check below would otherwise pass with
        // nothing displayed.
        Assert.NotEqual("", expected);
        Assert.Equal(expected, app.Host.Widget<Label>("TodaysTransitText").Text);
        Assert.True(app.Active("TodaysTransitHeading"));
        // The transit has its own label, so the reading's label must hold the composed text and
        // nothing more.
        Assert.Equal(app.Gc.burcYazisi, app.Gc.fortuneText.Text);

        // Shared between the heading and the reading, as it stands on screen.
        app.Click("ShareButton");
        Assert.Equal(ShareController.SharedText(app.Parts.Share.heading, app.Gc.burcYazisi, app.Parts.Share.appendix,
            preface: TodaysTransit.Heading + "\n" + expected), app.Host.Clipboard.Text);

        // A birth chart has no line of the day: none on screen, none shared.
        app.Click("FortuneBackButton");
        app.Click("DogumHaritasiButton");
        app.Click("DogumHaritasiStartButton");
        app.Gc.ShowFortune(false);
        app.Settle();
        Assert.False(app.Active("TodaysTransitHeading"));
        // The share preface was filled by the weekly reading, so null here proves that opening the
        // chart cleared it.
        Assert.Null(app.Parts.Share.preface);
        app.Click("ShareButton");
        Assert.DoesNotContain(TodaysTransit.Heading, app.Host.Clipboard.Text);
    }
}
