using Nurvela.Engine.Graphics;
using Nurvela.Engine.Input;

namespace Nurvela.Engine.Ui;

/// <summary>
/// A component that shows something on a canvas. It holds state only; each frame the engine asks it
/// to add its drawing to the frame's draw list, and routes the pointer and keys to it.
/// </summary>
public abstract class Widget : Component
{
    public RectF Bounds => SceneObject.Rect.WorldRect;

    /// <summary>True when the pointer stops at this widget instead of reaching what lies beneath.</summary>
    public virtual bool CatchesPointer => false;

    /// <summary>True when a press here does something; the pointer shows a hand over it.</summary>
    public virtual bool Clickable => false;

    /// <summary>True when Tab can move the keyboard focus here.</summary>
    public virtual bool Focusable => false;

    public bool HasFocus => Scene.Ui.Focused == this;

    /// <summary>True when the focus ring is drawn: this widget has the focus and the user steers by keys.</summary>
    public bool ShowsFocusRing => HasFocus && Scene.Ui.FocusVisible;

    /// <summary>Adds what this widget shows, before its children draw.</summary>
    public virtual void Draw(DrawList list, UiStyle style) { }

    /// <summary>Adds what goes on top of its children (for example the end of a clip).</summary>
    public virtual void DrawAfterChildren(DrawList list) { }

    /// <summary>Restricts the pointer and drawing of the children to this rectangle, when set.</summary>
    public virtual RectF? ChildClip => null;

    public virtual void OnPointerDown(PointerEvent pointer) { }
    public virtual void OnPointerDrag(PointerEvent pointer) { }
    public virtual void OnPointerUp(PointerEvent pointer, bool inside) { }
    public virtual void OnWheel(float notches) { }
    public virtual void OnKey(Key key, bool shift) { }

    /// <summary>Characters typed while this widget has the keyboard focus.</summary>
    public virtual void OnText(string text) { }

    /// <summary>
    /// What the back key does while this is the topmost widget in sight that has an action for it; the key then goes
    /// no further. Without one the key passes to what lies beneath.
    /// </summary>
    public Action? BackAction { get; set; }
}
