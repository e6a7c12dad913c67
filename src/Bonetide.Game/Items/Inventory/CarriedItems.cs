namespace Bonetide.Game;

/// <summary>The hot bar and the inventory taken together, for whatever has a cost in items.</summary>
public sealed class CarriedItems : Component
{
    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    private ItemsContainer HotBar => HotBarModel.ItemsContainer;
    private ItemsContainer Inventory => InventoryModel.ItemsContainer;

    public int Count(int itemId) => Inventory.GetItemsCount(itemId) + HotBar.GetItemsCount(itemId);

    public int Count(string itemName) => Count(ItemsDB.GetItem(itemName).Id);

    public bool Has(IEnumerable<RequiredItem> cost) => cost.All(line => Count(line.Name) >= line.Amount);

    /// <summary>Takes the whole cost or nothing.</summary>
    public bool TryPay(IReadOnlyList<RequiredItem> cost, ContainerOrder order = ContainerOrder.InventoryFirst)
    {
        if (!Has(cost))
            return false;
        foreach (var (name, amount) in cost)
            Remove(ItemsDB.GetItem(name).Id, amount, order);
        return true;
    }

    /// <summary>Returns how many were missing.</summary>
    public int Remove(int itemId, int count, ContainerOrder order = ContainerOrder.InventoryFirst)
    {
        var (first, second) = In(order);
        return second.RemoveItems(itemId, first.RemoveItems(itemId, count));
    }

    /// <summary>Adds new items; returns how many did not fit.</summary>
    public int Add(int itemId, int count, ContainerOrder order = ContainerOrder.InventoryFirst)
    {
        var (first, second) = In(order);
        return second.AddItems(itemId, first.AddItems(itemId, count));
    }

    /// <summary>Adds copies of a stack, wear included, and leaves it as it is; returns how many did not fit.</summary>
    public int Add(SavableItem item, ContainerOrder order = ContainerOrder.InventoryFirst)
    {
        var (first, second) = In(order);
        return second.AddItemsData(item, first.AddItemsData(item, item.Count));
    }

    /// <summary>Puts the stack itself into the first empty cell, of the inventory or else of the hot bar.</summary>
    public bool TryPlace(SavableItem item) => Inventory.TryPlace(item) || HotBar.TryPlace(item);

    private (ItemsContainer, ItemsContainer) In(ContainerOrder order) =>
        order == ContainerOrder.InventoryFirst ? (Inventory, HotBar) : (HotBar, Inventory);
}
