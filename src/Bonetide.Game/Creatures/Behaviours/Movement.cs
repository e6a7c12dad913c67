/*
 * Hands move orders to the navigation agent, and each frame eases a speed ratio towards the speed
 * that the agent wants, as a share of SpeedRun.
 */
namespace Bonetide.Game;

/// <summary>Drives a creature's navigation agent, and smooths its speed for the animation.</summary>
public sealed class Movement(NavMeshAgent navMeshAgent) : CreatureProcess
{
    public NavMeshAgent NavMeshAgent => navMeshAgent;

    /// <summary>Metres a second.</summary>
    public float SpeedWalk { get; set; }

    /// <summary>Metres a second.</summary>
    public float SpeedRun { get; set; }

    /// <summary>How much the normalised speed can change in a second.</summary>
    public float SpeedSmooth { get; set; }

    /// <summary>0 standing, 1 running.</summary>
    public float SpeedSmoothNormalized { get; private set; }
    public Vector3 Destination => navMeshAgent.Destination;
    public Vector3 Position => navMeshAgent.Transform.Position;
    public Vector3 Forward => navMeshAgent.Transform.Forward;

    public void WalkTo(Vector3 destination, float stopDistance) => MoveTo(destination, SpeedWalk, stopDistance);

    public void RunTo(Vector3 destination, float stopDistance) => MoveTo(destination, SpeedRun, stopDistance);

    public void MoveTo(Vector3 destination, float speed, float stopDistance)
    {
        // Switched on first, so that an order also revives a disabled agent; clearing IsStopped
        // then lifts an earlier Stop, which would otherwise hold the creature in place.
        navMeshAgent.Enabled = true;
        navMeshAgent.IsStopped = false;
        navMeshAgent.StoppingDistance = stopDistance;
        navMeshAgent.Speed = speed;
        navMeshAgent.Destination = destination;
    }

    public void Stop()
    {
        // Stop leaves the destination as it is, and does nothing to an inactive agent.
        if (navMeshAgent.IsActiveAndEnabled)
            navMeshAgent.IsStopped = true;
    }

    /// <summary>
    /// SpeedRun is the divisor and must be above 0. With SpeedRun 4, a desired speed of 2 and
    /// SpeedSmooth 2, frames of 0.1 s give 0.2, 0.4, then 0.5.
    /// </summary>
    protected override void Tick(float seconds) =>
        SpeedSmoothNormalized = Maths.MoveTowards(
            SpeedSmoothNormalized,
            navMeshAgent.DesiredVelocity.Length() / SpeedRun,
            SpeedSmooth * seconds
        );
}
