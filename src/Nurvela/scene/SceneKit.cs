using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

/// <summary>
/// Small builders for the scene's widgets, so each screen reads as a list of what it holds. With a theme, every
/// colour given from <see cref="Palette"/> follows the background picture (dark or light) by itself.
/// </summary>
internal sealed class SceneKit(Scene scene, BackgroundTheme? theme = null)
{
    public const float DropdownHeight = 118;

    public Scene Scene { get; } = scene;

    public BackgroundTheme? Theme { get; } = theme;

    /// <summary>The same builders without the theme, for layers that keep their own colours (the ads).</summary>
    public SceneKit Unthemed => new(Scene);

    public SceneObject Object(string name, SceneObject parent) => Scene.CreateObject(name, parent);

    public Label Label(SceneObject parent, string name, string text, float x, float y, float width, float height,
        float size = Typography.Body, TextAlign align = TextAlign.Left, Color? color = null, bool bold = false)
    {
        var labelObject = Object(name, parent);
        labelObject.Rect.TopLeft(x, y, width, height);
        var label = labelObject.AddComponent(new Label { Text = text, FontSize = size, Align = align, Bold = bold });
        Follow(label, Palette.ToneOf(color ?? Palette.Text), c => label.Color = c);
        return label;
    }

    /// <summary>A button with a centred caption; the caption label is the button object's only child.</summary>
    public (Button Button, Label Caption) Button(SceneObject parent, string name, string caption, float x, float y, float width, float height,
        Action onClick, Color? fill = null, Color? textColor = null, float size = Typography.Control)
    {
        var buttonObject = Object(name, parent);
        buttonObject.Rect.TopLeft(x, y, width, height);
        var colour = fill ?? Palette.Accent;
        var button = buttonObject.AddComponent(new Button
        {
            OnClick = onClick,
            // The renderer rounds no more than half the shorter side, so low buttons become pills.
            CornerRadius = 34,
        });
        Follow(button, Palette.ToneOf(colour), c => button.Color = c);
        Follow(button, Palette.ToneOf(Palette.Disabled), c => button.DisabledColor = c);
        if (colour == Palette.Quiet) Follow(button, Palette.ToneOf(Palette.CardBorder), c => button.BorderColor = c);
        var label = Object(name + "Text", buttonObject);
        label.Rect.Stretch(12, 0, 12, 0);
        var text = label.AddComponent(new Label { Text = caption, FontSize = size, Align = TextAlign.Center, Bold = true });
        Follow(text, Palette.CaptionOn(colour, textColor ?? Palette.Text), c => text.Color = c);
        return (button, text);
    }

    public Dropdown Dropdown(SceneObject parent, string name, string caption, float x, float y, float width, float height = DropdownHeight)
    {
        var dropdownObject = Object(name, parent);
        dropdownObject.Rect.TopLeft(x, y, width, height);
        var dropdown = dropdownObject.AddComponent(new Dropdown
        {
            Caption = caption,
            FontSize = Typography.Control,
            CaptionSize = Typography.Caption,
            VisibleItems = 6,
        });
        Follow(dropdown, Palette.ToneOf(Palette.Field), c => dropdown.BoxColor = c);
        Follow(dropdown, Palette.ToneOf(Palette.FieldBorder), c => dropdown.BorderColor = c);
        Follow(dropdown, Palette.ToneOf(Palette.Text), c => dropdown.TextColor = c);
        Follow(dropdown, Palette.ToneOf(Palette.MutedText), c => dropdown.CaptionColor = c);
        return dropdown;
    }

    /// <summary>A card: nearly opaque, so what is written on it reads the same over any part of any picture.</summary>
    public SceneObject Card(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var card = Object(name, parent);
        card.Rect.TopLeft(x, y, width, height);
        var image = card.AddComponent(new Image { CornerRadius = 36 });
        Follow(image, Palette.ToneOf(Palette.Card), c => image.Color = c);
        Follow(image, Palette.ToneOf(Palette.CardBorder), c => image.BorderColor = c);
        return card;
    }

