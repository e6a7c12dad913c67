namespace Bonetide.Dev;

/// <summary>What a clip measures, for judging it without a speaker: levels, edges, padding and colour.</summary>
/// <param name="Peak">The largest magnitude, of full scale.</param>
/// <param name="Level">Decibels of full scale over the whole clip.</param>
/// <param name="LoudestLevel">Decibels of full scale over the clip's loudest tenth of a second.</param>
/// <param name="Loudness">Loudness units of full scale over the loudest tenth of a second, weighted as ears hear.</param>
/// <param name="MeanLoudness">Loudness units of full scale over the whole clip, weighted as ears hear.</param>
/// <param name="Offset">The mean sample, of full scale.</param>
/// <param name="FirstStep">The change from the first sample to the second.</param>
/// <param name="LastStep">The change from the last sample but one to the last.</param>
/// <param name="Clipped">Samples at full scale.</param>
/// <param name="Seconds">Length.</param>
/// <param name="LeadingSilence">Seconds before the clip first rises above a thousandth of full scale.</param>
/// <param name="TrailingSilence">Seconds after it last does.</param>
/// <param name="Centroid">Hertz; the mean frequency, weighted by energy.</param>
/// <param name="Decay">Seconds from the loudest moment until it is 30 dB softer.</param>
/// <param name="Seam">For a loop, the jump from its last sample to its first, against its largest step elsewhere.</param>
public readonly record struct SoundFigures(
    string Name,
    float Peak,
    double Level,
    double LoudestLevel,
    double Loudness,
    double MeanLoudness,
    double Offset,
    float First,
    float Last,
    float FirstStep,
    float LastStep,
    int Clipped,
    float Seconds,
    float LeadingSilence,
    float TrailingSilence,
    double Centroid,
    float Decay,
    float? Seam
)
{
    private const float Quiet = 0.001f;

    /// <summary>Samples; long enough to hear a tenth of a second.</summary>
    private const int LevelWindow = AudioClip.SampleRate / 10,
        EnvelopeWindow = AudioClip.SampleRate / 100,
        SpectrumWindow = 2048;

    public static SoundFigures Of(AudioClip clip, bool loops)
    {
        var samples = clip.Samples.ToArray();
        var weighted = Hearing.Weighted(samples);
        var first = Array.FindIndex(samples, sample => MathF.Abs(sample) > Quiet);
        var last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Quiet);
        return new(
            clip.Name,
            samples.Max(MathF.Abs),
            Decibels(samples),
            LoudestDecibels(samples),
            LoudestDecibels(weighted) + Hearing.LoudnessOffset,
            Decibels(weighted) + Hearing.LoudnessOffset,
            samples.Average(sample => (double)sample),
            samples[0],
            samples[^1],
            samples[1] - samples[0],
            samples[^1] - samples[^2],
            samples.Count(sample => MathF.Abs(sample) >= 0.999f),
            clip.Length,
            SecondsOf(first < 0 ? samples.Length : first),
            SecondsOf(last < 0 ? samples.Length : samples.Length - 1 - last),
            CentroidOf(samples),
            SecondsOf(DecaySamples(samples)),
            loops ? SeamOf(samples) : null
        );
    }

    public static string Header =>
        "| clip | s | peak | RMS dB | loudest dB | LUFS | mean LUFS | DC | first | last | step in | step out | clipped | pad in ms | pad out ms | centroid Hz | decay s | seam |\n"
        + "|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|";

    public string Row =>
        FormattableString.Invariant(
            $"| {Name} | {Seconds:0.00} | {Peak:0.000} | {Level:0.0} | {LoudestLevel:0.0} | {Loudness:0.0} | {MeanLoudness:0.0} | {Offset:0.00000} | {First:0.0000} | {Last:0.0000} | {FirstStep:0.0000} | {LastStep:0.0000} | {Clipped} | {LeadingSilence * 1000:0} | {TrailingSilence * 1000:0} | {Centroid:0} | {Decay:0.00} | {(Seam is { } seam ? seam.ToString("0.00") : "")} |"
        );

    private static float SecondsOf(int samples) => (float)samples / AudioClip.SampleRate;

    private static double Decibels(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return 10 * Math.Log10(Math.Max(energy / samples.Length, 1e-12));
    }

    private static double LoudestDecibels(float[] samples)
    {
        if (samples.Length <= LevelWindow)
            return Decibels(samples);
        var loudest = double.NegativeInfinity;
        for (var start = 0; start + LevelWindow <= samples.Length; start += LevelWindow / 10)
            loudest = Math.Max(loudest, Decibels(samples.AsSpan(start, LevelWindow)));
        return loudest;
    }

    /// <summary>From the loudest hundredth of a second to the first that is 30 dB below it.</summary>
    private static int DecaySamples(float[] samples)
    {
        var levels = Enumerable
            .Range(0, samples.Length / EnvelopeWindow)
            .Select(i => Decibels(samples.AsSpan(i * EnvelopeWindow, EnvelopeWindow)))
            .ToArray();
        if (levels.Length == 0)
            return 0;
        var loudest = Array.IndexOf(levels, levels.Max());
        var quiet = Array.FindIndex(levels, loudest, level => level < levels[loudest] - 30);
        return ((quiet < 0 ? levels.Length : quiet) - loudest) * EnvelopeWindow;
    }

    private static double CentroidOf(float[] samples)
    {
        double weighted = 0,
            total = 0;
        var window = new double[SpectrumWindow];
        for (var start = 0; start < samples.Length; start += SpectrumWindow / 2)
        {
            var re = new double[SpectrumWindow];
            var im = new double[SpectrumWindow];
            for (var i = 0; i < SpectrumWindow; i++)
            {
                window[i] = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / SpectrumWindow);
                re[i] = start + i < samples.Length ? samples[start + i] * window[i] : 0;
            }
            Transform(re, im);
            for (var bin = 1; bin < SpectrumWindow / 2; bin++)
            {
                var power = re[bin] * re[bin] + im[bin] * im[bin];
                weighted += power * bin * AudioClip.SampleRate / SpectrumWindow;
                total += power;
            }
        }
        return total > 0 ? weighted / total : 0;
    }

    /// <summary>An in-place radix-two Fourier transform.</summary>
    private static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var i = 0; i < n; i += length)
            for (var k = 0; k < length / 2; k++)
            {
                var (cos, sin) = (Math.Cos(angle * k), Math.Sin(angle * k));
                var (a, b) = (i + k, i + k + length / 2);
                var tr = re[b] * cos - im[b] * sin;
                var ti = re[b] * sin + im[b] * cos;
                (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                (re[a], im[a]) = (re[a] + tr, im[a] + ti);
            }
        }
    }

    private static float SeamOf(float[] samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return MathF.Abs(samples[0] - samples[^1]) / MathF.Max(largest, 1e-9f);
    }
}
