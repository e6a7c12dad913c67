namespace Bonetide.Engine;

/// <summary>Plays clips from its object, in real time, and falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Metres.</summary>
    internal const float DefaultMinDistance = 4,
        DefaultMaxDistance = 60;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is flat, the same from everywhere; 1 is heard from the object's place.</summary>
    public float SpatialBlend { get; set; } = 1;

    /// <summary>Metres within which the sound is at full volume.</summary>
    public float MinDistance { get; set; } = DefaultMinDistance;

    /// <summary>Metres beyond which it is silent.</summary>
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    /// <summary>True while <see cref="Clip"/> plays; one-shots do not count.</summary>
    public bool IsPlaying => Voice is not null;

    /// <summary>Seconds into <see cref="Clip"/>, or 0 when it is not playing.</summary>
    public float PlayTime => Voice?.PlayTime ?? 0;

    /// <summary>The voices in the world that play from here, so that a silent source is stopped without a search.</summary>
    internal int VoiceCount { get; set; }

    private AudioVoice? Voice => IsActiveAndEnabled ? App.Audio.MainVoiceOf(this) : null;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || Clip is null)
            return;
        App.Audio.Stop(this, includeOneShots: false);
        App.Audio.Start(
            new AudioVoice
            {
                Clip = Clip,
                Source = this,
                OwnVolume = 1,
            }
        );
    }

    /// <summary>Plays a clip once, at the present pitch, over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsActiveAndEnabled)
            App.Audio.Start(
                new AudioVoice
                {
                    Clip = clip,
                    Source = this,
                    IsOneShot = true,
                    OwnVolume = volume,
                    OwnPitch = Pitch,
                }
            );
    }

    public void Stop() => Object.Scene?.App.Audio.Stop(this, includeOneShots: true);

    public void CopySettings(AudioSource other)
    {
        Clip = other.Clip;
        Volume = other.Volume;
        Pitch = other.Pitch;
        Loop = other.Loop;
        PlayOnEnable = other.PlayOnEnable;
        SpatialBlend = other.SpatialBlend;
        MinDistance = other.MinDistance;
        MaxDistance = other.MaxDistance;
        Enabled = other.Enabled;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
