namespace Bonetide.Game;

public static partial class Chicken
{
    /// <summary>Picks a point to wander to.</summary>
    public sealed class PointDetect : PointSearchStep;
}
