namespace Bonetide.Game;

/// <summary>The damage ticks of an empty vital; a long frame catches up on every tick it skipped.</summary>
public abstract class DeprivationDamagerModel(string uuid) : IntervalDamagerModel(uuid)
{
    public event Action? OnDamage;

    public void ProcessDamage(float deltaTime)
    {
        RemainingTimeHealthDecrease -= deltaTime;
        while (RemainingTimeHealthDecrease <= 0)
        {
            RemainingTimeHealthDecrease += TimeHealthDecrease;
            OnDamage?.Invoke();
        }
    }
}
