namespace Bonetide.Content;

/// <summary>The island's terrain with its surfaces and colours, built once for all games.</summary>
public static class IslandGround
{
    private const int Cells = 300;
    private const int Sand = 0,
        Grass = 1,
        Stone = 2;

    public static HeightField Field { get; } = new(IslandShape.Size, Cells, IslandShape.Height, SurfaceOf);

    private static TerrainMesh Mesh { get; } = new(Field, Paint, coarseBelow: IslandShape.SeaLevel - 3);

    public static SceneObject Build()
    {
        var terrain = Terrain.Create(Mesh, Material.Terrain, Layers.Terrain);
        terrain.LayerTextures = [Surfaces.Sand, Surfaces.Grass, Surfaces.Stone];
        terrain.Object.Tag = InjectionSystem.ServicesTag;
        return terrain.Object;
    }

    private static int SurfaceOf(Vector3 point, Vector3 normal) =>
        normal.Y < 0.82f ? Stone
        : point.Y < IslandShape.SeaLevel + 2.6f ? Sand
        : Grass;

    private static Color Paint(GroundTriangle facet)
    {
        var center = facet.Center;
        var color = SurfaceOf(center, facet.Normal) switch
        {
            Stone => Palette.Stone,
            Sand => center.Y < IslandShape.SeaLevel + 0.3f ? Palette.WetSand : Palette.Sand,
            _ => Color.Lerp(Palette.Grass, Palette.GrassDark, Perlin.Noise(center.X / 20, center.Z / 20)),
        };
        return color.Shade(1 + 0.03f * Hash.Signed((int)(center.X * 3), (int)(center.Z * 3)));
    }
}
