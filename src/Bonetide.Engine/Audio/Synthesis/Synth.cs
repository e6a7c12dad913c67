namespace Bonetide.Engine;

/// <summary>Builds a sound by adding layers of noise, tones, struck bodies and voices, which are about equally loud at gain 1.</summary>
public sealed class Synth
{
    private const float SampleSeconds = 1f / AudioClip.SampleRate;

    /// <summary>Samples between two tunings of a sweeping filter.</summary>
    private const int TuningInterval = 16;

    private readonly float[] _samples;
    private readonly bool _loops;

    private Synth(string name, int count, bool loops)
    {
        _samples = new float[count];
        _loops = loops;
        // Seeded by the name, so that a clip is the same in every run and its variants differ.
        Random = new RandomSource(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
    }

    public RandomSource Random { get; }

    /// <summary>Seconds.</summary>
    public float Length => _samples.Length * SampleSeconds;

    public static AudioClip Clip(string name, float seconds, Loudness loudness, Action<Synth> recipe) =>
        Make(name, seconds, loudness, recipe, loops: false);

    /// <summary>A clip without a seam: whatever runs over its end goes on at its start.</summary>
    public static AudioClip Loop(string name, float seconds, Loudness loudness, Action<Synth> recipe) =>
        Make(name, seconds, loudness, recipe, loops: true);

    /// <summary>A value up to <paramref name="share"/> of itself higher or lower.</summary>
    public float Vary(float value, float share = 0.1f) => value * Random.Range(1 - share, 1 + share);

    /// <summary>A band of noise: a hiss when wide, a whistle when sharp.</summary>
    public Synth Noise(Envelope envelope, Glide centre, float sharpness = 1, float gain = 1) =>
        FilteredNoise(envelope, centre, sharpness, gain, isBand: true);

    /// <summary>Noise with nothing above the cutoff.</summary>
    public Synth Rumble(Envelope envelope, Glide cutoff, float gain = 1) =>
        FilteredNoise(envelope, cutoff, 0.7f, gain, isBand: false);

    public Synth Tone(Envelope envelope, Glide pitch, float gain = 1)
    {
        var count = CountOf(envelope);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            phase = (phase + pitch.At((float)i / count) * SampleSeconds) % 1;
            Add(envelope, i, MathF.Sin(phase * MathF.Tau) * gain);
        }
        return this;
    }

    /// <summary>A struck body, whose higher modes are weaker and die sooner.</summary>
    /// <param name="modes">The body's frequencies as multiples of <paramref name="pitch"/>.</param>
    public Synth Ring(float at, float length, float pitch, ReadOnlySpan<float> modes, float gain = 1)
    {
        for (var i = 0; i < modes.Length; i++)
            Tone(Envelope.Hit(at, length / (1 + 0.45f * i)), pitch * modes[i], gain / (1 + 0.7f * i));
        return this;
    }

    /// <summary>A cry: a buzz and breath through the formants of a mouth that moves between two vowels.</summary>
    public Synth Voice(Envelope envelope, Glide pitch, Throat throat, Vowel from, Vowel to, float gain = 1)
    {
        const float ThirdFormant = 2600;
        var count = CountOf(envelope);
        Resonator first = default,
            second = default,
            third = default;
        third.Tune(ThirdFormant / throat.Size, 7);
        float phase = 0,
            jitter = 1,
            flutterPhase = 0;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            if (i % TuningInterval == 0)
            {
                first.Tune(Maths.Lerp(from.First, to.First, t) / throat.Size, 4);
                second.Tune(Maths.Lerp(from.Second, to.Second, t) / throat.Size, 6);
            }
            var step = pitch.At(t) * jitter * SampleSeconds;
            phase += step;
            if (phase >= 1)
            {
                phase -= 1;
                jitter = Vary(1, 0.01f + 0.16f * throat.Roughness);
            }
            flutterPhase = (flutterPhase + throat.Flutter * jitter * SampleSeconds) % 1;
            var flutter = 1 - 0.45f * throat.Roughness * (1 + MathF.Sin(flutterPhase * MathF.Tau));
            var air = Maths.Lerp(Sawtooth(phase, step), 3 * Random.Range(-1f, 1f), throat.Breath) * flutter;
            var (band, low) = first.Process(air);
            Add(
                envelope,
                i,
                2.5f * gain * (band + 0.15f * low + 0.7f * second.Process(air).Band + 0.3f * third.Process(air).Band)
            );
        }
        return this;
    }

    /// <summary>Calls <paramref name="grain"/> with a random time and a gain that falls from 1 over the stretch.</summary>
    public Synth Scatter(int count, float from, float to, Action<float, float> grain)
    {
        for (var i = 0; i < count; i++)
        {
            var t = Random.Value;
            grain(Maths.Lerp(from, to, t), Random.Range(0.4f, 1f) * (_loops ? 1 : 1 - 0.85f * t));
        }
        return this;
    }

    /// <summary>Calls <paramref name="beat"/> with evenly spaced times.</summary>
    public Synth Repeat(int count, float from, float interval, Action<float> beat)
    {
        for (var i = 0; i < count; i++)
            beat(from + i * interval);
        return this;
    }

    /// <summary>Lets everything so far echo off the surroundings.</summary>
    /// <param name="seconds">How long the echoes take to die.</param>
    public Synth Echo(float seconds, float gain)
    {
        var dry = (float[])_samples.Clone();
        foreach (var delay in (ReadOnlySpan<int>)[1327, 1637, 1951, 2389, 3079, 3947])
        {
            var line = new float[delay];
            var feedback = MathF.Pow(0.001f, delay * SampleSeconds / seconds);
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * 0.35f;
                line[i % delay] = dry[i] + dulled * feedback;
                _samples[i] += dulled * gain / 3;
            }
        }
        return this;
    }

    private static AudioClip Make(string name, float seconds, Loudness loudness, Action<Synth> recipe, bool loops) =>
        new(
            name,
            seconds,
            count =>
            {
                var synth = new Synth(name, count, loops);
                recipe(synth);
                Mastering.Finish(synth._samples, loudness, loops);
                return synth._samples;
            }
        );

    private static int CountOf(Envelope envelope) => (int)(envelope.Length * AudioClip.SampleRate);

    /// <summary>The drop is rounded over two samples, or high voices would alias.</summary>
    private static float Sawtooth(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private Synth FilteredNoise(Envelope envelope, Glide frequency, float sharpness, float gain, bool isBand)
    {
        var count = CountOf(envelope);
        Resonator filter = default,
            smoothing = default;
        var makeUp = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i % TuningInterval == 0)
            {
                var hertz = frequency.At((float)i / count);
                filter.Tune(hertz, sharpness);
                smoothing.Tune(hertz * 3, 0.7f);
                // A narrow filter lets less of the noise through.
                makeUp = gain * MathF.Sqrt(0.3f * AudioClip.SampleRate * sharpness / hertz);
            }
            var (band, low) = filter.Process(Random.Range(-1f, 1f));
            Add(envelope, i, (isBand ? smoothing.Process(band).Low : low) * makeUp);
        }
        return this;
    }

    private void Add(in Envelope envelope, int offset, float value)
    {
        var index = (int)(envelope.At * AudioClip.SampleRate) + offset;
        if (_loops)
            index %= _samples.Length;
        if (index < _samples.Length)
            _samples[index] += value * envelope.Gain(offset * SampleSeconds);
    }
}
