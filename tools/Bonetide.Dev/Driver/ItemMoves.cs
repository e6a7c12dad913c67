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

    /// <summary>The nearest pickup that holds the item, or ripe source that yields it.</summary>
    public static SceneObject Nearest(this Play game, string itemName)
    {
        var pickups = game
            .Scene.FindAll<ItemPickup>()
            .Where(pickup => pickup.IsHasItem && pickup.ItemToAdd.Name == itemName);
        var sources = game
            .Scene.FindAll<ItemPickUpTimeDelayModel>()
            .Where(source => source.IsHasItem && source.ItemName == itemName);
        return NearestOf<Component>(game, [.. pickups, .. sources], itemName).Object;
    }

    public static T Nearest<T>(this Play game, Func<T, bool>? where = null)
        where T : Component => NearestOf(game, game.Scene.FindAll<T>().Where(where ?? (_ => true)), typeof(T).Name);

    /// <summary>Arranges a start: makes a saved world object on the ground ahead, and looks at it.</summary>
    public static SceneObject PutAhead(this Play game, WorldObjectID kind)
    {
        var made = game.Get<WorldObjectCreator>().Create(kind, game.GroundAhead(2), Quaternion.Identity).Object;
        game.LookAt(made);
        return made;
    }

    /// <summary>Fills every empty cell with something that nothing stacks onto.</summary>
    public static Play FillEmptyCells(this Play game) =>
        game.Give(
            "tool_hook",
            game.Get<InventoryModel>().ItemsContainer.GetEmptyCellsCount()
                + game.Get<HotBarModel>().ItemsContainer.GetEmptyCellsCount()
        );

    /// <summary>How many the inventory and the hot bar hold together.</summary>
    public static int Carried(this Play game, string itemName) => game.Get<CarriedItems>().Count(itemName);

    private static T NearestOf<T>(Play game, IEnumerable<T> things, string what)
        where T : Component
    {
        var feet = game.Feet;
        return things.MinBy(thing => Vector3.Distance(thing.Transform.Position, feet))
            ?? throw new PlayException($"There is no {what} in the world.");
    }
}
