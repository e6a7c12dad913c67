namespace Bonetide.Game;

/// <summary>Whether an enemy's hit has left the player bleeding, and how badly that hurts.</summary>
public sealed class PlayerBleedingDamagerModel : SavedEffectModel
{
    public sealed class Data : DataBase
    {
        public bool IsHitFromEnemy;
    }

    private readonly Data _data = new() { UUID = "PlayerBleeding" };

    /// <summary>Seconds between two ticks.</summary>
    public float DamageTimeDelayDefault { get; set; }

    /// <summary>Health lost on each tick.</summary>
    public float Damage { get; set; }

    /// <summary>The base health at which bleeding stops by itself.</summary>
    public float LowerHealthThreshold { get; set; }

    /// <summary>Seconds to the next tick.</summary>
    public float DamageTimeDelay { get; set; }

    public bool IsHitFromEnemy => _data.IsHitFromEnemy;

    protected override DataBase SavedRecord => _data;

    public event Action? OnChangeHitFrom;

    public void SetHitFrom(bool value)
    {
        _data.IsHitFromEnemy = value;
        _data.ChangeData();
        OnChangeHitFrom?.Invoke();
    }

    public void SetTimeDelayDefault() => DamageTimeDelay = DamageTimeDelayDefault;

    public void AdjustTimeDelay(float value) => DamageTimeDelay += value;
}
