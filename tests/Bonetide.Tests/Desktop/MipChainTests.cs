/*
 * Checks the chain of ever smaller pictures that MipChain.Of packs into one array, largest level
 * first, for pixel values, level count and total length.
 */
using Bonetide.Desktop;

namespace Bonetide.Tests.Desktop;

public sealed class MipChainTests
{
    [Fact]
    public void EachLevelHalvesTheOneBeforeDownToOnePixel()
    {
        // Grey levels in the red channel, opaque; the 2x1 level averages each 2x2 block, the last pixel all of them.
        uint[] picture = [.. new uint[] { 0, 40, 80, 120, 8, 48, 88, 128 }.Select(red => 0xFF000000 | red)];

        var (pixels, levels) = MipChain.Of(picture, 4, 2);

        Assert.Equal(3, levels);
        Assert.Equal(picture, pixels[..8]);
        Assert.Equal([0xFF000000 | 24, 0xFF000000 | 104], pixels[8..10]);
        Assert.Equal(0xFF000000 | 64, pixels[10]);
        Assert.Equal(11, pixels.Length);
    }

    /// <summary>
    /// An odd side is halved rounding down, but not below 1: 3x3 gives 9 + 1 pixels, and 1x8 gives
    /// 8 + 4 + 2 + 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(3, 3, 2, 10)]
    [InlineData(1, 8, 4, 15)]
    [InlineData(64, 16, 7, 1367)]
    public void EveryLevelHasItsPixels(int width, int height, int levels, int length)
    {
        var (pixels, count) = MipChain.Of(new uint[width * height], width, height);

        Assert.Equal((levels, length), (count, pixels.Length));
    }

    [Fact]
    public void ChannelsAverageApartAndTransparencyWithThem()
    {
        var (pixels, _) = MipChain.Of([0x80FF0000, 0x00000000, 0x80FF0000, 0x00000000], 2, 2);

        // Alpha 0x80 over two of four pixels averages to 0x40. The 0xFF channel gives 127.5,
        // rounded up to 0x80 and not weighted by alpha.
        Assert.Equal(0x40800000u, pixels[4]);
    }
}
