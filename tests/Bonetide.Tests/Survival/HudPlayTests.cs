/*
 * Checks what the player sees of the vitals: bars, condition icons, damage flash, blood and stat
 * gains. The tests change a model or click a button on a bar, step the game, and then look at the
 * views in the scene. Two of them follow the paid ways to recover, by gold and by watching an ad,
 * and compare the model with the bar.
 */
using static Bonetide.Game.AddStatsEffectView;

namespace Bonetide.Tests;

public sealed class HudPlayTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    private PlayerHealthModel Health => _game.Get<PlayerHealthModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_HUD_comes_back_once_after_either_kind_of_revival()
    {
        var death = _game.Get<PlayerDeathModel>();
        // Both ways of reviving are called twice in a row: the second call must not add another
        // set to the three bars.
        foreach (var revive in new Action[] { death.Revival, death.PrelimRevival })
        {
            _game.Get<ViewsSystem>().HideAll();
            Assert.Empty(_game.Step().Scene.FindAll<VitalBarView>());
            revive();
            revive();
            Assert.Equal(3, _game.Step().Scene.FindAll<VitalBarView>().Count);
            Assert.True(_game.IsShown(ViewConfigID.Blood) && _game.IsShown(ViewConfigID.PlayerStatus));
        }
    }

    /// <summary>
    /// The price shows from both sides: with 49 coins the click changes nothing, with 50 it takes
    /// them all and fills health to 100. The button is hidden while health is full.
    /// </summary>
    [Fact]
    public void Gold_refills_health_and_stops_bleeding_without_an_ad_but_only_if_there_is_enough()
    {
        var (coins, bleeding, bar) = (
            _game.Get<CoinsModel>(),
            _game.Get<PlayerBleedingDamagerModel>(),
            _game.View<HealthBarView>()
        );
        Assert.False(bar.BuyAddonButtonObject.Visible);
        Health.SetHealth(20);
        bleeding.SetHitFrom(true);
        coins.Adjust(49 - coins.Coins);
        _game.Press(Key.K).Click(bar.BuyAddonButtonObject);
        Assert.Equal(("20", 49), (bar.ValueText.Text, coins.Coins));

        coins.Adjust(1);
        _game.Click(bar.BuyAddonButtonObject);
        Assert.Equal(("100", 0, false), (bar.ValueText.Text, coins.Coins, bleeding.IsHitFromEnemy));
        Assert.False(bar.BuyAddonButtonObject.Visible);
        Assert.False(_game.AdHost.IsShowing);
    }

    [Fact]
    public void Water_is_refilled_only_once_the_ad_has_been_watched()
    {
        var water = _game.Get<PlayerWaterModel>();
        water.SetWater(10);
        _game.Press(Key.K).Click(_game.View<WaterBarView>().WatchVideoButtonObject);
        Assert.True(water.IsThirsting);

        _game.WatchAd();
        // The tolerance leaves room for the thirst of the moments after the refill.
        Assert.Equal(100, water.Water, 0.2f);
        Assert.False(water.IsThirsting);
    }

    /// <summary>
    /// Two doses of poison still make one icon. The icons must go as soon as the causes do, since
    /// no step lies between the cures and the last check.
    /// </summary>
    [Fact]
    public void Each_condition_shows_one_icon_while_it_lasts()
    {
        var (poison, row) = (_game.Get<PlayerPoisonDamagerModel>(), _game.View<PlayerStatusView>().ViewsContainer);
        poison.AddPoison(20, 2);
        poison.AddPoison(20, 2);
        _game.Get<PlayerFoodModel>().AdjustFood(-70);
        _game.Step(5);
        Assert.Equal([nameof(PoisoningView), nameof(HungerStatusView)], row.Children.Select(icon => icon.Object.Name));

        poison.AddAntidote();
        _game.Get<PlayerFoodModel>().RefillFood();
        Assert.Empty(row.Children);
    }

    [Fact]
    public void Hits_in_a_row_share_one_flash_which_ends_and_leave_blood_on_the_screen()
    {
        for (var i = 0; i < 3; i++)
            _game.Step(6).Get<PlayerDamageReceiver>().Damage(27, null);
        Assert.Single(_game.Wait(0.3f).Scene.FindAll<ReceiveDamageView>());
        Assert.False(_game.Wait(0.3f).IsShown(ViewConfigID.ReceiveDamage));
        // Three hits of 27 leave 19 health, which gives an alpha of 1 - 19/45, about 0.58.
        Assert.Equal(1 - 19f / 45, _game.View<BloodEffectView>().Image.Alpha, 0.01f);
    }

    [Fact]
    public void Stat_gains_are_signed_and_end_by_themselves()
    {
        var fan = _game
            .Get<ViewsSystem>()
            .Show<AddStatsEffectView>(ViewConfigID.AddStatsEffect, _game.View<HealthBarView>().Transform);
        fan.StartEffect(new(StatID.Health, 0), new(StatID.Food, 25), new(StatID.Water, -5));
        // Zero counts as a gain and gets a plus sign.
        Assert.Equal(["+0", "+25", "-5"], fan.AddStatEffectViews.Select(icon => icon.Text.Text));
        _game.Wait(2);
        Assert.Empty(fan.AddStatEffectViews);
    }
}
