namespace Bonetide.Game;

/// <summary>Picks a point away from the target; with none to flee from, the creature stays.</summary>
public abstract class FleeSearchStep : PointSearchStep
{
    protected override bool ReadsAtOnce => true;
    protected override Vector3? Heading => (Movement.Transform.Position - TargetPoint)?.Normalized;
}
