namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Walks to the shared point.</summary>
    public sealed class WalkToPoint() : ReachStep(isRunning: false);
}
