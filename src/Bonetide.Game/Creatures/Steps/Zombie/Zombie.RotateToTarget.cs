namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Turns to the target.</summary>
    public sealed class RotateToTarget : TurnStep;
}
