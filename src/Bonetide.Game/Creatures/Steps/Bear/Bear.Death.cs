/*
 * Sets the death trigger and plays the step's sound together, as the timed step begins.
 */
namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Falls with a cry.</summary>
    public sealed class Death : TimedStep
    {
        protected override void OnBegin()
        {
            Animator.SetTrigger(CreatureAnimation.Death);
            Voice();
        }
    }
}
