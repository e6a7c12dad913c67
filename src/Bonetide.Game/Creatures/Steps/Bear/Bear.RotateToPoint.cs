namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Turns to the shared point.</summary>
    public sealed class RotateToPoint() : TurnToPointStep(0.15f);
}
