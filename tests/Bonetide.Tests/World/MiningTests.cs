/*
 * Checks mining from the swing to the loot: resources that fracture, deplete and grow back, yields
 * by tool, the hint at the cursor, and what happens to loot that does not fit. Most tests start a
 * new game, face a resource, hit it through Mine or Strike, and compare what is carried with what
 * was dropped. Others call a resource, or the processor that replaces terrain trees, directly.
 */
using Mode = Bonetide.Game.FracturedStructureBehaviour.DisplayMode;

namespace Bonetide.Tests;

public class MiningTests
{
    /// <summary>
    /// Only pickups under a DestroyItemTimeDelay count as dropped, which keeps others in the scene
    /// out of the sums.
    /// </summary>
    private static List<ItemPickup> Dropped(Play game, string name) =>
        game
            .Scene.FindAll<ItemPickup>()
            .FindAll(pickup => pickup.GetInParent<DestroyItemTimeDelay>() is not null && pickup.ItemToAdd.Name == name);

    /// <summary>
    /// Once no level is left to expand, loot that does not fit has no way but to drop. The loop
    /// ends only because each expansion brings the highest level nearer.
    /// </summary>
    private static void ExpandFully(Play game)
    {
        while (!game.Get<InventoryViewModel>().IsMaxExpandLevel)
            game.Get<InventoryViewModel>().ExpandInventory();
    }

    [Theory]
    [InlineData(ResourceKind.Palm)]
    [InlineData(ResourceKind.Birch)]
    [InlineData(ResourceKind.Ore)]
    public void A_resource_breaks_apart_gives_all_it_holds_and_grows_back(ResourceKind kind)
    {
        using var game = Play.NewGame();
        var resource = game.Face(kind);
        var structure = resource.FracturedStructure!;
        Assert.True(game.IsShown(ViewConfigID.MineableCursor));

        game.Mine(rate: 2);
        Assert.Equal((Mode.Fractured, 1), (structure.Mode, structure.TotalBrokenPieces));
        Assert.NotNull(resource.GetInChildren<Decal>());

        // The last hit takes a double share.
        game.Mine(rate: 2, hits: resource.InitialResourceValue / 2 - 2).Wait(7);
        Assert.Equal(resource.InitialResourceValue, game.Carried(resource.Loot.ItemName));
        // ItemName is the bonus item, which these hits must not earn.
        Assert.Equal(0, game.Carried(resource.ItemName!));
        Assert.Equal(Mode.Depleted, structure.Mode);
        Assert.Null(structure.FracturePack);
        Assert.Null(resource.GetInChildren<Decal>(includeInactive: true));
        Assert.NotEqual(resource.Object, game.Aimed);

        game.Wait(resource.DurationRespawn, 0.25f);
        Assert.Equal((Mode.FOVSolid, resource.InitialResourceValue), (structure.Mode, resource.ResourceValue));
        Assert.True(resource.Collider!.Enabled);
    }

    /// <summary>
    /// The last row is the misfit: a hatchet on rock yields nothing, and the hint has to stay up.
    /// </summary>
    [Theory]
    [InlineData("tool_hatchet_stone", ResourceKind.Palm, 2)]
    [InlineData("tool_hook", ResourceKind.Rock, 1)]
    [InlineData("tool_pickaxe", ResourceKind.Ore, 5)]
    [InlineData("tool_hatchet_stone", ResourceKind.Rock, 0)]
    public void A_swing_mines_by_the_tool_and_a_fitting_one_ends_the_hint(string tool, ResourceKind kind, int yield)
    {
        using var game = Play.NewGame();
        var resource = game.Wield(tool).Face(kind);
        game.Strike();
        Assert.Equal(yield, game.Carried(resource.Loot.ItemName));
        Assert.Equal(yield == 0, game.IsShown(ViewConfigID.MineableCursor));
    }

    [Fact]
    public void A_felled_tree_topples()
    {
        using var game = Play.NewGame();
        var tree = game.Face(ResourceKind.AppleTree);
        // A rate of 99 fells the tree in one go; the wait lets it fall until it lies roughly
        // sideways.
        game.Mine(rate: 99).Wait(2.8f);
        Assert.InRange(tree.Object.Parent!.Find("Timber")!.Transform.Up.AngleTo(Vector3.Up), 60, 120);
    }

    [Fact]
    public void A_worn_tree_shows_its_pieces_only_from_near()
    {
        using var game = Play.NewGame();
        var tree = game.Face(ResourceKind.Palm);
        var (structure, near) = (tree.FracturedStructure!, game.Feet);
        // The division is between integers, so the four hits aim at heights 0.7, 0.7, 1.7 and 1.7.
        for (var i = 0; i < 4; i++)
            game.LookAt(tree.Transform.Position + Vector3.Up * (0.7f + i / 2)).Step().Mine(rate: 2);

        game.PlaceAt(near.X, near.Z + 15).Step(2);
        Assert.Equal(Mode.FOVBroken, structure.Mode);
        game.PlaceAt(near).Wait(1);
        Assert.Equal(Mode.Fractured, structure.Mode);
    }

