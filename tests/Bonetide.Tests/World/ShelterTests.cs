/*
 * Drives the ship shelter through its whole life in a running game: bought at the wreck, upgraded
 * at its table, damaged through the marker, felled and bought again. Tests act as a player would,
 * with keys, clicks and walks, then read the models, often after a restart or a kill to see what
 * was saved. Positions given to AtShip are relative to the ship, and a null ShipBuilding means
 * that no shelter stands. OpenBox is the shared way to the storage box's contents.
 */
namespace Bonetide.Tests;

public sealed class ShelterTests
{
    [Fact]
    public void The_wreck_is_bought_and_upgraded_twice_with_what_is_carried()
    {
        using var game = Play.NewGame();
        var upgrades = 0;
        game.Get<SheltersModel>().OnUpgrade += _ => upgrades++;
        game.Give("Wood", 3).StandAtWreck().Press(Key.E);
        var popup = game.View<ShelterPopupView>();
        // The carried count comes before the slash, and red marks it as too little; the click that
        // follows must therefore buy nothing.
        Assert.Contains(popup.ShownTexts(), text => text.StartsWith("<color=#FF0000FF>3/"));
        game.Click(popup.BuildButton);
        Assert.Null(game.ShipBuilding);

        // The full price comes on top of the 3 wood already carried, so exactly 3 must be left at
        // the end if each purchase takes its cost once.
        game.Give(game.Ship.CostBuy).Step().Click(popup.BuildButton);
        Assert.False(game.IsShown(ViewConfigID.ShelterCursorBuy));
        for (var level = 0; level < 2; level++)
        {
            // The cost is read again in each round because it belongs to the level the ship has
            // then.
            game.Give(game.Ship.CostUpgradeCurrent).StandAtUpgradeTable();
            Assert.True(game.IsShown(ViewConfigID.ShelterCursorUpgrade));
            game.Press(Key.E).Click(game.View<ShelterPopupView>().BuildButton);
        }

        Assert.Equal((2, 3), (upgrades, game.Carried("Wood")));
        Assert.Equal(2, game.Get<CraftViewModel>().ShelterLevelMax);
        Assert.False(game.IsShown(ViewConfigID.ShelterCursorUpgrade));
        // A kill instead of a restart: the level must have been saved by the time of the upgrade,
        // not on an orderly exit.
        game.Kill().Launch();
        Assert.Equal(2, game.Ship.Level);
        Assert.Equal(game.Ship.CorePosition, game.Get<MainTargetView>().Transform.Position);
    }

    /// <summary>
    /// The upgrade must work both on a shelter built in this session and on one loaded from a save,
    /// hence the two cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_upgrade_keeps_the_storage_and_the_share_of_health(bool isRelaunchedFirst)
    {
        using var game = Play.NewGame().BuildShelter();
        OpenBox(game).Put(0, "Stone", 7);
        game.Press(Key.E);
        game.ShipBuilding!.Health.SetHealth(game.ShipBuilding!.Health.HealthMax / 2);
        if (isRelaunchedFirst)
            game.Restart();

        game.Ship.Upgrade();
        game.Step(2).Get<StorageModel>().SaveAll();
        game.Restart();

        // Health is kept as a share, not as points: half of the first level's maximum becomes half
        // of the second's, which is Levels[1] because levels count from 0.
        Assert.Equal(ShelterTable.Ship.Levels[1].Health / 2, game.ShipBuilding!.Health.Health);
        Assert.Equal(7, OpenBox(game).GetItem(0)?.Count);
    }

