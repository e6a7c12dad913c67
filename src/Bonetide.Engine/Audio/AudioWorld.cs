using System.Runtime.InteropServices;

namespace Bonetide.Engine;

/// <summary>Everything that is sounding; it keeps time by itself, so the game runs the same without speakers.</summary>
public sealed class AudioWorld
{
    /// <summary>The share of a sound that the far ear loses when the sound is straight to one side.</summary>
    private const float PanDepth = 0.7f;

    private readonly List<AudioVoice> _voices = [];
    private long _lastId;

    /// <summary>From 0 to 1.</summary>
    public float MasterVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Without one, every sound is flat.</summary>
    public AudioListener? Listener { get; internal set; }
    public ReadOnlySpan<AudioVoice> Voices => CollectionsMarshal.AsSpan(_voices);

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

    internal void Start(AudioVoice voice) => _voices.Add(voice with { Id = ++_lastId });

    internal void Stop(AudioSource source, bool includeOneShots)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Source == source && (includeOneShots || !_voices[i].IsOneShot))
                _voices.RemoveAt(i);
        }
    }

    internal AudioVoice? MainVoiceOf(AudioSource source)
    {
        foreach (ref readonly var voice in Voices)
        {
            if (voice.Source == source && !voice.IsOneShot)
                return voice;
        }
        return null;
    }

    internal void Step(float realSeconds)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(_voices)[i];
            voice.PlayTime += realSeconds * voice.Pitch;
            if (voice.Loops)
                voice.PlayTime %= voice.Clip.Length;
            else if (voice.PlayTime >= voice.Clip.Length)
                _voices.RemoveAt(i);
        }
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
