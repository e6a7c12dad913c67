namespace Bonetide.Game;

/// <summary>The doses of poison at work in the player.</summary>
public sealed class PlayerPoisonDamagerModel : SavedEffectModel
{
    public sealed class PoisonData : Portion
    {
        [Saved]
        internal float _damage;

        public float Damage => _damage;

        public override float Value => _damage;
    }

    public sealed class Data : DataBase
    {
        public List<PoisonData> Poisons = [];
    }

    private readonly Data _data = new() { UUID = "PlayerPoison" };

    /// <summary>Whole seconds between two ticks; at least 1.</summary>
    public int DamageCoolDown { get; set; } = 1;

    /// <summary>Seconds to the next tick.</summary>
    public float DamageTimeDelay { get; private set; }

    public bool IsHasPoison => _data.Poisons.Count > 0;

    protected override DataBase SavedRecord => _data;

    public event Action? OnAddPosion;
    public event Action? OnAddAntidote;
    public event Action? OnEndPoison;

    /// <summary>Adds a dose that deals <paramref name="damage"/> in all over <paramref name="time"/> seconds.</summary>
    public void AddPoison(float time, float damage)
    {
        _data.Poisons.Add(new() { AllTime = time, _damage = damage });
        _data.ChangeData();
        OnAddPosion?.Invoke();
    }

    public void AddAntidote()
    {
        _data.Poisons.Clear();
        _data.ChangeData();
        OnAddAntidote?.Invoke();
    }

    /// <summary>Uses up that many seconds of every dose and returns the damage they deal.</summary>
    public float GetPoisonDamage(float deltaTime)
    {
        var damage = 0f;
        foreach (var dose in _data.Poisons)
            damage += dose.Share(deltaTime);
        Portion.Age(_data.Poisons, deltaTime);
        _data.ChangeData();
        return damage;
    }

    public void EndPoison() => OnEndPoison?.Invoke();

    public void AdjustDamageTimeDelay(float value) => DamageTimeDelay += value;

    public void SetDamageTimeDelay(float value) => DamageTimeDelay = value;
}
