namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Runs to the target with a groan.</summary>
    public sealed class RunToTargetZombieSound : RunStep
    {
        public override void Begin()
        {
            base.Begin();
            AudioSystem.PlayOnce(AudioID);
        }

        protected override void OnArrive() => ShowMovementSpeed();
    }
}
