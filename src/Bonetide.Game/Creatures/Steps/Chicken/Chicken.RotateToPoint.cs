/*
 * Turns the chicken to the shared point, showing a speed of 0.25 while it turns.
 */
namespace Bonetide.Game;

public static partial class Chicken
{
    /// <summary>Turns to the shared point.</summary>
    public sealed class RotateToPoint() : TurnToPointStep(0.25f)
    {
        public override void Begin()
        {
            base.Begin();
            // The base Begin shows no speed, so this shows the real one until Refresh puts
            // MoveSpeedRotate in its place.
            ShowMovementSpeed();
        }
    }
}
