/*
 * Chooses where the crags, trees, boulders, logs and bushes stand, and adds them to the holder as
 * copies of a few looks. Build begins with AddCrags, which picks its own spots and reserves them
 * in the plots; what follows goes through Spread, which claims its places from those same plots.
 * Both ways end in Deal, which splits the places among the looks. The crags come first so that
 * their ground is already reserved when the claims are made.
 */
namespace Bonetide.Content;

/// <summary>Spreads the trees, rocks and bushes over the island.</summary>
public sealed class IslandScenery(SceneObject holder, IslandPlots plots)
{
    public void Build()
    {
        AddCrags();
        AddTrees();
        Spread("boulders", SceneryRocks.Boulders, Regions.Island, 55, 3.4f, where: KeepsViews);
        Spread("scree", SceneryRocks.Boulders, Regions.Height, 22, 3.4f, where: KeepsViews);
        Spread("drift logs", SceneryRocks.DriftLogs, Regions.Island, 45, 2, GroundKind.Sand);
        Spread("cove logs", SceneryRocks.DriftLogs, Regions.Cove, 3, 2, GroundKind.Sand);
        Spread(
            "bushes",
            SceneryPlants.Bushes,
            Regions.Island,
            520,
            1.3f,
            GroundKind.Grass,
            point => Perlin.Noise(point.X / 17, point.Z / 17) > 0.54f
        );
        Spread("cove bushes", SceneryPlants.Bushes, Regions.Cove with { Radius = 65 }, 26, 1.3f, GroundKind.Grass);
    }

    private void AddTrees()
    {
        Spread("forest", SceneryTrees.Broadleaves, Regions.Forest, 125, 3.2f, GroundKind.Grass);
        Spread("copses", SceneryTrees.Broadleaves, Regions.Island, 55, 3.2f, GroundKind.Grass, IsCopse);
        // This ring is wider than the Height region: it leaves the summit bare within 22 m and
        // reaches to 95 m instead of 78.
        Spread(
            "pines",
            SceneryTrees.Pines,
            Regions.Height with
            {
                InnerRadius = 22,
                Radius = 95,
            },
            55,
            2.2f,
            GroundKind.Grass,
            KeepsViews
        );
        Spread(
            "forest pines",
            SceneryTrees.Pines,
            Regions.Forest with
            {
                InnerRadius = 50,
            },
            18,
            2.2f,
            GroundKind.Grass
        );
        // The filter acts differently in each meadow. The southern one ends at z = 284, so only
        // its western half qualifies; in the northern one, z > 380 lets in everything but the
        // south-eastern edge. The centre's z in the name keeps the two claims apart.
        foreach (var meadow in Regions.Meadows)
            Spread(
                $"flame trees {meadow.Center.Y:0}",
                SceneryTrees.FlameTrees,
                meadow with
                {
                    InnerRadius = 28,
                },
                3,
                5,
                GroundKind.Grass,
                point => point.X < meadow.Center.X || point.Z > 380
            );
        foreach (var grove in Regions.PalmGroves)
            Spread($"grove {grove.Center.Y:0}", SceneryTrees.Palms, grove, 28, 1.4f, where: IsAboveTide);
        // Centred on the bay at (300, 112), unlike Regions.Cove, which lies around the start point
        // at (298, 153).
        Spread("cove palms", SceneryTrees.Palms, new(Landmarks.Cove, 90), 30, 1.4f, where: IsBackOfBeach);
        Spread("coast palms", SceneryTrees.Palms, Regions.Island, 105, 1.4f, where: IsBackOfBeach);
    }

