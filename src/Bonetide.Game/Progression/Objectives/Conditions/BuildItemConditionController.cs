/*
 * Advances BuildItem conditions by 1 for each placement that PlacementModel reports.
 */
namespace Bonetide.Game;

/// <summary>Counts the pieces placed.</summary>
public sealed class BuildItemConditionController : CountConditionController<BuildItemConditionData>
{
    [Inject]
    public PlacementModel PlacementModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    protected override void Subscribe() => PlacementModel.OnPlaceItem += OnPlace;

    protected override void Unsubscribe() => PlacementModel.OnPlaceItem -= OnPlace;

    /// <summary>
    /// The event brings an id and the condition a name, so the name is resolved to an id.
    /// </summary>
    private void OnPlace(int itemId) => Count(data => ItemsDB.GetItem(data.ItemName).Id == itemId, 1);
}
