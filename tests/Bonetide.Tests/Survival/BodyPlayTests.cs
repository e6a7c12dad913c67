/*
 * Plays through what hunger, thirst, cold, poison, bleeding, exertion, hard landings and death do
 * to the player in a running game. The tests set the vitals through the models, let game time pass
 * with Wait, WaitUntil or Step, and read the outcome from the same models. Several call Restart
 * midway to see that an effect under way is carried over. Where vitals drain or recover meanwhile,
 * a range is checked instead of one figure.
 */
namespace Bonetide.Tests;

public sealed class BodyPlayTests : IDisposable
{
    /// <summary>
    /// Coarse frames keep the long waits cheap: 12 seconds take 60 steps.
    /// </summary>
    private const float LongFrame = 0.2f;

    /// <summary>
    /// xUnit makes a new instance of the class for a test case, so no vitals carry over from one to
    /// the next.
    /// </summary>
    private readonly Play _game = Play.NewGame();

    /// <summary>
    /// These four look the model up at each use, so after a Restart they ask the game as it then
    /// stands.
    /// </summary>
    private PlayerHealthModel Health => _game.Get<PlayerHealthModel>();
    private PlayerFoodModel Food => _game.Get<PlayerFoodModel>();
    private PlayerWaterModel Water => _game.Get<PlayerWaterModel>();
    private PlayerColdModel Cold => _game.Get<PlayerColdModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_empty_stomach_hurts_until_the_player_eats()
    {
        // AdjustFood takes a change, not a level, so the subtraction is what brings the food to
        // 0.5.
        Food.AdjustFood(0.5f - Food.FoodCurrent);
        _game.WaitUntil(() => Health.Health < 95, 60, LongFrame);
        Assert.Equal(0, Food.FoodCurrent);

        _game.Get<PlayerEatProcessModel>().AddEat(2, 30, false);
        _game.Wait(1);
        var health = Health.Health;
        _game.Wait(12, LongFrame);
        Assert.True(Health.Health >= health);
        // Of the 30 eaten, hunger has taken between 1 and 2 in the 13 seconds since.
        Assert.InRange(Food.FoodCurrent, 28, 29);
    }

    /// <summary>
    /// With both drains set to zero the sums can be compared exactly. The fractional start also
    /// pins the rounding of the bars: 64.5 + 6 = 70.5 must read "70", and 17.25 + 16 = 33.25 must
    /// read "33".
    /// </summary>
    [Fact]
    public void The_portions_of_a_use_add_up_to_its_whole_gain()
    {
        _game.Get<PlayerHungerModel>().HungerPerSecond = 0;
        _game.Get<RemoteSettingsModel>().PlayerThirstRemoteSettings.ThirstPerSecond = 0;
        var bag = _game.Get<InventoryModel>().ItemsContainer;
        var screen = _game.OpenInventory();
        (float Food, float Water)[] starts = [(91, 40), (0, 0), (37, 83), (64.5f, 17.25f)];
        foreach (var (food, water) in starts)
        {
            Food.AdjustFood(food - Food.FoodCurrent);
            Water.SetWater(water);
            bag.Put(0, "food_coconut", 1);
            _game.Click(screen.Cell(ContainerID.Inventory, 0)).Click(screen.ApplyButton).Wait(2);
            Assert.Equal((food + 6, water + 16), (Food.FoodCurrent, Water.Water));
            Assert.Equal(
                ($"{(int)(food + 6)}", $"{(int)(water + 16)}"),
                (_game.View<FoodBarView>().ValueText.Text, _game.View<WaterBarView>().ValueText.Text)
            );
        }
    }

    [Fact]
    public void Protection_holds_off_hits_hunger_and_thirst_and_outlasts_a_restart()
    {
        _game.Get<PlayerDeathModel>().BeginImunitet();
        _game.Step(2).Restart();
        // Taken after the restart, so the figures show whether the protection itself was restored.
        var before = (Health.Health, Food.Food, Water.Water);
        _game.Get<PlayerDamageReceiver>().Damage(30, null);
        _game.Wait(2);
        Assert.Equal(before, (Health.Health, Food.Food, Water.Water));

        // The extra second gives hunger and thirst time to take something once the protection has
        // ended.
        _game.WaitUntil(() => !_game.Get<PlayerDeathModel>().IsImmunable, frameSeconds: LongFrame).Wait(1);
        _game.Get<PlayerDamageReceiver>().Damage(30, null);
        Assert.Equal(70, Health.Health);
        Assert.True(Food.Food < before.Food && Water.Water < before.Water);
    }

    [Fact]
    public void Portions_poison_and_bleeding_go_on_after_a_restart()
    {
        Water.SetWater(10);
        _game.Get<PlayerDrinkProcessModel>().AddDrink(10, 50, false);
        _game.Get<PlayerPoisonDamagerModel>().AddPoison(10, 30);
        // Thirteen seconds in all outlast both ten-second effects: water goes from 10 to 60 less
        // some thirst, and the poison takes its 30 from a health of 100.
        _game.Wait(3).Restart().Wait(10, LongFrame);
        Assert.InRange(Water.Water, 58, 59.5f);
        Assert.InRange(Health.Health, 70, 71);
        Assert.False(_game.Get<PlayerPoisonDamagerModel>().IsHasPoison);

        var threshold = _game.Get<PlayerBleedingDamagerModel>().LowerHealthThreshold;
        // Starting 3 above the threshold leaves the bleeding little to take; it must end by itself
        // close to the threshold and not run on to death.
        Health.SetHealth(threshold + 3);
        _game.Get<PlayerBleedingDamagerModel>().SetHitFrom(true);
        _game
            .Restart()
            .WaitUntil(() => !_game.Get<PlayerBleedingDamagerModel>().IsHitFromEnemy, frameSeconds: LongFrame);
        Assert.InRange(Health.Health, threshold - 1, threshold + 0.1f);
    }

