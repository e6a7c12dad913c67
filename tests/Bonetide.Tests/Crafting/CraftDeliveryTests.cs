/*
 * Follows finished crafts from the queue to the inventory, the ground or the next launch. Most
 * tests start from FinishedWithoutRoom, where two clubs are done but every cell is full, so they
 * wait behind a popup. From there the player goes back, expands the inventory or quits, and the
 * clubs carried and dropped must together account for both. The others interrupt or alter the
 * saved state while crafting.
 */
namespace Bonetide.Tests;

public class CraftDeliveryTests
{
    private const string Club = "weapon_club_wooden";

    [Fact]
    public void ItemsWithoutRoomWaitBehindOnePopupAndBackDropsThem()
    {
        using var game = FinishedWithoutRoom();
        Assert.Equal(2, game.Get<CraftModel>().CountCachedCraftedItems);

        game.Click("Back");

        Assert.False(game.IsShown(ViewConfigID.InventoryIsFillPopup));
        Assert.Equal((0, 2), (game.Get<CraftModel>().CountCachedCraftedItems, Dropped(game)));
    }

    [Theory]
    [InlineData(4, 0, 2)]
    [InlineData(1, 1, 1)]
    public void AnExpansionTakesWhatFitsAndTheRestIsOfferedAgainOrDropped(int levels, int dropped, int expansions)
    {
        using var game = FinishedWithoutRoom();
        var inventory = game.Get<InventoryViewModel>();
        (inventory.CellsExpanded, inventory.MaxExpandLevels) = (1, levels);

        // Each expansion adds one cell. With 4 levels two expansions take both clubs; with 1 level
        // the first takes one club and, as no further level is left, the other is dropped.
        for (var offer = 0; offer < expansions; offer++)
            game.View<InventoryIsFillPopupView>().Expand();

        Assert.False(game.IsShown(ViewConfigID.InventoryIsFillPopup));
        Assert.Equal((2 - dropped, dropped), (game.Carried(Club), Dropped(game)));
    }

    [Fact]
    public void ItemsStillWaitingAtQuitAreDroppedOnceAtTheNextLaunch()
    {
        // The first restart drops the clubs and the second must not do so again, which would make
        // 4.
        using var game = FinishedWithoutRoom().Restart().Restart();
        Assert.Equal(2, Dropped(game));
    }

    [Fact]
    public void EnablingTheControllerAgainKeepsUnsavedCrafts()
    {
        using var game = Play.NewGame().Give("Wood", 16).Craft(Club);
        // The first club is in the saved record and the second only in memory. Reading the record
        // again when the controller comes back would lose the second.
        game.Get<StorageModel>().SaveChanged();
        game.Craft(Club).Get<ControllersModel>().ApplyState(ControllersStateID.None);
        game.Get<ControllersModel>().ApplyState(ControllersStateID.Default);
        Assert.Equal(2, game.Wait(5).Carried(Club));
    }

    [Fact]
    public void SavedCraftsOfUnknownItemsAreDiscarded()
    {
        // The game has quit before the file is written, so its own saving cannot overwrite the
        // text.
        using var game = Play.NewGame().Quit();
        File.WriteAllText(
            game.RecordPath("Craft"),
            """{"Queue":[9999,74],"Craft":[{"_itemData":9999,"_allTime":4,"_remainingTime":1}],"CraftCompleted":[9999]}"""
        );
        // Item 74 in the queue is the club and must still be made, although the unknown 9999
        // stands before it and in both other lists.
        Assert.Equal(1, game.Launch().Wait(5).Carried(Club));
        Assert.Contains(game.LogLines, line => line.Contains("9999"));
    }

    private static Play FinishedWithoutRoom()
    {
        var game = Play.NewGame().FillEmptyCells();
        for (var slot = 0; slot < 2; slot++)
            game.Get<CraftModel>().TryAddItem(game.Get<ItemsDB>().GetItem(Club));
        // Long enough for both clubs to be finished, so they are waiting when a test begins.
        return game.Wait(5);
    }

    /// <summary>
    /// Pickups without an item are passed over before the name is read.
    /// </summary>
    private static int Dropped(Play game) =>
        game.Scene.FindAll<ItemPickup>().Count(pickup => pickup.IsHasItem && pickup.ItemToAdd.Name == Club);
}
