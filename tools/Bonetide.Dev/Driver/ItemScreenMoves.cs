namespace Bonetide.Dev;

/// <summary>The play driver's moves on the item screens.</summary>
public static class ItemScreenMoves
{
    public static InventoryPlayerView OpenInventory(this Play game) => game.Press(Key.I).View<InventoryPlayerView>();

    /// <summary>Opens the box under the crosshair.</summary>
    public static InventoryLootView OpenLoot(this Play game) => game.Press(Key.E).View<InventoryLootView>();

    /// <summary>Opens the station under the crosshair.</summary>
    public static T OpenStation<T>(this Play game)
        where T : StationScreenView => game.Press(Key.E).View<T>();

    /// <summary>The widget of a cell on an open screen.</summary>
    public static CellView Cell(this ItemScreenView screen, ContainerID container, int cellId) =>
        screen.Object.GetAllInChildren<CellView>().Find(widget => widget.Cell == new CellInfo(container, cellId))
        ?? throw new PlayException($"The screen shows no cell {cellId} of {container}.");

    /// <summary>The first widget on an open screen that shows the item.</summary>
    public static CellView CellOf(this ItemScreenView screen, string itemName) =>
        screen
            .Object.GetAllInChildren<CellView>()
            .Find(widget => widget.ItemIcon.Sprite == ItemTable.Database.GetItemByName(itemName).Icon)
        ?? throw new PlayException($"The screen shows no {itemName}.");

    /// <summary>Arranges a start: puts a new stack into a cell, worn down to a share of its durability if one is given.</summary>
    public static SavableItem Put(
        this ItemsContainer container,
        int cellId,
        string itemName,
        int count = 1,
        float? durability = null
    )
    {
        var item = new SavableItem(ItemTable.Database.GetItemByName(itemName), count);
        if (durability is { } share)
            item.GetProperty(ItemPropertyNames.Durability)!.Float.Current *= share;
        container.SetItem(cellId, item);
        return item;
    }

    /// <summary>Opens the inventory by the HUD's button, uses one of the item, and closes the screen with its cross.</summary>
    public static Play Eat(this Play game, string itemName)
    {
        var had = game.Carried(itemName);
        // The start-up scene shows a button of its own under the HUD's, so the pointer presses whichever is on top.
        game.PressOnScreen(game.View<InventoryInteractView>().Button);
        var screen = game.View<InventoryPlayerView>();
        game.Click(screen.CellOf(itemName)).Click(screen.ApplyButton).Wait(2.5f);
        game.CloseScreen(screen);
        return game.Carried(itemName) == had - 1 ? game : throw new PlayException($"{itemName} was not eaten.");
    }

    /// <summary>Clicks a screen's cross, and takes the pointer back for looking.</summary>
    public static Play CloseScreen(this Play game, Component screen)
    {
        game.Click(screen.Object.Find("Close")!.Require<Widget>()).Step();
        return game.LockPointer();
    }

    /// <summary>Takes the pointer back for looking, as K does after it freed it.</summary>
    public static Play LockPointer(this Play game)
    {
        if (!game.Options.IsTouch && !game.Step().App.Input.IsPointerLocked)
            game.Press(Key.K);
        return game;
    }

    /// <summary>Presses whatever is shown at the middle of a widget, freeing the pointer first.</summary>
    public static Play PressOnScreen(this Play game, Widget widget)
    {
        if (game.App.Input.IsPointerLocked)
            game.Press(Key.K);
        return game.PointAt(widget.ScreenRect.Center).Press(Key.MouseLeft);
    }
}