    [Fact]
    public void Medicine_does_not_raise_the_dead()
    {
        // The healing is still handing out its 50 when the blow kills, so its later portions meet
        // a dead player.
        _game.Get<PlayerHealProcessModel>().AddHeal(5, 50, false);
        Health.AdjustHealth(-1000);
        _game.Wait(1);
        Assert.True(Health.IsDead);
    }

    [Fact]
    public void An_item_use_resumes_when_its_controller_comes_back()
    {
        _game.Give("food_coconut", 1);
        var consume = _game.Get<PlayerConsumeModel>();
        // The coconut may have gone to either container, so the one that holds it is looked up.
        var container = new[]
        {
            _game.Get<InventoryModel>().ItemsContainer,
            _game.Get<HotBarModel>().ItemsContainer,
        }.First(it => it.Cells.Any(IsCoconut));
        consume.StartConsume(2, container, container.Cells.First(IsCoconut).Id);
        _game.Get<ControllersModel>().ApplyState(ControllersStateID.None);
        // Three seconds without the controller exceed the two the use needs, yet it must still be
        // unfinished; 2.1 more seconds then complete it.
        _game.Wait(3).Get<ControllersModel>().ApplyState(ControllersStateID.Default);
        Assert.True(consume.IsInProgress);

        _game.Wait(2.1f);
        Assert.Equal((true, -1), (consume.IsCanConsume, consume.CellId));

        static bool IsCoconut(CellModel cell) => cell.Item?.Name == "food_coconut";
    }

    [Theory]
    [InlineData(11.9f, 100)]
    [InlineData(20, 64)]
    public void A_hard_landing_hurts_by_its_whole_speed(float speed, float healthLeft)
    {
        _game.Get<PlayerLandModel>().OnPlayerLand(speed);
        Assert.Equal(healthLeft, Health.Health, 0.01f);
    }

    [Fact]
    public void The_cold_sets_in_once_and_ends_on_land_even_around_the_protection()
    {
        // Counts the onsets, so that a second protection in mid-cold cannot start the cold anew
        // unnoticed.
        var starts = 0;
        Cold.OnStartColding += () => starts++;
        _game.Get<PlayerDeathModel>().BeginImunitet();
        _game.PlaceAt(new Vector3(20, IslandShape.SeaLevel - 2, 20), yaw: 0);
        // Stops a second short of the delay; the six seconds after it go past.
        _game.Wait(Cold.StartColdDelay - 1, LongFrame);
        Assert.False(Cold.IsColding);

        _game.Wait(6, LongFrame).Get<PlayerDeathModel>().BeginImunitet();
        _game.Wait(Cold.StartColdDelay + 15, LongFrame);
        Assert.InRange(Health.Health, 50, 80);

        _game.OnFloor();
        var health = Health.Health;
        _game.Wait(Cold.StartColdDelay + 10, LongFrame);
        Assert.Equal((1, false, 0), (starts, Cold.IsColding, Cold.ColdingTime));
        Assert.True(Health.Health >= health);
    }

    [Fact]
    public void Running_and_jumping_cost_stamina_which_comes_back_at_rest()
    {
        var stamina = _game.Get<PlayerStaminaModel>();
        _game.OnFloor().Press(Key.Space);
        // One jump costs about a tenth of the stamina.
        Assert.InRange(stamina.Stamina, 89, 92);

        _game.WaitUntil(() => stamina.IsFullStamina).Hold(Key.W).Hold(Key.LeftShift).Wait(2);
        Assert.InRange(stamina.Stamina, 80, 92);
        Assert.Equal(100, Health.Health);
        _game.Release(Key.LeftShift).Release(Key.W).WaitUntil(() => stamina.IsFullStamina, 3);
    }

    [Fact]
    public void The_view_drops_to_the_ground_at_death_and_rises_at_the_respawn()
    {
        var body = _game.OnFloor().Get<PlayerDeathHandler>();
        // PreDeath comes before Death, and the view is down at once, with no step between.
        body.PreDeath();
        body.Death();
        Assert.Equal(_game.Feet.Y + 0.1f, body.Camera.Position.Y, 0.1f);
        Assert.Equal(100, _game.Get<PlayerProfileModel>().PlayerScore);

        body.Respawn(1);
        _game.Step();
        Assert.Equal(_game.Feet.Y + PlayerTemplate.EyeHeight, body.Camera.Position.Y, 0.05f);
        // The one death must still be counted after the game is reset.
        Assert.Equal(1, _game.Press(Key.K).ResetGame().Get<PlayerDeathModel>().DeathCount);
    }
}
