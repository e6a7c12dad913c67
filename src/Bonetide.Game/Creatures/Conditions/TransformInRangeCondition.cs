namespace Bonetide.Game;

/// <summary>Holds while the creature is at most so many metres from a fixed point, or has none.</summary>
public sealed class TransformInRangeCondition(TransformProvider place, Movement movement, float range) : ConditionBase
{
    public override bool IsTrue =>
        place.Target is not { Object.IsAlive: true } point
        || Vector3.Distance(point.Position, movement.Position) <= range;
}
