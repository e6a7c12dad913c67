namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Picks a point to retreat to.</summary>
    public sealed class PointDetectAwayFromTarget : FleeSearchStep
    {
        protected override float DrawDegrees() => Random.Range(0, 90);
    }
}
