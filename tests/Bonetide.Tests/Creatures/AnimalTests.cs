/*
 * Puts single animals in front of the player and checks how they fight, flee, die and are looted.
 * Tests start from InTheOpen, harm the animal through the harness or with a wielded weapon, and
 * let frames pass so that its behaviour can react. The state names given by Doing, such as Charge,
 * Hit and Death, are used both to time the next action and to check its outcome.
 */
namespace Bonetide.Tests;

/// <summary>Hunting, played on the real island.</summary>
public sealed class AnimalTests
{
    private static Play InTheOpen() =>
        Play.NewGame().PlaceAt(Landmarks.ShelterSite.OnGround() + new Vector3(-14, 0, 8), yaw: 0);

    private static float Distance(Play game, Component creature) =>
        Vector3.Distance(game.Feet, creature.Transform.Position);

    /// <summary>
    /// The last value is the number of saves a kill sets off: none for a chicken, one for a boar or
    /// a bear.
    /// </summary>
    [Theory]
    [InlineData(AnimalID.Chicken, "food_meat_chicken_raw", 0)]
    [InlineData(AnimalID.Boar, "food_meat_pork_raw", 1)]
    [InlineData(AnimalID.Bear, "food_meat_bear_raw", 1)]
    public void AKillCountsOnceAndLeavesACarcassUntilItIsEmptied(AnimalID animal, string meat, int autosaves)
    {
        using var game = InTheOpen();
        var prey = game.PutAhead(animal, 2.2f, turn: 90);
        var (kills, saves) = (0, 0);
        // The animal is wounded once more after the deadly blow, so these counters would show a
        // kill that is counted or saved twice.
        game.Get<AnimalsModel>().OnTargetKillAnimal += (_, _) => kills++;
        game.Get<StorageModel>().OnSaveChanged += () => saves++;

        // The kill's save is heard of as it reaches the disk, behind the frame.
        game.Wound(prey, AnimalRow.Of(animal).Health).Wound(prey, 5).Step();

        Assert.Equal((1, 1u, autosaves), (kills, game.Get<StatisticsModel>().KilledAnimal, saves));
        game.Wait(2).LookAt(prey.Transform.Position + Vector3.Up * 0.2f).Step(2).OpenLoot();
        game.Click("Take all");
        Assert.True(game.Carried(meat) > 0);
        // The loot screen may already have shut once all is taken. Pressing the key then would act
        // on something else, so it is pressed only while the screen is open.
        if (game.IsShown(ViewConfigID.InventoryLoot))
            game.Press(Key.E);
        Assert.False(prey.Object.ActiveSelf);
    }

    [Fact]
    public void TheCrosshairLightsUpOnALivingCreatureOnly()
    {
        using var game = InTheOpen();
        var prey = game.PutAhead(AnimalID.Chicken, 1.6f, turn: 90);
        var dot = game.LookAt(prey.Object).Step(2).View<DotCrosshairView>();
        Assert.Equal(dot.ActiveColor, dot.CroshairImage.Color);

        // Looks away before looking back, so that the cursor is chosen anew for the carcass: it
        // offers the loot and no longer marks a target.
        game.Wound(prey, AnimalRow.Of(AnimalID.Chicken).Health).Wait(2).LookAt(game.GroundAhead(3)).Step(2);
        game.LookAt(prey.Transform.Position + Vector3.Up * 0.2f).Step(2);
        Assert.True(game.IsShown(ViewConfigID.OpenLootCursor));
        game.LookAt(game.GroundAhead(3)).Step(2);
        Assert.Equal(game.View<DotCrosshairView>().PassiveColor, game.View<DotCrosshairView>().CroshairImage.Color);
    }

    [Theory]
    [InlineData(AnimalID.Boar)]
    [InlineData(AnimalID.Bear)]
    public void ABeastAttacksAPlayerInSightAndDrawsBlood(AnimalID animal)
    {
        using var game = InTheOpen();
        var health = game.Get<PlayerHealthModel>();
        var before = health.Health;
        game.PutAhead(animal, 6);

        game.WaitUntil(() => game.Get<PlayerBleedingDamagerModel>().IsHitFromEnemy);

        // The health lost, less the animal's listed damage, must lie within 1 of zero, which
        // leaves room for small changes besides the hit itself.
        Assert.InRange(before - health.Health - AnimalRow.Of(animal).Damage, -1, 1);
    }

