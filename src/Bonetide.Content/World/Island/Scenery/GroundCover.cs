namespace Bonetide.Content;

/// <summary>Grass, flowers, ferns, shells and pebbles. They take no plots, and are only laid out once something draws them.</summary>
public static class GroundCover
{
    /// <summary>Metres from the terrain's edge within which there is only sea.</summary>
    private const float Margin = 76;

    public static SceneObject Build()
    {
        var holder = new SceneObject("Ground cover").With(new SceneryHolder(SceneryHolder.Kind.Grass));
        SceneryPlants.Tuft.AddTo(
            holder,
            Sow(1, 1.5f, GroundKind.Grass, point => 0.25f + 1.1f * Patch(point, 7))
                .Select(place => place with { Tint = IslandGround.TurfAt(place.Position).Shade(1.3f) })
        );
        SceneryPlants.DuneGrass.AddTo(
            holder,
            Sow(
                    2,
                    2.6f,
                    GroundKind.Sand,
                    point => point.Y > IslandShape.SeaLevel + 1.1f ? 3 * Patch(point, 6) - 1.45f : 0
                )
                .Select(place => place with { Tint = Palette.Bamboo.Shade(1.1f) })
        );
        SceneryPlants.Fern.AddTo(
            holder,
            Sow(3, 3.6f, GroundKind.Grass, point => 0.04f + 0.55f * Regions.Forest.Weight(point.XZ))
        );
        SceneryRocks.Shells.AddTo(
            holder,
            Sow(4, 6, GroundKind.Sand, point => point.Y < IslandShape.SeaLevel + 1.1f ? 0.45f : 0)
        );
        SceneryRocks.Pebbles.AddTo(holder, Sow(9, 2.2f, GroundKind.Sand, point => 2 * Patch(point, 5) - 0.6f));
foreach (var (i, flower) in SceneryPlants.Flowers.Index())
            flower.AddTo(holder, Sow(5 + i, 2.3f, GroundKind.Grass, point => Flowering(point, i)));
        return holder;
    }

    /// <summary>Each colour grows in drifts of its own, thickest in the meadows.</summary>
    private static float Flowering(Vector3 point, int color) =>
        (5 * Patch(point + Vector3.Right * (97 * color), 13) - 2.35f)
        * (0.2f + Regions.Meadow.Weight(point.XZ) + Regions.NorthMeadow.Weight(point.XZ));

    private static float Patch(Vector3 point, float metres) => Perlin.Noise(point.X / metres, point.Z / metres);

    /// <summary>At most one plant in each square of a grid, by a chance in 0..1.</summary>
    private static IEnumerable<Placement> Sow(int seed, float spacing, GroundKind ground, Func<Vector3, float> chance)
    {
        var (first, last) = ((int)(Margin / spacing), (int)((IslandShape.Size - Margin) / spacing));
        for (var z = first; z < last; z++)
        for (var x = first; x < last; x++)
        {
            var spot = new Vector2(x + Hash.Unit(seed, x, z, 1), z + Hash.Unit(seed, x, z, 2)) * spacing;
            if (
                IslandGround.KindAt(spot) != ground
                || IslandGround.Field.HeightAt(spot.X, spot.Y) < IslandShape.SeaLevel + 0.15f
            )
                continue;
            var point = spot.OnGround();
            if (Hash.Unit(seed, x, z, 3) < chance(point) && !IsTrodden(spot))
                yield return new Placement(
                    point,
                    360 * Hash.Unit(seed, x, z, 4),
                    1 + 0.3f * Hash.Signed(seed, x, z, 5)
                );
        }
    }

    private static bool IsTrodden(Vector2 spot) =>
        Vector2.Distance(spot, Landmarks.ShelterSite) < 14 || Trails.DistanceTo(spot) < Trails.HalfWidth + 0.3f;
}
