namespace Bonetide.Game;

/// <summary>Announces the pieces that the player places.</summary>
public sealed class PlacementModel : Component
{
    /// <summary>Carries the item's id.</summary>
    public event Action<int>? OnPlaceItem;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    public void PlaceItem(int itemId) => OnPlaceItem?.Invoke(itemId);

    /// <summary>Announces that one of the equipped item was placed, and takes it from the hot bar.</summary>
    public void SpendEquippedItem()
    {
        if (HotBarModel.EquipCell.Item is not { } item)
            return;
        PlaceItem(item.Id);
        HotBarModel.ItemsContainer.RemoveItemsFromCell(HotBarModel.EquipCellId, 1);
    }
}
