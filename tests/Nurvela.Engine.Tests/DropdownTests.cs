/*
 * Drives a Dropdown by mouse, wheel, drag, keyboard and typed text through a headless host, and
 * checks what it shows, what it highlights and what it reports as chosen. The constructor builds
 * the shared page and draws a frame, so tests start with a closed list on the first year. Row
 * turns a visible row into a point to click, and ShownOptions reads back from the draw list what
 * the open list displays. Tests that need other options add a second dropdown to the same page.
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
    /// Index and year differ by this number: index 0 is 1936 and index 89, the last, is 2025.
    /// </summary>
    private const int FirstYear = 1936;

    private readonly HeadlessHost host = new();
    private readonly Dropdown years;
    /// <summary>
    /// The indices passed to OnValueChanged, in order. An empty list proves that nothing was
    /// picked, even if the list was opened or scrolled.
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
        // Draws once so that a test can read the visible texts before it sends any input.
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

        // Two notches down move the list by three rows, so the top row then holds index 3, the
        // year 1939.
        host.Wheel(Row(3), -2);

        Assert.Equal(Years(3, 6), ShownOptions());
        host.ClickAt(Row(0));
        Assert.Equal(3, years.Value);
    }

    [Fact]
    public void Dragging_scrolls_the_open_list_without_picking()
    {
        host.Click("years");

        // The pointer travels three rows upwards and the content follows it, so index 3 comes to
        // the top. The release ends on a row, yet must not count as a click.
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

        host.Wheel(Row(0), -100);
        // With 90 entries and six rows in view, the last possible top row is 90 - 6 = 84, however
        // far the wheel turns. Row 5 is then index 89.
        Assert.Equal(Years(84, 6), ShownOptions());
        host.ClickAt(Row(5));
        Assert.Equal(89, years.Value);
        Assert.Contains("2025", host.VisibleTexts());

        host.Click("years");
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
        for (var i = 0; i < 8; i++) host.PressKey(Key.Down);
        host.PressKey(Key.Up);
        // Eight steps down and one up from index 0 give 7. Only six rows fit, so seeing 1943 also
        // proves that the list scrolled along with the highlight.
        Assert.Equal(7, years.Highlight);
        Assert.Contains("1943", ShownOptions());

        host.PressKey(Key.Enter);
        Assert.False(years.IsOpen);
        Assert.Equal([7], changes);

        host.PressKey(Key.Tab);
        host.PressKey(Key.Enter);
        Assert.Equal(1, okClicks);
        // The years box and the ok button are the only stops, so one more Tab wraps round to the
        // box.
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

        // The press that closes the list is used up by it; the button needs a second click.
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
        Assert.Empty(ShownOptions());

        // Hiding the page must have closed the list, or this click would be taken as the one that
        // closes it.
        host.Click("years");

        Assert.True(years.IsOpen);
        Assert.Equal(Years(0, 6), ShownOptions());
    }

    [Fact]
    public void Digits_typed_in_the_open_list_add_up_to_a_year_and_a_pause_starts_afresh()
    {
        host.Click("years");
        foreach (var digit in "1990")
        {
            host.Type(digit.ToString());
            // The gaps of 0.3 seconds are short enough for the digits to join into one search
            // text.
            host.Frame(seconds: 0.3);
        }
        Assert.Equal("1990", years.Options[years.Highlight]);
        Assert.Contains("1990", ShownOptions());

        // After this pause "2" is a new search and finds 2000. Joined to the earlier digits it
        // would read "19902", which matches no year.
        host.Frame(seconds: 2);
        host.Type("2");
        Assert.Equal("2000", years.Options[years.Highlight]);
        host.PressKey(Key.Enter);

        Assert.Equal(["2000"], changes.Select(c => years.Options[c]));
    }

    [Fact]
    public void A_pointer_resting_on_the_open_list_leaves_the_typed_row_highlighted()
    {
        host.Click("years");
        var resting = Row(2);
        host.Frame(new InputState { PointerPosition = resting });
        host.Frame(new InputState { Text = "2020", PointerPosition = resting });
        // The list has scrolled under a pointer that has not moved; hovering must not pull the
        // highlight from 2020 to the row now beneath it.
        host.Frame(new InputState { PointerPosition = resting });

        Assert.Equal("2020", years.Options[years.Highlight]);
    }

    [Fact]
    public void Typing_on_a_closed_box_with_focus_chooses_at_once_and_the_same_letter_again_steps_on()
    {
        var signs = Build.Box(page, "signs", 100, 700, 600, 100).AddComponent<Dropdown>();
        signs.AddOptions(["Koç", "Boğa", "İkizler", "Yengeç", "Aslan", "Başak", "Terazi", "Akrep", "Yay", "Oğlak", "Kova", "Balık"]);
        host.Scene.Ui.Focused = signs;

        host.Type("b");
        Assert.Equal("Boğa", signs.SelectedText);
        // No sign starts with "bb", so the repeated letter moves on to the next match: index 1,
        // then 5, then 11.
        host.Type("b");
        Assert.Equal("Başak", signs.SelectedText);
        host.Type("b");

        Assert.Equal("Balık", signs.SelectedText);
        Assert.False(signs.IsOpen);
    }

    [Fact]
    public void A_digit_typed_twice_finds_the_number_made_of_both_where_there_is_one()
    {
        var minutes = Build.Box(page, "minutes", 100, 700, 600, 100).AddComponent<Dropdown>();
        minutes.AddOptions(Enumerable.Range(0, 60).Select(m => m.ToString(CultureInfo.InvariantCulture)));
        host.Scene.Ui.Focused = minutes;

        host.Type("1");
        // "11" is itself an option, so it wins over stepping on, which would have given 10.
        host.Type("1");

        Assert.Equal("11", minutes.SelectedText);
    }

    [Fact]
    public void Rows_with_more_to_say_than_the_box_widen_the_list_and_are_found_by_it()
    {
        var months = Build.Box(page, "months", 100, 700, 160, 100).AddComponent<Dropdown>();
        months.AddOptions(Enumerable.Range(1, 12).Select(m => m.ToString(CultureInfo.InvariantCulture)));
        months.ListTexts = ["1 · Ocak", "2 · Şubat", "3 · Mart", "4 · Nisan", "5 · Mayıs", "6 · Haziran", "7 · Temmuz",
            "8 · Ağustos", "9 · Eylül", "10 · Ekim", "11 · Kasım", "12 · Aralık"];
        host.Click("months");
        // These letters occur only in ListTexts, and there after the number, so the search must
        // look at the list's wording and inside it. The chosen value is still the option "8".
        host.Type("ağ");
        host.Frame();

        Assert.Equal(7, months.Highlight);
        Assert.Contains("8 · Ağustos", host.VisibleTexts());
        Assert.True(months.ListBounds.Width > months.Bounds.Width);
        host.PressKey(Key.Enter);
        Assert.Equal("8", months.SelectedText);
    }

    private static List<string> Years(int first, int count) =>
        Enumerable.Range(FirstYear + first, count).Select(y => y.ToString(CultureInfo.InvariantCulture)).ToList();

    /// <summary>
    /// The centre of a row counted from the top of the visible part, not an option index: after
    /// scrolling to index 3, Row(0) points at option 3.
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
        // The arrows are drawn as text too, so they are dropped by their glyph. Comparing the
        // vertical centre with the list's bounds leaves out the box's own text.
        return host.DrawList.Commands
            .Where(c => c.Kind == DrawKind.Text && c.Text is not ("▴" or "▾") && c.Bounds.Center.Y > list.Y && c.Bounds.Center.Y < list.Bottom)
            .Select(c => c.Text!)
            .ToList();
    }
}