    /// <summary>Stacks in the surf and buttresses at the cliffs' feet, on ground that is not handed out.</summary>
    private void AddCrags()
    {
        // Takes the first 20 candidates, or fewer if they run out, where the sea is 1.8 to 4 m
        // deep. Each gives two rocks: a large one raised 4 m, so that its origin lies between the
        // waterline and 2.2 m above it, and a smaller, lower one beside it.
        var surf = Candidates(Regions.Island with { Radius = 250 }, 1)
            .Where(point =>
                point.Y - IslandShape.SeaLevel is > -4 and < -1.8f && Vector2.Distance(point.XZ, Landmarks.Cove) > 70
            )
            .Take(20)
            .SelectMany(point =>
                (Placement[])
                    [
                        new(point + Vector3.Up * 4, point.X * 90, 1.5f),
                        new(point + new Vector3(4.5f, 1.5f, 1.5f), point.Z * 90, 0.9f),
                    ]
            );
        // A normal with Y below 0.55 means a slope steeper than about 57 degrees. Sinking the
        // rocks 2.5 m beds them in the cliff.
        var cliffs = Candidates(Regions.Height, 2)
            .Where(point => IslandGround.Field.NormalAt(point.X, point.Z).Y < 0.55f && Trails.DistanceTo(point.XZ) > 9)
            .Take(90)
            .Select(point => new Placement(point + Vector3.Down * 2.5f, point.X * 90, 1.1f));
        // Gathered into an array because the places are gone through twice, once to reserve and
        // once to deal; the queries would otherwise run again.
        Placement[] crags = [.. surf, .. cliffs];
        foreach (var crag in crags)
            plots.Reserve(crag.Position.XZ, 3.4f * crag.Scale);
        Deal(SceneryRocks.Crags, crags);
    }

    private static IEnumerable<Vector3> Candidates(Region region, int seed) =>
        Enumerable.Range(0, 4000).Select(i => region.PointAt(Hash.Unit(seed, i, 1), Hash.Unit(seed, i, 2)).OnGround());

    private static bool IsAboveTide(Vector3 point) => point.Y > IslandShape.SeaLevel + 1;

    /// <summary>
    /// The beach climbs 0.1 m per metre and levels off 22 m inland, so this band runs from halfway
    /// up it to 10 m behind its top.
    /// </summary>
    private static bool IsBackOfBeach(Vector3 point) => IslandShape.Inland(point.XZ) is > 11 and < 32;

    /// <summary>Tall things stay off the trails' verges and out of the line from the cove to the beacon.</summary>
    private static bool KeepsViews(Vector3 point) =>
        Trails.DistanceTo(point.XZ) > 11
        && Vector2.Distance(point.XZ, Landmarks.Beacon) > 20
        && Vector2.Distance(point.XZ, new(340, 250)) > 42;

    /// <summary>
    /// Weight falls to 0 at a region's rim, so the last two tests keep copses wholly outside the
    /// height and the meadows.
    /// </summary>
    private static bool IsCopse(Vector3 point) =>
        Perlin.Noise(point.X / 40, point.Z / 40) > 0.55f
        && IslandShape.Inland(point.XZ) > 42
        && KeepsViews(point)
        && Regions.Height.Weight(point.XZ) == 0
        && Regions.Meadows.All(meadow => meadow.Weight(point.XZ) == 0);

    private void Spread(
        string name,
        SceneryKind[] kinds,
        Region region,
        int count,
        float radius,
        GroundKind? ground = null,
        Func<Vector3, bool>? where = null
    ) => Deal(kinds, plots.Claim(name, region, count, radius, ground, where));

    /// <summary>Shares places out among the looks, each copy a little different in size and shade.</summary>
    private void Deal(SceneryKind[] kinds, IReadOnlyList<Placement> places)
    {
        // Places go round the looks in turn: with two looks, place 5 gets the second. Grouping by
        // look means one AddTo, and so one Scatter, for each look in use. The variation hangs on
        // the place's index, so it repeats for the same list, and it replaces any tint the place
        // had.
        foreach (
            var share in places
                .Index()
                .GroupBy(place => kinds[place.Index % kinds.Length], place => Varied(place.Item, place.Index))
        )
            share.Key.AddTo(holder, share);

        static Placement Varied(Placement place, int i) =>
            place with
            {
                Scale = place.Scale * (1 + 0.18f * Hash.Signed(i, 1)),
                Tint = Color.White.Shade(1 + 0.07f * Hash.Signed(i, 2)),
            };
    }
}
