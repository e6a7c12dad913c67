/*
 * Registers itself as the tryer of the entity's ChangeHealth, so damage and regeneration tried
 * there share one set of rules. Regeneration sends its gain down the same path each frame, and any
 * loss holds it off for a while.
 */
namespace Bonetide.Game;

/// <summary>Applies the health changes tried on an entity's bus, and regenerates its health.</summary>
public class GenericVitals : EntityBehaviour
{
    public float MaxHealth { get; set; } = 100;
    public StatRegenData HealthRegeneration { get; set; } = new();

    /// <summary>The share of every loss that is absorbed.</summary>
    public float Resistance { get; set; } = 0.1f;

    public AudioSource? AudioSource { get; set; }
    public Image? HpImage { get; set; }

    protected override void Awake() => Entity.ChangeHealth.SetTryer(Try_ChangeHealth);

    protected override void OnFirstFrame() => Entity.Health.Set(MaxHealth);

    protected override void FrameStep() => RegenerateHealth();

    public bool Try_ChangeHealth(HealthEventData data)
    {
        var health = Entity.Health.Value;
        // Only losses are resisted: with 0.1, a delta of -20 costs 18, while a gain counts in
        // full.
        var delta = data.Delta < 0 ? data.Delta * (1 - Resistance) : data.Delta;
        // Refuses to revive at zero health, or to heal at full health.
        if (health == 0 || (delta > 0 && health == MaxHealth))
            return false;

        health = Math.Clamp(health + delta, 0, MaxHealth);
        Entity.Health.Set(health);
        HpImage?.FillAmount = health / MaxHealth;
        if (delta < 0)
            HealthRegeneration.Pause(Time);
        return true;
    }

    protected void RegenerateHealth()
    {
        var health = Entity.Health.Value;
        if (HealthRegeneration.CanRegenerate(Time) && health > 0 && health < MaxHealth)
            Entity.ChangeHealth.Try(new HealthEventData(HealthRegeneration.RegenDelta(Time)));
    }
}
