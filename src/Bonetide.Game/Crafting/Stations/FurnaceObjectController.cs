namespace Bonetide.Game;

/// <summary>Melts while the furnace burns, with its fire, light and roar.</summary>
public sealed class FurnaceObjectController(FurnaceModel model, FurnaceObjectView view)
    : StationObjectController(model, view)
{
    protected override AudioID WorkingSound => AudioID.Burning;
}
