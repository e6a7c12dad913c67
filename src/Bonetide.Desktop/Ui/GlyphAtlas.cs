using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>One texture that holds each glyph at the size it is shown, filled as glyphs are first drawn.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    public const int Oversampling = 2;

    private const int Side = 2048;
    private const int Padding = 2;
    private const int LargestEm = 512;

    private readonly Dictionary<Glyph, (Rect Place, Rect Uv)> _entries = [];
    private readonly FontSet _fonts;
    private readonly Texture2D _texture;
    private int _x;
    private int _y;
    private int _rowHeight;

    public unsafe GlyphAtlas(FontSet fonts)
    {
        _fonts = fonts;
        const PixelFormat format = PixelFormat.UncompressedGrayAlpha;
        _texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Side, Side, format, 1),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = format,
        };
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public uint TextureId => _texture.Id;

    /// <summary>The glyph's rectangle from the pen, in pixels, and its place in the texture.</summary>
    public (Rect Place, Rect Uv) Find(Glyph glyph)
    {
        if (!_entries.TryGetValue(glyph, out var entry))
            _entries[glyph] = entry = Add(glyph);
        return entry;
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    /// <summary>The window library's own small letters, so that a machine without fonts can still be read.</summary>
    private static unsafe GlyphBitmap StandIn(Glyph glyph)
    {
        var font = Raylib.GetFontDefault();
        var source = font.Glyphs[Raylib.GetGlyphIndex(font, glyph.Character)].Image;
        var scale = 0.09f * glyph.PixelSize;
        var (width, height) = ((int)(source.Width * scale), (int)(source.Height * scale));
        var coverage = new byte[width * height];
        for (var i = 0; i < coverage.Length; i++)
            coverage[i] = Raylib.GetImageColor(source, (int)(i % width / scale), (int)(i / width / scale)).A;
        return new GlyphBitmap(coverage, width, height, 0, -height * 4 / 5, width);
    }

    private (Rect, Rect) Add(Glyph glyph)
    {
        var large = glyph with { PixelSize = Math.Min(glyph.PixelSize * Oversampling, LargestEm) };
        var bitmap = _fonts.Rasterise(large) ?? StandIn(large);
        var (width, height) = (bitmap.Width + 2 * Padding, bitmap.Height + 2 * Padding);
        var texels = new ushort[width * height];
        for (var i = 0; i < bitmap.Coverage.Length; i++)
            texels[(i / bitmap.Width + Padding) * width + i % bitmap.Width + Padding] = (ushort)(
                bitmap.Coverage[i] * 0x101
            );

        var slot = Reserve(width, height);
        Raylib.UpdateTextureRec(_texture, new Rectangle(slot.Min, slot.Size), texels);

        // Half the padding stays outside the quad, so that filtering never reaches a neighbour.
        var shown = slot.Inset(Padding / 2f);
        var scale = (float)glyph.PixelSize / large.PixelSize;
        var corner = new Vector2(bitmap.Left, bitmap.Top) - new Vector2(Padding / 2f);
        return (new Rect(corner * scale, shown.Size * scale), new Rect(shown.Min / Side, shown.Size / Side));
    }

    private Rect Reserve(int width, int height)
    {
        if (_x + width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + height > Side)
        {
            // Full, as after resizing the window: draw what still points into it, then start over.
            Rlgl.DrawRenderBatchActive();
            _entries.Clear();
            (_x, _y, _rowHeight) = (0, 0, 0);
        }
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return new Rect(_x - width, _y, width, height);
    }
}
