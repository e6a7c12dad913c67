/*
 * Gives the run the provider's point as its goal, or null when no point is set or its object is
 * dead.
 */
namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Runs to a fixed place.</summary>
    public sealed class RunToTransform(TransformProvider place) : AudibleRunStep
    {
        protected override Vector3? Goal => place.Target is { Object.IsAlive: true } goal ? goal.Position : null;

        protected override void OnArrive() => ShowMovementSpeed();
    }
}
