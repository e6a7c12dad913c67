namespace Bonetide.Game;

/// <summary>Shuffles round to face the shared point.</summary>
public abstract class TurnToPointStep(float moveSpeedRotate) : TurnStep
{
    /// <summary>The speed that the animation shows meanwhile.</summary>
    public float MoveSpeedRotate { get; set; } = moveSpeedRotate;

    protected override Vector3? Goal => SharedPoint;

    public override void Begin()
    {
        Recentre();
        TriggerMove();
    }

    protected override float SpeedShown(float metresToGoal) => MoveSpeedRotate;
}
