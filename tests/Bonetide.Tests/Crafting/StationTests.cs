/*
 * Plays the stations that work items over time, namely campfire, furnace and loom, from placing
 * them to their screens, saving and destruction. Most tests place one in front of the player with
 * Built, fill its cells directly, switch it on and let game time run, then count units with Count
 * in the cells or Lying on the ground. Work is held as a countdown on the item in a cell, so tests
 * read that property to see progress within a unit. Fires also use up wood from cell 0, which a
 * loom does without.
 */
namespace Bonetide.Tests;

public sealed class StationTests
{
    [Fact]
    public void A_campfire_cooks_meat_one_unit_at_a_time_until_it_burns_and_goes_out_when_the_wood_is_gone()
    {
        using var game = Play.NewGame();
        var fire = Built<CampFireModel>(game, WorldObjectID.CampFire);
        var cells = fire.ItemsContainer;
        Assert.Equal((4, "Wood", 8), (cells.CountCells, cells.GetItem(0)!.Name, cells.GetItem(0)!.Count));
        cells.Put(1, "food_meat_pork_raw", 2);
        cells.Put(2, "tool_hook");
        // Adds up the units announced as cooked pork and ignores other names, so that it can be
        // compared with what lies in the cells.
        var announced = 0;
        game.Get<CampFiresModel>().OnCookItem += (name, count) =>
            announced += name == "food_meat_pork_coocked" ? count : 0;

        fire.SetFire(true);
        // One piece of pork takes about 14 seconds, so just one of the two is done, and one of the
        // 8 wood has gone as fuel.
        game.Wait(14.3f);
        Assert.Equal(
            (1, 1, 1, 7),
            (Count(fire, "food_meat_pork_raw"), Count(fire, "food_meat_pork_coocked"), announced, Count(fire, "Wood"))
        );
        game.Wait(14);
        Assert.Equal((0, 2), (Count(fire, "food_meat_pork_raw"), Count(fire, "food_meat_pork_coocked")));
        // Cooked meat left in a lit fire is worked on in turn: a good minute later the first of
        // the two has burned. The hook in cell 2 has no such process and stays as it is.
        game.Wait(62, frameSeconds: 0.1f);
        Assert.Equal((1, 1), (Count(fire, "food_meat_pork_coocked"), Count(fire, "food_meat_pork_burned")));
        Assert.Equal(1, cells.GetItem(2)!.Count);

        // By now the 8 wood are used up, so the fire puts itself out after the second piece has
        // burned.
        game.Wait(130, frameSeconds: 0.1f);
        Assert.Equal((false, 0, 2), (fire.IsFire, Count(fire, "Wood"), Count(fire, "food_meat_pork_burned")));
        var burned = Count(fire, "food_meat_pork_burned");
        // A fire that is out must neither light itself again nor go on changing what lies in it.
        game.Wait(80, frameSeconds: 0.1f);
        Assert.Equal((false, burned), (fire.IsFire, Count(fire, "food_meat_pork_burned")));
    }

    [Fact]
    public void A_boost_speeds_the_furnace_up_but_not_its_fuel_and_a_second_one_ends_the_first()
    {
        using var game = Play.NewGame();
        var furnace = Built<FurnaceModel>(game, WorldObjectID.Furnance);
        furnace.ItemsContainer.Put(1, "Metal_Ore", 5);
        var events = new List<string>();
        furnace.OnStartBoost += () => events.Add("start");
        furnace.OnEndBoost += () => events.Add("end");

        furnace.SetFire(true);
        furnace.Boost();
        game.Wait(3.5f);
        Assert.Equal((4, 1), (Count(furnace, "Metal_Ore"), Count(furnace, "resource_metal_fragment")));
        // Fuel starts at 12 and falls by 0.6 a second: after 3.5 seconds 2.1 are gone and 9.9 are
        // left. A tenth of a second either way is allowed; fuel burning at the boosted speed would
        // fall below the range.
        Assert.InRange(furnace.FuelAmount, 12 - 0.6f * 3.6f, 12 - 0.6f * 3.4f);
        // Boosting again while boosted first ends the running boost, so listeners hear an end
        // before the second start and the two events stay paired.
        furnace.Boost();
        Assert.Equal(["start", "end", "start"], events);

        // The second boost runs its full time from its own start, so waiting that time and a
        // second more brings the last end.
        game.Wait(furnace.BoostTime + 1, frameSeconds: 0.1f);
        Assert.Equal((false, "start end start end"), (furnace.IsBoost, string.Join(' ', events)));
    }

