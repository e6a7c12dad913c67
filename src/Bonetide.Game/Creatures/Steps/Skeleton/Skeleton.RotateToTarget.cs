namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Turns to the target.</summary>
    public sealed class RotateToTarget : TurnStep;
}
