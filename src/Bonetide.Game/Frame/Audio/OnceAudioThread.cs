namespace Bonetide.Game;

/// <summary>A creature's voice: a new sound fades out the one that is still playing.</summary>
public sealed class OnceAudioThread : AudioChannel
{
    private Action<AudioObject> Ended => field ??= Release;

    public void PlayOnce(AudioID audioID)
    {
        if (!IsActiveAndEnabled)
            return;
        if (Audio is { AudioSource: var source } previous)
        {
            AudioSystem.KeepPastEnd(previous);
            var left = source.IsPlaying ? source.Clip!.Length - source.PlayTime : 0;
            StartRoutine(FadeOut(previous, MathF.Min(left, DurationFade)));
        }
        AudioSystem.ReleaseAtEnd(Begin(audioID), Ended);
    }
}
