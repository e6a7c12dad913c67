/*
 * Checks the arithmetic of health, starvation and poison on bare models, with no game running.
 * Time is passed in as an argument, so results are exact and can be compared without tolerance.
 */
namespace Bonetide.Tests;

public sealed class VitalTests
{
    /// <summary>
    /// The level 5 lies past the two-entry table, and the reserve then reaches its last value, 40,
    /// as the row starting at 200 shows. A gain of 50 from 90 fills only 30 of it, the Bonus.
    /// </summary>
    private static PlayerHealthModel Health(float current)
    {
        var health = new PlayerHealthModel
        {
            Max = 100,
            Bonus = 30,
            AddonLevels = [10, 40],
        };
        health.SetAddonLevel(5);
        health.SetHealth(current);
        return health;
    }

    [Theory]
    [InlineData(110, -15, false, 95, 0)]
    [InlineData(110, -5, false, 100, 5)]
    [InlineData(140, -5, false, 100, 30)]
    [InlineData(200, 0, false, 100, 40)]
    [InlineData(90, 20, true, 100, 20)]
    [InlineData(90, 50, true, 100, 30)]
    [InlineData(90, 20, false, 100, 0)]
    [InlineData(50, 30, true, 80, 0)]
    [InlineData(10, -50, false, 0, 0)]
    public void Losses_drain_the_reserve_first_and_only_overflowing_gains_fill_it(
        float start,
        float change,
        bool isOverflow,
        float expectedBase,
        float expectedReserve
    )
    {
        var health = Health(start);
        health.AdjustHealth(change, isOverflow);
        Assert.Equal((expectedBase, expectedReserve), (health.Health, health.HealthAddon));
    }

    [Fact]
    public void Death_is_reported_after_the_change_and_god_mode_hears_nothing()
    {
        var health = Health(20);
        var heard = new List<string>();
        health.OnChangeHealth += () => heard.Add("change");
        health.OnDeath += () => heard.Add("death");

        health.CantRecieveDamage(true);
        health.AdjustHealth(-50);
        Assert.Empty(heard);

        health.CantRecieveDamage(false);
        health.AdjustHealth(-50);
        health.RefillHealth();
        health.KillPlayer();
        // The blow under god mode adds nothing; the refill and the kill together add one change
        // and one death.
        Assert.Equal(["change", "death", "change", "death"], heard);
    }

    [Fact]
    public void A_long_frame_catches_up_on_starvation_ticks()
    {
        var damager = new PlayerHungerDamagerModel { TimeHealthDecrease = 5, RemainingTimeHealthDecrease = 0.25f };
        var ticks = 0;
        damager.OnDamage += () => ticks++;
        // Ticks fall at 0.25, 5.25 and 10.25 seconds, and the last one sets the full 5 again.
        damager.ProcessDamage(10.25f);
        Assert.Equal((3, 5), (ticks, damager.RemainingTimeHealthDecrease));
    }

    [Fact]
    public void Poison_doses_add_up_and_the_last_share_takes_the_rest()
    {
        var poison = new PlayerPoisonDamagerModel();
        poison.AddPoison(time: 5, damage: 10);
        poison.AddPoison(time: 2, damage: 1);
        // The damages add up to 11 and the times do not: the poison is spent after 6 seconds, not
        // 7. The figures fit shares rounded up: 2/5 of 11 is 4.4, given as 5, then 2/3 of the
        // remaining 6 is 4, then the rest.
        Assert.Equal((5, 4, 2), (poison.GetPoisonDamage(2), poison.GetPoisonDamage(2), poison.GetPoisonDamage(2)));
        Assert.False(poison.IsHasPoison);
    }
}
