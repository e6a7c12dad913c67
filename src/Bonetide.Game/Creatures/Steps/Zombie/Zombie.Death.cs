/*
 * Sets the death trigger on Begin, then ends after Duration seconds.
 */
namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Falls.</summary>
    public sealed class Death : TimedStep
    {
        protected override void OnBegin() => Animator.SetTrigger(CreatureAnimation.Death);
    }
}
