/*
 * Plays whole games to check what becomes of things picked up, dropped, harvested or broken open.
 * Most tests act through keys and clicks, then relaunch and look at the scene again, because a
 * count or a timer that was right in memory may still be lost or doubled by saving and loading.
 * Drop and Bags serve the tests about bags: one lays them in front of the player, the other finds
 * them afresh after a relaunch.
 */
namespace Bonetide.Tests;

public sealed class PickupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeyAndTheCursorPickUpAlike(bool byKey)
    {
        using var game = Play.NewGame();
        var announced = new List<(string, int)>();
        game.Get<PickUpsModel>().OnPickUp += (name, count) => announced.Add((name, count));
        var stones = game.PutAhead(WorldObjectID.resource_pickup_stone_S);

        if (byKey)
            game.Press(Key.E);
        else
            game.Press(Key.K).Click(game.View<PickUpCursorView>().GetInChildren<Button>()!);

        // From here both ways share the same checks: one announcement of 2 stones, and the same 2
        // in the statistics and, after a relaunch, in the inventory.
        Assert.False(stones.IsAlive);
        Assert.True(game.Step().IsShown(ViewConfigID.DotCrosshair));
        Assert.Equal([("Stone", 2)], announced);
        Assert.Equal(2u, game.Get<StatisticsModel>().GatheredResources);
        Assert.Equal(2, game.Restart().Carried("Stone"));
    }

    [Fact]
    public void WhatDoesNotFitStaysInTheBagAcrossARelaunchUntilTheInventoryGrows()
    {
        // With the empty cells filled, only the stack of 97 has room. It takes 3 of the 5 dropped,
        // and 2 stay in the bag.
        using var game = Play.NewGame().Give("Wood", 97).FillEmptyCells();
        Drop(game, "Wood", 5);
        game.Get<StorageModel>().SaveChanged();
        game.LookAt(Bags(game).Single().Object).Press(Key.E);
        game.Click("Back").Restart();
        Assert.Equal((100, 2), (game.Carried("Wood"), Bags(game).Single().ItemToAdd.Count));

        game.LookAt(Bags(game).Single().Object).Press(Key.E);
        // The expansion makes room, so the next press takes the remaining 2, for 102 in all. The
        // popup must also leave time running at its normal scale.
        game.Click(game.View<InventoryIsFillPopupView>().ExpandButtonWatch).Step(2).Press(Key.E);
        Assert.Equal((102, 20), (game.Carried("Wood"), game.Get<InventoryModel>().ItemsContainer.CountCells));
        Assert.Equal(1, game.App.Time.Scale);
    }

    [Fact]
    public void EachBagKeepsItsOwnCountdown()
    {
        using var game = Play.NewGame();
        Drop(game, "Wood", 1).Wait(20, 0.25f);
        Drop(game, "Stone", 1).Restart();
        var left = Bags(game).ConvertAll(bag => bag.Object.Require<DestroyItemTimeDelay>().WaitingTime);
        // The bags were dropped 20 seconds apart, plus the 0.6 that Drop waits. Had the relaunch
        // started both countdowns anew, the difference would be gone.
        Assert.InRange(left[1] - left[0], 20, 22);

        // One second past the older bag's time, the newer one still has about 20 left.
        game.Wait(left[0] + 1, 0.25f).Restart();
        Assert.Equal("Stone", Bags(game).Single().ItemToAdd.Name);
    }

    [Fact]
    public void ABagWhoseContentsWereNeverSavedIsGoneAfterACrash()
    {
        using var game = Play.NewGame();
        Drop(game, "Wood", 250);
        // A bag holds no more than one stack, so 250 makes three.
        Assert.Equal([100, 100, 50], Bags(game).Select(bag => bag.ItemToAdd.Count));
        // Kill ends the game with no save asked for after the drop, unlike the test above that
        // calls SaveChanged first.
        Assert.Empty(Bags(game.Kill().Launch()));
    }

    [Fact]
    public void APlantYieldsOnceAndRegrowsAcrossARelaunch()
    {
        using var game = Play.NewGame();
        var cane = game.PutAhead(WorldObjectID.resources_sugarcane).Require<ItemPickUpTimeDelayModel>();
        // The second press finds the plant bare, and so does the third after the relaunch, so the
        // yield is counted once.
        game.Press(Key.E).Press(Key.E).Restart().Press(Key.E);
        Assert.Equal(cane.ItemCount, game.Carried(cane.ItemName));
        Assert.True(game.IsShown(ViewConfigID.PickUpTimeDelayTimerCursor));
        // Just one plant in the scene may be bare, so the saved state went back to the right one.
        Assert.Single(game.Scene.FindAll<ItemPickUpTimeDelayController>(), plant => !plant.Yield!.ActiveSelf);

        game.Wait(cane.SpawnTime, 0.25f).Press(Key.E);
        Assert.Equal(2 * cane.ItemCount, game.Carried(cane.ItemName));
    }

    /// <summary>
    /// At 50 the stack is full and the plant keeps its yield. At 48 it takes 2 of the 3, and the
    /// last one drops in a bag.
    /// </summary>
    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(48, false, 1)]
    public void AHarvestDropsItsOverflowUnlessNothingFits(int carried, bool staysRipe, int dropped)
    {
        using var game = Play.NewGame().Give("resource_sugarcane", carried).FillEmptyCells();
        var cane = game.PutAhead(WorldObjectID.resources_sugarcane).Require<ItemPickUpTimeDelayModel>();
        game.Press(Key.E);
        Assert.Equal((staysRipe, dropped), (cane.IsHasItem, Bags(game).Sum(bag => bag.ItemToAdd.Count)));
        Assert.True(game.IsShown(ViewConfigID.InventoryIsFillPopup));
    }

    [Fact]
    public void ABarrelKeepsItsDamageAndSpillsOnce()
    {
        using var game = Play.NewGame();
        game.PutAhead(WorldObjectID.loot_container_barrel_Day00).Require<WorldObjectDamageReceiver>().Damage(9, null);
        game.Restart().LookAt(game.Nearest<DestroyableObject>().Object);
        // The 9 damage is half the barrel's health and must survive the relaunch.
        Assert.Equal(0.5f, game.View<DestroyableCursorView>().HealthImage!.FillAmount);

        var health = game.Aimed!.Require<BuildingHealthModel>();
        var deaths = 0;
        health.OnDeath += () => deaths++;
        health.AdjustHealth(-9);
        // The barrel is already dead here, so this blow must bring no second death, count or bag.
        health.AdjustHealth(-9);
        game.Wait(5).Restart();
        Assert.Equal((1, 1u), (deaths, game.Get<StatisticsModel>().BarrelsDestroyed));
        Assert.Equal("Wood", Bags(game).Single().ItemToAdd.Name);
    }

    private static Play Drop(Play game, string itemName, int count)
    {
        game.Get<ItemDropper>().DropInFront(game.Get<ItemsDB>().GetItem(itemName), count);
        return game.Wait(0.6f);
    }

    /// <summary>
    /// Other pickups in the scene are left out, as the callers rely on Single and Sum over bags
    /// alone.
    /// </summary>
    private static List<ItemPickup> Bags(Play game) =>
        game.Scene.FindAll<ItemPickup>().FindAll(pickup => pickup.Root.WorldObjectID == WorldObjectID.Bag_Pickup);
}
