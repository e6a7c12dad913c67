namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Charges the target, however far above or below it is.</summary>
    public sealed class RunToTarget : RunStep
    {
        protected override bool HasArrived(Vector3 goal) =>
            Vector2.Distance(Movement.Position.XZ, goal.XZ) <= StopDistance;
    }
}
