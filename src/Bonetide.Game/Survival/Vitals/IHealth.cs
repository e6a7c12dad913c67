namespace Bonetide.Game;

/// <summary>Anything that can be hurt and can die: the player, creatures and buildings.</summary>
public interface IHealth
{
    bool IsDead { get; }
    float Health { get; }
    float HealthMax { get; }

    event Action? OnChangeHealth;
    event Action? OnDeath;

    void AdjustHealth(float adjustment);
    void SetHealth(float health);
}
