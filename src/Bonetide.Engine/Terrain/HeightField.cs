namespace Bonetide.Engine;

/// <summary>An immutable square grid of ground heights and surface indices that starts at the world's origin.</summary>
/// <remarks>Each cell is two flat triangles, and every query answers for those triangles, so feet meet what is drawn.</remarks>
public sealed class HeightField
{
    private readonly float[] _heights;
    private readonly byte[] _surfaces;

    /// <param name="size">Side length in metres.</param>
    /// <param name="cells">Cells along a side.</param>
    /// <param name="height">The height at x and z.</param>
    /// <param name="surface">The surface index at a point with the given normal; 0 everywhere when left out.</param>
    public HeightField(
        float size,
        int cells,
        Func<float, float, float> height,
        Func<Vector3, Vector3, int>? surface = null
    )
    {
        Size = size;
        Cells = cells;
        CellSize = size / cells;
        _heights = new float[(cells + 1) * (cells + 1)];
        for (var z = 0; z <= cells; z++)
        for (var x = 0; x <= cells; x++)
            _heights[z * (cells + 1) + x] = height(x * CellSize, z * CellSize);
        MinHeight = _heights.Min();
        MaxHeight = _heights.Max();

        _surfaces = new byte[cells * cells];
        if (surface is null)
            return;
        for (var z = 0; z < cells; z++)
        for (var x = 0; x < cells; x++)
        {
            var (first, second) = Triangles(x, z);
            var normal = Vector3.Normalize(first.Normal + second.Normal);
            _surfaces[z * cells + x] = (byte)surface((first.Center + second.Center) / 2, normal);
        }
    }

    public float Size { get; }
    public int Cells { get; }
    public float CellSize { get; }
    public float MinHeight { get; }
    public float MaxHeight { get; }

    /// <summary>The ground's height; beyond the edge, that of the nearest edge point.</summary>
    public float HeightAt(float x, float z)
    {
        (x, z) = (Math.Clamp(x, 0, Size), Math.Clamp(z, 0, Size));
        return TriangleAt(x, z).HeightAt(x, z);
    }

    public Vector3 NormalAt(float x, float z) => TriangleAt(x, z).Normal;

    /// <summary>Both at once, from one facet where the point is inside the field; beyond its edge, as each says alone.</summary>
    internal (Vector3 Normal, float Height) NormalAndHeightAt(float x, float z)
    {
        var facet = TriangleAt(x, z);
        var isInside = x >= 0 && x <= Size && z >= 0 && z <= Size;
        return (facet.Normal, isInside ? facet.HeightAt(x, z) : HeightAt(x, z));
    }

    public int SurfaceAt(float x, float z) => _surfaces[CellOf(z) * Cells + CellOf(x)];

    /// <summary>The point of the ground at x and z.</summary>
    public Vector3 PointAt(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>Finds where a ray comes down on the ground; from below, the ground is not there.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        var (from, to) = (0f, maxDistance);
        Clip(origin.X, direction.X, 0, Size, ref from, ref to);
        Clip(origin.Z, direction.Z, 0, Size, ref from, ref to);
        Clip(origin.Y, direction.Y, MinHeight - 1, MaxHeight + 1, ref from, ref to);
        if (from > to || direction == Vector3.Zero)
            return false;

        var start = origin + direction * from;
        var (x, z) = (CellOf(start.X), CellOf(start.Z));
        while (x >= 0 && x < Cells && z >= 0 && z < Cells)
        {
            var (first, second) = Triangles(x, z);
            var (toFirst, toSecond) = (first.Raycast(origin, direction), second.Raycast(origin, direction));
            distance = MathF.Min(toFirst, toSecond);
            if (float.IsFinite(distance))
            {
                normal = (toFirst <= toSecond ? first : second).Normal;
                return distance <= maxDistance;
            }

            var (leavesX, leavesZ) = (Exit(x, origin.X, direction.X), Exit(z, origin.Z, direction.Z));
            if (MathF.Min(leavesX, leavesZ) >= to)
                break;
            if (leavesX < leavesZ)
                x += MathF.Sign(direction.X);
            else
                z += MathF.Sign(direction.Z);
        }
        return false;
    }

    /// <summary>The highest corner of the cells under a box, which the ground nowhere under it rises above.</summary>
    internal float HighestUnder(Bounds box)
    {
        var highest = float.NegativeInfinity;
        var (east, north) = (CellOf(box.Max.X) + 1, CellOf(box.Max.Z) + 1);
        for (var z = CellOf(box.Min.Z); z <= north; z++)
        for (var x = CellOf(box.Min.X); x <= east; x++)
            highest = MathF.Max(highest, _heights[z * (Cells + 1) + x]);
        return highest;
    }

    internal int CellOf(float coordinate) => Math.Clamp((int)(coordinate / CellSize), 0, Cells - 1);

    internal Vector3 Vertex(int x, int z)
    {
        (x, z) = (Math.Min(x, Cells), Math.Min(z, Cells));
        return new Vector3(x * CellSize, _heights[z * (Cells + 1) + x], z * CellSize);
    }

    /// <summary>The two triangles of a square of <paramref name="span"/> cells, cut along alternating diagonals.</summary>
    internal (GroundTriangle First, GroundTriangle Second) Triangles(int x, int z, int span = 1)
    {
        var (southWest, southEast) = (Vertex(x, z), Vertex(x + span, z));
        var (northWest, northEast) = (Vertex(x, z + span), Vertex(x + span, z + span));
        return (x + z) / span % 2 == 0
            ? (new(southWest, northWest, northEast), new(southWest, northEast, southEast))
            : (new(southWest, northWest, southEast), new(northWest, northEast, southEast));
    }

    private GroundTriangle TriangleAt(float x, float z)
    {
        var (cellX, cellZ) = (CellOf(x), CellOf(z));
        var (u, v) = (x / CellSize - cellX, z / CellSize - cellZ);
        var (first, second) = Triangles(cellX, cellZ);
        return ((cellX + cellZ) % 2 == 0 ? v >= u : u + v <= 1) ? first : second;
    }

    private float Exit(int cell, float origin, float direction) =>
        direction == 0 ? float.PositiveInfinity : ((direction > 0 ? cell + 1 : cell) * CellSize - origin) / direction;

    private static void Clip(float origin, float direction, float min, float max, ref float from, ref float to)
    {
        if (direction != 0)
        {
            var (a, b) = ((min - origin) / direction, (max - origin) / direction);
            (from, to) = (MathF.Max(from, MathF.Min(a, b)), MathF.Min(to, MathF.Max(a, b)));
        }
        else if (origin < min || origin > max)
            to = -1;
    }
}
