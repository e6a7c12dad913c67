namespace Bonetide.Game;

/// <summary>A place that has one current sound, and fades out the ones that it replaces.</summary>
public abstract class AudioChannel : Component
{
    private readonly List<AudioObject> _held = [];

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <summary>Seconds.</summary>
    public float DurationFade { get; set; } = 0.2f;

    /// <summary>Where the sound comes from; the channel's own object unless set.</summary>
    public Transform? ContainerAudio { get; set; }
    public AudioObject? Audio { get; private set; }

    /// <summary>Starts a sound and makes it the current one.</summary>
    protected AudioObject Begin(AudioID audioID)
    {
        Audio = AudioSystem.CreateAudio(audioID);
        _held.Add(Audio);
        Audio.PlayOn(ContainerAudio ?? Transform);
        return Audio;
    }

    protected void Release(AudioObject audio)
    {
        _held.Remove(audio);
        if (Audio == audio)
            Audio = null;
        AudioSystem.Release(audio);
    }

    protected IEnumerator Fade(AudioSource source, float from, float to, float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.Delta)
        {
            source.Volume = Maths.Lerp(to, from, left / seconds);
            yield return null;
        }
        source.Volume = to;
    }

    protected IEnumerator FadeOut(AudioObject audio, float seconds)
    {
        yield return Fade(audio.AudioSource, audio.AudioSource.Volume, 0, seconds);
        Release(audio);
    }

    // The routines that would give the sounds back end with the object.
    protected override void OnDisable()
    {
        StopAllRoutines();
        while (_held.Count > 0)
            Release(_held[^1]);
    }
}