    [Fact]
    public void A_relaunch_keeps_the_fire_burning_the_boost_running_and_the_cooking_going()
    {
        using var game = Play.NewGame();
        var fire = Built<CampFireModel>(game, WorldObjectID.CampFire);
        fire.ItemsContainer.Put(1, "food_fish_raw", 3);
        fire.SetFire(true);
        // Built with Build at a chosen point and not with Built, which would place the player anew
        // and put the furnace right ahead. It is boosted but never lit, so the boost must run down
        // without a fire.
        var furnace = game.Build(WorldObjectID.Furnance, game.Feet + new Vector3(3, 0, 3)).Require<FurnaceModel>();
        furnace.Boost();
        // A fish takes about 10 seconds, so one is cooked and the second is about 2 seconds under
        // way when the game is relaunched.
        game.Wait(12);

        game.Restart().Step(10);
        // The relaunch builds a new scene, so the models must be looked up again; the old
        // references belong to the game that has ended.
        fire = game.Scene.FindAll<CampFireModel>().Single();
        furnace = game.Scene.FindAll<FurnaceModel>().Single();
        var view = fire.Object.Require<CampFireObjectView>();
        Assert.True(fire.IsFire && view.Fire.IsPlaying && view.Glow!.ActiveSelf);
        Assert.Equal((2, 1), (Count(fire, "food_fish_raw"), Count(fire, "food_fish_coocked")));
        var boostLeft = furnace.BoostRemainingTime;
        // 12 seconds passed before the relaunch. The rest of the margin covers the start and the
        // ten steps after it.
        Assert.InRange(boostLeft, furnace.BoostTime - 15, furnace.BoostTime - 11);

        // Nine seconds finish the second fish only because its progress was kept: about 8 were
        // left, while a fish begun anew would need 10.
        game.Wait(9);
        Assert.Equal((1, 2), (Count(fire, "food_fish_raw"), Count(fire, "food_fish_coocked")));
        Assert.InRange(furnace.BoostRemainingTime, boostLeft - 9.5f, boostLeft - 8.5f);
        // The furnace came back boosted but unlit, so its flames must not play.
        Assert.False(furnace.Object.Require<FurnaceObjectView>().Fire.IsPlaying);
    }

    // With its screen shut a station tells no cell of its countdown; a loom burns nothing, so only that keeps its
    // record among those that the next autosave writes.
    [Fact]
    public void A_loom_weaving_unwatched_is_saved_by_every_autosave_as_far_as_it_has_come()
    {
        using var game = Play.NewGame();
        var loom = Built<LoomModel>(game, WorldObjectID.items_loom);
        loom.SetWeave(true);
        var storage = game.Get<StorageModel>();
        // Two saves with weaving between them: if the second passed over the loom, the record
        // would still hold the countdown of the first, about 3 seconds more than the value read
        // here, and the range below would not admit it.
        game.Wait(2);
        storage.SaveChanged();
        game.Wait(3);
        storage.SaveChanged();
        var saved = WeavingLeft(loom);

        // The start itself runs about a second of the game.
        game.Kill().Launch();
        Assert.InRange(WeavingLeft(game.Scene.FindAll<LoomModel>().Single()), saved - 1.5f, saved);

        // Reads the countdown of the item in cell 0, which a new loom already holds, as the test
        // puts nothing in.
        static float WeavingLeft(LoomModel loom) =>
            loom.ItemsContainer.GetItem(0)!.GetProperty(ItemPropertyNames.WeavingTime)!.Float.Current;
    }

    [Fact]
    public void Results_without_room_drop_at_the_station_and_a_broken_station_spills_each_stack()
    {
        using var game = Play.NewGame();
        var loom = Built<LoomModel>(game, WorldObjectID.items_loom);
        loom.ItemsContainer.Put(0, "resource_leather", 2);
        // Blocks the remaining cells with one hook each, so that the rope made from the leather
        // finds no empty cell and has to drop.
        for (var cellId = 1; cellId < loom.ItemsContainer.CountCells; cellId++)
            loom.ItemsContainer.Put(cellId, "tool_hook");
        loom.SetWeave(true);
        game.Wait(10.3f);
        Assert.Equal(3, Lying(game, "resource_rope"));

        // The screen is opened before the loom is broken, since breaking it must also shut the
        // screen that shows its cells.
        loom.ItemsContainer.Put(0, "resource_sugarcane", 6);
        game.Press(Key.E);
        Assert.True(game.IsShown(ViewConfigID.Loom));
        loom.Object.Require<BuildingHealthModel>().SetHealth(0);
        game.Step(3);
        Assert.False(game.IsShown(ViewConfigID.Loom));
        // The whole stack of 6 spills, and so do the hooks of the three other cells, one from
        // each.
        Assert.Equal((6, 3), (Lying(game, "resource_sugarcane"), Lying(game, "tool_hook")));
    }

