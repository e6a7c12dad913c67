namespace Bonetide.Dev;

/// <summary>The play driver's moves with items.</summary>
public static class ItemMoves
{
    /// <summary>Puts new items into the inventory, or with <see cref="ContainerOrder.HotBarFirst"/> into the hot bar.</summary>
    public static Play Give(
        this Play game,
        string itemName,
        int count = 1,
        ContainerOrder order = ContainerOrder.InventoryFirst
    )
    {
        var left = game.Get<CarriedItems>().Add(game.Get<ItemsDB>().GetItem(itemName).Id, count, order);
        return left == 0 ? game : throw new PlayException($"There is no room for {left} of {count} {itemName}.");
    }

    /// <summary>How many the inventory and the hot bar hold together.</summary>
    public static int Carried(this Play game, string itemName) => game.Get<CarriedItems>().Count(itemName);
}
