/*
 * Stores health as a base and a reserve and adds death to the inherited arithmetic. Adjustments
 * and SetHealth end in RaiseAdjusted, which reports the change and then a death, if there is one.
 * Ignored changes hold back adjustments, addons and bonuses, but not SetHealth, RefillHealth or
 * KillPlayer.
 */
namespace Bonetide.Game;

/// <summary>The player's health; the player is dead when base and reserve are both gone.</summary>
public sealed class PlayerHealthModel : ReserveVitalModel, IHealth
{
    public sealed class Data : DataBase
    {
        public float Health;
        public float HealthAddon;
        public int AddonLevel;
    }

    private readonly Data _data = new() { UUID = "PlayerHealth" };

    public override float Base
    {
        get => _data.Health;
        protected set => Store(ref _data.Health, value);
    }
    public override float Reserve
    {
        get => _data.HealthAddon;
        protected set => Store(ref _data.HealthAddon, value);
    }
    public override int AddonLevel
    {
        get => _data.AddonLevel;
        protected set => Store(ref _data.AddonLevel, value);
    }

    public float Health => Base;
    public float HealthAddon => Reserve;
    public float HealthMax => Max;
    public float HealthBonus => Bonus;
    public float HealthCurrent => Current;
    public float HealthCurrentMax => CurrentMax;
    public float HealthAddonMax => AddonMax;
    public bool IsCantRecieveDamage => IgnoresChanges;
    public float HealthAllMax => Max + AddonMax;
    /// <summary>
    /// An exact comparison works for losses because Adjust clamps both parts at 0, so a lethal hit
    /// lands on 0 itself.
    /// </summary>
    public bool IsDead => Current == 0;

    protected override DataBase Record => _data;

    public event Action? OnChangeHealth
    {
        add => OnChange += value;
        remove => OnChange -= value;
    }

    /// <summary>Raised again by every further loss while dead.</summary>
    public event Action? OnDeath;

    public void CantRecieveDamage(bool value) => IgnoresChanges = value;

    /// <summary>
    /// A loss takes the reserve first: with base 100, reserve 20 and a bonus of at least 20, a loss
    /// of 30 leaves base 90 and reserve 0.
    /// </summary>
    public void AdjustHealth(float adjustment) => Adjust(adjustment);

    public void AdjustHealth(float adjustment, bool isOverflow) => Adjust(adjustment, isOverflow);

    public void RefillHealth() => Refill();

    /// <summary>Sets the current value; what is above the maximum goes into the reserve, as far as its level allows.</summary>
    public void SetHealth(float health)
    {
        // With a maximum of 100 and an addon maximum of 30, a health of 150 gives base 100 and
        // reserve 30, and the other 20 is dropped; 60 gives base 60 and empties the reserve.
        Base = MathF.Min(health, Max);
        Reserve = Math.Clamp(health - Max, 0, AddonMax);
        RaiseAdjusted();
    }

    public void KillPlayer()
    {
        Base = 0;
        Reserve = 0;
        // The setters only store, so the death has to be raised here.
        OnDeath?.Invoke();
    }

    public override void AddAddon()
    {
        // The inherited method does not look at this flag, so the check belongs here.
        if (IgnoresChanges)
            return;
        base.AddAddon();
        // The inherited method raises only the plain change, not RaiseAdjusted, so death is
        // checked separately.
        ReportDeath();
    }

    public override void AddBonus()
    {
        if (!IgnoresChanges)
            base.AddBonus();
    }

    protected override void RaiseAdjusted()
    {
        // The change goes first, so listeners to health have the final value before any death is
        // handled.
        RaiseChange();
        ReportDeath();
    }

    private void ReportDeath()
    {
        if (IsDead)
            OnDeath?.Invoke();
    }
}
