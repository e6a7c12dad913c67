namespace Bonetide.Game;

public static partial class Chicken
{
    /// <summary>Picks a point to flee to.</summary>
    public sealed class PointDetectOffPlayer : FleeSearchStep
    {
        /// <summary>The most degrees by which the flight veers.</summary>
        public float OffAngleRange { get; set; } = 75;

        protected override float DrawDegrees() => Random.Range(0f, OffAngleRange);
    }
}
