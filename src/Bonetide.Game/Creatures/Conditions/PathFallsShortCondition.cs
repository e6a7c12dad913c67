namespace Bonetide.Game;

/// <summary>Holds once the creature has come to the end of a path that stops more than so many metres short of the target.</summary>
/// <remarks>
/// A path that cannot get there ends as near as the ground allows, and a creature that keeps to it stands at a wall
/// for as long as the target stays behind it. While it is still on the way, the path may yet be drawn anew.
/// </remarks>
public sealed class PathFallsShortCondition(TargetBase target, NavMeshAgent navMeshAgent, float distance)
    : ConditionBase
{
    public override bool IsTrue =>
        target.LiveTarget is { } live
        && !navMeshAgent.HasPath
        && Vector3.Distance(navMeshAgent.Destination, live.Transform.Position) > distance;
}
