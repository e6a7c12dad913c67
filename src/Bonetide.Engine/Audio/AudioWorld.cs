using System.Runtime.InteropServices;

namespace Bonetide.Engine;

/// <summary>Everything that is sounding; it keeps time by itself, so the game runs the same without speakers.</summary>
public sealed class AudioWorld
{
    /// <summary>The share of a sound that the far ear loses when the sound is straight to one side.</summary>
    private const float PanDepth = 0.7f;

    private readonly List<AudioVoice> _voices = [];
    private long _lastId;
    private int _gone;

    /// <summary>From 0 to 1.</summary>
    public float MasterVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Without one, every sound is flat.</summary>
    public AudioListener? Listener { get; internal set; }
    public ReadOnlySpan<AudioVoice> Voices
    {
        get
        {
            CloseUp();
            return CollectionsMarshal.AsSpan(_voices);
        }
    }

    public void PlayAtPoint(AudioClip clip, Vector3 position, float volume = 1, float pitch = 1) =>
        PlayLoose(clip, position, volume, pitch);

    public void PlayFlat(AudioClip clip, float volume = 1, float pitch = 1) => PlayLoose(clip, null, volume, pitch);

    /// <summary>How loud a voice is in the left (X) and the right (Y) ear.</summary>
    public Vector2 GainOf(in AudioVoice voice)
    {
        var flat = new Vector2(voice.Volume * MasterVolume);
        var source = voice.Source;
        if (Listener is null || (source?.Transform.Position ?? voice.Point) is not { } position)
            return flat;

        var near = source?.MinDistance ?? AudioSource.DefaultMinDistance;
        var far = source?.MaxDistance ?? AudioSource.DefaultMaxDistance;
        var offset = position - Listener.Transform.Position;
        var distance = offset.Length();
        var falloff = near / MathF.Max(near, distance) * (1 - Maths.SmoothStep(far / 2, far, distance));
        // A sound at the listener's feet must not jump from ear to ear as the head turns.
        var side = Vector3.Dot(offset, Listener.Transform.Right) / MathF.Max(distance, 2);
        var pan = new Vector2(1 - PanDepth * MathF.Max(0, side), 1 + PanDepth * MathF.Min(0, side));
        return Maths.Lerp(flat, flat * pan * falloff, source?.SpatialBlend ?? 1);
    }

    internal void Start(AudioVoice voice)
    {
        _voices.Add(voice with { Id = ++_lastId });
        voice.Source?.VoiceCount += 1;
    }

    // A stopped voice is only marked, and the list closed up at the next read or step: a night of fighting keeps
    // hundreds sounding, and the one that is stopped is usually among the oldest, at the front.
    internal void Stop(AudioSource source, bool includeOneShots)
    {
        if (source.VoiceCount == 0)
            return;
        foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
        {
            if (voice.Source == source && !voice.IsGone && (includeOneShots || !voice.IsOneShot))
            {
                voice.IsGone = true;
                _gone++;
                if (--source.VoiceCount == 0)
                    return;
            }
        }
    }

    internal AudioVoice? MainVoiceOf(AudioSource source)
    {
        if (source.VoiceCount == 0)
            return null;
        foreach (ref readonly var voice in CollectionsMarshal.AsSpan(_voices))
        {
            if (voice.Source == source && !voice.IsOneShot && !voice.IsGone)
                return voice;
        }
        return null;
    }

    internal void Step(float realSeconds)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
        {
            if (voice.IsGone)
                continue;
            voice.PlayTime += realSeconds * voice.Pitch;
            if (voice.Loops)
                voice.PlayTime %= voice.Clip.Length;
            else if (voice.PlayTime >= voice.Clip.Length)
            {
                voice.IsGone = true;
                _gone++;
                voice.Source?.VoiceCount -= 1;
            }
        }
        CloseUp();
    }

    // One pass for all of the voices that have gone, moving the runs between them whole, in the order in which
    // they started.
    private void CloseUp()
    {
        if (_gone == 0)
            return;
        var voices = CollectionsMarshal.AsSpan(_voices);
        var (kept, next) = (0, 0);
        while (next < voices.Length)
        {
            while (next < voices.Length && voices[next].IsGone)
                next++;
            var run = next;
            while (next < voices.Length && !voices[next].IsGone)
                next++;
            if (run != kept)
                voices[run..next].CopyTo(voices[kept..]);
            kept += next - run;
        }
        _voices.RemoveRange(kept, voices.Length - kept);
        _gone = 0;
    }

    private void PlayLoose(AudioClip clip, Vector3? point, float volume, float pitch) =>
        Start(
            new AudioVoice
            {
                Clip = clip,
                Point = point,
                IsOneShot = true,
                OwnVolume = volume,
                OwnPitch = pitch,
            }
        );
}
