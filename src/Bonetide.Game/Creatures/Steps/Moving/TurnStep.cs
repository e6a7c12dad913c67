namespace Bonetide.Game;

/// <summary>Turns the creature on the spot until it faces a goal, by default its target.</summary>
public abstract class TurnStep : CreatureStep
{
    /// <summary>Degrees a second.</summary>
    public float SpeedAngle { get; set; }

    /// <summary>Degrees off the goal at which the turn is done.</summary>
    public float EpsilonAngle { get; set; }

    protected virtual Vector3? Goal => TargetPoint;

    public override void Begin()
    {
        Recentre();
        ShowMovementSpeed();
    }

    public sealed override void Refresh()
    {
        if (Goal is not { } goal)
        {
            End();
            return;
        }
        var root = Parts.Transform;
        var direction = (goal - root.Position).Horizontal;
        var turn = Quaternion.AngleAxis(root.Forward.Horizontal.SignedAngleTo(direction, Vector3.Up), Vector3.Up);
        root.Rotation = Maths.RotateTowards(root.Rotation, root.Rotation * turn, SpeedAngle * Time.Delta);
        ShowSpeed(SpeedShown(direction.Length()));
        if (root.Forward.Horizontal.AngleTo(direction) <= EpsilonAngle)
            End();
    }

    protected virtual float SpeedShown(float metresToGoal) => Movement.SpeedSmoothNormalized;
}
