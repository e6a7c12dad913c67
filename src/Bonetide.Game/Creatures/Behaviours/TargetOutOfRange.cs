namespace Bonetide.Game;

/// <summary>Applies an effect each time the target has been away long enough.</summary>
public sealed class TargetOutOfRange : ConditionalTimer
{
    /// <summary>Seconds.</summary>
    public float OutTime { get; set; }

    protected override void OnCounted()
    {
        if (TargetOutTimer.Passed < OutTime)
            return;
        TargetOutTimer.ResetTimer();
        ActivateEffect.Apply();
    }
}
