namespace Bonetide.Game;

/// <summary>The ambient channel, which cross-fades from one loop to the next.</summary>
public sealed class EnvironmentOnceAudioThread : AudioChannel
{
    private AudioObject? _stopping;

    public bool IsHasAudio => Audio is not null;
    public Routine? FadeShowProcess { get; private set; }

    /// <summary>True while the current sound is fading to silence.</summary>
    public bool IsStopProcess => IsHasAudio && Audio == _stopping;

    public void PlayOnce(AudioID audioID)
    {
        StopAudio();
        var source = Begin(audioID).AudioSource;
        _stopping = null;
        FadeShowProcess = StartRoutine(Fade(source, 0, source.Volume, DurationFade));
    }

    public void StopAudio()
    {
        if (Audio is null || IsStopProcess)
            return;
        FadeShowProcess?.Stop();
        _stopping = Audio;
        StartRoutine(FadeOut(Audio, DurationFade));
    }
}
