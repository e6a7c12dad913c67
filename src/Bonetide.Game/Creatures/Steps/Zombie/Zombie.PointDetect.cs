namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Picks a point to wander to.</summary>
    public sealed class PointDetect : PointSearchStep;
}
