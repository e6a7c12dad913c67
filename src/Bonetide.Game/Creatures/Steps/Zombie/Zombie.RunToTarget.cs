namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Runs to the target, and leaves slowing down to the next step.</summary>
    public sealed class RunToTarget : AudibleRunStep
    {
        protected override void OnArrive() => ShowMovementSpeed();
    }
}
