/*
 * Switches between idle and counting: ConditionBegin starts the count, and either ConditionEnd or
 * reaching DurationToApply returns it to idle through Finish, each with its own effects.
 */
namespace Bonetide.Game;

/// <summary>A count that conditions begin and cut short, with effects for its beginning and for either end.</summary>
public sealed class TimerProcessEvent : CreatureProcess, ICompositePart
{
    /// <summary>Seconds.</summary>
    public float DurationToApply { get; set; }
    public TimerBase Timer { get; set; } = new();
    public ConditionBase[] ConditionBegin { get; set; } = [];
    public ConditionBase[] ConditionEnd { get; set; } = [];
    public EffectBase[] BeginEffects { get; set; } = [];
    public EffectBase[] EndEffects { get; set; } = [];
    public EffectBase[] ActivateEffects { get; set; } = [];
    public bool IsRunTimer { get; private set; }

    public IEnumerable<Component> Parts =>
        [Timer, .. ConditionBegin, .. ConditionEnd, .. BeginEffects, .. EndEffects, .. ActivateEffects];

    protected override void Tick(float seconds)
    {
        // The end is asked first and excludes the beginning, so a count that was cut short can
        // begin again in the next frame at the earliest.
        if (IsRunTimer && ConditionEnd.IsTrue())
            Finish(EndEffects);
        else if (!IsRunTimer && ConditionBegin.IsTrue())
        {
            IsRunTimer = true;
            BeginEffects.Apply();
        }
        // The frame that begins a count also adds its seconds: with frames of 0.5 s and a duration
        // of 3, ActivateEffects come in the sixth frame.
        if (IsRunTimer)
            Timer.Tick(seconds);
        if (Timer.Passed >= DurationToApply)
            Finish(ActivateEffects);
    }

    private void Finish(EffectBase[] effects)
    {
        IsRunTimer = false;
        Timer.ResetTimer();
        effects.Apply();
    }
}
