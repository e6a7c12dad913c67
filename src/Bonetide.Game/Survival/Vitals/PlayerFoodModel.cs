/*
 * Stores food as a base and a reserve in one record and offers the inherited arithmetic under food
 * names. Amounts change through the base class, which calls back into the properties here to store
 * them. Hungering is a separate switch that callers turn on and off; it is neither saved nor
 * worked out from the amount of food.
 */
namespace Bonetide.Game;

/// <summary>How well fed the player is.</summary>
public sealed class PlayerFoodModel : ReserveVitalModel
{
    public sealed class Data : DataBase
    {
        /// <summary>
        /// These stay fields because Store takes them by reference, which a property does not
        /// allow.
        /// </summary>
        public float Food;
        public float FoodAddon;
        public int AddonLevel;
    }

    private readonly Data _data = new() { UUID = "PlayerFood" };

    public override float Base
    {
        get => _data.Food;
        // Store also reports the record as changed; a direct write to the field would skip that.
        protected set => Store(ref _data.Food, value);
    }
    public override float Reserve
    {
        get => _data.FoodAddon;
        protected set => Store(ref _data.FoodAddon, value);
    }
    public override int AddonLevel
    {
        get => _data.AddonLevel;
        protected set => Store(ref _data.AddonLevel, value);
    }

    public float Food => Base;
    public float FoodAddon => Reserve;
    public float FoodMax => Max;
    public float FoodBonus => Bonus;
    public float FoodCurrent => Current;
    public float FoodCurrentMax => CurrentMax;
    public float FoodAddonMax => AddonMax;
    public bool IsCantHunger => IgnoresChanges;
    public bool IsHungering { get; private set; }

    protected override DataBase Record => _data;

    public event Action? OnChangeFood
    {
        add => OnChange += value;
        remove => OnChange -= value;
    }
    public event Action? OnStartHungering;
    public event Action? OnStopHungering;

    public void CantHunger(bool value) => IgnoresChanges = value;

    public void AdjustFood(float adjustment) => Adjust(adjustment);

    /// <summary>
    /// With a maximum of 100, a bonus of 50, base 90 and reserve 0, an overflowing gain of 20 gives
    /// base 100 and reserve 20; without overflow the reserve stays 0.
    /// </summary>
    public void AdjustFood(float adjustment, bool isOverflow) => Adjust(adjustment, isOverflow);

    public void RefillFood() => Refill();

    public void StartHunger()
    {
        // Lets callers repeat the call freely: the event marks only the change from fed to
        // hungering.
        if (IsHungering)
            return;
        // Set before the event, since the status panel reads this flag in its handler.
        IsHungering = true;
        OnStartHungering?.Invoke();
    }

    public void StopHunger()
    {
        if (!IsHungering)
            return;
        IsHungering = false;
        OnStopHungering?.Invoke();
    }
}
