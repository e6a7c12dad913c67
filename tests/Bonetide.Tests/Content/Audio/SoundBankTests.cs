/*
 * Measures the samples of the bank's clips and holds them to limits on level, silence at the ends,
 * loop seams and the contrast between surfaces. Loops and one-shots are told apart by membership
 * of SoundBank.Loops, since a loop has no silent end and a one-shot no seam to hide. Figures come
 * from SoundFigures or from the helpers at the bottom, which work on the raw samples. Assert.All
 * goes through the whole collection before it fails, so one run lists all the clips at fault.
 */
namespace Bonetide.Tests;

public sealed class SoundBankTests
{
    private static readonly IReadOnlySet<AudioClip> Loops = SoundBank.Loops;

    [Fact]
    public void EveryClipIsCentredHasHeadroomAndSitsAtOneOfTheLevelsAsHeard() =>
        Assert.All(
            SoundBank.All,
            clip =>
            {
                var figures = SoundFigures.Of(clip, Loops.Contains(clip));
                Assert.InRange(figures.Peak, 0.02f, 0.9f);
                Assert.Equal(0, figures.Clipped);
                Assert.InRange(figures.Offset, -0.002, 0.002);
                // A loop is heard as a whole, and its mean sits 6 dB below a one-shot's loudest moment.
                var level = figures.Seam is null ? figures.Loudness : figures.MeanLoudness + 6;
                // Each value of the enum is a permitted level, with less than half a decibel of
                // tolerance. A loop with a mean of -26 is compared as -20.
                Assert.Contains(Enum.GetValues<Loudness>(), loudness => Math.Abs((int)loudness - level) < 0.5);
            }
        );

    [Fact]
    public void OneShotsStartFromSilenceAndHaveDiedAwayByTheirEnd() =>
        Assert.All(
            SoundBank.All.Where(clip => !Loops.Contains(clip)),
            clip =>
            {
                var samples = clip.Samples.ToArray();
                // The first and last samples together may reach 0.0001 at most, because a jump
                // from or to silence is heard as a click.
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 1e-4f);
                // The last fortieth of a second, 25 ms, must lie at least 25 dB below the loudest
                // window. A tail of pure zeros measures negative infinity, hence the lower end of
                // the range.
                var lastMoment = samples[^(AudioClip.SampleRate / 40)..];
                Assert.InRange(Decibels(lastMoment), double.NegativeInfinity, LoudestDecibels(samples) - 25);
            }
        );

    [Fact]
    public void LoopsHaveNoSeam() =>
        Assert.All(
            Loops,
            clip =>
            {
                const int Near = 200;
                // Joins the clip's end to its start, as playback does. The 400 samples give 399
                // steps, and step 199 is the one across the join; it may be no larger than the
                // largest step around it.
                float[] seam = [.. clip.Samples[^Near..], .. clip.Samples[..Near]];
                var steps = Steps(seam).Select(MathF.Abs).ToArray();
                Assert.InRange(steps[Near - 1], 0, steps.Where((_, i) => i != Near - 1).Max());
            }
        );

    /// <summary>
    /// Compares the worst cases, the brightest variant of the duller surface with the dullest of
    /// the brighter one. If flesh reaches 0.1, all wood hits must exceed 0.13. Water's shortest hit
    /// must also have more than twice the mean time of the longest solid one.
    /// </summary>
    [Fact]
    public void FleshIsDullerThanWoodAndWoodThanStoneWhileWaterLingers()
    {
        Assert.True(SurfaceSounds.Flesh.Hits.Max(Brightness) * 1.3 < SurfaceSounds.Wood.Hits.Min(Brightness));
        Assert.True(SurfaceSounds.Wood.Hits.Max(Brightness) * 1.3 < SurfaceSounds.Stone.Hits.Min(Brightness));
        AudioClip[] solids = [.. SurfaceSounds.Flesh.Hits, .. SurfaceSounds.Wood.Hits, .. SurfaceSounds.Stone.Hits];
        Assert.True(solids.Max(MeanTime) * 2 < SurfaceSounds.Water.Hits.Min(MeanTime));
    }

    /// <summary>Two grounds are told apart when one is clearly brighter or clearly dies sooner, whichever variant is played.</summary>
    [Theory]
    [InlineData("footsteps")]
    [InlineData("landings")]
    [InlineData("hits")]
    [InlineData("bullets")]
    public void EveryGroundSoundsUnlikeEveryOther(string kind)
    {
        var sets = SurfaceSounds.All.Select(surface =>
            (
                kind switch
                {
                    "footsteps" => surface.Footsteps,
                    "landings" => surface.Landings,
                    "bullets" => surface.BulletImpacts,
                    _ => surface.Hits,
                }
            )
                .Select(clip => SoundFigures.Of(clip, loops: false))
                .ToArray()
        );
        // Pairs each ground with those after it, so none meets itself and no pair comes twice:
        // four grounds would give 3 + 2 + 1 = 6 pairs.
        var pairs = sets.SelectMany((a, i) => sets.Skip(i + 1).Select(b => (a, b)));
        // One clear difference is enough. Centroids of 200 to 400 against 600 to 900 lie 600 / 400
        // = 1.5 apart and pass, whatever the decays are.
        Assert.All(
            pairs,
            pair =>
                Assert.True(
                    Apart(pair.a, pair.b, figures => figures.Centroid) >= 1.3
                        || Apart(pair.a, pair.b, figures => figures.Decay) >= 1.5,
                    $"{pair.a[0].Name} and {pair.b[0].Name} sound alike"
                )
        );

        // How far the two ranges lie apart, as a ratio; below 1 they overlap.
        static double Apart(SoundFigures[] a, SoundFigures[] b, Func<SoundFigures, double> of) =>
            Math.Max(b.Min(of) / a.Max(of), a.Min(of) / b.Max(of));
    }

    /// <summary>
    /// The differences between neighbouring samples, one fewer than the samples.
    /// </summary>
    private static float[] Steps(float[] samples) => [.. samples.Zip(samples.Skip(1), (a, b) => b - a)];

    private static double Energy(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return energy;
    }

    /// <summary>
    /// Mean power in decibels: a constant amplitude of 1 gives 0, 0.1 gives -20 and silence gives
    /// negative infinity.
    /// </summary>
    private static double Decibels(ReadOnlySpan<float> samples) => 10 * Math.Log10(Energy(samples) / samples.Length);

    /// <summary>
    /// Slides a window of a tenth of a second along in steps of a tenth of its length, so that a
    /// loud moment is not split between two windows. The clip must be at least one window long, or
    /// this throws.
    /// </summary>
    private static double LoudestDecibels(float[] samples)
    {
        const int Window = AudioClip.SampleRate / 10,
            Hop = Window / 10;
        return Enumerable
            .Range(0, (samples.Length - Window) / Hop + 1)
            .Max(i => Decibels(samples.AsSpan(i * Hop, Window)));
    }

    /// <summary>Grows with the clip's mean frequency.</summary>
    private static double Brightness(AudioClip clip) =>
        Math.Sqrt(Energy(Steps(clip.Samples.ToArray())) / Energy(clip.Samples));

    /// <summary>The sample around which the clip's energy is balanced.</summary>
    private static double MeanTime(AudioClip clip) =>
        clip.Samples.ToArray().Select((sample, i) => (double)sample * sample * i).Sum() / Energy(clip.Samples);
}
