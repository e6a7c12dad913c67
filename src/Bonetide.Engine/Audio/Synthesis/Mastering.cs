namespace Bonetide.Engine;

/// <summary>Turns raw layers into a finished clip: centred, at its level, never clipping, and silent at both ends.</summary>
internal static class Mastering
{
    /// <summary>Samples.</summary>
    private const int LevelWindow = AudioClip.SampleRate / 10,
        FadeIn = AudioClip.SampleRate / 2000,
        FadeOut = AudioClip.SampleRate / 50;

    /// <summary>Of full scale above the limiter's knee; a clip keeps a decibel free, so that two at once still have room.</summary>
    private const float ClipHeadroom = 0.29f;

    /// <summary>Decibels between a loop's mean loudness and its level's figure.</summary>
    private const float LoopBelowPeak = 6;

    /// <summary>Hertz; small speakers cannot play what is below, and it would only use up headroom.</summary>
    private const float LowestFrequency = 60;

    public static void Finish(Span<float> samples, Loudness loudness, bool loops)
    {
        CutLows(samples, loops);
        // Matched as ears hear it, or a bright crack would sound twice as loud as a dull thud of the same energy.
        // A loop is heard as a whole, so its mean is matched instead, that far below a one-shot's loudest moment.
        var weighted = Hearing.Weighted(samples);
        var level = loops ? MeanLevel(weighted) * MathF.Pow(10, LoopBelowPeak / 20) : LoudestLevel(weighted);
        var gain = MathF.Pow(10, (float)((int)loudness - Hearing.LoudnessOffset) / 20) / level;
        for (var i = 0; i < samples.Length; i++)
        {
            var edges = loops
                ? 1
                : Maths.SmoothStep(0, FadeIn, i) * Maths.SmoothStep(0, FadeOut, samples.Length - 1 - i);
            samples[i] = Bend(samples[i] * gain, ClipHeadroom) * edges;
        }
    }

    /// <summary>Leaves ordinary levels alone and bends peaks so that they stay below full scale.</summary>
    public static float Limit(float sample) => Bend(sample, 0.38f);

    /// <summary>Bends peaks above the knee towards the knee plus <paramref name="headroom"/>.</summary>
    private static float Bend(float sample, float headroom)
    {
        const float Knee = 0.6f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private static void CutLows(Span<float> samples, bool loops)
    {
        const float Rate = MathF.Tau * LowestFrequency / AudioClip.SampleRate;
        var low = 0f;
        // A loop's start follows its end, so the filter must already have heard that.
        foreach (var sample in loops ? samples[^LevelWindow..] : [])
            low += (sample - low) * Rate;
        foreach (ref var sample in samples)
        {
            low += (sample - low) * Rate;
            sample -= low;
        }
    }

    private static float MeanLevel(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (var sample in samples)
            energy += sample * sample;
        return MathF.Max(1e-6f, (float)Math.Sqrt(energy / Math.Max(1, samples.Length)));
    }

    private static float LoudestLevel(ReadOnlySpan<float> samples)
    {
        double energy = 0,
            most = double.Epsilon;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= LevelWindow ? samples[i - LevelWindow] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return MathF.Max(1e-6f, (float)Math.Sqrt(most / LevelWindow));
    }
}