    [Fact]
    public void Hits_on_the_marker_fell_the_shelter_which_spills_its_box_and_can_be_bought_again()
    {
        using var game = Play.NewGame();
        var marker = game.Get<MainTargetShelterHealth>();
        var deaths = 0;
        marker.OnDeath += () => deaths++;
        // With no shelter built the marker already counts as dead.
        Assert.True(marker.IsDead);
        OpenBox(game.BuildShelter(1)).Put(0, "resource_leather", 7);
        game.Press(Key.E);

        marker.Damage(100, null);
        // The marker has no separate health to lose: a hit on it comes off the building.
        Assert.Equal(marker.HealthMax - 100, game.ShipBuilding!.Health.Health);
        // This hit is 100 more than what is left, and the next one strikes a shelter already down;
        // neither may raise OnDeath a second time.
        marker.Damage(marker.HealthMax, null);
        marker.Damage(1, null);
        game.Step(5);

        Assert.Equal((1, true, false), (deaths, marker.IsDead, game.Get<SheltersModel>().HasShelter));
        // The player still stands at the ship's middle, where OpenBox put them, so the spilled
        // leather must lie close by.
        Assert.True(Vector3.Distance(game.Nearest("resource_leather").Transform.Position, game.Feet) < 4);
        // The new shelter must take nothing from the fallen one: it starts at the first level with
        // full health and an empty box, even after a reload.
        game.Restart().BuildShelter();
        Assert.Equal(ShelterTable.Ship.Levels[0].Health, game.ShipBuilding!.Health.Health);
        Assert.Null(OpenBox(game).GetItem(0));
    }

    [Fact]
    public void A_shelter_that_falls_under_the_popup_is_not_rebuilt_for_nothing()
    {
        using var game = Play.NewGame().BuildShelter();
        game.Give(game.Ship.CostUpgradeCurrent).StandAtUpgradeTable().Press(Key.E);
        game.ShipBuilding!.Health.SetHealth(0);
        // The popup was opened while the shelter stood and the cost is in hand, so only the fall
        // itself can stop this click from building.
        game.Step(2).Click(game.View<ShelterPopupView>().BuildButton);
        Assert.Null(game.ShipBuilding);
    }

    [Fact]
    public void A_site_left_bought_but_inactive_by_a_crash_is_activated_at_its_table()
    {
        using var game = Play.NewGame().BuildShelter();
        // Killing the game straight after the purchase leaves the site bought but not active, so
        // its table offers activation instead of an upgrade.
        game.Kill().Launch().StandAtUpgradeTable();
        Assert.True(game.IsShown(ViewConfigID.ShelterCursorActivate));
        game.Press(Key.E).Step();
        Assert.Same(game.Ship, game.Get<SheltersModel>().ShelterModel);
        Assert.True(game.IsShown(ViewConfigID.ShelterCursorUpgrade));
    }

    [Fact]
    public void Gold_falls_once_a_morning_however_many_days_were_missed()
    {
        using var game = Play.NewGame();
        var clock = game.Get<GameTimeModel>();
        Assert.Equal(0, CoinsAt(day: 2, hour: 9));
        game.BuildShelter();
        var daily = CoinsAt(day: 2, hour: 10);
        Assert.True(daily > 0);
        Assert.Equal(daily, CoinsAt(day: 6, hour: 7));
        // Nobody collects the coins, so they add up. Mornings 3 to 5 were skipped and bring
        // nothing; only the one at 8 on day 6 adds a second lot, giving twice the daily sum, not
        // five times.
        Assert.Equal(daily * 2, CoinsAt(day: 6, hour: 8));

        int CoinsAt(ulong day, ulong hour)
        {
            // Multiplying before dividing keeps the rounding to the last step: day 2, hour 9 is
            // 57/24 of a day's ticks. The clock jumps there without playing the days between.
            clock.Ticks = (day * 24 + hour) * clock.DayDurationTicks / 24;
            return game.Wait(2).Get<CoinObjectsModel>().Active.Count;
        }
    }

    /// <summary>
    /// Each row gives the furnace's x and z, the loom's, then the player's start. In the third,
    /// both stations stand on x = 0 at z 5 and 6.5, right between the start at z 12 and the goal at
    /// 3.3.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 6.5f, 1.5f, 6.5f, 8, 14)]
    [InlineData(-1.5f, 6.5f, 1.5f, 6.5f, -9, 5)]
    [InlineData(0, 5, 0, 6.5f, 0, 12)]
    [InlineData(-1.6f, 4.4f, 1.6f, 4.6f, -8, 12)]
    [InlineData(1.4f, 3.8f, -1.8f, 5.4f, 9, 6)]
    public void The_whole_morning_gold_reaches_one_who_walks_to_the_door_wherever_the_stations_stand(
        float furnaceX,
        float furnaceZ,
        float loomX,
        float loomZ,
        float fromX,
        float fromZ
    )
    {
        using var game = Play.NewGame().Unharmed().BuildShelter(1);
        var (clock, gold) = (game.Get<GameTimeModel>(), game.Get<CoinsModel>());
        game.Give("items_furnace", 1).Give("items_loom", 1).PlaceAt(game.AtShip(0, 0, 10)).Step(3);
        game.SetDown("items_furnace", game.AtShip(furnaceX, 0, furnaceZ));
        game.SetDown("items_loom", game.AtShip(loomX, 0, loomZ));
        game.PlaceAt(game.AtShip(fromX, 0, fromZ)).Step(3);
        var before = gold.Coins;

        // A third of a day is 8 o'clock, the hour at which the next morning's gold falls.
        clock.Ticks = (clock.Days + 1) * clock.DayDurationTicks + clock.DayDurationTicks / 3;
        game.Wait(2).WalkRoute(game.AtShip(0, 0, 3.3f)).Wait(2);

        Assert.Equal(game.Ship.CoinsCurrent, gold.Coins - before);
        Assert.Empty(game.Get<CoinObjectsModel>().Active);
    }

