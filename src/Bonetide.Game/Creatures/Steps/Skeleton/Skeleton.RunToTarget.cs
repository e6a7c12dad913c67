namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Runs to the target.</summary>
    public sealed class RunToTarget : AudibleRunStep;
}
