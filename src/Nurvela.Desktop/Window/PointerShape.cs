using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>The mouse pointer's shape: a hand over what can be clicked, the arrow elsewhere; set only on a change.</summary>
internal sealed class PointerShape
{
    private bool? hand;

    public void Show(bool overClickable)
    {
        if (hand == overClickable) return;
        hand = overClickable;
        Raylib.SetMouseCursor(overClickable ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
