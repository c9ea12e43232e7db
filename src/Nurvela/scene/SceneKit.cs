using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Scenes;

/// <summary>Small builders for the scene's widgets, so each screen reads as a list of what it holds.</summary>
internal sealed class SceneKit(Scene scene)
{
    public Scene Scene { get; } = scene;

    public SceneObject Object(string name, SceneObject parent) => Scene.CreateObject(name, parent);

    public Label Label(SceneObject parent, string name, string text, float x, float y, float width, float height,
        float size = 44, TextAlign align = TextAlign.Left, Color? color = null, bool bold = false)
    {
        var labelObject = Object(name, parent);
        labelObject.Rect.TopLeft(x, y, width, height);
        return labelObject.AddComponent(new Label { Text = text, FontSize = size, Align = align, Color = color ?? Palette.Text, Bold = bold });
    }

    /// <summary>A button with a centred caption; the caption label is the button object's only child.</summary>
    public (Button Button, Label Caption) Button(SceneObject parent, string name, string caption, float x, float y, float width, float height,
        Action onClick, Color? fill = null, Color? textColor = null, float size = 46)
    {
        var buttonObject = Object(name, parent);
        buttonObject.Rect.TopLeft(x, y, width, height);
        var button = buttonObject.AddComponent(new Button
        {
            OnClick = onClick,
            Color = fill ?? Palette.Accent,
            CornerRadius = Math.Min(height / 2, 34),
        });
        var label = Object(name + "Text", buttonObject);
        label.Rect.Stretch(12, 0, 12, 0);
        var text = label.AddComponent(new Label { Text = caption, FontSize = size, Align = TextAlign.Center, Color = textColor ?? Palette.Text, Bold = true });
        return (button, text);
    }

    public Dropdown Dropdown(SceneObject parent, string name, string caption, float x, float y, float width, float height = 128)
    {
        var dropdownObject = Object(name, parent);
        dropdownObject.Rect.TopLeft(x, y, width, height);
        return dropdownObject.AddComponent(new Dropdown
        {
            Caption = caption,
            BoxColor = Palette.Field,
            FontSize = 46,
            VisibleItems = 6,
        });
    }

    /// <summary>A translucent card: it lets the background through, so text on it reads on dark and light pictures alike.</summary>
    public SceneObject Card(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var card = Object(name, parent);
        card.Rect.TopLeft(x, y, width, height);
        card.AddComponent(new Image { Color = Palette.Card, CornerRadius = 36, BorderColor = Palette.CardBorder });
        return card;
    }

    /// <summary>
    /// A modal: a veil over the whole canvas that stops the pointer, holding an opaque card in its middle.
    /// Gives the veil (to show and hide) and the card (to fill).
    /// </summary>
    public (SceneObject Veil, SceneObject Card) Modal(SceneObject parent, string name, float cardHeight, float top = -1)
    {
        var veil = Object(name, parent);
        veil.Rect.Stretch();
        veil.AddComponent(new Panel { Color = Palette.Veil });
        var card = Object(name + "Card", veil);
        var y = top >= 0 ? top : (Engine.Ui.Canvas.ReferenceHeight - cardHeight) / 2;
        card.Rect.TopLeft(70, y, 940, cardHeight);
        card.AddComponent(new Image { Color = Palette.Modal, CornerRadius = 40, BorderColor = Palette.AccentBorder });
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
}
