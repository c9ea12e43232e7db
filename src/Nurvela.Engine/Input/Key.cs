namespace Nurvela.Engine.Input;

/// <summary>The keys the app reacts to.</summary>
public enum Key
{
    Tab,
    Enter,
    Space,
    Up,
    Down,
    PageUp,
    PageDown,
    Home,
    End,
    Backspace,
    Delete,
    Left,
    Right,
}
