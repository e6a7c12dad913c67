/*
 * Picks a clip, volume and pitch in Choose, which the three Play methods share, and plays them on
 * a given source, at a point or without a position. The last index is remembered between calls,
 * whichever method made them. With no clips, nothing plays.
 */
namespace Bonetide.Game;

/// <summary>Plays one of several clips, a little differently each time.</summary>
public sealed class SoundPlayer(params IEnumerable<AudioClip> sounds)
{
    /// <summary>
    /// An own copy, because excluding the last clip reorders the array in place.
    /// </summary>
    private readonly AudioClip[] _sounds = [.. sounds];
    private int _lastSoundPlayed;

    public Vector2 VolumeRange { get; set; } = new(0.5f, 0.75f);
    public Vector2 PitchRange { get; set; } = new(0.9f, 1.1f);

    public void Play(ItemSelectionMethod selectionMethod, AudioSource? audioSource, float volumeFactor = 1)
    {
        if (audioSource is null || Choose(selectionMethod, audioSource.App.Random) is not var (clip, volume, pitch))
            return;
        audioSource.Pitch = pitch;
        audioSource.PlayOneShot(clip, volume * volumeFactor);
    }

    public void PlayAtPosition(App app, ItemSelectionMethod selectionMethod, Vector3 position, float volumeFactor = 1)
    {
        if (Choose(selectionMethod, app.Random) is var (clip, volume, pitch))
            app.Audio.PlayAtPoint(clip, position, volume * volumeFactor, pitch);
    }

    public void Play2D(App app, ItemSelectionMethod selectionMethod)
    {
        if (Choose(selectionMethod, app.Random) is var (clip, volume, pitch))
            app.Audio.PlayFlat(clip, volume, pitch);
    }

    private (AudioClip Clip, float Volume, float Pitch)? Choose(ItemSelectionMethod method, RandomSource random)
    {
        if (_sounds.Length == 0)
            return null;
        // A single clip is handled here whatever the method, since the draw from 1 below would
        // have nothing to choose from.
        if (method == ItemSelectionMethod.Randomly || _sounds.Length == 1)
            _lastSoundPlayed = random.Range(0, _sounds.Length);
        else if (method == ItemSelectionMethod.InSequence)
            _lastSoundPlayed = (_lastSoundPlayed + 1) % _sounds.Length;
        else
        {
            (_sounds[0], _sounds[_lastSoundPlayed]) = (_sounds[_lastSoundPlayed], _sounds[0]);
            // The swap has moved the last clip to index 0, out of reach of this draw. With 3 clips
            // and 2 played last, clip 2 goes to the front and the draw is between 1 and 2.
            _lastSoundPlayed = random.Range(1, _sounds.Length);
        }
        return (
            _sounds[_lastSoundPlayed],
            random.Range(VolumeRange.X, VolumeRange.Y),
            random.Range(PitchRange.X, PitchRange.Y)
        );
    }
}
