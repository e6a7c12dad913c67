/*
 * Adds a sound to the start of the inherited attack, played through the audio system rather than
 * the creature's shared audio thread.
 */
namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Gores with a snort.</summary>
    public sealed class AttackSound : AttackStep
    {
        protected override void OnBegin()
        {
            base.OnBegin();
            AudioSystem.PlayOnce(AudioID);
        }
    }
}
