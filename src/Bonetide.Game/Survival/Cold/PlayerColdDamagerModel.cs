namespace Bonetide.Game;

/// <summary>The damage ticks of the cold, which grow the longer it lasts.</summary>
public sealed class PlayerColdDamagerModel() : IntervalDamagerModel("PlayerColdDamager")
{
    /// <summary>Extra health lost on each tick for every second of cold.</summary>
    public float TimeMultiplier { get; set; }

    public event Action? OnHealthDecrease;

    public void SetRemainingTimeHealthDecrease(float seconds) => RemainingTimeHealthDecrease = seconds;

    public void HealthDecrease() => OnHealthDecrease?.Invoke();
}
