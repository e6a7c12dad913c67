/*
 * Plays the step's sound at the skeleton's position as the timed step begins.
 */
namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Clatters to the ground.</summary>
    public sealed class Death : TimedStep
    {
        protected override void OnBegin() => AudioSystem.PlayOnce(AudioID, Transform.Position);
    }
}
