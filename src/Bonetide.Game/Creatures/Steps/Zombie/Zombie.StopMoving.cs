/*
 * Damps the animator's speed value toward zero on each Refresh and ends once it is no higher than
 * StopSpeed, while ForceEnd stops the movement and shows zero speed at once.
 */
namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Eases the run animation to a stand.</summary>
    public class StopMoving : CreatureStep
    {
        /// <summary>Seconds.</summary>
        public float DampTime { get; set; } = 0.5f;

        /// <summary>The shown speed that counts as standing.</summary>
        public float StopSpeed { get; set; }

        public override void Begin() => Recentre();

        public override void Refresh()
        {
            Recentre();
            if (Animator.GetFloat(CreatureAnimation.Speed) > StopSpeed)
            {
                Animator.SetFloat(CreatureAnimation.Speed, 0, DampTime, Time.Delta);
                return;
            }
            // The remainder, at most StopSpeed, is not damped but dropped in one go.
            ShowSpeed(0);
            End();
        }

        public override void ForceEnd()
        {
            Movement.Stop();
            ShowSpeed(0);
        }
    }
}
