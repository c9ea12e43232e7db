/*
 * Checks where controls and texts stand at each window size, measured with the same fonts the app
 * is laid out with. The first test gathers the controls and labels of every stop of a ScreenTour
 * and lists what clashes, the second looks only at the birth chart reading, and the third drives
 * the host itself, without Walk, to enter a long name. Positions and sizes are in canvas units,
 * which CanvasFit.Scale relates to window pixels. The private helpers walk the scene tree and
 * decide which nodes count, so a change to their filters changes what the first test covers.
 */
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Fortune.Screens;
using Nurvela.Scenes;

namespace Nurvela.Desktop.Tests.Look;

/// <summary>Every screen and panel, at upright, square and wide window sizes and at the smallest windows allowed.</summary>
[Collection("StaticState")]
public sealed class LayoutTests
{
    public static TheoryData<int, int> Windows => new()
    {
        { 450, 800 }, { 800, 800 }, { 1280, 720 }, { 432, 768 }, { 768, 432 }, { 1920, 1080 }, { 600, 1400 }, { 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_two_controls_overlap_none_leaves_the_window_and_every_text_fits_and_is_readable(int width, int height)
    {
        using var tour = ScreenTour.Open(width, height);
        var problems = new List<string>();
        // Turns canvas units into window pixels: at a scale of 0.5 a text set at 24 units is 12
        // pixels high.
        var scale = CanvasFit.Scale(width, height);
        tour.Walk(stop =>
        {
            var canvas = tour.Host.Scene.Ui.CanvasBounds;
            var controls = stop.Layers.SelectMany(Controls).ToList();
            // Controls picks nodes by their button, drop-down or label, so the banner strip is
            // added by hand to be held to the same bounds and overlap rules.
            if (stop.Layers[0].FindChild("ad_placement") is { } strip) controls.Add(("banner strip", strip.Rect.WorldRect, strip));
            foreach (var (name, rect, _) in controls)
                if (rect.X < canvas.X - 0.5f || rect.Y < canvas.Y - 0.5f || rect.Right > canvas.Right + 0.5f || rect.Bottom > canvas.Bottom + 0.5f)
                    problems.Add($"{stop.Name}: {name} {rect} leaves the canvas {canvas}");
            for (var i = 0; i < controls.Count; i++)
                for (var j = i + 1; j < controls.Count; j++)
                {
                    var (a, ra, oa) = controls[i];
                    var (b, rb, ob) = controls[j];
                    var overlap = ra.Intersect(rb);
                    // An area of up to 1 square unit is let pass as rounding: an edge 200 units
                    // long may sink 0.004 units, 0.8 in all, into its neighbour. A control inside
                    // another overlaps it by design, so ancestors are exempt in either order.
                    if (overlap.Width * overlap.Height > 1 && !Within(oa, ob) && !Within(ob, oa))
                        problems.Add($"{stop.Name}: {a} {ra} overlaps {b} {rb}");
                }
            foreach (var label in stop.Layers.SelectMany(Labels)) problems.AddRange(Fits(stop.Name, label, tour));
            // Both floors must hold, the size in units and the size in pixels after scaling, so a
            // text large enough in units can still fail in a small window. The 0.01 allows for
            // rounding in the product.
            foreach (var text in tour.Host.DrawList.Commands.Where(c => c.Kind == DrawKind.Text && canvas.Contains(c.Bounds.Center)))
                if (text.FontSize < Typography.MinimumFontSize || text.FontSize * scale < Typography.MinimumPixels - 0.01f)
                    problems.Add($"{stop.Name}: \"{text.Text}\" is set at {text.FontSize} units, {text.FontSize * scale:F1} px");
        });

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_birth_chart_reading_has_the_whole_card_and_its_chart_follows_the_text_in_the_same_scroll(int width, int height)
    {
        using var tour = ScreenTour.Open(width, height);
        var checkedChart = false;
        tour.Walk(stop =>
        {
            if (stop.Name != "birth chart reading") return;
            checkedChart = true;
            var host = tour.Host;
            var card = host.Find("DetailPanel").Rect.WorldRect;
            var view = host.Widget<ScrollView>("FortuneScroll");
            var text = host.Widget<Label>("FortuneText");
            var section = host.Find("BirthChartSection");
            var lineHeight = tour.Regular.LineHeight(text.FontSize) * text.LineSpacing;

            // These asserts throw inside the callback, so the first failure ends the walk.
            Assert.True(section.ActiveInHierarchy, "the chart is not shown");
            // The text has the card less its margins, and as many lines as that height holds.
            Assert.InRange(view.Bounds.Height, card.Height - 2 * 22 - 1, card.Height);
            // The padding is taken off both sides and the bar's gutter off one. In a view 400 wide
            // with a padding of 10 and a gutter of 12, the text must be at least 400 - 20 - 12 - 1
            // = 367 wide.
            Assert.InRange(text.Bounds.Width, view.Bounds.Width - 2 * view.Padding - ScrollView.BarGutter - 1, view.Bounds.Width);
            Assert.True(view.Bounds.Height / lineHeight >= 7, $"{view.Bounds.Height / lineHeight:F1} lines in view");
            // The chart comes after the last line, and the wheel over it scrolls the page.
            var textBottom = text.Bounds.Y + text.PreferredHeight(text.Bounds.Width, tour.Regular);
            Assert.True(section.Rect.WorldRect.Y >= textBottom, $"the chart at {section.Rect.WorldRect.Y} starts above the text's end {textBottom}");
            // The coming days' list ends the scroll whole, however long it runs.
            host.Wheel(view.Bounds.Center, -100);
            // A hundred notches down should overshoot the end, so the offset must stop exactly at
            // MaxOffset. The bounds below are read after this, in their scrolled places.
            Assert.Equal(view.MaxOffset, view.Offset);
            var coming = host.Widget<Label>("BirthChartComing");
            var comingBottom = coming.Bounds.Y + coming.PreferredHeight(coming.Bounds.Width, tour.Regular);
            Assert.InRange(comingBottom, view.Bounds.Y, view.Bounds.Bottom + 0.5f);
            Assert.True(comingBottom <= section.Rect.WorldRect.Bottom + 0.5f, "the list runs out of its section");
            host.Find("DetailPanel").GetComponent<BirthChartSection>()!.BringChartIntoView();
            host.RunFor(1);
            var wheel = host.Find("BirthChartWheel").Rect.WorldRect;
            Assert.True(view.Bounds.Contains(wheel.Center), "the wheel is out of sight once brought into view");
            // A notch of 1 scrolls up, so the offset must fall; this needs a page that is already
            // away from its top.
            var offset = view.Offset;
            host.Wheel(wheel.Center, 1);
            Assert.True(view.Offset < offset, "the mouse wheel over the chart wheel did not scroll the page");
        });

        Assert.True(checkedChart);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_forty_letter_name_stays_inside_every_control_that_shows_it(int width, int height)
    {
        using var tour = ScreenTour.Open(width, height);
        var host = tour.Host;
        const string name = "Abdurrahmangazi Muhammedmustafa Şükrüoğl";
        host.RunFor(1);
        host.Click("ProfileButton");
        host.Click("ProfileAddButton");
        host.Type(name);
        host.Click("ProfileSaveButton");
        host.RunFor(1);
        host.Click("ProfileUse0");
        host.RunFor(1);
        var problems = new List<string>();
        void Check(string where, string shown, RectF inside, float size, bool bold = false)
        {
            var used = (bold ? tour.Bold : tour.Regular).MeasureWidth(shown, size);
            if (used > inside.Width + 0.5f) problems.Add($"{where}: \"{shown}\" takes {used:F0} of {inside.Width:F0} units");
        }
        void CheckLabel(string labelName)
        {
            var label = host.Widget<Label>(labelName);
            var lines = label.Lines(label.Bounds.Width, label.Bold ? tour.Bold : tour.Regular);
            if (lines.Count > 1) problems.Add($"{labelName}: {lines.Count} lines");
            foreach (var line in lines) Check(labelName, line, label.Bounds, label.FontSize, label.Bold);
        }

        // Proves the name is on show before its width is measured; only the start is compared, as
        // the end may be shortened to fit.
        Assert.StartsWith("Kişi: Abdurrahman", host.Widget<Label>("ProfileButtonText").Text);
        CheckLabel("ProfileButtonText");
        host.Click("ProfileButton");
        CheckLabel("ProfileUse0Text");
        host.Click("ProfilesCloseButton");
        host.Click("CompatibilityButton");
        host.RunFor(1);
        var first = host.Widget<Dropdown>("CompatibilityFirst");
        first.Value = 0;
        host.Frame();
        // A lazy query: it runs again for the loop and for the assert, and both see the same
        // commands because no frame is run between them.
        var drawn = host.DrawList.Commands.Where(c => c.Kind == DrawKind.Text && first.Bounds.Contains(c.Bounds.Center) && c.Text!.Contains("Abdur"));
        foreach (var text in drawn) Check("CompatibilityFirst", text.Text!, first.Bounds, text.FontSize);
        // The ellipsis proves that the name was shortened, and the assert fails when no such text
        // was drawn and the loop had nothing to check.
        Assert.Contains(drawn, t => t.Text!.EndsWith('…'));

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>What a user aims at or reads: buttons, drop-downs and texts, except the captions inside buttons.</summary>
    private static IEnumerable<(string Name, RectF Rect, SceneObject Node)> Controls(SceneObject root)
    {
        foreach (var node in Visible(root))
        {
            if (node.GetComponent<Button>() is not null || node.GetComponent<Dropdown>() is not null)
                yield return (node.Name, node.Rect.WorldRect, node);
            else if (node.GetComponent<Label>() is { Text.Length: > 0 } && !InsideButton(node) && node.GetComponent<Label>() is { } label
                && !Scrolled(node))
                yield return (node.Name, label.Bounds, node);
        }
    }

    /// <summary>
    /// Only a label directly under a ScrollView is skipped; one deeper in the scrolled content must
    /// still fit its rectangle.
    /// </summary>
    private static IEnumerable<Label> Labels(SceneObject root) =>
        Visible(root).Select(n => n.GetComponent<Label>()).OfType<Label>().Where(l => l.Text.Length > 0 && !InsideScroll(l.SceneObject));

    private static IEnumerable<SceneObject> Visible(SceneObject node)
    {
        // An inactive node hides its whole branch, so its children are not visited.
        if (!node.ActiveSelf) yield break;
        yield return node;
        foreach (var child in node.Children)
            foreach (var shown in Visible(child)) yield return shown;
    }

    /// <summary>A label's text must go on its lines without a cut word and stand inside its rectangle.</summary>
    private static IEnumerable<string> Fits(string stop, Label label, ScreenTour tour)
    {
        var metrics = label.Bold ? tour.Bold : tour.Regular;
        var bounds = label.Bounds;
        var lines = label.Lines(bounds.Width, metrics);
        var words = label.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;
        // A cut word is counted once on each line it falls on: two words laid as "Good", "morn",
        // "ing" make 3 against 2. A dropped word makes the count too low, which is caught as well.
        var laid = lines.Sum(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
        if (laid != words) yield return $"{stop}: {label.SceneObject.Name} cuts a word: \"{label.Text}\" in {bounds.Width:F0} units";
        if (InsideButton(label.SceneObject) && lines.Count > 1)
            yield return $"{stop}: the caption \"{label.Text}\" of {label.SceneObject.Parent!.Name} takes {lines.Count} lines";
        var height = lines.Count * metrics.LineHeight(label.FontSize) * label.LineSpacing;
        if (height > bounds.Height + 1)
            yield return $"{stop}: {label.SceneObject.Name} needs {height:F0} of {bounds.Height:F0} units for \"{label.Text}\"";
    }

    private static bool Within(SceneObject node, SceneObject ancestor)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Looks at the direct parent alone: a text nested deeper in a button counts as a control of
    /// its own.
    /// </summary>
    private static bool InsideButton(SceneObject node) => node.Parent?.GetComponent<Button>() is not null;

    private static bool InsideScroll(SceneObject node) => node.Parent?.GetComponent<ScrollView>() is not null;

    /// <summary>Anywhere inside a scrolling view: it moves under the view's clip, so it may stand beyond it.</summary>
    private static bool Scrolled(SceneObject node)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<ScrollView>() is not null) return true;
        return false;
    }
}
