using Nurvela.Engine.Input;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>Reads one frame's keys, pointer and wheel from raylib into the engine's input snapshot.</summary>
internal static class RaylibInput
{
    public static InputState Read(RaylibRenderer renderer)
    {
        var keys = new List<Key>();
        var back = false;
        // The key queue also holds synthetic key events, which the per-key state can miss.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            switch ((KeyboardKey)code)
            {
                case KeyboardKey.Escape: back = true; break;
                case KeyboardKey.Tab: keys.Add(Key.Tab); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: keys.Add(Key.Enter); break;
                case KeyboardKey.Space: keys.Add(Key.Space); break;
                case KeyboardKey.Up: keys.Add(Key.Up); break;
                case KeyboardKey.Down: keys.Add(Key.Down); break;
                case KeyboardKey.PageUp: keys.Add(Key.PageUp); break;
                case KeyboardKey.PageDown: keys.Add(Key.PageDown); break;
                case KeyboardKey.Home: keys.Add(Key.Home); break;
                case KeyboardKey.End: keys.Add(Key.End); break;
            }
        }
        return new InputState
        {
            BackPressed = back,
            KeysPressed = keys,
            Shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift),
            PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left),
            PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left),
            PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left),
            PointerPosition = renderer.WindowToCanvas(Raylib.GetMousePosition()),
            Wheel = Raylib.GetMouseWheelMove(),
        };
    }
}
