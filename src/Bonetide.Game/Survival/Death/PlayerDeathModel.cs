/*
 * Holds two stored records, the protection left and the number of deaths, and raises the events
 * around a revival. BeginImunitet fills the countdown, ImmunitetProcess drains it tick by tick,
 * and the end event tells listeners that it has run out. Revival and PrelimRevival both raise
 * OnPreRevival first and then their own event.
 */
namespace Bonetide.Game;

/// <summary>The player's count of deaths, the revival events and the protection that follows a revival.</summary>
public sealed class PlayerDeathModel : Component
{
    public sealed class Data : DataBase
    {
        public float ImunitetRemaining;
    }

    [ImmortalId("PlayerDeathCount")]
    public sealed class DeathData : DataBase, IImmortal
    {
        public int DeathCount;
    }

    private readonly Data _data = new() { UUID = "PlayerDeath" };
    private readonly DeathData _deathData = new() { UUID = "PlayerDeathCount" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>Seconds of protection after a revival.</summary>
    public float ImunitetDuration { get; set; }

    public float ImmunitetRemaining
    {
        get => _data.ImunitetRemaining;
        set => _data.Change(ref _data.ImunitetRemaining, value);
    }

    public int DeathCount
    {
        get => _deathData.DeathCount;
        set => _deathData.Change(ref _deathData.DeathCount, value);
    }

    public bool IsImmunable => ImmunitetRemaining > 0;

    public event Action? OnPreRevival;

    /// <summary>The player starts a new life after a final death.</summary>
    public event Action? OnRevival;

    /// <summary>The player was resurrected on the spot.</summary>
    public event Action? OnRevivalPrelim;

    public event Action? OnBeginImunitet;
    public event Action? OnEndImunitet;

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        StorageModel.TryProcessing(_deathData);
    }

    public void BeginImunitet()
    {
        // Set before the event, so listeners that read IsImmunable get the new state.
        ImmunitetRemaining = ImunitetDuration;
        OnBeginImunitet?.Invoke();
    }

    public void ImmunitetProcess(float deltaTime)
    {
        // The stored value stops at 0, but the end is judged on the unclamped result: 0.25 left
        // and a tick of 0.5 give -0.25, so 0 is stored and the end event follows. A tick that
        // lands exactly on 0 leaves the event to the next tick.
        var remaining = ImmunitetRemaining - deltaTime;
        ImmunitetRemaining = MathF.Max(remaining, 0);
        if (remaining < 0)
            OnEndImunitet?.Invoke();
    }

    public void UpdateDeathCounter() => DeathCount++;

    public void Revival()
    {
        OnPreRevival?.Invoke();
        OnRevival?.Invoke();
    }

    public void PrelimRevival()
    {
        OnPreRevival?.Invoke();
        OnRevivalPrelim?.Invoke();
    }
}
