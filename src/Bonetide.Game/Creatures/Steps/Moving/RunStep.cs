namespace Bonetide.Game;

/// <summary>Runs until it is within a distance of a goal, by default the target.</summary>
public abstract class RunStep : TravelStep
{
    /// <summary>Metres.</summary>
    public float StopDistance { get; set; }

    protected override Vector3? Goal => TargetPoint;

    protected override bool HasArrived(Vector3 goal) => Vector3.Distance(Movement.Position, goal) <= StopDistance;

    protected override void Travel(Vector3 goal)
    {
        Movement.RunTo(goal, StopDistance);
        ShowMovementSpeed();
    }
}
