namespace Bonetide.Game;

public static partial class Chicken
{
    /// <summary>Runs squawking to the shared point.</summary>
    public sealed class RunOffPlayer() : ReachStep(isRunning: true)
    {
        public override void Begin()
        {
            base.Begin();
            Voice();
        }
    }
}
