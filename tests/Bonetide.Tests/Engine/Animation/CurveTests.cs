/*
 * Checks that curves hit their keys, ease between them and hold the end values outside, and that
 * Perlin noise is smooth and spreads over 0 to 1.
 */
namespace Bonetide.Tests;

public class CurveTests
{
    /// <summary>
    /// Time 350 is a quarter of the way from 100 to 1100: linear gives 0.25 x 2, and InOut gives (3
    /// x 0.0625 - 2 x 0.015625) x 2 = 0.3125. At 1300, between two keys of 2, Smooth must not
    /// overshoot.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 350, 0.5f)]
    [InlineData(Easing.InOut, 350, 0.3125f)]
    [InlineData(Easing.Smooth, -5, 0)]
    [InlineData(Easing.Smooth, 1100, 2)]
    [InlineData(Easing.Smooth, 1300, 2)]
    [InlineData(Easing.Linear, 9000, 2)]
    public void ACurveEasesBetweenItsKeysAndNeverLeavesThem(Easing easing, float time, float expected) =>
        Assert.Equal(expected, Curve.Through(easing, [(100, 0), (1100, 2), (2000, 2)]).Evaluate(time), 1e-5f);

    [Fact]
    public void NoiseIsContinuousAndUsesItsRange()
    {
        var values = Enumerable.Range(-5000, 10000).Select(i => Perlin.Noise(i * 0.01f, i * 0.007f + 3)).ToArray();

        Assert.All(values.Zip(values[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.InRange(values.Min(), 0, 0.25f);
        Assert.InRange(values.Max(), 0.75f, 1);
    }
}
