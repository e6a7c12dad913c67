namespace Bonetide.Game;

/// <summary>Asks for a context cursor; it sits on the object whose collider the crosshair finds.</summary>
public sealed class CursorIdentifier(CursorID cursorID) : Component
{
    public CursorID CursorID => cursorID;
}
