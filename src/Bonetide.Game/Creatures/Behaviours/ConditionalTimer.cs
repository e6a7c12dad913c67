namespace Bonetide.Game;

/// <summary>Counts time while some conditions hold, and starts again while others do.</summary>
public abstract class ConditionalTimer : CreatureProcess, ICompositePart
{
    public TimerBase TargetOutTimer { get; set; } = new();
    public ConditionBase[] ConditionUpdate { get; set; } = [];

    /// <summary>An empty list holds, and so resets the timer every frame.</summary>
    public ConditionBase[] ConditionReset { get; set; } = [];

    /// <summary>
    /// Resets the timer in every frame in which it does not count, in place of <see cref="ConditionReset"/>; the
    /// conditions are then asked once a frame rather than once for each way.
    /// </summary>
    public bool ResetsWhileNotCounting { get; init; }
    public required EffectBase ActivateEffect { get; set; }

    public IEnumerable<Component> Parts => [TargetOutTimer, .. ConditionUpdate, .. ConditionReset, ActivateEffect];

    protected abstract void OnCounted();

    protected sealed override void Tick(float seconds)
    {
        if (ResetsWhileNotCounting)
        {
            if (ConditionUpdate.IsTrue())
                TargetOutTimer.Tick(seconds);
            else
                TargetOutTimer.ResetTimer();
        }
        else
        {
            if (ConditionReset.IsTrue())
                TargetOutTimer.ResetTimer();
            if (ConditionUpdate.IsTrue())
                TargetOutTimer.Tick(seconds);
        }
        OnCounted();
    }
}
