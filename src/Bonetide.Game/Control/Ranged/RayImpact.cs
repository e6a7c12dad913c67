namespace Bonetide.Game;

/// <summary>How hard a bullet hits, by the distance it has flown.</summary>
public sealed class RayImpact
{
    public float MaxDamage { get; set; } = 15;

    /// <summary>Newton seconds.</summary>
    public float MaxImpulse { get; set; } = 15;

    /// <summary>A factor over the share of the weapon's range.</summary>
    public Curve DistanceCurve { get; set; } = Curve.Linear((0, 1), (0.8f, 0.5f), (1, 0));

    public float GetDamageAtDistance(float distance, float maxDistance) => MaxDamage * Factor(distance, maxDistance);

    public float GetImpulseAtDistance(float distance, float maxDistance) => MaxImpulse * Factor(distance, maxDistance);

    private float Factor(float distance, float maxDistance) =>
        DistanceCurve.Evaluate(Maths.Clamp01(distance / MathF.Abs(maxDistance)));
}
