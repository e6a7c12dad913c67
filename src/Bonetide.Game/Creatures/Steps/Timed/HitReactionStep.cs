/*
 * Sets the hit trigger on Begin and ends when Duration runs down; ForceEnd only zeroes the time
 * left.
 */
namespace Bonetide.Game;

/// <summary>Reels from a blow.</summary>
public abstract class HitReactionStep : TimedStep
{
    public override void ForceEnd() => RemainingTime = 0;

    protected override void OnBegin() => Animator.SetTrigger(CreatureAnimation.ReceiveHit);

    protected override void OnElapsed()
    {
        RemainingTime = 0;
        End();
    }
}
