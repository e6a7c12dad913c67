/*
 * Answers requests by sound index or object name, playing a one-shot or passing the name on to
 * listeners.
 */
namespace Bonetide.Game;

/// <summary>Carries out what a firearm's clips ask for.</summary>
public sealed class FPHitscanEventHandler : Component
{
    public Hearthkit.Message<string> AnimEvent_SpawnObject { get; } = new();
    public required AudioSource AudioSource { get; init; }
    public float Volume { get; set; } = 1;
    public IReadOnlyList<AudioClip> Sounds { get; set; } = [];

    public void PlaySound(int index)
    {
        // Out-of-range indices play the nearest end: with 3 sounds, 5 plays sound 2.
        if (Sounds.Count > 0)
            AudioSource.PlayOneShot(Sounds[Math.Clamp(index, 0, Sounds.Count - 1)], Volume);
    }

    public void SpawnObject(string name) => AnimEvent_SpawnObject.Send(name);
}
