/*
 * Types into two text fields through a headless host and checks the text, the caret and the
 * callbacks. The constructor places both fields and a button and runs a frame; a test then clicks
 * a field to give it the keyboard before sending text or keys. One field has a limit of ten and
 * records its changes and submits, while the other is the plain field used for composing and for
 * tabbing.
 */
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

/// <summary>Two name boxes and a button, as a form has them.</summary>
public sealed class TextFieldTests
{
    private readonly HeadlessHost host = new();
    private readonly TextField name;
    private readonly TextField other;
    private readonly List<string> changes = [];
    private int submits;

    public TextFieldTests()
    {
        var canvas = Build.CanvasRoot(host);
        name = Build.Box(canvas, "name", 100, 300, 800, 110).AddComponent(new TextField { MaxLength = 10, OnSubmit = () => submits++ });
        name.OnChanged = changes.Add;
        other = Build.Box(canvas, "other", 100, 600, 800, 110).AddComponent(new TextField());
        Build.ButtonAt(canvas, "ok", 100, 1500, 400, 120);
        host.Begin();
        host.Frame();
    }

    [Fact]
    public void A_click_gives_the_box_the_keyboard_and_Turkish_letters_go_in_at_the_caret()
    {
        // No field has the keyboard yet, so this text must reach neither of them.
        host.Type("ignored");
        host.Click("name");

        host.Type("Ayşe");
        host.Type(" İğ");
        // Seven letters are in; two steps left put the caret at 5, after the space, and the
        // inserted letter moves it to 6.
        host.PressKey(Key.Left);
        host.PressKey(Key.Left);
        host.Type("Ç");

        Assert.Equal("Ayşe Çİğ", name.Text);
        Assert.Equal("", other.Text);
        Assert.Equal(6, name.Caret);
        Assert.Contains("Ayşe Çİğ", host.VisibleTexts());
    }

    [Fact]
    public void Backspace_and_delete_remove_a_whole_letter_even_one_written_with_a_combining_mark()
    {
        host.Click("name");
        // The s and its cedilla are two chars but one letter, so a single Backspace has to take
        // both. Moving the caret adds nothing to the recorded changes.
        host.Type("Ays\u0327e");

        host.PressKey(Key.Left);
        host.PressKey(Key.Backspace);
        Assert.Equal("Aye", name.Text);
        host.PressKey(Key.Home);
        host.PressKey(Key.Delete);
        host.PressKey(Key.End);
        host.PressKey(Key.Backspace);

        Assert.Equal("y", name.Text);
        Assert.Equal(["Ays\u0327e", "Aye", "ye", "y"], changes);
    }

    /// <summary>
    /// The last case has no single composed character, so it stays two chars and the caret stands
    /// at 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Ays", "\u0327e" }, "Ayşe", 4)]
    [InlineData(new[] { "Андреи", "\u0306" }, "Андрей", 6)]
    [InlineData(new[] { "q", "\u0301" }, "q\u0301", 2)]
    public void A_box_that_composes_makes_a_base_letter_and_its_mark_typed_apart_one_letter(string[] typed, string expected, int caret)
    {
        other.ComposesInput = true;
        host.Click("other");

        foreach (var part in typed) host.Type(part);

        Assert.Equal(expected, other.Text);
        Assert.Equal(caret, other.Caret);
    }

    [Fact]
    public void Control_characters_never_enter_and_typing_stops_at_the_limit()
    {
        host.Click("name");

        host.Type("Ali\n\tVeli\u0000");
        // Seven letters leave room for three. Each emoji is two UTF-16 chars but uses up one place
        // of the limit.
        host.Type("😀😀😀😀");

        Assert.Equal("AliVeli😀😀😀", name.Text);
        // Setting the text from code is cut to the same limit of ten, spaces included.
        name.Text = "uzun bir ad buraya sığmaz";
        Assert.Equal("uzun bir a", name.Text);
    }

    [Fact]
    public void Enter_submits_and_tab_moves_on_to_the_next_box()
    {
        host.Click("name");
        host.PressKey(Key.Enter);
        host.PressKey(Key.Tab);
        host.Type("x");

        Assert.Equal(1, submits);
        Assert.Equal("x", other.Text);
    }
}
