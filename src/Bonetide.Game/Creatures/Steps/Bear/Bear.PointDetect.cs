namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Picks a point to wander to.</summary>
    public sealed class PointDetect : PointSearchStep;
}
