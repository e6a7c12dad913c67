namespace Bonetide.Game;

/// <summary>Wheels round to the target, with livelier legs the farther off it is.</summary>
public abstract class SquareUpStep : TurnStep
{
    public override void Begin()
    {
        base.Begin();
        TriggerMove();
    }

    protected override float SpeedShown(float metresToGoal) =>
        metresToGoal > 0 ? 1 - Movement.Forward.Horizontal.Length() / metresToGoal : 0;
}
