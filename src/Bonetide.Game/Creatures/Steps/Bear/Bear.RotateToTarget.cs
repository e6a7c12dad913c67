namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Turns to the target.</summary>
    public sealed class RotateToTarget : SquareUpStep;
}
