namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Turns to the point beside the wall that it is to break.</summary>
    public sealed class RotateToPosition(RunToPosition position) : TurnStep
    {
        protected override Vector3? Goal => position.TargetPosition;
    }
}
