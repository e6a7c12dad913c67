namespace Bonetide.Game;

/// <summary>What a creature does while a state is current.</summary>
public abstract class BehaviourBase : Component
{
    public event Action<BehaviourBase>? OnEnd;

    public abstract void Begin();

    /// <summary>Called when the state is left before the behaviour has ended.</summary>
    public abstract void ForceEnd();

    /// <summary>Called once a frame.</summary>
    public abstract void Refresh();

    protected void End() => OnEnd?.Invoke(this);
}
