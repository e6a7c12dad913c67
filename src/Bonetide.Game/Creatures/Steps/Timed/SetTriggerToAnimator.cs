namespace Bonetide.Game;

/// <summary>Plays any animation for a time.</summary>
public class SetTriggerToAnimator : TimedStep
{
    public required string TriggerName { get; set; }

    protected override void OnBegin() => Animator.SetTrigger(TriggerName);
}
