/*
 * Runs reading composition and the whole app against the end of DateTime's range, where a step to
 * the next month, the end of the week or a due time could pass the last representable value.
 */
using Nurvela.Ui;
using Nurvela.Astro;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Hardening;

/// <summary>The calendar ends on Friday 31 December 9999; the app must still work in its last week.</summary>
[Collection("StaticState")]
public sealed class CalendarEdgeTests
{
    [Theory]
    [InlineData(27)]
    [InlineData(29)]
    [InlineData(31)]
    public void Every_reading_type_composes_in_the_last_week_of_the_calendar(int day)
    {
        var composer = new ReadingComposer([["Bugün <haftasi>, <haftaBugunu>."], ["<haftasinda> <yil>."], ["<sonrakiAya> <ayin>."],
            Enumerable.Repeat("<yil> ve <gecenYil>.", 12).ToArray(), ["Sakin."]], [], ReadingTypes.Names, new CapturedLog());

        foreach (var type in ReadingTypes.Periodic)
            Assert.DoesNotContain(FortuneAssembly.NotReadyMessage, composer.Compose(type.Id, "Kova", false, new DateTime(9999, 12, day)));
        // 31 December is a Friday, so its week starts on Monday the 27th and would end on 2
        // January 10000. That date does not exist, so the label stops at the 31st.
        Assert.Equal("27 Aralık - 31 Aralık haftası", BurcHelper.haftasiStringiGetir(new DateTime(9999, 12, day)));
    }

    [Fact]
    public void The_app_starts_and_takes_a_request_in_the_last_seconds_of_the_calendar()
    {
        using var app = AppHarness.Create(now: new DateTime(9999, 12, 31, 23, 59, 30));

        app.Click("GunlukButton");

        Assert.Equal(UIScreenController.PreviewScreenId, app.CurrentScreen);
        // A countdown of 120 seconds from 23:59:30 would overflow, so the due time is capped at
        // the maximum.
        Assert.Equal(DateTime.MaxValue, app.Gc.timeToShowFortune);
    }
}
