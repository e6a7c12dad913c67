namespace Bonetide.Engine;

/// <summary>Writes pictures of shapes or icons to one PNG, for looking at art without a window.</summary>
public static class ContactSheet
{
    private const int CellPixels = 360;

    private static readonly Color Ground = Color.Hex(0x453B33);

    /// <summary>One three-quarter view of each shape, five to a row.</summary>
    public static void Save(string path, params IEnumerable<Shape> shapes) =>
        Save(path, 5, shapes.Select(shape => Cell(IconRenderer.ThreeQuarter(shape))));

    /// <summary>Equally large sprites in reading order on a dark chequer.</summary>
    public static void Save(string path, int columns, IEnumerable<Sprite> sprites)
    {
        var cells = sprites.ToList();
        var (cellWidth, cellHeight) = (cells[0].Width, cells[0].Height);
        var (width, height) = (columns * cellWidth, (cells.Count + columns - 1) / columns * cellHeight);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (column, row) = (x / cellWidth, y / cellHeight);
            var packed =
                cells.ElementAtOrDefault(row * columns + column)?.Pixels[y % cellHeight * cellWidth + x % cellWidth]
                ?? 0;
            var color = new Color((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f);
            pixels[y * width + x] = Color
                .Lerp(Ground.Shade((column + row) % 2 == 0 ? 1 : 0.86f), color, (packed >> 24) / 255f)
                .Pack();
        }
        PngWriter.Save(path, width, height, pixels);
    }

    private static Sprite Cell(Shape posed) => IconRenderer.Icon("cell", () => posed, CellPixels);
}
