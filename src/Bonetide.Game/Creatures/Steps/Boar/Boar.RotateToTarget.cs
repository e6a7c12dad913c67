/*
 * Turns the boar to its target, with its legs shown at speed 1 from the start.
 */
namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Turns to the target.</summary>
    public sealed class RotateToTarget : SquareUpStep
    {
        public override void Begin()
        {
            base.Begin();
            // Replaces the smoothed speed that the base has just shown, until a Refresh with a
            // target shows its own.
            ShowSpeed(1);
        }
    }
}
