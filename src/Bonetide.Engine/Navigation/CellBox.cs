namespace Bonetide.Engine;

/// <summary>A rectangle of navigation cells, its bounds included.</summary>
internal readonly record struct CellBox(int MinX, int MinZ, int MaxX, int MaxZ)
{
    /// <summary>Holds nothing, and takes the other side whole in a union.</summary>
    public static CellBox None => new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public static CellBox Around(int x, int z, int cells) => new(x - cells, z - cells, x + cells, z + cells);

    public bool Overlaps(CellBox other) =>
        MinX <= other.MaxX && other.MinX <= MaxX && MinZ <= other.MaxZ && other.MinZ <= MaxZ;

    public CellBox Union(CellBox other) =>
        new(
            Math.Min(MinX, other.MinX),
            Math.Min(MinZ, other.MinZ),
            Math.Max(MaxX, other.MaxX),
            Math.Max(MaxZ, other.MaxZ)
        );

    public CellBox Grow(int cells) => new(MinX - cells, MinZ - cells, MaxX + cells, MaxZ + cells);
}
