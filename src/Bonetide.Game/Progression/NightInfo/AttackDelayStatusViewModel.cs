namespace Bonetide.Game;

/// <summary>The wait for the next night attack, as the status panel counts it down.</summary>
public sealed class AttackDelayStatusViewModel : Component
{
    /// <summary>The game hour of the coming attack.</summary>
    public float TargetTime { get; set; }

    public event Action? OnStartWaitAttack;
    public event Action? OnEndWaitAttack;

    public void StartWaitAttack() => OnStartWaitAttack?.Invoke();

    public void EndWaitAttack() => OnEndWaitAttack?.Invoke();
}
