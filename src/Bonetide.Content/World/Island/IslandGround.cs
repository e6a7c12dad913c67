using static Bonetide.Content.Palette;

namespace Bonetide.Content;

/// <summary>The island's terrain with its surfaces and colours, built once for all games.</summary>
public static class IslandGround
{
    private const int Cells = 300;

    /// <summary>Ground whose normal points less upward than this is bare rock.</summary>
    private const float RockNormal = 0.8f;

    private static readonly Color MeadowGrass = Color.Hex(0x9CC04E);
    private static readonly Color ForestFloor = Color.Hex(0x3F7A3C);
    private static readonly Color TrailEarth = Color.Hex(0xBE9F68);

    public static HeightField Field { get; } =
        new(IslandShape.Size, Cells, IslandShape.Height, (point, normal) => (int)KindOf(point, normal));

    /// <summary>Metres under the sea below which the ground is never seen: the water hides all that lies two metres down.</summary>
    private const float HiddenDepth = 6;

    private static TerrainMesh Mesh { get; } =
        new(Field, Paint, coarseBelow: IslandShape.SeaLevel - 3, hiddenBelow: IslandShape.SeaLevel - HiddenDepth);

    public static SceneObject Build()
    {
        var terrain = Terrain.Create(Mesh, Material.Terrain, Layers.Terrain);
        terrain.LayerTextures = [Surfaces.Sand, Surfaces.Grass, Surfaces.Stone];
        terrain.Object.Tag = InjectionSystem.ServicesTag;
        return terrain.Object;
    }

    public static GroundKind KindAt(Vector2 point) => (GroundKind)Field.SurfaceAt(point.X, point.Y);

    /// <summary>The colour of the turf: deep under the forest, sunny in the meadows, dry on the height.</summary>
    public static Color TurfAt(Vector3 point)
    {
        var turf = Color.Lerp(Grass, GrassDark, 1.8f * Perlin.Noise(point.X / 23, point.Z / 23) - 0.6f);
        turf = Color.Lerp(
            turf,
            MeadowGrass,
            0.6f * (Regions.Meadow.Weight(point.XZ) + Regions.NorthMeadow.Weight(point.XZ))
        );
        turf = Color.Lerp(turf, ForestFloor, 0.7f * Regions.Forest.Weight(point.XZ));
        return Color.Lerp(turf, FoliageDry, 0.35f * Maths.InverseLerp(26, 52, point.Y));
    }

    private static GroundKind KindOf(Vector3 point, Vector3 normal) =>
        normal.Y < RockNormal ? GroundKind.Stone
        : TurfShare(point) < 0.5f ? GroundKind.Sand
        : GroundKind.Grass;

    /// <summary>0 on sand and 1 on turf, with a fringe between them.</summary>
    private static float TurfShare(Vector3 point)
    {
        var height = point.Y - IslandShape.SeaLevel;
        if (height is < 0.8f or > 4)
            return height > 4 ? 1 : 0;
        var beyondSite = Vector2.Distance(point.XZ, Landmarks.ShelterSite) - 15;
        var beyondSand = MathF.Min(IslandShape.Inland(point.XZ) - 20, beyondSite);
        return Maths.InverseLerp(-4, 4, beyondSand + 12 * (Perlin.Noise(point.X / 9, point.Z / 9) - 0.5f));
    }

    private static Color Paint(GroundTriangle facet)
    {
        var (center, upward) = (facet.Center, facet.Normal.Y);
        var grain = Hash.Signed((int)(center.X * 3), (int)(center.Z * 3));
        if (upward < RockNormal)
        {
            var stratum = Perlin.Noise(center.Y / 2.6f, (center.X + center.Z) / 45);
            return Color.Lerp(StoneDark, StoneLight, 1.3f * stratum - 0.05f).Shade(1 + 0.05f * grain);
        }

        var sand = Color.Lerp(WetSand, Sand, Maths.InverseLerp(0.1f, 0.6f, center.Y - IslandShape.SeaLevel));
        var turfShare = TurfShare(center);
        if (turfShare == 0)
            return sand.Shade(1 + 0.018f * grain);
        var worn = Maths.InverseLerp(Trails.HalfWidth + 0.7f, Trails.HalfWidth - 0.7f, Trails.DistanceTo(center.XZ));
        var turf = Color.Lerp(TurfAt(center), Moss, Maths.InverseLerp(0.92f, RockNormal, upward));
        return Color.Lerp(sand, Color.Lerp(turf, TrailEarth, worn), turfShare).Shade(1 + 0.03f * grain);
    }
}
