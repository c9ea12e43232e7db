/*
 * Starts the app on hand-written save files and checks how it corrects values that are out of
 * bounds. A pending request is resumed during start, so the due time is already clamped, logged
 * and written back when the harness returns. The last test follows the request counter through a
 * new request instead.
 */
using Nurvela.Ui;
using System.Globalization;
using Nurvela.App;
using Nurvela.Engine.Platform;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Hardening;

/// <summary>
/// The due time is local time without an offset, so a change of time zone or clock, or a hand-edited file, can
/// put it far ahead; the countdown never shows more than a fresh request's 120 seconds.
/// </summary>
[Collection("StaticState")]
public sealed class SavedRequestClampTests
{
    /// <summary>
    /// With two dollar signs, single braces are literal JSON and double braces are the holes. State
    /// 0 makes the request a pending one.
    /// </summary>
    private static string Pending(string due, int viewCount = 3) =>
        $$"""{"dogumYili":1,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":1,"timeToShowFortune":"{{due}}","state":0,"viewCount":{{viewCount}},"backgroundIndex":0,"burc":2,"yukselen":3}""";

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        // Each due time is paired with each culture, eight cases in all, since the month/day/year
        // text must be read alike whatever the current culture's calendar and date order.
        foreach (var due in new[] { "12/31/9999 23:59:59", "12/23/2026 10:00:00" /* a day ahead: another time zone */ })
            foreach (var culture in new[] { "tr-TR", "en-US", "de-DE", "ar-SA" })
                data.Add(due, culture);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_due_time_too_far_ahead_is_taken_as_a_fresh_one_and_rewritten(string due, string culture)
    {
        // Declared before the app, so the culture is set while it starts and is restored after the
        // app is disposed.
        using var _ = new CultureScope(culture);
        using var app = AppHarness.Create(saveFile: Pending(due));

        Assert.Equal(UIScreenController.PreviewScreenId, app.CurrentScreen);
        Assert.Equal(AppHarness.Start.AddSeconds(GeneralController.KALAN_SURE), app.Gc.timeToShowFortune);
        Assert.True(int.Parse(app.Gc.kalanSurePreviewText.Text.Split(' ')[0], CultureInfo.CurrentCulture) <= 120,
            app.Gc.kalanSurePreviewText.Text);
        // Loading again shows that the corrected time reached the file and not just the running
        // app.
        Assert.True(DueTime.TryParse(app.Gc.LoadHistoryState()!.timeToShowFortune, out var rewritten));
        Assert.Equal(AppHarness.Start.AddSeconds(GeneralController.KALAN_SURE), rewritten);
        Assert.Contains(app.Host.Log.Messages(LogLevel.Warning), m => m.Contains("seconds ahead", StringComparison.Ordinal));
    }

    [Fact]
    public void A_due_time_within_the_countdown_is_kept()
    {
        // One minute after the harness start, so inside the 120 seconds: nothing to clamp and
        // nothing to warn about.
        using var app = AppHarness.Create(saveFile: Pending("12/22/2026 10:01:00"));

        Assert.Equal(new DateTime(2026, 12, 22, 10, 1, 0), app.Gc.timeToShowFortune);
        Assert.Empty(app.Host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_request_count_stops_at_its_largest_value()
    {
        // State 1 marks the request as finished, so the app does not resume it and the click
        // counts as a new one. Adding 1 to the largest int would wrap to a negative number; the
        // count stays put.
        var done = Pending("12/22/2026 10:01:00", int.MaxValue).Replace("\"state\":0", "\"state\":1", StringComparison.Ordinal);
        using var app = AppHarness.Create(saveFile: done);

        app.Click("GunlukButton");

        Assert.Equal(int.MaxValue, app.Gc.LoadHistoryState()!.viewCount);
    }
}
