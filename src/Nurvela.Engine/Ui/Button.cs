using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;

namespace Nurvela.Engine.Ui;

/// <summary>A pressable rectangle: runs its click action when pressed and released inside, or on Enter with focus.</summary>
public sealed class Button : Widget
{
    private bool pressed;

    public Action? OnClick { get; set; }

    public bool Interactable { get; set; } = true;

    public Color Color { get; set; } = new(0.42f, 0.30f, 0.85f);

    /// <summary>The fill while the button cannot be pressed; without one, the fill fades.</summary>
    public Color? DisabledColor { get; set; }
    public Color? BorderColor { get; set; }
    public float CornerRadius { get; set; } = 24;

    public override bool CatchesPointer => true;
    public override bool Focusable => Interactable;
    public override bool Clickable => Interactable;

    /// <summary>Runs the click action, as a press and release inside would.</summary>
    public void Click()
    {
        if (Interactable) OnClick?.Invoke();
    }

    public override void OnPointerDown(PointerEvent pointer) => pressed = Interactable;

    public override void OnPointerUp(PointerEvent pointer, bool inside)
    {
        var wasPressed = pressed;
        pressed = false;
        if (wasPressed && inside) Click();
    }

    public override void OnKey(Key key, bool shift)
    {
        if (key is Key.Enter or Key.Space) Click();
    }

    public override void Draw(DrawList list, UiStyle style)
    {
        var bounds = Bounds;
        var fill = Color;
        if (!Interactable) fill = DisabledColor ?? fill.WithAlpha(fill.A * 0.45f);
        else if (pressed) fill = Shade(fill, 0.8f);
        else if (Scene.Ui.Hovered == this) fill = Shade(fill, 1.12f);
        if (fill.A > 0) list.Rect(bounds, fill, CornerRadius);
        if (BorderColor is { } border) list.Outline(bounds, border, 3, CornerRadius);
        if (ShowsFocusRing) list.Outline(bounds.Inset(-8), style.FocusRing, 4, CornerRadius + 8);
    }

    private static Color Shade(Color color, float factor) =>
        new(Math.Min(1, color.R * factor), Math.Min(1, color.G * factor), Math.Min(1, color.B * factor), color.A);
}
