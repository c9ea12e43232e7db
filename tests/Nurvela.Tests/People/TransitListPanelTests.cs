/*
 * Checks the transit list from both ends: through the screen, by click, back key and keyboard, and
 * directly through the functions that word it. The screen test computes its expected lines with
 * the same transit search, starting at the harness clock's instant, so it checks that the panel
 * passes on the right person and period rather than the astronomy itself. The other tests use
 * fixed instants and need no app.
 */
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.People.Screens;
using Nurvela.Sky;
using Nurvela.Tests.App;

namespace Nurvela.Tests.People;

/// <summary>"Geçişleriniz" on Gökyüzü: the person in use's exact transits of the next 30 days, the same the command line finds.</summary>
[Collection("StaticState")]
public sealed class TransitListPanelTests
{
    /// <summary>
    /// Must hold the same birth data as the JSON written in the first test: the app reads the file,
    /// while the expected chart is computed from this object.
    /// </summary>
    private static readonly Profile Ayse = new()
    {
        Id = "a1", Name = "Ayşe", Year = 1990, Month = 3, Day = 21, Hour = 7, Minute = 5, Burc = "Koç", Yukselen = "Yay", BirthPlace = "Ankara",
    };

    [Fact]
    public void The_list_opens_from_the_sky_screen_with_the_transits_of_the_person_in_use_and_the_back_key_closes_it()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.File(ProfileStore.FileName), """
            { "active": "a1", "profiles": [ { "id": "a1", "name": "Ayşe", "year": 1990, "month": 3, "day": 21, "hour": 7,
              "minute": 5, "burc": "Koç", "yukselen": "Yay", "birthPlace": "Ankara" } ] }
            """);
        using var app = AppHarness.Create(folder.Path);
        app.Click("SkyButton");
        app.Click("SkyTransitsButton");
        Assert.True(app.Active("TransitsPanel"));

        // The window starts at the host's clock, not the machine's, because the panel's list is
        // compared line for line.
        var utc = DateTime.UnixEpoch.AddMilliseconds(app.Host.Clock.WallMilliseconds);
        var chart = ProfileChart.Of(Ayse)!;
        var hits = Transits.Between(chart, utc, utc.AddDays(TransitListPanel.Days));
        Assert.NotEmpty(hits);
        var list = app.Host.Widget<Label>("TransitsListText").Text.Split('\n');
        Assert.Equal(hits.Select(SkyWords.TransitListLine), list);
        Assert.Equal("Ayşe · önümüzdeki 30 gün, Türkiye saatiyle", app.Host.Widget<Label>("TransitsHeading").Text);
        // Only the first 12 characters are compared with the drawn text. That is the length of a
        // short day and time such as "3 Ocak 00:30".
        Assert.Contains(app.Host.VisibleTexts(), t => t.StartsWith(list[0][..12], StringComparison.Ordinal));

        app.Host.PressBack();
        app.Settle();
        Assert.False(app.Active("TransitsPanel"));
        Assert.Equal("sky", app.CurrentScreen);

        // The keyboard reaches the button too: Tab walks the focus to it, Enter opens the list.
        var button = app.Host.Widget<Button>("SkyTransitsButton");
        // The limit of 20 presses makes an unreachable button fail the next assertion instead of
        // looping forever.
        for (var i = 0; i < 20 && app.Host.Scene.Ui.Focused != button; i++) app.Host.PressKey(Nurvela.Engine.Input.Key.Tab);
        Assert.Same(button, app.Host.Scene.Ui.Focused);
        app.Host.PressKey(Nurvela.Engine.Input.Key.Enter);
        app.Settle();
        Assert.True(app.Active("TransitsPanel"));
    }

    [Fact]
    public void A_line_gives_the_Turkish_day_and_time_the_aspect_and_its_orb()
    {
        // 21:30 UT on 2 January is 00:30 on the 3rd in Türkiye; Mars to the natal Sun takes the planets' mean square orb, a quarter of it.
        var sun = new ChartPoint(SkyBody.Sun, null, 100, 0);
        // The natal square orb for this pair is 8°, so a quarter gives the 2°00' in the expected
        // line.
        var hit = new TransitHit(new DateTime(2025, 1, 2, 21, 30, 0, DateTimeKind.Utc), SkyBody.Mars, sun, AspectKind.Square, IsRetrograde: true);
        Assert.Equal("3 Ocak 00:30: Mars Kare natal Güneş (retro), etki payı 2°00'", SkyWords.TransitListLine(hit));
    }

    [Fact]
    public void Without_a_person_in_use_or_a_birth_place_the_panel_says_what_is_missing()
    {
        var utc = new DateTime(2026, 12, 22, 10, 0, 0, DateTimeKind.Utc);
        Assert.Contains("Kişiler'den kendinizi seçin", TransitListPanel.Compose(null, utc).List, StringComparison.Ordinal);
        // The copy lacks only its birth place. The heading is then the bare name, without the
        // period that a filled list shows.
        var (heading, list) = TransitListPanel.Compose(Ayse with { BirthPlace = null }, utc);
        Assert.Equal("Ayşe", heading);
        Assert.StartsWith("Ayşe için doğum yeri kayıtlı değil.", list, StringComparison.Ordinal);
    }
}
