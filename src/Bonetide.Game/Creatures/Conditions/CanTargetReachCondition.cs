namespace Bonetide.Game;

/// <summary>Holds unless the creature's path ends more than so many metres from the target.</summary>
public sealed class CanTargetReachCondition(TargetBase target, NavMeshAgent navMeshAgent, float distance)
    : ConditionBase
{
    public override bool IsTrue =>
        target.LiveTarget is { } live
        && (!navMeshAgent.HasPath || Vector3.Distance(navMeshAgent.Destination, live.Transform.Position) <= distance);
}