    [Fact]
    public void The_door_swings_away_lets_the_player_through_and_shuts()
    {
        using var game = Play.NewGame().BuildShelter();
        var leaf = game.Get<DoorController>().Object.Find("Leaf")!.Transform;
        game.StandAtWreck().WalkTo(game.AtShip(0, 0, 1.5f)).Wait(1);
        Assert.Equal(90, leaf.LocalEulerAngles.Y, 0.1f);
        game.WalkTo(game.AtShip(-3, 0, 0)).Wait(1);
        Assert.Equal(Quaternion.Identity, leaf.LocalRotation);
        game.WalkTo(game.AtShip(0, 0, 0)).WalkTo(game.AtShip(0, 0, 3.6f)).Wait(1);
        // Going out, the leaf must turn a quarter the other way; -90 degrees reads as 270.
        Assert.Equal(270, leaf.LocalEulerAngles.Y, 0.1f);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, ShipFittings.DoorZ)]
    public void Buying_from_inside_the_wreck_does_not_trap_the_player_in_the_mast_or_the_door(float x, float z)
    {
        using var game = Play.NewGame();
        game.PlaceAt(game.AtShip(x, 0, z)).BuildShelter().Wait(1);
        // Nothing is asserted here: the test relies on the walks failing when the player cannot
        // get to the middle and out again.
        game.WalkTo(game.AtShip(0, 0, -0.4f), within: 0.2f).Wait(1).WalkTo(game.AtShip(0, 0, 6));
    }

    [Fact]
    public void A_path_leads_around_the_hull_to_the_core_point()
    {
        using var game = Play.NewGame().BuildShelter(2);
        var path = new NavMeshPath();
        Assert.True(game.App.Navigation.CalculatePath(game.AtShip(0, 0, -15), game.Ship.CorePosition, path));
        // A straight path has just its two ends as corners, so a third shows that it bends around
        // the hull.
        Assert.True(path.IsComplete && path.Corners.Count > 2);
    }

    [Fact]
    public void The_developer_panel_scrubs_the_clock_and_builds_the_shelter()
    {
        using var game = Play.NewGame(new PlayOptions { IsDebugBuild = true });
        var clock = game.Get<GameTimeModel>();
        game.Press(Key.K)
            .Click(game.View<DebugTimeInteractView>())
            .Click("Stop")
            .Click("Shelter")
            .Click("God")
            .Click("Ad log");
        var panel = game.View<DebugTimeView>();
        // 0.76 of 24 hours is 18.24, about 18:14; the pattern below leaves the minutes open.
        game.Slide(panel.Timeline, 0.76f);

        Assert.Matches(@"^Time: 18h:\d\dm 00 days$", panel.TitleText.Text);
        Assert.True(clock.IsTimePaused && game.Get<SheltersModel>().HasShelter && game.IsShown(ViewConfigID.GodMode));
        Assert.True(game.Get<AdvertisementsLogModel>().IsShowLog);
    }

    /// <summary>
    /// Moves the player to the ship's middle and opens the box there. It stays open, so a test that
    /// plays on presses E again first.
    /// </summary>
    private static ItemsContainer OpenBox(Play game)
    {
        var box = game.ShipBuilding!.Box;
        game.PlaceAt(game.AtShip(0, 0, 0)).LookAt(box.Object).Step(2).Press(Key.E);
        Assert.NotNull(box.InventoryLootView);
        return box.ItemsContainer;
    }
}
