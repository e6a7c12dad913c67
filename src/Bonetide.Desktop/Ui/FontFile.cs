/*
 * Keeps a whole font file in memory and turns single characters into coverage bitmaps placed from
 * the baseline. The constructor finds two tables and derives from them the ratios that Rasterise
 * needs to convert a size in ems to the height the rasteriser expects. Each read goes through
 * Slice, so a damaged file ends in an InvalidDataException, on which FontSet tries its next
 * candidate.
 */
using System.Buffers.Binary;
using System.Text;
using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>One TrueType file that rasterises single characters.</summary>
internal sealed class FontFile
{
    private readonly byte[] _data;
    private readonly float _ascentEms;
    private readonly float _heightEms;

    /// <exception cref="InvalidDataException">The file is no font.</exception>
    public FontFile(string path)
    {
        _data = File.ReadAllBytes(path);

        // The rasteriser sizes by ascent plus descent, which differs from font to font; the em does not.
        var (head, hhea) = (FindTable("head"), FindTable("hhea"));
        float unitsPerEm = ReadShort(head + 18);
        _ascentEms = ReadShort(hhea + 4) / unitsPerEm;
        // The descent is stored as a negative number, so subtracting it adds: 0.95 up and -0.25
        // down give a height of 1.2 ems, or 120 pixels at 100 per em.
        _heightEms = _ascentEms - ReadShort(hhea + 6) / unitsPerEm;
    }

    /// <summary>Null when the font lacks the character.</summary>
    public unsafe GlyphBitmap? Rasterise(char character, int pixelsPerEm)
    {
        int codepoint = character;
        var height = (int)MathF.Round(pixelsPerEm * _heightEms);
        fixed (byte* data = _data)
        {
            var glyph = Raylib.LoadFontData(data, _data.Length, height, &codepoint, 1, FontType.Default);
            if (glyph is null)
                return null;
            var image = glyph->Image;
            // Only a glyph with neither advance nor pixels counts as lacking, so a blank with a
            // width still gives a bitmap.
            var bitmap =
                glyph->AdvanceX == 0 && image.Data is null
                    ? null
                    : new GlyphBitmap(
                        new ReadOnlySpan<byte>(image.Data, image.Width * image.Height).ToArray(),
                        image.Width,
                        image.Height,
                        glyph->OffsetX,
                        glyph->OffsetY - (int)(height * _ascentEms / _heightEms),
                        glyph->AdvanceX
                    );
            // Frees the native pixels, which is why the bitmap took a copy first.
            Raylib.UnloadFontData(glyph, 1);
            return bitmap;
        }
    }

    private int FindTable(string tag)
    {
        // The table directory starts after 12 bytes, with 16 bytes per entry: the tag comes first
        // and the table's offset 8 bytes in.
        for (int i = 0, entry = 12; i < ReadShort(4); i++, entry += 16)
        {
            if (Encoding.ASCII.GetString(Slice(entry, 4)) == tag)
                return BinaryPrimitives.ReadInt32BigEndian(Slice(entry + 8, 4));
        }
        throw new InvalidDataException($"It has no '{tag}' table.");
    }

    private short ReadShort(int offset) => BinaryPrimitives.ReadInt16BigEndian(Slice(offset, 2));

    private ReadOnlySpan<byte> Slice(int offset, int length) =>
        offset >= 0 && offset <= _data.Length - length
            ? _data.AsSpan(offset, length)
            : throw new InvalidDataException("It is cut short.");
}
