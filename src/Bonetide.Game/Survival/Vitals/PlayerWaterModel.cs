/*
 * Stores water as a base and a reserve in one record and offers the inherited arithmetic under
 * water names. Adjustments respect the flag that ignores changes, while SetWater and RefillWater
 * work regardless. Thirsting is switched by callers through StartThirst and StopThirst; this class
 * holds the threshold but does not compare water with it.
 */
namespace Bonetide.Game;

/// <summary>How much water the player has in them.</summary>
public sealed class PlayerWaterModel : ReserveVitalModel
{
    public sealed class Data : DataBase
    {
        public float Water;
        public float WaterAddon;
        public int AddonLevel;
    }

    private readonly Data _data = new() { UUID = "PlayerWater" };

    public override float Base
    {
        get => _data.Water;
        // Stores without raising OnChangeWater; the method that sets the value raises it once all
        // parts are written.
        protected set => Store(ref _data.Water, value);
    }
    public override float Reserve
    {
        get => _data.WaterAddon;
        protected set => Store(ref _data.WaterAddon, value);
    }
    public override int AddonLevel
    {
        get => _data.AddonLevel;
        protected set => Store(ref _data.AddonLevel, value);
    }

    public float Water => Base;
    public float WaterAddon => Reserve;
    public float WaterMax => Max;
    public float WaterBonus => Bonus;
    public float WaterCurrent => Current;
    public float WaterCurrentMax => CurrentMax;
    public float WaterAddonMax => AddonMax;
    public bool IsCantThirst => IgnoresChanges;
    /// <summary>
    /// Not part of the record, so a new instance begins as not thirsting until StartThirst is
    /// called.
    /// </summary>
    public bool IsThirsting { get; private set; }

    /// <summary>The water value at or below which the player is thirsting.</summary>
    public float WaterToThirst { get; set; }

    protected override DataBase Record => _data;

    public event Action? OnChangeWater
    {
        add => OnChange += value;
        remove => OnChange -= value;
    }
    public event Action? OnStartThirsting;
    public event Action? OnStopThirsting;

    public void CantThirst(bool value) => IgnoresChanges = value;

    public void AdjustWater(float adjustment) => Adjust(adjustment);

    /// <summary>
    /// Without overflow, a gain counts only while base and reserve together are below the maximum:
    /// at maximum 100, base 80 and reserve 25, a gain of 10 adds nothing, whereas the overload
    /// without the flag brings the base to 90. OnChangeWater is raised in both cases.
    /// </summary>
    public void AdjustWater(float adjustment, bool isOverflow) => Adjust(adjustment, isOverflow);

    public void RefillWater() => Refill();

    public void SetWater(float value)
    {
        // Only the base is set: with a maximum of 100, a value of 130 gives 100 and the rest is
        // dropped, while the reserve keeps what it had.
        Base = Math.Clamp(value, 0, Max);
        RaiseChange();
    }

    public void StartThirst()
    {
        if (IsThirsting)
            return;
        // The flag changes before the event because the status panel's handler reads it to choose
        // between showing and hiding.
        IsThirsting = true;
        OnStartThirsting?.Invoke();
    }

    public void StopThirst()
    {
        // Without this check, each repeated stop would raise the event again.
        if (!IsThirsting)
            return;
        IsThirsting = false;
        OnStopThirsting?.Invoke();
    }
}
