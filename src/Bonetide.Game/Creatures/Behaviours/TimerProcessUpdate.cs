namespace Bonetide.Game;

/// <summary>Applies an effect in every frame in which its timer is at the limit.</summary>
public sealed class TimerProcessUpdate : ConditionalTimer
{
    /// <summary>Seconds.</summary>
    public float DurationToApply { get; set; }
    public bool IsResetAfterApply { get; set; }

    protected override void OnCounted()
    {
        if (TargetOutTimer.Passed < DurationToApply)
            return;
        ActivateEffect.Apply();
        if (IsResetAfterApply)
            TargetOutTimer.ResetTimer();
    }
}
