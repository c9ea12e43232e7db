/*
 * Starts the app, taps the promotion on the main screen, then checks by geometry that no button or
 * dropdown there lies under the promotion or the banner strip.
 */
using Nurvela.App;
using Nurvela.Engine.Ui;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Ads;

[Collection("StaticState")]
public sealed class PromotionInTheSceneTests
{
    [Fact]
    public void The_main_screens_promotion_opens_the_first_sibling_app_and_covers_no_control()
    {
        using var app = AppHarness.Create();
        var promotion = app.Host.Find("LocalAdButton").Rect.WorldRect;

        app.Click("LocalAdButton");

        Assert.Equal([app.Gc.Settings.PromotedApp1Link], app.Host.Browser.Opened);
        Assert.Contains("Velmora", app.Host.VisibleTexts());
        // The promotion's own objects are left out, as they would overlap themselves.
        var controls = Below(app.Host.Find("MainScreen"))
            .Where(o => !o.Name.StartsWith("LocalAd", StringComparison.Ordinal))
            .Where(o => o.GetComponent<Button>() is not null || o.GetComponent<Dropdown>() is not null)
            .Select(o => o.Rect.WorldRect)
            .ToList();
        var strip = app.Host.Find("ad_placement").Rect.WorldRect;
        // Assert.All passes on an empty list, so this guards against a search that finds too
        // little.
        Assert.True(controls.Count > 10, $"only {controls.Count} controls found");
        Assert.All(controls, bounds => Assert.False(Overlap(bounds, promotion) || Overlap(bounds, strip), $"{bounds} lies under an ad"));
    }

    /// <summary>
    /// Depth first, each object before its descendants; the starting node itself is not included.
    /// </summary>
    private static IEnumerable<Engine.SceneObject> Below(Engine.SceneObject node) => node.Children.SelectMany(c => Below(c).Prepend(c));

    /// <summary>
    /// Rectangles that merely share an edge meet in zero width or height and do not count.
    /// </summary>
    private static bool Overlap(Engine.Graphics.RectF a, Engine.Graphics.RectF b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
}
