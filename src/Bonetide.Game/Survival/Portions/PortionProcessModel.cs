namespace Bonetide.Game;

/// <summary>The saved portions of one vital that have yet to take effect, oldest first.</summary>
public abstract class PortionProcessModel<T> : SavedEffectModel
    where T : VitalPortion
{
    public IReadOnlyList<T> Portions => Pending;

    protected abstract List<T> Pending { get; }

    public event Action? OnAdd;
    public event Action? OnEnd;

    public void Age(float deltaTime)
    {
        Portion.Age(Pending, deltaTime);
        SavedRecord.ChangeData();
    }

    public void End() => OnEnd?.Invoke();

    protected void Add(T portion)
    {
        Pending.Add(portion);
        SavedRecord.ChangeData();
        OnAdd?.Invoke();
    }
}
