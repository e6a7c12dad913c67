/*
 * Turns an image into rectangles or quads on a DrawList, with uv in 0..1 of the sprite. Slicing
 * cuts each axis on its own and pairs every row with every column, so tiled middles repeat both
 * ways. Whole and sliced images go through AddRect and are cut to the window, while a sector goes
 * straight to AddQuad and takes no window.
 */
namespace Bonetide.Engine;

/// <summary>Cuts an image into quads: whole, in nine slices, or as a sector.</summary>
internal static class ImageGeometry
{
    private const int MostSlices = 34;

    private static readonly Rect WholeSprite = new(0, 0, 1, 1);

    public static void AddWhole(DrawList list, in DrawState state, Image image, Rect rect, Rect window) =>
        list.AddRect(state, image.Sprite, image.Color, rect, WholeSprite, window);

    public static void AddSliced(DrawList list, in DrawState state, Image image, Sprite sprite, Rect rect, Rect window)
    {
        // The corners shrink together in a rectangle too small for them, so that they stay round.
        var border = MathF.Min(sprite.Border / sprite.PixelsPerUnit, MathF.Min(rect.Width, rect.Height) / 2);
        Span<Slice> columns = stackalloc Slice[MostSlices];
        Span<Slice> rows = stackalloc Slice[MostSlices];
        columns = columns[..Cut(columns, sprite, sprite.Width, rect.Width, border)];
        rows = rows[..Cut(rows, sprite, sprite.Height, rect.Height, border)];
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                var part = new Rect(rect.X + column.Start, rect.Y + row.Start, column.Length, row.Length);
                var uv = new Rect(column.UvStart, row.UvStart, column.UvLength, row.UvLength);
                list.AddRect(state, sprite, image.Color, part, uv, window);
            }
        }
    }

    /// <summary>Sweeps clockwise from twelve o'clock, a triangle for each eighth of the way round.</summary>
    public static void AddSector(DrawList list, in DrawState state, Image image, Rect rect)
    {
        var centre = new UiVertex(rect.Center, WholeSprite.Center);
        // Steps of an eighth land on the corners of the rectangle, so that a straight edge between
        // two steps stays on its rim. A fill of 0.3 gives 0 to 0.125, 0.125 to 0.25 and 0.25 to
        // 0.3.
        for (var from = 0f; from < image.FillAmount; from += 0.125f)
        {
            var end = OnRim(rect, MathF.Min(from + 0.125f, image.FillAmount));
            list.AddQuad(state, image.Sprite, image.Color, centre, OnRim(rect, from), end, end);
        }
    }

    private static UiVertex OnRim(Rect rect, float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the circle's point out to the square: at 0.125 turns
        // both are about 0.707, which gives uv (1, 0).
        var uv = WholeSprite.Center + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        return new UiVertex(rect.Min + uv * rect.Size, uv);
    }

    private static int Cut(Span<Slice> slices, Sprite sprite, int pixels, float length, float border)
    {
        var uvBorder = (float)sprite.Border / pixels;
        var middle = length - 2 * border;
        var tileLength = (pixels - 2 * sprite.Border) / sprite.PixelsPerUnit;
        // At most 32 tiles, which with the two borders fill the 34 slots of the span.
        var tiles = sprite.IsTiled ? Math.Clamp((int)MathF.Round(middle / tileLength), 1, MostSlices - 2) : 1;
        // Below half a tile the single tile shows just a share of the picture: 10 units of a
        // 40-unit tile take a quarter of it.
        var uvMiddle = (1 - 2 * uvBorder) * (sprite.IsTiled && middle < tileLength / 2 ? middle / tileLength : 1);

        slices[0] = new Slice(0, border, 0, uvBorder);
        for (var i = 0; i < tiles; i++)
            slices[i + 1] = new Slice(border + middle * i / tiles, middle / tiles, uvBorder, uvMiddle);
        slices[tiles + 1] = new Slice(length - border, border, 1 - uvBorder, uvBorder);
        return tiles + 2;
    }

    private readonly record struct Slice(float Start, float Length, float UvStart, float UvLength);
}