    /// <summary>A pill for short notices: the modal's surface, rounded at both ends.</summary>
    public SceneObject Pill(SceneObject parent, string name)
    {
        var pill = Object(name, parent);
        var face = pill.AddComponent(new Image { CornerRadius = 40 });
        Follow(face, Palette.ToneOf(Palette.Modal), c => face.Color = c);
        Follow(face, Palette.ToneOf(Palette.AccentBorder), c => face.BorderColor = c);
        return pill;
    }

    /// <summary>A text field on the drop-downs' surface, its hint in the muted colour.</summary>
    public TextField TextField(SceneObject parent, string name, TextField field)
    {
        var added = Object(name, parent).AddComponent(field);
        Follow(added, Palette.ToneOf(Palette.Field), c => added.BoxColor = c);
        Follow(added, Palette.ToneOf(Palette.Text), c => added.TextColor = c);
        Follow(added, Palette.ToneOf(Palette.MutedText), c => added.PlaceholderColor = c);
        return added;
    }

    /// <summary>
    /// A modal: a veil over the whole canvas that stops the pointer, holding an opaque card in its middle (or
    /// <paramref name="top"/> units below the middle's top edge of the reference). Gives the veil and the card. The
    /// back key closes it while it is the topmost thing open; a builder gives the veil's panel another back action
    /// where closing needs more than hiding.
    /// </summary>
    public (SceneObject Veil, SceneObject Card) Modal(SceneObject parent, string name, float cardHeight, float top = -1)
    {
        var veil = Object(name, parent);
        veil.Rect.Stretch();
        veil.AddComponent(new Panel { Color = Palette.Veil, BackAction = () => veil.SetActive(false) });
        var card = Object(name + "Card", veil);
        var y = top >= 0 ? top - (Engine.Ui.Canvas.ReferenceHeight - cardHeight) / 2 : 0;
        Placement.Centre(0, y, 940, cardHeight).ApplyTo(card.Rect);
        var image = card.AddComponent(new Image { CornerRadius = 40 });
        Follow(image, Palette.ToneOf(Palette.Modal), c => image.Color = c);
        Follow(image, Palette.ToneOf(Palette.AccentBorder), c => image.BorderColor = c);
        return (veil, card);
    }

    /// <summary>A long text that scrolls inside <paramref name="parent"/>, inset from its edges; gives the text's label.</summary>
    public Label ScrollingText(SceneObject parent, string name, (float Left, float Top, float Right, float Bottom) inset, float size)
    {
        var scrollObject = Object(name + "Scroll", parent);
        scrollObject.Rect.Stretch(inset.Left, inset.Top, inset.Right, inset.Bottom);
        var scroll = scrollObject.AddComponent(new ScrollView { Padding = 4 });
        var textObject = Object(name + "Text", scrollObject);
        var label = textObject.AddComponent(new Label { FontSize = size, VerticalAlign = VerticalAlign.Top, LineSpacing = 1.08f });
        Follow(label, Palette.ToneOf(Palette.Text), c => label.Color = c);
        scroll.Content = label;
        return label;
    }

    /// <summary>A full-size screen, stretched over the canvas.</summary>
    public SceneObject Screen(SceneObject canvas, string name)
    {
        var screen = Object(name, canvas);
        screen.Rect.Stretch();
        return screen;
    }

    /// <summary>Places <paramref name="target"/> one way on an upright canvas and another on a wide one.</summary>
    public T Place<T>(T target, Placement portrait, Placement landscape) where T : class
    {
        var node = target as SceneObject ?? (target as Component)?.SceneObject
            ?? throw new ArgumentException("Only objects and their components can be placed.", nameof(target));
        node.AddComponent(new Adaptive(portrait, landscape));
        return target;
    }

    private void Follow(object owner, Tone tone, Action<Color> apply)
    {
        apply(tone.Dark);
        Theme?.Follow(owner, tone, apply);
    }
}
