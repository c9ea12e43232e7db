using Nurvela.Engine.Input;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>Reads one frame's keys, pointer and wheel from raylib into the engine's input snapshot.</summary>
internal sealed class RaylibInput(RawButtonWatch? server) : IDisposable
{
    private readonly LostClicks lostClicks = new();

    public InputState Read(RaylibRenderer renderer)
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
                case KeyboardKey.Backspace: keys.Add(Key.Backspace); break;
                case KeyboardKey.Delete: keys.Add(Key.Delete); break;
                case KeyboardKey.Left: keys.Add(Key.Left); break;
                case KeyboardKey.Right: keys.Add(Key.Right); break;
            }
        }
        // The queue holds first presses only; a key held down in a text box repeats.
        foreach (var (repeating, key) in Repeating)
            if (Raylib.IsKeyPressedRepeat(repeating)) keys.Add(key);
        // Characters arrive as Unicode code points after the keyboard layout has made them (ş, İ, é).
        var typed = new System.Text.StringBuilder();
        for (var point = Raylib.GetCharPressed(); point != 0; point = Raylib.GetCharPressed())
            if (System.Text.Rune.IsValid(point)) typed.Append(char.ConvertFromUtf32(point));
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (server is not null && lostClicks.Frame(server.Drain(), pressed, held, PointerInWindow()))
        {
            // The button went down and up between two polls: the click is delivered whole, press then release.
            pressed = true;
            released = true;
        }
        return new InputState
        {
            BackPressed = back,
            KeysPressed = keys,
            Shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift),
            PointerHeld = held,
            PointerPressed = pressed,
            PointerReleased = released,
            PointerPosition = renderer.WindowToCanvas(Raylib.GetMousePosition()),
            Wheel = Raylib.GetMouseWheelMove(),
            Text = typed.ToString(),
        };
    }

    private static bool PointerInWindow()
    {
        var at = Raylib.GetMousePosition();
        return Raylib.IsCursorOnScreen() && at.X >= 0 && at.Y >= 0 && at.X < Raylib.GetScreenWidth() && at.Y < Raylib.GetScreenHeight();
    }

    public void Dispose() => server?.Dispose();

    private static readonly (KeyboardKey Held, Key Key)[] Repeating =
    [
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
    ];
}
