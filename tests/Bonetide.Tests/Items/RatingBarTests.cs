/*
 * Checks a rating bar's fill: null leaves it empty, 0 gives one quarter, and reaching 10 adds the
 * next.
 */
namespace Bonetide.Tests;

public sealed class RatingBarTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0f, 0.25f)]
    [InlineData(10f, 0.5f)]
    [InlineData(39f, 1)]
    [InlineData(99f, 1)]
    public void ARatingRisesInQuarters(float? value, float fill)
    {
        var bar = new RatingBar(new Image(), [10, 20, 30, 40]);
        bar.Show(value);
        Assert.Equal(fill, bar.Fill.FillAmount);
    }
}
