/*
 * Tests what the player carries in the inventory and the hot bar together: saving across a
 * relaunch, the end of a worn-out item, equipping and paying. The tests fill the containers with
 * Give, act on the models directly and count with Carried, which adds up both containers.
 */
namespace Bonetide.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void ARelaunchRestoresStacksWearExpansionsAndTheEquippedCell()
    {
        using var game = Play.NewGame();
        // The 130 wood take inventory cells 0 and 1, which puts the campfire in cell 2. The
        // hatchet lands in hot bar cell 1.
        game.Give("Wood", 130).Give("items_campfire").Give("tool_hatchet", order: ContainerOrder.HotBarFirst);
        game.Get<HotBarModel>().Equp(1);
        SetDurability(game.Get<HotBarModel>().EquipCell.Item!, 7);
        game.Get<InventoryViewModel>().ExpandInventory();
        game.Get<ExpandsModel>().Get(ExpandGroup.loom).ExpandCells();
        game.Get<StorageModel>().SaveChanged();

        game.Kill().Launch();

        var inventory = game.Get<InventoryModel>().ItemsContainer;
        Assert.Equal((130, 1, 20), (game.Carried("Wood"), game.Carried("tool_hook"), inventory.CountCells));
        Assert.Equal(
            7,
            game.Get<HotBarModel>().EquipCell.Item!.GetProperty(ItemPropertyNames.Durability)!.Float.Current
        );
        Assert.Equal(WorldObjectID.CampFire, inventory.GetItem(2)!.GetProperty(ItemPropertyNames.IsPlaceable)!.Prefab);
        Assert.Equal(1, game.Get<ExpandsModel>().Get(ExpandGroup.loom).ExpandLevel);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 0)]
    public void ABrokenItemVanishesOnlyInTheHandAndBeyondRepair(int repairsLeft, int equippedCell, int carried)
    {
        using var game = Play.NewGame().Give("tool_hatchet", order: ContainerOrder.HotBarFirst);
        var hotBar = game.Get<HotBarModel>();
        hotBar.Equp(1);
        hotBar.Equp(equippedCell);
        var hatchet = hotBar.ItemsContainer.GetItem(1)!;
        hatchet.GetProperty(ItemPropertyNames.RepairCount)!.Int.Current = repairsLeft;
        SetDurability(hatchet, 0);
        Assert.Equal(carried, game.Carried("tool_hatchet"));
    }

    [Fact]
    public void EquippingACellThatDoesNotExistChangesNothing()
    {
        using var game = Play.NewGame();
        Assert.Throws<ArgumentOutOfRangeException>(() => game.Get<HotBarModel>().Equp(6));
        Assert.Equal(0, game.Get<HotBarModel>().EquipCellId);
    }

    [Fact]
    public void ACostIsPaidFromBothContainersOrNotAtAll()
    {
        using var game = Play.NewGame().Give("Wood", 3).Give("Wood", 4, ContainerOrder.HotBarFirst);
        var carried = game.Get<CarriedItems>();
        // The wood is there but no stone, so nothing may be taken. The 5 paid next exceed either
        // container alone, 3 and 4, and leave 2 of 7.
        Assert.False(carried.TryPay([new("Wood", 5), new("Stone", 1)]));
        Assert.True(carried.TryPay([new("Wood", 5)]));
        Assert.Equal(2, game.Carried("Wood"));
    }

    private static void SetDurability(SavableItem item, float durability)
    {
        var wear = item.GetProperty(ItemPropertyNames.Durability)!;
        wear.Float.Current = durability;
        item.SetProperty(wear);
    }
}
