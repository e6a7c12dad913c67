/*
 * Plays the step's sound through the creature's shared audio thread once the inherited reaction
 * has begun.
 */
namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Reels with a squeal.</summary>
    public sealed class OnHit : HitReactionStep
    {
        protected override void OnBegin()
        {
            base.OnBegin();
            Voice();
        }
    }
}
