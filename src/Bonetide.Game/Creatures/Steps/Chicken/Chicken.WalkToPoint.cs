namespace Bonetide.Game;

public static partial class Chicken
{
    /// <summary>Walks to the shared point, at the gait that its turn left showing.</summary>
    public sealed class WalkToPoint() : ReachStep(isRunning: false)
    {
        public override void ForceEnd() => Movement.Stop();

        protected override void Travel(Vector3 goal) => Movement.WalkTo(goal, 0);

        protected override void OnArrive() { }
    }
}
