using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Scenes;

/// <summary>
/// Small builders for the scene's widgets, so each screen reads as a list of what it holds: each builder places
/// what it makes at the <see cref="Spot"/> it is given and colours it by <see cref="Role"/>. With a theme, every
/// role follows the background picture (dark or light) by itself.
/// </summary>
internal sealed class SceneKit(Scene scene, BackgroundTheme? theme = null)
{
    public Scene Scene { get; } = scene;

    /// <summary>
    /// The same builders without the theme: every role keeps its colour on the dark pictures. For layers that keep
    /// their own colours (the ads) and for texts whose colour a component sets.
    /// </summary>
    public SceneKit Unthemed => new(Scene);

    public SceneObject Object(string name, SceneObject parent) => Scene.CreateObject(name, parent);

    /// <summary>An object placed at <paramref name="at"/> before anything is added to it.</summary>
    public SceneObject Object(string name, SceneObject parent, Spot at)
    {
        var node = Object(name, parent);
        at.ApplyTo(node);
        return node;
    }

    public Label Label(SceneObject parent, string name, string text, Spot at, float size = Typography.Body, TextAlign align = TextAlign.Left,
        Role color = Role.Text, bool bold = false)
    {
        var labelObject = Object(name, parent);
        var label = labelObject.AddComponent(new Label { Text = text, FontSize = size, Align = align, Bold = bold });
        Follow(label, color, c => label.Color = c);
        at.ApplyTo(labelObject);
        return label;
    }

    /// <summary>A button with a centred caption; the caption label is the button object's only child.</summary>
    public (Button Button, Label Caption) Button(SceneObject parent, string name, string caption, Spot at, Action onClick,
        Role fill = Role.Accent, float size = Typography.Control)
    {
        var buttonObject = Object(name, parent);
        var button = buttonObject.AddComponent(new Button
        {
            OnClick = onClick,
            // The renderer rounds no more than half the shorter side, so low buttons become pills.
            CornerRadius = 34,
        });
        Follow(button, fill, c => button.Color = c);
        Follow(button, Role.Disabled, c => button.DisabledColor = c);
        if (fill == Role.Quiet) Follow(button, Role.CardBorder, c => button.BorderColor = c);
        var text = Object(name + "Text", buttonObject, Placement.Stretch(12, 0, 12, 0))
            .AddComponent(new Label { Text = caption, FontSize = size, Align = TextAlign.Center, Bold = true });
        Follow(text, Palette.On(fill), c => text.Color = c);
        at.ApplyTo(buttonObject);
        return (button, text);
    }

    public Dropdown Dropdown(SceneObject parent, string name, string caption, Spot at)
    {
        var dropdownObject = Object(name, parent);
        var dropdown = dropdownObject.AddComponent(new Dropdown
        {
            Caption = caption,
            FontSize = Typography.Control,
            CaptionSize = Typography.Caption,
            VisibleItems = 6,
        });
        Follow(dropdown, Role.Field, c => dropdown.BoxColor = c);
        Follow(dropdown, Role.FieldBorder, c => dropdown.BorderColor = c);
        Follow(dropdown, Role.Text, c => dropdown.TextColor = c);
        Follow(dropdown, Role.Muted, c => dropdown.CaptionColor = c);
        at.ApplyTo(dropdownObject);
        return dropdown;
    }

    /// <summary>A card, rounded, with an edge; its face is a <see cref="Role.Card"/> unless told otherwise.</summary>
    public SceneObject Card(SceneObject parent, string name, Spot at, Role face = Role.Card)
    {
        var card = Object(name, parent);
        var image = card.AddComponent(new Image { CornerRadius = 36 });
        Follow(image, face, c => image.Color = c);
        Follow(image, Role.CardBorder, c => image.BorderColor = c);
        at.ApplyTo(card);
        return card;
    }

    /// <summary>A pill for short notices: the modal's surface, rounded at both ends.</summary>
    public SceneObject Pill(SceneObject parent, string name, Spot at)
    {
        var pill = Object(name, parent);
        var face = pill.AddComponent(new Image { CornerRadius = 40 });
        Follow(face, Role.Modal, c => face.Color = c);
        Follow(face, Role.AccentBorder, c => face.BorderColor = c);
        at.ApplyTo(pill);
        return pill;
    }

    /// <summary>A text field on the drop-downs' surface, its hint in the muted colour.</summary>
    public TextField TextField(SceneObject parent, string name, TextField field, Spot at)
    {
        var fieldObject = Object(name, parent);
        var added = fieldObject.AddComponent(field);
        Follow(added, Role.Field, c => added.BoxColor = c);
        Follow(added, Role.Text, c => added.TextColor = c);
        Follow(added, Role.Muted, c => added.PlaceholderColor = c);
        at.ApplyTo(fieldObject);
        return added;
    }

    /// <summary>
    /// A modal: a veil over the whole canvas that stops the pointer, holding an opaque card at <paramref name="card"/>.
    /// The back key closes it while it is the topmost thing open; a builder gives the veil's panel another back
    /// action where closing needs more than hiding.
    /// </summary>
    public (SceneObject Veil, Panel Block, SceneObject Card) Modal(SceneObject parent, string name, Spot card)
    {
        var veil = Object(name, parent, Placement.Stretch());
        var block = veil.AddComponent(new Panel { BackAction = () => veil.SetActive(false) });
        Follow(block, Role.Veil, c => block.Color = c);
        var face = Object(name + "Card", veil);
        var image = face.AddComponent(new Image { CornerRadius = 40 });
        Follow(image, Role.Modal, c => image.Color = c);
        Follow(image, Role.AccentBorder, c => image.BorderColor = c);
        card.ApplyTo(face);
        return (veil, block, face);
    }

    /// <summary>A modal's card of the usual width, <paramref name="height"/> tall, in the middle of the canvas.</summary>
    public static Placement ModalCard(float height) => Placement.Centre(0, 0, 940, height);

    /// <summary>A long text that scrolls inside <paramref name="parent"/>, inset from its edges; gives the text's label.</summary>
    public Label ScrollingText(SceneObject parent, string name, (float Left, float Top, float Right, float Bottom) inset, float size)
    {
        var scrollObject = Object(name + "Scroll", parent, Placement.Stretch(inset.Left, inset.Top, inset.Right, inset.Bottom));
        var scroll = scrollObject.AddComponent(new ScrollView { Padding = 4 });
        ScrollBar(scroll);
        var label = Object(name + "Text", scrollObject)
            .AddComponent(new Label { FontSize = size, VerticalAlign = VerticalAlign.Top, LineSpacing = 1.08f });
        Follow(label, Role.Text, c => label.Color = c);
        scroll.Content = label;
        return label;
    }

    /// <summary>The scroll bar's thumb in the muted ink of the background, so the light cards show it too (white vanished there).</summary>
    public void ScrollBar(ScrollView scroll) => Follow(scroll, Role.Muted, c => scroll.ThumbColor = c.WithAlpha(0.7f));

    /// <summary>A full-size screen, stretched over the canvas.</summary>
    public SceneObject Screen(SceneObject canvas, string name) => Object(name, canvas, Placement.Stretch());

    /// <summary>
    /// Gives <paramref name="owner"/> the colour of <paramref name="role"/> through <paramref name="apply"/>: now, on
    /// the dark pictures' table, and with a theme again whenever the background changes.
    /// </summary>
    public void Follow(object owner, Role role, Action<Color> apply)
    {
        var tone = Palette.ToneOf(role);
        apply(tone.Dark);
        theme?.Follow(owner, tone, apply);
    }
}
