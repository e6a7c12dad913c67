namespace Bonetide.Game;

/// <summary>The sounds that an object's owner picks from.</summary>
public sealed class AudioIdentifier : Component
{
    public AudioID[] AudioID { get; set; } = [];

    public AudioID Pick() => Random.Pick(AudioID);
}
