namespace Bonetide.Game;

/// <summary>Heads for the very goal, by default the shared point, and stops once it is near enough.</summary>
public abstract class ReachStep(bool isRunning) : TravelStep
{
    /// <summary>Metres.</summary>
    public float ReachDistance { get; set; }

    protected override Vector3? Goal => SharedPoint;

    protected override bool HasArrived(Vector3 goal) => Vector3.Distance(Movement.Position, goal) <= ReachDistance;

    protected override void Travel(Vector3 goal)
    {
        Movement.MoveTo(goal, isRunning ? Movement.SpeedRun : Movement.SpeedWalk, 0);
        ShowMovementSpeed();
    }
}
