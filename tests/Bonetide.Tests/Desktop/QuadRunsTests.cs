/*
 * Checks how QuadRuns reorders quads so that those with the same texture and clip are drawn
 * together, without changing what covers what. Quads go in by Add, and Order then gives their
 * indexes, counted from 0 in the order of adding, in the order to draw them.
 */
using Bonetide.Desktop;
using Bonetide.Engine;

namespace Bonetide.Tests.Desktop;

public sealed class QuadRunsTests
{
    private static readonly Rect Screen = new(0, 0, 1280, 720);

    /// <summary>Quads as texture and left edge: each is 10 pixels square, on one row, so those 10 apart only touch.</summary>
    [Theory]
    [InlineData("a0 b0 a20 b20", "0 2 1 3")]
    [InlineData("a0 b5 a20", "0 2 1")]
    [InlineData("a0 b20 a15", "0 1 2")]
    [InlineData("a0 b0 c30 a35", "0 1 2 3")]
    [InlineData("a0 b30 c0 a5", "0 1 2 3")]
    [InlineData("a0 b10 a20 b30 a40", "0 2 4 1 3")]
    [InlineData("a0 b40 c80 a20 b60 c100", "0 3 1 4 2 5")]
    public void QuadsJoinEarlierRunsOnlyPastQuadsThatTheyDoNotOverlap(string quads, string order)
    {
        var runs = new QuadRuns();
        foreach (var quad in quads.Split(' '))
            runs.Add(quad[0], Screen, new Rect(float.Parse(quad[1..]), 0, 10, 10));

        Assert.Equal(order, string.Join(' ', runs.Order));
    }

    [Fact]
    public void QuadsInAnotherClipStartARunOfTheirOwn()
    {
        var runs = new QuadRuns();
        runs.Add(1, Screen, new Rect(0, 0, 10, 10));
        runs.Add(1, new Rect(0, 100, 50, 50), new Rect(0, 100, 10, 10));
        runs.Add(2, Screen, new Rect(0, 200, 10, 10));
        runs.Add(1, Screen, new Rect(0, 300, 10, 10));

        // Quad 3 joins quad 0 past two quads it does not overlap.
        Assert.Equal([0, 3, 1, 2], runs.Order);

        runs.Clear();
        runs.Add(2, Screen, new Rect(0, 0, 10, 10));
        Assert.Equal([0], runs.Order);
    }
}
