namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Eases to a stand with a groan.</summary>
    public sealed class StopMovingZombieSound : StopMoving
    {
        public override void Begin()
        {
            base.Begin();
            AudioSystem.PlayOnce(AudioID);
        }
    }
}
