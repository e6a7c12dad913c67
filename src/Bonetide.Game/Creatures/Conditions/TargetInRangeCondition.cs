namespace Bonetide.Game;

/// <summary>Holds while the target is at most so many metres away.</summary>
public sealed class TargetInRangeCondition(TargetBase target, Movement movement, float range) : ConditionBase
{
    public override bool IsTrue =>
        target.LiveTarget is { } live && Vector3.Distance(live.Transform.Position, movement.Position) <= range;
}
