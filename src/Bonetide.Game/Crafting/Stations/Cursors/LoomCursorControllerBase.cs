/*
 * Gives the loom's healthy and damaged cursors the same screen and switching sounds, leaving the
 * behaviour to the base class.
 */
namespace Bonetide.Game;

/// <summary>What both cursors of the loom share.</summary>
public abstract class LoomCursorControllerBase<V> : StationCursorViewController<V>
    where V : StationCursorView
{
    protected override ViewConfigID Screen => ViewConfigID.Loom;
    protected override AudioID TurnOnSound => AudioID.TurnOnLoom;
    protected override AudioID TurnOffSound => AudioID.TurnOffLoom;
}
