/*
 * Measures the contrast of texts, moon discs, chart wheel parts and scroll bar thumbs from the
 * draw list's commands and their colours, at the stops of a ScreenTour. Each test walks a tour of
 * its own, asks Backdrop for the colour beneath a command, and adds a line to a list for each
 * ratio that is too low. The list is asserted only after the walk, so one run reports the failures
 * of all the stops together. The tests for pictures' parts also assert that they met something to
 * measure, as a walk that found nothing would otherwise pass.
 */
using Nurvela.Engine.Graphics;

namespace Nurvela.Desktop.Tests.Look;

/// <summary>Every text on every screen and panel stands out from what is really behind it, by at least 4.5 to 1.</summary>
[Collection("StaticState")]
public sealed class ContrastTests
{
    private const double Least = 4.5;

    /// <summary>
    /// The picture's index comes first here, while ScreenTour.Open takes it last. Pictures 0 and 1
    /// are measured in both an upright and a wide window, 2 to 4 in one of them.
    /// </summary>
    [Theory]
    [InlineData(1, 450, 800)]
    [InlineData(1, 1280, 720)]
    [InlineData(0, 450, 800)]
    [InlineData(0, 1280, 720)]
    [InlineData(2, 450, 800)]
    [InlineData(3, 1280, 720)]
    [InlineData(4, 450, 800)]
    public void Texts_contrast_with_their_backdrop_on_the_light_and_the_dark_pictures(int background, int width, int height)
    {
        using var tour = ScreenTour.Open(width, height, background);
        var backdrop = new Backdrop();
        var problems = new List<string>();
        tour.Walk(stop =>
        {
            var list = tour.Host.DrawList.Commands;
            var canvas = tour.Host.Scene.Ui.CanvasBounds;
            // The index is kept because the backdrop and the clip of a text both depend on its
            // place in the list.
            for (var i = 0; i < list.Count; i++)
            {
                var text = list[i];
                if (text.Kind != DrawKind.Text || !canvas.Contains(text.Bounds.Center)) continue;
                var metrics = text.Bold ? tour.Bold : tour.Regular;
                // Bounds may be wider than the words, so the box takes the measured width, and the
                // font size as its height. Otherwise empty space beside a short text would count
                // towards its backdrop.
                var box = new RectF(text.Bounds.X, text.Bounds.Y, metrics.MeasureWidth(text.Text!, text.FontSize), text.FontSize);
                // A line scrolled out of its view is not drawn at all.
                if (Backdrop.Clip(list, i) is { } clip && clip.Intersect(box) is var seenPart && seenPart.Width * seenPart.Height <= 0) continue;
                // The average of what lies under the letters' box, as a reader's eye takes it in.
                float r = 0, g = 0, b = 0;
                const int across = 9, down = 3;
                // The samples lie at the centres of a 9 by 3 grid, never on the box's edge. In a
                // box 90 wide and 30 high they stand at 5, 15 and so on to 85 across, and at 5, 15
                // and 25 down.
                for (var sx = 0; sx < across; sx++)
                    for (var sy = 0; sy < down; sy++)
                    {
                        var c = backdrop.At(list, i, box.X + box.Width * (sx + 0.5f) / across, box.Y + box.Height * (sy + 0.5f) / down);
                        (r, g, b) = (r + c.R, g + c.G, b + c.B);
                    }
                var behind = new Color(r / (across * down), g / (across * down), b / (across * down));
                var ink = text.Color;
                // A translucent ink takes on some of what is behind it, so the ratio is taken from
                // the blended colour and not from the ink itself.
                var seen = Backdrop.Over(ink, behind);
                var ratio = Backdrop.Contrast(seen, behind);
                if (ratio < Least) problems.Add($"{stop.Name}: \"{text.Text}\" has {ratio:F2}:1 ({seen} on {behind})");
            }
        });

        // Distinct drops a message that repeats within a stop; the stop's name in it keeps the
        // same text at two stops apart.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_moons_lit_part_stands_out_from_the_card_it_lies_on(int background)
    {
        using var tour = ScreenTour.Open(450, 800, background);
        var backdrop = new Backdrop();
        var problems = new List<string>();
        var seen = 0;
        tour.Walk(stop =>
        {
            var list = tour.Host.DrawList.Commands;
            foreach (var moon in tour.Host.Scene.FindComponents<Nurvela.Sky.Screens.MoonDisc>().Where(m => m.SceneObject.ActiveInHierarchy))
            {
                // The moon's own first fill is its dark disc: what lies under that is the card.
                var disc = Enumerable.Range(0, list.Count).FirstOrDefault(i => list[i].Kind == DrawKind.Rect && list[i].Color == moon.DarkColor
                    && moon.Bounds.Contains(list[i].Bounds.Center), -1);
                // The search gives -1 when no fill of that colour is centred in the moon's bounds;
                // there is then no place in the list to look beneath.
                if (disc < 0) continue;
                seen++;
                // Passing the disc's own index leaves the disc and what is drawn after it out of
                // the backdrop.
                var behind = backdrop.At(list, disc, list[disc].Bounds.Center.X, list[disc].Bounds.Center.Y);
                // A picture's parts need 3:1 against what surrounds them to be made out.
                var ratio = Backdrop.Contrast(moon.LitColor, behind);
                if (ratio < 3) problems.Add($"{stop.Name}: {moon.SceneObject.Name} lit {moon.LitColor} on {behind}: {ratio:F2}:1");
            }
        });

        Assert.True(seen > 0);
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_chart_wheels_lines_and_marks_stand_out_from_the_card_it_lies_on(int background)
    {
        using var tour = ScreenTour.Open(450, 800, background);
        var backdrop = new Backdrop();
        var problems = new List<string>();
        var seen = false;
        tour.Walk(stop =>
        {
            if (stop.Name != "birth chart reading") return;
            seen = true;
            var wheel = tour.Host.Scene.FindComponents<Nurvela.Sky.Screens.ChartWheelView>().Single();
            var card = tour.Host.Find("DetailPanel").Rect.WorldRect;
            // The card's left margin: nothing of the reading is drawn there.
            var list = tour.Host.DrawList.Commands;
            // The index is the list's length, not that of a shape, so the whole drawn card counts
            // as backdrop.
            var behind = backdrop.At(list, list.Count, card.X + 12, card.Y + card.Height / 2);
            foreach (var (name, ink) in new[]
            {
                ("lines", wheel.LineColor), ("signs", wheel.SignColor), ("bodies", wheel.BodyColor), ("ascendant", wheel.AscendantColor),
                ("conjunctions", wheel.ConjunctionColor), ("easy aspects", wheel.EasyAspectColor), ("hard aspects", wheel.HardAspectColor),
            })
            {
                // A picture's parts need 3:1 against what surrounds them to be made out.
                var ratio = Backdrop.Contrast(Backdrop.Over(ink, behind), behind);
                if (ratio < 3) problems.Add($"{name} {ink} on {behind}: {ratio:F2}:1");
            }
        });

        // Without this the test would pass if the stop were renamed and the callback returned
        // early every time.
        Assert.True(seen);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_scroll_bar_stands_out_from_what_lies_behind_it(int background)
    {
        using var tour = ScreenTour.Open(1280, 720, background);
        var backdrop = new Backdrop();
        var problems = new List<string>();
        var seen = 0;
        tour.Walk(stop =>
        {
            var list = tour.Host.DrawList.Commands;
            foreach (var scroll in tour.Host.Scene.FindComponents<Nurvela.Engine.Ui.ScrollView>().Where(s => s.SceneObject.ActiveInHierarchy))
            {
                // The thumb is the last fill of its colour, drawn over its track.
                var thumb = Enumerable.Range(0, list.Count).LastOrDefault(i => list[i].Kind == DrawKind.Rect && list[i].Color == scroll.ThumbColor, -1);
                if (thumb < 0) continue;
                seen++;
                var centre = list[thumb].Bounds.Center;
                var behind = backdrop.At(list, thumb, centre.X, centre.Y);
                // A picture's parts need 3:1 against what surrounds them to be made out.
                var ratio = Backdrop.Contrast(Backdrop.Over(scroll.ThumbColor, behind), behind);
                if (ratio < 3) problems.Add($"{stop.Name}: {scroll.SceneObject.Name} thumb {scroll.ThumbColor} on {behind}: {ratio:F2}:1");
            }
        });

        Assert.True(seen > 0);
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }
}