    /// <summary>
    /// The hit of 5 for the wrong purpose leaves the amount at 3; the same hit for cutting wood
    /// gives those 3, not 5, and uses the tree up.
    /// </summary>
    [Fact]
    public void A_plain_resource_ignores_the_wrong_tool_and_gives_only_what_is_left()
    {
        using var game = Play.NewGame();
        var tree = game.Scene.Add("Tree").Add(new MineableTree { Amount = 3, Loot = new(ItemNames.Wood) });

        tree.OnToolHit(default, default, [new(FPTool.ToolPurpose.BreakRocks, 5)]);
        Assert.Equal(3, tree.Amount);
        tree.OnToolHit(default, default, [new(FPTool.ToolPurpose.CutWood, 5)]);
        Assert.Equal(3, game.Step().Carried(ItemNames.Wood));
        Assert.False(tree.IsAlive);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void Overflow_is_kept_or_dropped_and_counted_at_most_once(bool expands, int woodHeld)
    {
        using var game = Play.NewGame();
        var tree = game.Face(ResourceKind.Palm);
        // Five more than a stack, so one cell cannot hold it all. With one wood held and the other
        // cells full, a stack of S takes S - 1 and 6 are left over; with none held, nothing fits.
        var mined = game.Get<ItemsDB>().GetItem(ItemNames.Wood).StackSize + 5;
        game.Give(ItemNames.Wood, woodHeld).FillEmptyCells();

        tree.GiveLootToPlayer(mined, false);
        var popup = game.Step().View<InventoryIsFillPopupView>();
        if (expands)
            popup.Expand();
        else
            popup.Back();

        var dropped = Dropped(game.Step(), ItemNames.Wood).Sum(pickup => pickup.ItemToAdd.Count);
        Assert.Equal(mined + woodHeld, game.Carried(ItemNames.Wood) + dropped);
        Assert.Equal(expands, dropped == 0);
        // The full amount is counted once if any of it was taken, even when the rest is dropped,
        // and nothing is counted if all of it was dropped.
        Assert.Equal(expands || woodHeld > 0 ? mined : 0, (int)game.Get<StatisticsModel>().GatheredResources);
    }

    [Fact]
    public void A_metal_tool_earns_the_bonus_which_is_dropped_when_it_does_not_fit()
    {
        using var game = Play.NewGame();
        var hotBar = game.Get<HotBarModel>();
        // Puts the metal hatchet straight into the equipped cell, so it is the tool used by the
        // hits below.
        hotBar.ItemsContainer.SetCell(hotBar.EquipCellId, game.Get<ItemsDB>().GetItem("tool_hatchet").Id, 1);
        ExpandFully(game);
        var palm = game.Face(ResourceKind.Palm);

        game.Give(ItemNames.Wood, 1).FillEmptyCells().Mine(rate: 99);

        Assert.Equal(palm.BonusCount, Assert.Single(Dropped(game, palm.ItemName!)).ItemToAdd.Count);
    }

    [Fact]
    public void The_tool_hint_stays_away_after_a_relaunch()
    {
        using var game = Play.NewGame();
        // Only the wood hint is marked as shown, so after the restart a rock must still bring up
        // its own, with the pick.
        game.Get<MineableObjectsModel>().HasWoodTutorialShown = true;
        game.Restart().Face(ResourceKind.Palm);
        Assert.False(game.IsShown(ViewConfigID.MineableCursor));
        game.Face(ResourceKind.Rock);
        Assert.Same(Pictograms.Pick, game.View<MineableCursorView>().ToolIcon.Sprite);
    }

    [Fact]
    public void The_terrain_processor_replaces_only_the_trees_it_has_an_entry_for()
    {
        using var game = Play.NewGame();
        var terrain = game.Get<Terrain>();
        var holder = game.Scene.Add("Trees").Transform;
        // Tree positions are fractions of the field: (0.5, 0.25) becomes half and a quarter of its
        // size, where the replacement must stand on the ground. Data has an entry for prototype 0
        // only, so tree 1 stays.
        terrain.Trees.AddRange([new(0, new(0.5f, 0.25f)), new(1, new(0.4f, 0.4f))]);

        terrain.Object.Add(new TerrainProcessor { Data = [new(0, () => new SceneObject(), holder)] }).ReplaseObjects();

        Assert.Equal(1, Assert.Single(terrain.Trees).PrototypeIndex);
        Assert.Equal(
            game.GroundAt(terrain.Field.Size / 2, terrain.Field.Size / 4),
            Assert.Single(holder.Children).Position
        );
    }
}
