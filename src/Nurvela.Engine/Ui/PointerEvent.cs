using System.Numerics;

namespace Nurvela.Engine.Ui;

/// <summary>Where the pointer is and how far it moved since it went down, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 Travel => Position - PressPosition;
}
