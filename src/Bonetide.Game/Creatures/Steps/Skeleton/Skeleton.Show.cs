/*
 * Plays the step's sound through the creature's shared audio thread as it begins.
 */
namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Appears with a scream.</summary>
    public sealed class Show : ShowStep
    {
        protected override void OnBegin() => Voice();
    }
}
