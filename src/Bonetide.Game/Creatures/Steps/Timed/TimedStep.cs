namespace Bonetide.Game;

/// <summary>A step that starts something and ends after a set time.</summary>
public abstract class TimedStep : CreatureStep
{
    /// <summary>Seconds.</summary>
    public float Duration { get; set; }
    public float RemainingTime { get; protected set; }

    public sealed override void Begin()
    {
        OnBegin();
        RemainingTime = Duration;
    }

    public override void Refresh()
    {
        RemainingTime -= Time.Delta;
        if (RemainingTime <= 0)
            OnElapsed();
    }

    protected virtual void OnBegin() { }

    protected virtual void OnElapsed() => End();
}
