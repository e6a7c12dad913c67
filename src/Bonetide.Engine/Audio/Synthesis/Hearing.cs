namespace Bonetide.Engine;

/// <summary>How loud a sound seems rather than how much energy it has: ears favour the highs and barely hear the deepest bass.</summary>
public static class Hearing
{
    /// <summary>Hertz, decibels and filter sharpness of the standard broadcast weighting curve.</summary>
    private const double ShelfFrequency = 1681.974450955533,
        ShelfGain = 3.999843853973347,
        ShelfSharpness = 0.7071752369554196,
        ShelfSlope = 0.4996667741545416,
        BassFrequency = 38.13547087602444,
        BassSharpness = 0.5003270373238773;

    /// <summary>Decibels between a weighted mean square and its loudness figure.</summary>
    public const double LoudnessOffset = -0.691;

    private static readonly double[] Shelf = ShelfCoefficients(),
        BassCut = BassCutCoefficients();

    /// <summary>The samples as ears weigh them, the highs lifted by 4 dB and the lowest bass taken away.</summary>
    public static float[] Weighted(ReadOnlySpan<float> samples)
    {
        var output = samples.ToArray();
        Filter(output, Shelf);
        Filter(output, BassCut);
        return output;
    }

    private static double[] ShelfCoefficients()
    {
        var k = Math.Tan(Math.PI * ShelfFrequency / AudioClip.SampleRate);
        var high = Math.Pow(10, ShelfGain / 20);
        var band = Math.Pow(high, ShelfSlope);
        var a0 = 1 + k / ShelfSharpness + k * k;
        return
        [
            (high + band * k / ShelfSharpness + k * k) / a0,
            2 * (k * k - high) / a0,
            (high - band * k / ShelfSharpness + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / ShelfSharpness + k * k) / a0,
        ];
    }

    private static double[] BassCutCoefficients()
    {
        var k = Math.Tan(Math.PI * BassFrequency / AudioClip.SampleRate);
        var a0 = 1 + k / BassSharpness + k * k;
        return [1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / BassSharpness + k * k) / a0];
    }

    /// <summary>A second-order section: three feed-forward and two feedback coefficients.</summary>
    private static void Filter(Span<float> samples, double[] c)
    {
        double x1 = 0,
            x2 = 0,
            y1 = 0,
            y2 = 0;
        foreach (ref var sample in samples)
        {
            var y = c[0] * sample + c[1] * x1 + c[2] * x2 - c[3] * y1 - c[4] * y2;
            (x2, x1, y2, y1) = (x1, sample, y1, y);
            sample = (float)y;
        }
    }
}
