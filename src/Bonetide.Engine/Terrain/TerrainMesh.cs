namespace Bonetide.Engine;

/// <summary>A height field cut into flat-shaded chunks, each at several levels of detail; immutable, so games can share it.</summary>
public sealed class TerrainMesh
{
    private const int ChunkCells = 32;
    private const int Levels = 3;

    private readonly Func<GroundTriangle, Color> _paint;

    /// <param name="heights">The ground.</param>
    /// <param name="paint">The colour of a facet, at any level of detail.</param>
    /// <param name="coarseBelow">Chunks that lie wholly below this height, such as the deep sea bed, get only the coarsest level.</param>
    /// <param name="hiddenBelow">
    /// Chunks that lie wholly below this height are never seen, such as the sea bed under water too deep to see through,
    /// and get no mesh: each would cost the software renderer a draw call for nothing.
    /// </param>
    public TerrainMesh(
        HeightField heights,
        Func<GroundTriangle, Color> paint,
        float coarseBelow = float.NegativeInfinity,
        float hiddenBelow = float.NegativeInfinity
    )
    {
        (Field, _paint) = (heights, paint);
        var chunks = new List<Chunk>();
        for (var z = 0; z < heights.Cells; z += ChunkCells)
        for (var x = 0; x < heights.Cells; x += ChunkCells)
        {
            var origin = heights.Vertex(x + ChunkCells / 2, z + ChunkCells / 2);
            var coarsest = Build(x, z, Levels - 1, origin);
            if (origin.Y + coarsest.Bounds.Max.Y < hiddenBelow)
                continue;
            var levels = new Mesh[origin.Y + coarsest.Bounds.Max.Y < coarseBelow ? 1 : Levels];
            levels[^1] = coarsest;
            for (var level = 0; level < levels.Length - 1; level++)
                levels[level] = Build(x, z, level, origin);
            chunks.Add(new Chunk(origin, levels));
        }
        Chunks = chunks;
    }

    public HeightField Field { get; }
    public IReadOnlyList<Chunk> Chunks { get; }

    private Mesh Build(int left, int near, int level, Vector3 origin)
    {
        var span = 1 << level;
        var (right, far) = (Math.Min(left + ChunkCells, Field.Cells), Math.Min(near + ChunkCells, Field.Cells));
        var (columns, rows) = ((right - left + span - 1) / span, (far - near + span - 1) / span);
        var count = 6 * (columns * rows + 2 * (columns + rows));
        var (positions, normals, colors) = (new Vector3[count], new Vector3[count], new Color[count]);
        var next = 0;

        for (var z = near; z < far; z += span)
        for (var x = left; x < right; x += span)
        {
            var (first, second) = Field.Triangles(x, z, span);
            AddFacet(first);
            AddFacet(second);
        }
        return new Mesh(positions, normals, colors) { Name = "Terrain" };

        void AddFacet(GroundTriangle facet)
        {
            var (normal, color) = (facet.Normal, _paint(facet));
            AddTriangle(facet.A, facet.B, facet.C, normal, color);
            AddSkirt(facet.A, facet.B, normal, color);
            AddSkirt(facet.B, facet.C, normal, color);
            AddSkirt(facet.C, facet.A, normal, color);
        }

        // A neighbour drawn at another level leaves cracks; a strip hanging from the border, shaded like the ground, fills them.
        void AddSkirt(Vector3 from, Vector3 to, Vector3 normal, Color color)
        {
            var isBorder =
                (from.X == to.X && IsEnd(from.X, left, right)) || (from.Z == to.Z && IsEnd(from.Z, near, far));
            if (!isBorder)
                return;
            var drop = Vector3.Down * (Field.CellSize * Levels);
            AddTriangle(to, from, from + drop, normal, color);
            AddTriangle(to, from + drop, to + drop, normal, color);
        }

        bool IsEnd(float coordinate, int first, int last) =>
            coordinate == first * Field.CellSize || coordinate == last * Field.CellSize;

        void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                (positions[next], normals[next], colors[next]) = (corner - origin, normal, color);
                next++;
            }
        }
    }

    /// <summary>A square of ground: its meshes, finest first, lie around its origin.</summary>
    public sealed record Chunk(Vector3 Origin, IReadOnlyList<Mesh> Levels);
}
