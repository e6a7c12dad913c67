namespace Bonetide.Dev;

/// <summary>The play driver's moves on the craft screen.</summary>
public static class CraftMoves
{
    /// <summary>Opens the screen if need be, scrolls to the recipe and clicks it.</summary>
    public static CraftView SelectRecipe(this Play game, string itemName)
    {
        if (!game.IsShown(ViewConfigID.Craft))
            game.Press(Key.C).Step();
        var (screen, id) = (game.View<CraftView>(), game.Get<ItemsDB>().GetItem(itemName).Id);
        var cell = screen.Object.GetAllInChildren<CraftCellView>().First(cell => cell.ItemId == id);
        screen.ItemsScroll.Reveal(cell.Background);
        game.Step().Click(cell);
        return screen;
    }

    /// <summary>Starts a craft and leaves the screen open.</summary>
    public static Play Craft(this Play game, string itemName) =>
        game.Click(game.SelectRecipe(itemName).CraftButton.Button);
}
