namespace Bonetide.Dev;

/// <summary>The play driver's moves with tools and weapons.</summary>
public static class WeaponMoves
{
    /// <summary>Arranges a start: puts a new item into the equipped cell, and waits until it can be used.</summary>
    public static Play Wield(this Play game, string itemName)
    {
        game.Get<HotBarModel>().EquipCell.Item = new SavableItem(game.Get<ItemsDB>().GetItem(itemName));
        return game.WaitForHands();
    }

    /// <summary>Waits out a change of the object in hand.</summary>
    public static Play WaitForHands(this Play game)
    {
        var hands = game.Get<FPManager>();
        return game.Wait(hands.HolsterTime + hands.DrawTime + 0.1f);
    }

    /// <summary>Clicks once, and waits until any melee weapon could swing again.</summary>
    public static Play Strike(this Play game) => game.Press(Key.MouseLeft).Wait(0.9f);

    /// <summary>Takes a carried item in hand by its number key, first dragging it into the hot bar if it lies in the inventory.</summary>
    public static Play TakeOut(this Play game, string itemName)
    {
        var bar = game.Get<HotBarModel>();
        int CellOf() =>
            bar.ItemsContainer.Cells.ToList().FindIndex(cell => cell.IsHasItem && cell.Item!.Name == itemName);
        if (CellOf() < 0)
        {
            var screen = game.OpenInventory();
            var free = bar.ItemsContainer.Cells.ToList().FindIndex(cell => !cell.IsHasItem);
            game.Drag(
                screen.CellOf(itemName),
                screen.Cell(ContainerID.HotBar, free < 0 ? bar.ItemsContainer.CountCells - 1 : free)
            );
            game.Press(Key.I).LockPointer();
        }
        var index = CellOf();
        if (index < 0)
            throw new PlayException($"No {itemName} is carried.");
        if (bar.EquipCellId != index)
            game.Press(Key.Digit1 + index).WaitForHands();
        return game;
    }
}
