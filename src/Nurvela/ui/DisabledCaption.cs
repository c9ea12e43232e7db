using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Ui;

/// <summary>Dims a button's caption while the button cannot be pressed, so the whole control reads as off.</summary>
public sealed class DisabledCaption : Component
{
    public Button button = null!;
    public Label caption = null!;
    public Color enabledColor = Color.White;
    public Color disabledColor = Color.White;

    public override void Update() => caption.Color = button.Interactable ? enabledColor : disabledColor;
}
