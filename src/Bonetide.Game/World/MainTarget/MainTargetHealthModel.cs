namespace Bonetide.Game;

/// <summary>A saved health of the main target's own. Nothing damages it: hits on the marker go to the shelter.</summary>
public sealed class MainTargetHealthModel(float healthMax) : Component, IHealth
{
    private readonly Data _data = new() { UUID = "MainTargetHealth", Health = healthMax };

    public event Action? OnChangeHealth;
    public event Action? OnDeath;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public float Health => _data.Health;
    public float HealthMax => healthMax;
    public bool IsDead => Health <= 0;

    public void AdjustHealth(float adjustment) => SetHealth(Health + adjustment);

    public void SetHealth(float health)
    {
        _data.Health = health;
        _data.ChangeData();
        OnChangeHealth?.Invoke();
        if (IsDead)
            OnDeath?.Invoke();
    }

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    public sealed class Data : DataBase
    {
        public float Health;
    }
}
