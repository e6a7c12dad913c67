namespace Bonetide.Game;

/// <summary>The hurt sounds that starvation, dehydration and cold share.</summary>
public sealed class PlayerAudioModel : Component
{
    public IReadOnlyList<AudioID> AudioID { get; set; } = [];

    public AudioID AudioIDDamageRandomly => Random.Pick(AudioID);
}