    [Fact]
    public void A_station_in_hand_shows_a_preview_that_neither_burns_nor_saves_and_is_set_down_facing_the_player()
    {
        using var game = Play.NewGame().PlaceOnBuildingGround().TakeInHand(WorldObjectID.Furnance);
        // The preview must be a mere shape. A model on it would count as a furnace in the scene,
        // as the empty search below also checks.
        var preview = game.Builder.CurrentPreviewPiece!.Object;
        Assert.Null(preview.Get<StationModel>());
        Assert.Null(preview.GetInChildren<Light>());
        Assert.Null(preview.GetInChildren<ParticleSystem>());
        Assert.Empty(game.Scene.FindAll<FurnaceModel>());

        game.LookAt(game.Feet + new Vector3(0, 0, 3)).Step(2).Press(Key.F).Step(2);
        var furnace = game.Scene.FindAll<FurnaceModel>().Single().Transform;
        var front = furnace.Forward;
        // A positive dot product means less than 90 degrees between the furnace's front and the
        // direction to the player, so it faces the player without having to do so exactly.
        Assert.True(Vector3.Dot(front, game.Feet - furnace.Position) > 0);
    }

    [Fact]
    public void The_cursor_switches_the_station_and_shows_its_health_and_E_opens_its_screen()
    {
        using var game = Play.NewGame();
        var fire = Built<CampFireModel>(game, WorldObjectID.CampFire);
        Assert.True(game.Step().IsShown(ViewConfigID.CampFireCursor));
        game.Click(game.View<CampFireCursorView>().Icon);
        Assert.True(fire.IsFire);

        // A value with a fraction tells the two displays apart: the text rounds 37.6 to 38, while
        // the bar takes the exact share, 0.376.
        fire.Object.Require<BuildingHealthModel>().SetHealth(37.6f);
        var cursor = game.Step(2).View<CampFireHealthCursorView>();
        Assert.Equal(("38/100", 0.376f), (cursor.HealthText!.Text, cursor.HealthImage!.FillAmount));
        game.Press(Key.E);
        Assert.True(game.IsShown(ViewConfigID.CampFire));
        game.Press(Key.E);
        Assert.False(game.IsShown(ViewConfigID.CampFire));
    }

    [Fact]
    public void The_screen_switches_boosts_and_buys_cells_and_draws_the_work_only_while_it_runs()
    {
        using var game = Play.NewGame();
        var fire = Built<CampFireModel>(game, WorldObjectID.CampFire);
        fire.ItemsContainer.Put(1, "food_fish_raw", 2);
        var screen = game.Press(Key.E).View<CampFireView>();
        var cell = (CookCellView)screen.Cell(ContainerID.Loot, 1);

        game.Click(screen.SetOnButton).Wait(5);
        Assert.True(fire.IsFire && screen.TurnOffButton.Visible && !screen.SetOnButton.Visible);
        Assert.True(cell.ProcessObject.Visible);
        // Five of the fish's 10 seconds have passed, which fills the indicator by half.
        Assert.InRange(cell.ProcessAmount.FillAmount, 0.45f, 0.55f);

        var gold = game.Get<CoinsModel>().Coins;
        // The boost costs 15 gold here, and the indicator changes to its boost colour while the
        // work goes on.
        game.Click(game.View<BoostButtonGoldView>()).Step();
        Assert.Equal((true, gold - 15), (fire.IsBoost, game.Get<CoinsModel>().Coins));
        Assert.Equal(cell.ColorProcessBoost, cell.ProcessAmount.Color);

        game.Click(screen.TurnOffButton);
        Assert.False(fire.IsFire || cell.ProcessObject.Visible);

        // The campfire starts with four cells, so the one gained by the ad has index 4 and must
        // show up in the open screen.
        game.Click(game.View<AddCellWatchView>()).WatchAd().Step();
        Assert.Equal(5, fire.ItemsContainer.CountCells);
        Assert.NotNull(screen.Cell(ContainerID.Loot, 4));
    }

