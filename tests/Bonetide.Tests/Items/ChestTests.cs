/*
 * Tests loot chests in a running game: what is taken stays taken across a restart, emptied cells
 * fill again after the chest's interval of real time, and a second Open on an open chest has no
 * effect. The Open helper goes the player's way, looking at the nearest chest and pressing a key.
 */
namespace Bonetide.Tests;

public sealed class ChestTests
{
    [Fact]
    public void AChestKeepsWhatWasLeftAndRefillsAfterItsRealTime()
    {
        using var game = Play.NewGame();
        game.PutAhead(WorldObjectID.loot_container_chest_basic);
        var contents = Open(game).ItemsContainer;
        Assert.Equal(0, contents.GetEmptyCellsCount());
        contents.ClearCell(1);
        var left = Describe(contents);

        var chest = Open(game.Restart());
        Assert.Equal(left, Describe(chest.ItemsContainer));

        game.Quit().Clock.Advance(chest.Object.Require<LootRespawnObject>().IntervalRespawn);
        Assert.Equal(0, Open(game.Launch()).ItemsContainer.GetEmptyCellsCount());
    }

    [Fact]
    public void ACellRefillsUnderTheOpenScreenButNotOneWithoutARule()
    {
        using var game = Play.NewGame();
        game.PutAhead(WorldObjectID.loot_container_chest_basic).Require<LootRespawnObject>().IntervalRespawn = 2;
        var contents = Open(game).ItemsContainer;
        contents.ClearCell(0);
        // The added cell has no refill rule. With an interval of 2, cell 0 is still empty at 1.9
        // seconds and full at 2.1, while the added one, last in the list, stays empty.
        contents.AddCell();
        Assert.True(game.Wait(1.9f).Aimed!.Require<LootObject>().ItemsContainer.IsEmptyCell(0));
        game.Wait(0.2f);
        Assert.Equal([contents.Cells[^1]], contents.Cells.Where(cell => cell.IsEmpty));
    }

    [Fact]
    public void OpeningAnOpenChestDoesNothing()
    {
        using var game = Play.NewGame();
        var chest = game.PutAhead(WorldObjectID.loot_container_militarybox).Require<LootObject>();
        var openings = 0;
        chest.OnOpen += () => openings++;
        chest.Open();
        chest.Open();
        game.Get<ViewsSystem>().Hide(chest.InventoryLootView!);
        // One hide has to be enough, which it would not be had the second Open stacked another
        // screen.
        Assert.False(game.Wait(1).IsShown(ViewConfigID.InventoryLoot));
        chest.Open();
        Assert.Equal(2, openings);
    }

    private static LootObject Open(Play game) =>
        game.LookAt(game.Nearest<LootObject>().Object).Press(Key.E).Aimed!.Require<LootObject>();

    private static List<string> Describe(ItemsContainer container) =>
        [.. container.Cells.Select(cell => $"{cell.Item}")];
}
