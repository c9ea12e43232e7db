/*
 * Drives a Dropdown by mouse, wheel, drag, keyboard and back key, and checks its value, its change
 * callback and the rows it draws. The constructor builds the page, begins the scene and runs one
 * frame, so each test starts with a closed list at entry 0. Row turns a visible row into a point
 * to click, and ShownOptions reads the draw list back, so the tests see what a user would see.
 */
using System.Globalization;
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

/// <summary>A birth-year list of 90 entries, as the entry screen has it, with a button below it.</summary>
public sealed class DropdownTests
{
    /// <summary>
    /// Entry i is the year 1936 + i, so the last of the 90, index 89, is 2025.
    /// </summary>
    private const int FirstYear = 1936;

    private readonly HeadlessHost host = new();
    private readonly Dropdown years;
    /// <summary>
    /// Gets an index at each OnValueChanged call, so an empty list proves that nothing was picked.
    /// </summary>
    private readonly List<int> changes = [];
    private readonly BackKeyWatcher backWatcher;
    private readonly SceneObject page;
    private int okClicks;

    public DropdownTests()
    {
        var canvas = Build.CanvasRoot(host);
        page = Build.Box(canvas, "page", 0, 0, 1080, 1920);
        years = Build.Box(page, "years", 100, 300, 600, 100).AddComponent<Dropdown>();
        years.AddOptions(Enumerable.Range(FirstYear, 90).Select(y => y.ToString(CultureInfo.InvariantCulture)));
        years.OnValueChanged = changes.Add;
        Build.ButtonAt(canvas, "ok", 100, 1500, 400, 120, () => okClicks++);
        backWatcher = host.Scene.CreateObject("back").AddComponent<BackKeyWatcher>();
        host.Begin();
        host.Frame();
    }

    [Fact]
    public void A_click_opens_the_list_around_the_box_and_a_click_on_a_row_picks_it()
    {
        Assert.Contains("1936", host.VisibleTexts());
        Assert.Empty(ShownOptions());

        host.Click("years");
        Assert.True(years.IsOpen);
        Assert.Equal(Years(0, 6), ShownOptions());

        host.ClickAt(Row(2));
        Assert.False(years.IsOpen);
        Assert.Equal(2, years.Value);
        Assert.Equal([2], changes);
        Assert.Contains("1938", host.VisibleTexts());
        Assert.Empty(ShownOptions());
    }

    [Fact]
    public void The_wheel_scrolls_the_open_list_and_a_click_picks_what_is_shown()
    {
        host.Click("years");

        host.Wheel(Row(3), -2);

        // The wheel moved the list on by three entries, so the top row is now index 3 and a click
        // there must pick 3, not 0.
        Assert.Equal(Years(3, 6), ShownOptions());
        host.ClickAt(Row(0));
        Assert.Equal(3, years.Value);
    }

    [Fact]
    public void Dragging_scrolls_the_open_list_without_picking()
    {
        host.Click("years");

        // The pointer moves up by three row heights, which brings the list on by three entries.
        // The release ends over a row but must not count as a click on it.
        host.Drag(Row(4), Row(1));

        Assert.True(years.IsOpen);
        Assert.Empty(changes);
        Assert.Equal(Years(3, 6), ShownOptions());
        host.ClickAt(Row(0));
        Assert.Equal([3], changes);
    }

    [Fact]
    public void All_ninety_entries_can_be_reached_and_the_list_stops_at_both_ends()
    {
        host.Click("years");

        // Far more than the list can scroll, so it must stop with the last six of 90 entries in
        // view, from index 84.
        host.Wheel(Row(0), -100);
        Assert.Equal(Years(84, 6), ShownOptions());
        host.ClickAt(Row(5));
        Assert.Equal(89, years.Value);
        Assert.Contains("2025", host.VisibleTexts());

        host.Click("years");
        // A reopened list shows the chosen entry, not its top.
        Assert.Contains("2025", ShownOptions());
        host.Wheel(Row(0), 100);
        Assert.Equal(Years(0, 6), ShownOptions());
    }

    [Fact]
    public void With_focus_the_keyboard_opens_moves_and_picks()
    {
        host.PressKey(Key.Tab);
        Assert.True(years.HasFocus);

        host.PressKey(Key.Enter);
        Assert.True(years.IsOpen);
        // Eight steps down from entry 0 and one back end at 7, the year 1943. Only six rows fit,
        // so the list must also have scrolled to keep the highlight in view.
        for (var i = 0; i < 8; i++) host.PressKey(Key.Down);
        host.PressKey(Key.Up);
        Assert.Equal(7, years.Highlight);
        Assert.Contains("1943", ShownOptions());

        host.PressKey(Key.Enter);
        Assert.False(years.IsOpen);
        Assert.Equal([7], changes);

        host.PressKey(Key.Tab);
        host.PressKey(Key.Enter);
        Assert.Equal(1, okClicks);
        // The ok button is the last in the focus order, so Tab wraps round to the dropdown.
        host.PressKey(Key.Tab);
        Assert.True(years.HasFocus);
    }

    [Fact]
    public void Clicking_the_box_of_an_open_list_closes_it_without_a_change()
    {
        host.Click("years");

        host.Click("years");

        Assert.False(years.IsOpen);
        Assert.Empty(changes);
        Assert.Empty(ShownOptions());
    }

    [Fact]
    public void A_press_outside_only_closes_the_list()
    {
        host.Click("years");

        // The button lies outside the list, yet this press is used up by closing it; only the next
        // click reaches the button.
        host.Click("ok");

        Assert.False(years.IsOpen);
        Assert.Equal(0, okClicks);
        Assert.Empty(changes);
        host.Click("ok");
        Assert.Equal(1, okClicks);
    }

    [Fact]
    public void The_back_key_closes_an_open_list_and_goes_no_further()
    {
        host.Click("years");

        host.PressBack();
        Assert.False(years.IsOpen);
        Assert.Equal(0, backWatcher.Presses);

        host.PressBack();
        Assert.Equal(1, backWatcher.Presses);
    }

    [Fact]
    public void A_list_hidden_while_open_opens_again_when_shown_again()
    {
        host.Click("years");
        page.SetActive(false);
        host.Frame();
        page.SetActive(true);
        host.Frame();
        // Hiding the page closed the list. Had it stayed open, the click below would close it
        // instead of opening it.
        Assert.Empty(ShownOptions());

        host.Click("years");

        Assert.True(years.IsOpen);
        Assert.Equal(Years(0, 6), ShownOptions());
    }

    private static List<string> Years(int first, int count) =>
        Enumerable.Range(FirstYear + first, count).Select(y => y.ToString(CultureInfo.InvariantCulture)).ToList();

    /// <summary>
    /// The centre of a row counted from the top of the list as scrolled now, not an entry's index.
    /// The list must be open, as the point is taken from its bounds.
    /// </summary>
    private Vector2 Row(int visibleRow)
    {
        var list = years.ListBounds;
        return new Vector2(list.X + 50, list.Y + (visibleRow + 0.5f) * years.ItemHeight);
    }

    /// <summary>The options whose text the open list draws inside its own rectangle.</summary>
    private List<string> ShownOptions()
    {
        var list = years.ListBounds;
        // A row counts as shown when its centre is inside the list's height; the arrow signs are
        // text too and are left out.
        return host.DrawList.Commands
            .Where(c => c.Kind == DrawKind.Text && c.Text is not ("▴" or "▾") && c.Bounds.Center.Y > list.Y && c.Bounds.Center.Y < list.Bottom)
            .Select(c => c.Text!)
            .ToList();
    }
}