    [Fact]
    public void A_drop_tops_up_the_stack_it_lands_on_and_a_full_one_changes_places()
    {
        using var game = Play.NewGame();
        var fire = Built<CampFireModel>(game, WorldObjectID.CampFire);
        var inventory = game.Get<InventoryModel>().ItemsContainer;
        // A stack holds at most 100. The first drag moves 10, which fills the fire's 90 and leaves
        // 90 behind; the second meets a full stack, so the two change places.
        inventory.Put(0, "Wood", 100);
        fire.ItemsContainer.Put(0, "Wood", 90);
        var screen = game.Press(Key.E).View<CampFireView>();

        game.Drag(screen.Cell(ContainerID.Inventory, 0), screen.Cell(ContainerID.Loot, 0));
        Assert.Equal((90, 100), (inventory.GetItem(0)!.Count, fire.ItemsContainer.GetItem(0)!.Count));
        game.Drag(screen.Cell(ContainerID.Inventory, 0), screen.Cell(ContainerID.Loot, 0));
        Assert.Equal((100, 90), (inventory.GetItem(0)!.Count, fire.ItemsContainer.GetItem(0)!.Count));
    }

    [Fact]
    public void A_split_under_a_fire_that_cooked_the_stack_away_splits_nothing()
    {
        using var game = Play.NewGame();
        var fire = Built<CampFireModel>(game, WorldObjectID.CampFire);
        fire.ItemsContainer.Put(1, "food_fish_raw", 2);
        fire.SetFire(true);
        var screen = game.Press(Key.E).View<CampFireView>();
        game.Click(screen.Cell(ContainerID.Loot, 1)).Click(screen.DivideButton);
        Assert.True(game.IsShown(ViewConfigID.DividePopup));

        // One fish is cooked while the popup is open, so the stack of 2 it was opened for has
        // shrunk to 1. The split then moves nothing, and the popup still shuts.
        game.Wait(10.3f).Click("Split");
        Assert.False(game.IsShown(ViewConfigID.DividePopup));
        Assert.Equal((1, 1), (Count(fire, "food_fish_raw"), Count(fire, "food_fish_coocked")));
        Assert.Equal(0, game.Carried("food_fish_raw"));
    }

    // A lit station finds what it works only when its cells change, so a stack that is swapped, taken or added while
    // it burns must be worked from then on, and one that has left it no longer.
    [Fact]
    public void A_lit_fire_works_the_stacks_that_are_put_in_and_no_longer_the_ones_taken_out()
    {
        using var game = Play.NewGame();
        var fire = Built<CampFireModel>(game, WorldObjectID.CampFire);
        var cells = fire.ItemsContainer;
        cells.Put(1, "food_fish_raw", 2);
        fire.SetFire(true);
        game.Wait(4);

        // Keeps hold of the item after its cell is cleared, so that its countdown can be read
        // later. It has had 4 of its 10 seconds and must stay at 6.
        var taken = cells.GetItem(1)!;
        cells.ClearCell(1);
        var swapped = cells.Put(2, "food_fish_raw");
        game.Wait(2);
        cells.Put(3, "food_fish_raw");
        game.Wait(2);
        // Replaces the fish put into this cell 4 seconds ago. The old one stops at 6 seconds left,
        // and the new one starts from its full 10.
        cells.Put(2, "food_fish_raw");
        game.Wait(4);
        Assert.InRange(taken.GetProperty(ItemPropertyNames.CookingTime)!.Float.Current, 5.8f, 6.2f);
        Assert.InRange(swapped.GetProperty(ItemPropertyNames.CookingTime)!.Float.Current, 5.8f, 6.2f);
        Assert.Equal((2, 0), (Count(fire, "food_fish_raw"), Count(fire, "food_fish_coocked")));

        // At 16.5 seconds the fish put into cell 3 at 6 has had 10.5 and is cooked; the one put
        // into cell 2 at 8 has had 8.5 and is not. Two seconds later it is done too.
        game.Wait(4.5f);
        Assert.Equal((1, 1), (Count(fire, "food_fish_raw"), Count(fire, "food_fish_coocked")));
        game.Wait(2);
        Assert.Equal((0, 2), (Count(fire, "food_fish_raw"), Count(fire, "food_fish_coocked")));
    }