    [Theory]
    [InlineData(AnimalID.Boar, true)]
    [InlineData(AnimalID.Bear, false)]
    public void AWoodenSpearIsAMatchForABoarButNotForABear(AnimalID animal, bool wins)
    {
        using var game = InTheOpen();
        game.Wield("weapon_spear_wooden");
        var beast = game.PutAhead(animal, 6);
        var (own, its) = (game.Get<PlayerHealthModel>(), beast.Object.Require<IHealth>());

        // Aims afresh before each thrust because the beast moves. If neither side falls within 60
        // thrusts both flags stay false and the check below fails.
        for (var thrust = 0; thrust < 60 && !own.IsDead && !its.IsDead; thrust++)
            game.LookAt(beast.Transform.Position + Vector3.Up * 0.7f).Strike();

        Assert.Equal((wins, !wins), (its.IsDead, own.IsDead));
        Assert.True(own.Health < own.HealthMax && its.Health < its.HealthMax);
    }

    [Fact]
    public void AChickenFlees()
    {
        using var game = InTheOpen();
        var chicken = game.PutAhead(AnimalID.Chicken, 2);
        Assert.True(Distance(game.Wait(3), chicken) > 5);
    }

    [Fact]
    public void ABoarKilledWhileReelingFromItsOwnTargetStaysDown()
    {
        using var game = InTheOpen();
        var boar = game.PutAhead(AnimalID.Boar, 6);
        // Waits for the charge so that the boar has a target, then gives the light wound three
        // frames to take hold. The deadly blow thus lands while it still reels.
        game.WaitUntil(() => boar.Doing() == "Charge").Wound(boar, 10).Step(3).Wound(boar, 1000);
        Assert.Equal("Hit", boar.Doing());

        var place = boar.Transform.Position;
        // The long wait gives the end of the reeling time to send the boar back to its target;
        // state, animation and exact place must all stay those of a dead animal.
        game.Wait(20, 0.1f);

        Assert.Equal(("Death", "Death", place), (boar.Doing(), boar.Animator.StateName, boar.Transform.Position));
    }

    [Fact]
    public void ABeastGivesUpOnAPlayerWhoGotAwayOrDied()
    {
        using var game = InTheOpen();
        var boar = game.PutAhead(AnimalID.Boar, 6);
        game.WaitUntil(() => boar.Doing() == "Charge").PlaceInSea().Wait(6);
        Assert.Null(boar.TargetDetection.Target);

        // The two small wounds give the boar its target back. It keeps it when the player dies and
        // lets go only at the revival.
        game.Wound(boar, 1).Wound(boar, 1).Get<PlayerHealthModel>().SetHealth(0);
        Assert.NotNull(boar.TargetDetection.Target);
        game.Get<PlayerDeathModel>().PrelimRevival();
        Assert.Null(boar.TargetDetection.Target);
    }

    [Fact]
    public void ATargetThatIsDestroyedEndsTheChase()
    {
        using var game = InTheOpen();
        var boar = game.PutAhead(AnimalID.Boar, 12, turn: 180);
        var wall = game.Scene.Add(
            new SceneObject().At(game.GroundAhead(20)).With(new Target { ID = TargetID.Obstacle })
        );
        // Names the obstacle as the source of the damage, which makes the boar charge at it and
        // not at the player.
        boar.Object.Require<Models.IDamageable>().Damage(1, wall);
        game.WaitUntil(() => boar.Doing() == "Charge");

        wall.Destroy();

        game.Step(3);
        Assert.Equal(("Idle", true), (boar.Doing(), boar.Movement.NavMeshAgent.IsStopped));
    }

    [Fact]
    public void TheHealthBarOutlivesTheCreatureThatShowedIt()
    {
        using var game = InTheOpen();
        var first = game.PutAhead(AnimalID.Boar, 6);
        Assert.False(game.Step().IsShown(ViewConfigID.CreatureHealth));
        var bar = game.Wound(first, 25).View<CreatureHealthView>();
        Assert.Equal(0.75f, bar.AmountImage.FillAmount);

        first.Object.Destroy();
        var second = game.Step(2).PutAhead(AnimalID.Boar, 6);

        Assert.True(bar.IsAlive);
        // The same bar now serves the second boar. Two blows of 50 use up its 100 health, and the
        // bar hides at its death.
        Assert.Same(bar, game.Wound(second, 50).View<CreatureHealthView>());
        Assert.False(game.Wound(second, 50).IsShown(ViewConfigID.CreatureHealth));
    }
}
