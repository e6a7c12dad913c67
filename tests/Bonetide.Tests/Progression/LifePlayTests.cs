using Xunit.Abstractions;

namespace Bonetide.Tests;

/// <summary>A castaway's first day and night and the death after, played by keys and pointer alone on the shipped island.</summary>
public sealed class LifePlayTests
{
    private const float Frame = 1 / 30f;

    [Fact]
    public void A_new_castaway_learns_gathers_hunts_cooks_builds_holds_the_first_night_dies_and_recovers_the_tomb()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        LearnTheFirstLessons(game);
        Note(game, "lessons learned");

        game.Gather(ResourceKind.Palm, "Wood", 80);
        game.TakeOut("tool_hook").Gather(ResourceKind.Rock, "Stone", 24);
        while (game.Carried("resource_sugarcane") < 10)
            game.PickUp("resource_sugarcane");
        Note(game, "gathered");

        foreach (var item in (string[])["weapon_spear_wooden", "items_campfire", "resource_rope"])
            game.Craft(item);
        game.Wait(9);
        game.Craft("defense_wall_wood_middle").Wait(7);
        game.CloseScreen(game.View<CraftView>());
        Assert.Equal(1, game.Carried("defense_wall_wood_middle"));
        Note(game, "crafted");

        Hunt(game);
        Note(game, "hunted");
        // A fair fight: the boar draws blood but leaves the hunter well able to go on.
        Assert.InRange(Health(game), 40, 95);
        BuyTheShelter(game);
        Note(game, "shelter bought");
        Cook(game);
        Note(game, "cooked and ate");
        BuildAWall(game);
        Note(game, "wall built");

        HoldTheNight(game);
        var shelter = game.Get<MainTargetShelterHealth>();
        Note(game, $"night held, shelter {shelter.Health:F0}/{shelter.HealthMax:F0}");
        // Held by the spear: every one of the first wave fell to it before it could do the shelter much harm.
        Assert.Equal(
            NightTable.Schedule.Nights[0].Waves.Sum(wave => wave.Total),
            (int)game.Get<StatisticsModel>().KilledSkeleton
        );
        Assert.True(shelter.Health > shelter.HealthMax / 2);
        // A castaway who drank nothing but coconuts ends the first day thirsty, but far from dying of it.
        Assert.InRange(game.Get<PlayerWaterModel>().Water, 20, 80);

        game.Restart();
        Assert.True(game.Get<SheltersModel>().HasShelter);
        Assert.Single(game.PlacedPieces(), piece => piece.Object.Name.Contains("wall"));
        Assert.Equal(1, game.Carried("weapon_spear_wooden"));
        Note(game, "relaunched");

        var bear = FightTheBear(game).Object.Require<IHealth>();
        Note(game, $"killed by the bear, which kept {bear.Health:F0} health");
        Assert.True(bear.Health > bear.HealthMax / 2, "a spear is a match for a bear");
        game.RunOutTheOffer();
        game.PlayAgain();
        Assert.Equal(0, game.Carried("weapon_spear_wooden"));
        Note(game, "played again");

