/*
 * Walks to the shared point, and clears the Move trigger whether the walk arrives or is cut short.
 */
namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Walks to the shared point.</summary>
    public sealed class WalkToPoint() : ReachStep(isRunning: false)
    {
        public override void ForceEnd()
        {
            base.ForceEnd();
            // A trigger still pending here could start the move animation after the boar has
            // stopped.
            Animator.ResetTrigger(CreatureAnimation.Move);
        }

        protected override void OnArrive()
        {
            base.OnArrive();
            Animator.ResetTrigger(CreatureAnimation.Move);
        }
    }
}
