/*
 * Checks that SpriteTextures.ImageOf compares the number of pixels a sprite's painter returns with
 * width times height, and throws an ArgumentException if there are too few.
 */
using Bonetide.Desktop;

namespace Bonetide.Tests.Desktop;

public sealed class SpriteTexturesTests
{
    /// <summary>An icon gets smaller copies, a bordered or a large sprite goes bare: both ways must meet the check.</summary>
    [Theory]
    [InlineData(4, 4, 0, 15, true)]
    [InlineData(4, 4, 1, 15, true)]
    [InlineData(600, 2, 0, 1199, true)]
    [InlineData(4, 4, 0, 0, true)]
    [InlineData(4, 4, 0, 16, false)]
    [InlineData(4, 4, 1, 16, false)]
    [InlineData(600, 2, 0, 1200, false)]
    public void ASpritePaintedShortOfItsSizeIsRefusedBeforeTheDriverReadsPastIt(
        int width,
        int height,
        int border,
        int painted,
        bool isRefused
    )
    {
        var sprite = new Sprite("panel_test", width, height, () => new uint[painted]) { Border = border };

        // Gives null when nothing is thrown, so one path serves both outcomes.
        var refusal = Record.Exception(() => SpriteTextures.ImageOf(sprite));

        if (!isRefused)
            Assert.Null(refusal);
        else
            Assert.Contains(
                $"panel_test is {width}x{height} but was painted with only {painted} pixels",
                Assert.IsType<ArgumentException>(refusal).Message
            );
    }
}
