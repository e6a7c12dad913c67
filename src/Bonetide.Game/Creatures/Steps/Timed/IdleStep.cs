namespace Bonetide.Game;

/// <summary>Idles, and takes its trigger back when it is over.</summary>
public abstract class IdleStep(AnimatorId trigger) : TimedStep
{
    public override void ForceEnd() => Animator.ResetTrigger(trigger);

    protected override void OnBegin() => Animator.SetTrigger(trigger);

    protected override void OnElapsed()
    {
        Animator.ResetTrigger(trigger);
        End();
    }
}
