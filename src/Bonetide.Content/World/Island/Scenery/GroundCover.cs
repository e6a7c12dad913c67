namespace Bonetide.Content;

/// <summary>Grass, flowers, ferns, shells and pebbles. They take no plots, and are only laid out once something draws them.</summary>
public static class GroundCover
{
    /// <summary>Metres from the terrain's edge within which there is only sea.</summary>
    private const float Margin = 76;

    private static readonly Bed[] Beds =
    [
        new(
            SceneryPlants.Tuft,
            Sow(1, 1.5f, GroundKind.Grass, point => 0.25f + 1.1f * Patch(point, 7))
                .Select(place => place with { Tint = IslandGround.TurfAt(place.Position).Shade(1.3f) })
        ),
        new(
            SceneryPlants.DuneGrass,
            Sow(2, 2.6f, GroundKind.Sand, point => IsSwept(point) ? 0 : 3 * Patch(point, 6) - 1.45f)
                .Select(place => place with { Tint = Palette.Bamboo.Shade(1.1f) })
        ),
        new(
            SceneryPlants.Fern,
            Sow(3, 3.6f, GroundKind.Grass, point => 0.04f + 0.55f * Regions.Forest.Weight(point.XZ))
        ),
        new(SceneryRocks.Shells, Sow(4, 6, GroundKind.Sand, point => IsSwept(point) ? 0.45f : 0)),
        new(SceneryRocks.Pebbles, Sow(9, 2.2f, GroundKind.Sand, point => 2 * Patch(point, 5) - 0.6f)),
        .. SceneryPlants.Flowers.Select(
            (flower, i) => new Bed(flower, Sow(5 + i, 2.3f, GroundKind.Grass, point => Flowering(point, i)))
        ),
    ];

    public static SceneObject Build()
    {
        var holder = new SceneObject("Ground cover").With(new SceneryHolder(SceneryHolder.Kind.Grass));
        foreach (var bed in Beds)
            bed.Kind.AddTo(holder, bed.Places());
        return holder;
    }

    /// <summary>Lays everything out now, so that the first picture need not.</summary>
    public static void Prepare() => Array.ForEach(Beds, bed => _ = bed.Places().Any());

    private static bool IsSwept(Vector3 point) => point.Y < IslandShape.SeaLevel + 1.1f;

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

    /// <summary>One kind's places, worked out once for all games when they are first enumerated.</summary>
    private sealed class Bed(SceneryKind kind, IEnumerable<Placement> sown)
    {
        private readonly Lazy<Placement[]> _places = new(sown.ToArray);

        public SceneryKind Kind => kind;

        public IEnumerable<Placement> Places()
        {
            foreach (var place in _places.Value)
                yield return place;
        }
    }
}
