namespace Bonetide.Game;

/// <summary>Holds while the point that a skeleton runs to is at most so many metres away.</summary>
public sealed class PositionInRangeCondition(float range, Skeleton.RunToPosition position, Movement movement)
    : ConditionBase
{
    public override bool IsTrue => Vector3.Distance(position.TargetPosition, movement.Position) <= range;
}
