namespace Bonetide.Game;

/// <summary>Counts time while some conditions hold, and starts again while others do.</summary>
public abstract class ConditionalTimer : CreatureProcess, ICompositePart
{
    public TimerBase TargetOutTimer { get; set; } = new();
    public ConditionBase[] ConditionUpdate { get; set; } = [];

    /// <summary>An empty list holds, and so resets the timer every frame.</summary>
    public ConditionBase[] ConditionReset { get; set; } = [];
    public required EffectBase ActivateEffect { get; set; }

    public IEnumerable<Component> Parts => [TargetOutTimer, .. ConditionUpdate, .. ConditionReset, ActivateEffect];

    protected abstract void OnCounted();

    protected sealed override void Tick(float seconds)
    {
        if (ConditionReset.IsTrue())
            TargetOutTimer.ResetTimer();
        if (ConditionUpdate.IsTrue())
            TargetOutTimer.Tick(seconds);
        OnCounted();
    }
}