        var tomb = game.WalkToTomb();
        // The take button hands the things over, and then may show a card.
        game.Click(tomb.TakeWatchButtonText).Step(2);
        if (game.AdHost.IsShowing)
            game.WatchAd();
        Assert.Equal(1, game.Carried("weapon_spear_wooden"));
        Note(game, "tomb recovered");
    }

    private readonly ITestOutputHelper _output;

    public LifePlayTests(ITestOutputHelper output) => _output = output;

    private static float Health(Play game) => game.Get<PlayerHealthModel>().Health;

    /// <summary>Keeps the hour and the body at a point of the life, for a reader who tunes the game.</summary>
    private void Note(Play game, string what)
    {
        var clock = game.Get<GameTimeModel>();
        _output.WriteLine(
            $"day {clock.Ticks / clock.DayDurationTicks} {clock.TimeOfDay:00.00}h {what}: health {game.Get<PlayerHealthModel>().Health:F0}, "
                + $"food {game.Get<PlayerFoodModel>().Food:F0}, water {game.Get<PlayerWaterModel>().Water:F0}"
        );
    }

    /// <summary>Takes the spear to the boars of the meadow, fells one and empties its carcass.</summary>
    private static void Hunt(Play game)
    {
        game.TakeOut("weapon_spear_wooden").WalkRoute(Regions.Meadow.Center + new Vector2(-25, 25), 4);
        var boar = game.Nearest<CreatureParts>(creature =>
            creature.Object.Name == "Boar"
            && creature.Object.ActiveInHierarchy
            && !creature.Object.Require<IHealth>().IsDead
        );
        game.Fight(boar);
        Assert.True(boar.Object.Require<IHealth>().IsDead, "the boar won");
        game.Wait(2).LookAt(boar.Transform.Position + Vector3.Up * 0.2f).Step(2).OpenLoot();
        game.Click(game.View<InventoryLootView>().TakeAllButton);
        if (game.IsShown(ViewConfigID.InventoryLoot))
            game.Press(Key.E);
        game.LockPointer();
        Assert.True(game.Carried("food_meat_pork_raw") >= 2);
    }

    /// <summary>Sets the campfire down, cooks the pork on it, and eats a piece.</summary>
    private static void Cook(Play game)
    {
        game.WalkRoute(game.AtShip(2, 0, 8), 0.6f);
        var fire = game.SetDown("items_campfire", game.AtShip(4, 0, 10)).Object.Require<CampFireModel>();
        var raw = game.Carried("food_meat_pork_raw");
        game.WalkTo(fire.Object).Step(2);
        var screen = game.Press(Key.E).View<CampFireView>();
        game.Drag(screen.CellOf("food_meat_pork_raw"), screen.Cell(ContainerID.Loot, 1)).Click(screen.SetOnButton);
        game.WaitUntil(
            () => !fire.ItemsContainer.Cells.Any(cell => cell.IsHasItem && cell.Item!.Name == "food_meat_pork_raw"),
            mostSeconds: raw * 15 + 5,
            frameSeconds: 0.1f
        );
        var free = game.Get<InventoryModel>().ItemsContainer.Cells.ToList().FindIndex(cell => !cell.IsHasItem);
        game.Drag(screen.CellOf("food_meat_pork_coocked"), screen.Cell(ContainerID.Inventory, free));
        game.Click(screen.TurnOffButton).Press(Key.E).LockPointer();
        Assert.Equal(raw, game.Carried("food_meat_pork_coocked"));
        game.Eat("food_meat_pork_coocked");
    }

    /// <summary>Walks back to the wreck and buys it with what was gathered.</summary>
    private static void BuyTheShelter(Play game)
    {
        game.WalkRoute(game.AtShip(0, 0, 6.5f), 0.6f).LookAt(game.AtShip(0, 2, 0)).Step(5).Press(Key.E);
        game.Click(game.View<ShelterPopupView>().BuildButton).Step(5).LockPointer();
        Assert.True(game.Get<SheltersModel>().HasShelter);
    }

    /// <summary>Sets the wall down before the door.</summary>
    private static void BuildAWall(Play game)
    {
        game.WalkRoute(game.AtShip(0, 0, 9f), 0.6f).SetDown("defense_wall_wood_middle", game.AtShip(0, 0, 12));
    }

    /// <summary>Walks into the forest to the bears with the spear, and fights one to the end, which is the player's.</summary>
    private static CreatureParts FightTheBear(Play game)
    {
        game.TakeOut("weapon_spear_wooden").WalkRoute(Landmarks.ElderTree + new Vector2(-20, 25), 6);
        var bear = game.Nearest<CreatureParts>(creature =>
            creature.Object.Name == "Bear"
            && creature.Object.ActiveInHierarchy
            && !creature.Object.Require<IHealth>().IsDead
        );
        game.Fight(bear);
        Assert.True(game.IsDead, "the bear lost");
        return bear;
    }

    /// <summary>Waits by the shelter for the undead and strikes down whoever comes near, until the attack is over.</summary>
    private static void HoldTheNight(Play game)
    {
        game.TakeOut("weapon_spear_wooden");
        game.WaitUntil(() => game.Attacks.IsAttacking, mostSeconds: 900, frameSeconds: Frame);
        var shelter = game.Get<MainTargetShelterHealth>();
        while (game.Attacks.IsAttacking)
        {
            Assert.False(game.IsDead, "the undead killed the player");
            Assert.False(shelter.IsDead, "the undead wrecked the shelter");
            var near = game.Attackers.MinBy(attacker => Vector3.Distance(attacker.Transform.Position, game.Feet));
            if (near is not null && Vector3.Distance(near.Transform.Position, game.Feet) < 20)
                game.Fight(near);
            else
                game.Wait(1, Frame);
        }
    }

    /// <summary>The six lessons, each done as its card asks.</summary>
    private static void LearnTheFirstLessons(Play game)
    {
        game.PressStart().Click(game.View<TutorialDarkView>());
        game.PickUp(ItemNames.StoneHatchet);
        NextLesson(game);
        for (var i = 0; i < 3; i++)
            game.PickUp("food_coconut");
        NextLesson(game);
        game.Eat("food_coconut").Eat("food_coconut");
        NextLesson(game);
        game.PickUp("food_banane").Eat("food_banane");
        NextLesson(game);
        game.TakeOut("tool_hook").Gather(ResourceKind.Rock, "Stone", 5);
        NextLesson(game);
        game.PressOnScreen(game.View<CraftInteractView>().Button);
        game.Click(game.SelectRecipe(ItemNames.StoneHatchet).CraftButton.Button);
        game.CloseScreen(game.View<CraftView>());
        game.WaitUntil(() => game.Get<TutorialModel>().IsComplete, mostSeconds: 10);
        game.TakeOut(ItemNames.StoneHatchet);
    }

    /// <summary>Waits out the card of the lesson learned and the pause before the next.</summary>
    private static void NextLesson(Play game)
    {
        var learned = game.View<ObjectiveProcessView>().Description.Text;
        game.WaitUntil(
            () =>
                game
                    .Scene.FindAll<ObjectiveProcessView>()
                    .Any(card => card.Object.ActiveInHierarchy && card.Description.Text != learned),
            mostSeconds: 12,
            frameSeconds: 0.1f
        );
    }
}
