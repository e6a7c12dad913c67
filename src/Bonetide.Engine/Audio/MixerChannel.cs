namespace Bonetide.Engine;

/// <summary>A voice as the speakers play it, with its own place in the samples and a gain that never jumps.</summary>
internal struct MixerChannel(in AudioVoice voice, Vector2 gain)
{
    /// <summary>The share of the way to the wanted gain that is covered each sample: about 5 ms to settle.</summary>
    private const float Smoothing = 1f / (0.005f * AudioClip.SampleRate);
    private const float SilentGain = 1e-4f;

    private readonly AudioClip _clip = voice.Clip;

    // A voice that joins in mid-clip has to come in from silence.
    private Vector2 _gain = voice.PlayTime > 0 ? Vector2.Zero : gain;
    private double _position = voice.PlayTime * AudioClip.SampleRate;

    public long VoiceId { get; } = voice.Id;
    public Vector2 WantedGain { get; set; } = gain;
    public float Pitch { get; set; } = voice.Pitch;
    public bool Loops { get; set; } = voice.Loops;

    public readonly bool IsSilent => (_gain + WantedGain).Length() < SilentGain;

    public void MixInto(Span<Vector2> frames)
    {
        var samples = _clip.Samples;
        foreach (ref var frame in frames)
        {
            if (_position >= samples.Length)
            {
                if (!Loops)
                {
                    _gain = Vector2.Zero;
                    return;
                }
                _position %= samples.Length;
            }
            var index = (int)_position;
            var next = samples[index + 1 < samples.Length ? index + 1 : 0];
            _gain += (WantedGain - _gain) * Smoothing;
            frame += _gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += Pitch;
        }
    }
}
