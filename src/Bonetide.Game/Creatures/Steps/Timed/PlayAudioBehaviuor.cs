namespace Bonetide.Game;

/// <summary>Plays a sound, and then waits for an interrupt.</summary>
public sealed class PlayAudioBehaviuor : CreatureStep
{
    public override void Begin() => AudioSystem.PlayOnce(AudioID);

    public override void Refresh() { }
}
