/*
 * Advances ResourceCollect conditions by the items added to either of the player's two containers.
 * One handler serves both, so their additions feed the same count.
 */
namespace Bonetide.Game;

/// <summary>Counts the items that arrive in the inventory or the hot bar.</summary>
public sealed class ResourceCollectConditionController : CountConditionController<ResourceCollectConditionData>
{
    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    protected override void Subscribe()
    {
        InventoryModel.ItemsContainer.OnAddItems += OnAddItems;
        HotBarModel.ItemsContainer.OnAddItems += OnAddItems;
    }

    /// <summary>
    /// Must mirror Subscribe for both containers, or a handler left behind would count twice after
    /// the next Subscribe.
    /// </summary>
    protected override void Unsubscribe()
    {
        InventoryModel.ItemsContainer.OnAddItems -= OnAddItems;
        HotBarModel.ItemsContainer.OnAddItems -= OnAddItems;
    }

    private void OnAddItems(int itemId, int count) =>
        Count(data => ItemsDB.GetItem(data.ResourceName).Id == itemId, count);
}
