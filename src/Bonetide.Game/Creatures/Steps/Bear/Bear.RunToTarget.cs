/*
 * Chases the target at running speed, as the inherited travel loop reads Goal afresh on each
 * refresh.
 */
namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Runs the target down.</summary>
    public sealed class RunToTarget() : ReachStep(isRunning: true)
    {
        protected override Vector3? Goal => TargetPoint;

        public override void Begin()
        {
            // Gives no order to move, unlike the base; the first Refresh does that.
            Recentre();
            TriggerMove();
        }
    }
}
