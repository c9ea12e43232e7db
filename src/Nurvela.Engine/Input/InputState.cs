using System.Numerics;

namespace Nurvela.Engine.Input;

/// <summary>What the user did during one frame, read once by the host before the frame runs.</summary>
public sealed record InputState
{
    public static readonly InputState Idle = new();

    /// <summary>The back key (Escape) went down in this frame.</summary>
    public bool BackPressed { get; init; }

    /// <summary>The primary pointer button is held down.</summary>
    public bool PointerHeld { get; init; }

    /// <summary>The primary pointer button went down in this frame.</summary>
    public bool PointerPressed { get; init; }

    /// <summary>
    /// The primary pointer button went up in this frame. With <see cref="PointerPressed"/> as well, the button
    /// went down and up again within the frame (a quick tap) when it is not held at the frame's end, and up and
    /// down again (the second press of a quick double click) when it is.
    /// </summary>
    public bool PointerReleased { get; init; }

    /// <summary>The frame's presses and releases, as they happened: a press then a release is one whole click.</summary>
    public bool PointerTapped => PointerPressed && PointerReleased && !PointerHeld;

    /// <summary>Pointer position in canvas units; outside the canvas when the pointer is in the letterbox.</summary>
    public Vector2 PointerPosition { get; init; } = new(-1, -1);

    /// <summary>Wheel movement in notches; positive scrolls up.</summary>
    public float Wheel { get; init; }

    public bool Shift { get; init; }

    public IReadOnlyList<Key> KeysPressed { get; init; } = [];

    /// <summary>The characters typed in this frame, in order, as the keyboard layout made them (ş, İ, é...).</summary>
    public string Text { get; init; } = "";

    public bool Pressed(Key key) => KeysPressed.Contains(key);
}
