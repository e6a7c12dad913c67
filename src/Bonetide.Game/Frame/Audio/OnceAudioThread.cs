namespace Bonetide.Game;

/// <summary>A creature's voice: a new sound fades out the one that is still playing.</summary>
public sealed class OnceAudioThread : AudioChannel
{
    private Routine? _playProcess;

    public void PlayOnce(AudioID audioID)
    {
        if (!IsActiveAndEnabled)
            return;
        if (Audio is { AudioSource: var source } previous)
        {
            _playProcess?.Stop();
            var left = source.IsPlaying ? source.Clip!.Length - source.PlayTime : 0;
            StartRoutine(FadeOut(previous, MathF.Min(left, DurationFade)));
        }
        _playProcess = StartRoutine(ReleaseAtEnd(Begin(audioID)));
    }

    private IEnumerator ReleaseAtEnd(AudioObject audio)
    {
        yield return Wait.Seconds(audio.AudioSource.Clip!.Length);
        Release(audio);
    }
}
