/*
 * Compares tuned values of the running scene with their limits and yields a message for each
 * breach. The checks do not depend on one another, so one breach hides no other kind.
 */
namespace Bonetide.Dev;

/// <summary>The limits that the survival tuning must keep.</summary>
public static class SurvivalRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var regeneration = game.Get<PlayerVitals>().HealthRegeneration.Speed;
        foreach (var damager in game.Scene.FindAll<IntervalDamagerModel>())
        {
            // Tested first because the interval divides the adjustment below. An adjustment of 6
            // over an interval of 2 is a rate of 3, reported once regeneration is 3 or more, as an
            // equal rate is cancelled out.
            if (damager.TimeHealthDecrease <= 0)
                yield return $"{damager} needs an interval above 0";
            else if (damager.HealthAdjustment / damager.TimeHealthDecrease <= regeneration)
                yield return $"regeneration outruns {damager}";
        }
        foreach (
            var vital in game
                .Scene.FindAll<ReserveVitalModel>()
                .Where(vital => vital.AddonLevels.Count == 0 || vital.Bonus <= 0)
        )
            yield return $"{vital} needs reserve levels and a bonus above 0";
        foreach (var bar in game.Scene.FindAll<VitalBarViewModel>().Where(bar => bar.ToShowButtonAddons.Count == 0))
            yield return $"{bar} needs a threshold";
        if (game.Get<PlayerPoisonDamagerModel>().DamageCoolDown < 1)
            yield return "poison needs a cool-down of at least 1";
        if (game.Get<BloodEffectModel>().HealthMin <= 0)
            yield return "the blood overlay needs a health above 0 to start from";
    }
}
