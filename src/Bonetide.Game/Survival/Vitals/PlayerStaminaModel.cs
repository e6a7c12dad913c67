/*
 * Keeps stamina and the remaining boost time in one stored record. Boost starts the timer, and
 * PlayerBoostStaminaController then calls BoostProcessing on each tick until it runs out. While
 * time is left, the curve's multiplier applies to each adjustment of stamina, but not to a refill.
 */
namespace Bonetide.Game;

/// <summary>The player's stamina, and the boost timer that scales it while it runs.</summary>
public sealed class PlayerStaminaModel : Component
{
    public sealed class Data : DataBase
    {
        public float Stamina;
        public float BoostRemainingTime;

        /// <summary>
        /// Writes go through these setters so that the record is always reported as changed.
        /// </summary>
        public void SetStamina(float value)
        {
            Stamina = value;
            ChangeData();
        }

        public void SetBoostRemainingTime(float value)
        {
            BoostRemainingTime = value;
            ChangeData();
        }
    }

    private readonly Data _data = new() { UUID = "PlayerStamina" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public float StaminaMax { get; set; }

    /// <summary>Seconds.</summary>
    public float BoostDuration { get; set; }

    /// <summary>The multiplier by seconds of boost left.</summary>
    public Curve BoostMultiplier { get; set; } = Curve.Constant(1);

    public float Stamina => _data.Stamina;
    public float BoostRemainingTime => _data.BoostRemainingTime;
    public bool IsCantLoseStamina { get; private set; }
    public bool IsHasStamina => Stamina > 0;
    public bool IsFullStamina => Stamina == StaminaMax;
    public bool IsBoost => BoostRemainingTime > 0;
    /// <summary>
    /// The curve is read by time left, so a boost runs through it backwards, from BoostDuration
    /// towards 0.
    /// </summary>
    public float StaminaMultiplier => IsBoost ? BoostMultiplier.Evaluate(BoostRemainingTime) : 1;

    public event Action? OnChangeStamina;
    public event Action? OnBeginBoost;
    public event Action? OnEndBoost;

    protected override void OnEnable()
    {
        // Stamina starts full only when storage reports no success for the record. This writes to
        // the record directly, so OnChangeStamina is not raised.
        if (!StorageModel.TryProcessing(_data))
            _data.SetStamina(StaminaMax);
    }

    public void CantLoseStamina(bool value) => IsCantLoseStamina = value;

    public void AdjustStamina(float adjustment)
    {
        // The flag holds back gains as well as losses; RefillStamina does not check it.
        if (!IsCantLoseStamina)
            SetStamina(Math.Clamp(Stamina + adjustment, 0, StaminaMax) * StaminaMultiplier);
    }

    public void RefillStamina() => SetStamina(StaminaMax);

    public void Boost()
    {
        // A boost during a boost restarts the full duration instead of adding to it. The time is
        // set before the event so that handlers already see IsBoost as true.
        _data.SetBoostRemainingTime(BoostDuration);
        OnBeginBoost?.Invoke();
    }

    public void BoostProcessing(float deltaTime)
    {
        // Stopping at 0 makes IsBoost false on the last tick: 0.01 left less 0.02 gives 0 and ends
        // the boost. Another call after that would raise the end again, so ticking must stop with
        // the event.
        _data.SetBoostRemainingTime(MathF.Max(BoostRemainingTime - deltaTime, 0));
        if (!IsBoost)
            OnEndBoost?.Invoke();
    }

    private void SetStamina(float value)
    {
        _data.SetStamina(value);
        OnChangeStamina?.Invoke();
    }
}