    // Far from the player a station works only every few frames, by the time it left out, and must still make what one
    // beside the player makes: to the unit, with the fuel and the unit under way to within a few frames, through a unit
    // time that no number of frames matches and a fire that goes out on the way.
    [Theory]
    [InlineData(WorldObjectID.CampFire, "food_fish_raw", "food_fish_coocked")]
    [InlineData(WorldObjectID.Furnance, "resource_metal_rusted", "resource_metal_fragment")]
    [InlineData(WorldObjectID.items_loom, "resource_sugarcane", "resource_cloth")]
    public void A_far_station_works_every_few_frames_and_makes_just_what_a_near_one_makes(
        WorldObjectID kind,
        string work,
        string product
    )
    {
        const float Frame = 0.0173f;
        using var game = Play.NewGame().PlaceOnBuildingGround();
        var near = game.Build(kind, game.GroundAhead(3)).Require<StationModel>();
        var far = game.Build(kind, FarGround(game, metres: 75)).Require<StationModel>();
        game.Step();
        foreach (var station in (StationModel[])[near, far])
        {
            station.ItemsContainer.Put(1, work, 10);
            // Two pieces of wood are few enough for the fire to go out within the minute played
            // below. A loom takes no fuel.
            if (station is FireStationModel)
                station.ItemsContainer.Put(0, "Wood", 2);
            station.SetOn(true);
        }

        var (nearSteps, farSteps) = (0, 0);
        // Counts the frames in which each countdown moved. Beside the player it moves in all 16;
        // far away in 4 to 7, about one frame in two to four.
        for (var frame = 0; frame < 16; frame++)
        {
            var (nearBefore, farBefore) = (TimeLeft(near, work), TimeLeft(far, work));
            game.Step(frameSeconds: Frame);
            nearSteps += TimeLeft(near, work) != nearBefore ? 1 : 0;
            farSteps += TimeLeft(far, work) != farBefore ? 1 : 0;
        }
        Assert.Equal(16, nearSteps);
        Assert.InRange(farSteps, 4, 7);

        game.Wait(60, frameSeconds: Frame);
        Assert.True(Count(near, product) >= 4, $"{Count(near, product)} made");
        Assert.Equal(
            (near.IsOn, Count(near, work), Count(near, product), Count(near, "Wood")),
            (far.IsOn, Count(far, work), Count(far, product), Count(far, "Wood"))
        );
        // Six frames are about 0.1 seconds. The far station may be that much ahead or behind
        // because it works in larger steps, but finished units must match exactly.
        Assert.InRange(TimeLeft(far, work), TimeLeft(near, work) - 6 * Frame, TimeLeft(near, work) + 6 * Frame);
        if (near is FireStationModel nearFire && far is FireStationModel farFire)
        {
            Assert.False(nearFire.IsFire);
            Assert.InRange(farFire.FuelAmount, nearFire.FuelAmount - 0.01f, nearFire.FuelAmount + 0.01f);
        }
    }

    /// <summary>
    /// Moves the player to building ground and sets the station right ahead, which is why tests can
    /// go straight on to the cursor or the key that opens its screen.
    /// </summary>
    private static T Built<T>(Play game, WorldObjectID kind)
        where T : StationModel => game.PlaceOnBuildingGround().PutAhead(kind).Require<T>();

    /// <summary>
    /// Adds up units over all cells that hold the item, so it does not matter how they are split
    /// into stacks.
    /// </summary>
    private static int Count(StationModel station, string itemName) =>
        station
            .ItemsContainer.Cells.Where(cell => cell.IsHasItem && cell.Item.Name == itemName)
            .Sum(cell => cell.Item!.Count);

    /// <summary>
    /// Reads the countdown of the first stack with that name, using the property the station's own
    /// process works on. Without such a stack it gives 0.
    /// </summary>
    private static float TimeLeft(StationModel station, string itemName) =>
        station
            .ItemsContainer.Cells.Where(cell => cell.IsHasItem && cell.Item.Name == itemName)
            .Select(cell => cell.Item!.GetProperty(station.Process.TimeProperty)!.Float.Current)
            .FirstOrDefault();

    /// <summary>
    /// Tries 36 directions round the player, 10 degrees apart, and takes the first point whose
    /// ground lies more than half a metre above the sea. A point without ground fails the pattern
    /// as well and is passed over.
    /// </summary>
    private static Vector3 FarGround(Play game, float metres)
    {
        for (var degrees = 0; degrees < 360; degrees += 10)
        {
            var point = game.Feet + Quaternion.Euler(0, degrees, 0).Rotate(Vector3.Forward) * metres;
            if (game.GroundAt(point.X, point.Z) is { Y: > IslandShape.SeaLevel + 0.5f } ground)
                return ground;
        }
        throw new InvalidOperationException($"No dry ground {metres} m from the player.");
    }

    /// <summary>
    /// Adds up the units in the pickups, so 3 ropes count as 3 whether they dropped as one pickup
    /// or as several.
    /// </summary>
    private static int Lying(Play game, string itemName) =>
        game
            .Scene.FindAll<ItemPickup>()
            .Where(pickup => pickup.IsHasItem && pickup.ItemToAdd.Name == itemName)
            .Sum(pickup => pickup.ItemToAdd.Count);
}
