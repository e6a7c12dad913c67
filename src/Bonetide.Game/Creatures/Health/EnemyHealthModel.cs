/*
 * Holds the health in a private record and announces its changes. AdjustHealth goes through
 * SetHealth, which raises the events; assigning Health directly stores the value silently.
 */
namespace Bonetide.Game;

/// <summary>A creature's health, which is never saved.</summary>
public sealed class EnemyHealthModel(float healthMax) : Component, IHealth
{
    private readonly Data _data = new() { Health = healthMax };

    public event Action? OnChangeHealth;
    public event Action? OnDeath;

    public bool IsDead => Health <= 0;
    public float HealthMax => healthMax;

    public float Health
    {
        get => _data.Health;
        set => _data.Health = value;
    }

    public void AdjustHealth(float adjustment) => SetHealth(Health + adjustment);

    public void SetHealth(float health)
    {
        // The value is not clamped: 10 less 25 is kept as -15.
        Health = health;
        _data.ChangeData();
        OnChangeHealth?.Invoke();
        // Follows OnChangeHealth, and is raised again by each later call that leaves the health at
        // zero or below.
        if (IsDead)
            OnDeath?.Invoke();
    }

    public sealed class Data : DataBase
    {
        public float Health;
    }
}
