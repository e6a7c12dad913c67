namespace Bonetide.Game;

/// <summary>Weaves while the loom is on, with its shuttle moving and its clatter.</summary>
public sealed class LoomObjectController(LoomModel model, LoomObjectView view) : StationObjectController(model, view)
{
    protected override AudioID WorkingSound => AudioID.Loom;
}
