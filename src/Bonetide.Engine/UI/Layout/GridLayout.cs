/*
 * Measures and places the children that do not float in equal cells, with the grid centred across
 * its area and held to the top.
 */
namespace Bonetide.Engine;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : Widget
{
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, Math.Max(1, value));
    } = 1;

    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 MeasureContent(float width)
    {
        var cells = 0;
        foreach (var child in Children)
            cells += child.Floats ? 0 : 1;
        // Rounds up: 7 cells in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (cells + Columns - 1) / Columns;
        // Pitch counts a gap after the last cell too, so one is taken off; the floor keeps a grid
        // without rows from a negative height.
        return Vector2.Max(new Vector2(Columns, rows) * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var corner = area.Min + new Vector2((area.Width - (Columns * Pitch.X - Spacing)) / 2, 0);
        var cell = 0;
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            child.Arrange(new Rect(corner + new Vector2(cell % Columns, cell / Columns) * Pitch, CellSize));
            cell++;
        }
    }
}
