/*
 * A press looks up the regrowth model from the aimed object through its parents and hands it to
 * ItemCollector.Harvest.
 */
namespace Bonetide.Game;

/// <summary>Harvests the ripe source under the crosshair.</summary>
public class PickUpTimeDelayCursorViewController : CursorViewController<PickUpTimeDelayCursorView>
{
    [Inject]
    public ItemCollector ItemCollector { get; private set; } = null!;

    protected override void OnDownHandler() => ItemCollector.Harvest(Aimed.GetInParent<ItemPickUpTimeDelayModel>()!);
}
