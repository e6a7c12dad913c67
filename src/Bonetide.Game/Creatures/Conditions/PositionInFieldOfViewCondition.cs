namespace Bonetide.Game;

/// <summary>Holds while the point that a skeleton runs to lies inside a level cone so many degrees wide.</summary>
public sealed class PositionInFieldOfViewCondition(Transform root, Skeleton.RunToPosition position, float fieldOfView)
    : ConditionBase
{
    public override bool IsTrue => TargetInFieldOfViewCondition.IsInView(root, position.TargetPosition, fieldOfView);
}
