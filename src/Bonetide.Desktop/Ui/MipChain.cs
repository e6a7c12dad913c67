namespace Bonetide.Desktop;

/// <summary>
/// A picture followed by its ever smaller copies, each half the size of the one before down to a single pixel, as the
/// graphics card stores them. Made here because the software renderer takes far longer to shrink a texture itself.
/// </summary>
public static class MipChain
{
    /// <summary>The levels, largest first, one after the other; pixels should be premultiplied so that edges average cleanly.</summary>
    public static (uint[] Pixels, int Levels) Of(uint[] pixels, int width, int height)
    {
        var levels = 1 + (int)Math.Log2(Math.Max(width, height));
        var chain = new uint[SizeOf(width, height, levels)];
        pixels.CopyTo(chain, 0);
        var (from, w, h) = (0, width, height);
        for (var level = 1; level < levels; level++)
        {
            var (to, halfW, halfH) = (from + w * h, Math.Max(1, w / 2), Math.Max(1, h / 2));
            for (var y = 0; y < halfH; y++)
            for (var x = 0; x < halfW; x++)
                chain[to + y * halfW + x] = Average(chain, from, w, h, 2 * x, 2 * y);
            (from, w, h) = (to, halfW, halfH);
        }
        return (chain, levels);
    }

    private static int SizeOf(int width, int height, int levels)
    {
        var size = 0;
        for (var level = 0; level < levels; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
            size += width * height;
        return size;
    }

    /// <summary>The mean of the two by two pixels whose top left is given, channel by channel and rounded; a level one pixel
    /// wide or high repeats its edge.</summary>
    private static uint Average(uint[] chain, int from, int width, int height, int x, int y)
    {
        var right = x + 1 < width ? 1 : 0;
        var below = y + 1 < height ? width : 0;
        var first = from + y * width + x;
        uint a = chain[first],
            b = chain[first + right],
            c = chain[first + below],
            d = chain[first + below + right];
        var mean = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            mean |=
                ((a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF) + 2) / 4
                << shift;
        return mean;
    }
}
