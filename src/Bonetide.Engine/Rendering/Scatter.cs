namespace Bonetide.Engine;

/// <summary>
/// Draws thousands of unmoving copies of a mesh without an object for each. The placements are first enumerated when a
/// camera draws, so a lazy sequence costs a game without a window nothing.
/// </summary>
public sealed class Scatter(Mesh mesh, IEnumerable<Placement> placements, Material? material = null)
    : Renderer(material)
{
    /// <summary>Metres.</summary>
    private const float CellSize = 24;

    /// <summary>Copies shrink away over this last share of the draw distance instead of popping.</summary>
    private const float ShrinkShare = 0.15f;

    private Cell[]? _cells;

    internal override void Collect(RenderList list)
    {
        var view = list.View;
        var reach = DrawDistanceFor(mesh.Bounds.Extents.Length()) * view.Detail;
        foreach (var cell in _cells ??= SortIntoCells())
        {
            if (view.DistanceTo(cell.Bounds) > reach || !view.Sees(cell.Bounds))
                continue;
            foreach (ref readonly var copy in cell.Copies.AsSpan())
            {
                var distance = view.DistanceTo(copy.Bounds);
                if (distance >= reach || !view.Sees(copy.Bounds))
                    continue;
                var size = (reach - distance) / (reach * ShrinkShare);
                var toWorld = size < 1 ? Matrix4x4.CreateScale(size) * copy.ToWorld : copy.ToWorld;
                list.Add(
                    this,
                    LodAt(mesh, distance / view.Detail * view.LodBias),
                    toWorld,
                    copy.Tint * Tint,
                    copy.Bounds,
                    distance
                );
            }
        }
    }

    private Cell[] SortIntoCells() =>
        [
            .. placements
                .GroupBy(
                    at => ((int)MathF.Floor(at.Position.X / CellSize), (int)MathF.Floor(at.Position.Z / CellSize)),
                    at => new Copy(at.ToWorld, at.Tint ?? Color.White, mesh.Bounds.Transformed(at.ToWorld))
                )
                .Select(copies => new Cell(
                    copies.Select(copy => copy.Bounds).Aggregate((a, b) => a.Including(b)),
                    [.. copies]
                )),
        ];

    private readonly record struct Copy(Matrix4x4 ToWorld, Color Tint, Bounds Bounds);

    private readonly record struct Cell(Bounds Bounds, Copy[] Copies);
}
