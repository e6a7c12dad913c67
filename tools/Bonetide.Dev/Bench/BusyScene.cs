namespace Bonetide.Dev;

/// <summary>The night that the benchmark measures: crowds of whatever keeps a frame busy, around the player.</summary>
public static class BusyScene
{
    private const float Hour = 22;

    /// <summary>Metres between neighbours.</summary>
    private const float Spacing = 3.2f;

    /// <summary>Each crowd's size, and how to put one busy member of it on a spot of ground.</summary>
    public static IReadOnlyList<(string Name, int Count, Action<Play, Vector3> Add)> Crowds =>
        [("pieces", 200, AddPiece), ("skeletons", 30, AddSkeleton), ("stations", 20, AddStation)];

    public static Play Start(int scale = 1)
    {
        // The undead have a shelter to go for, as in a real night.
        var game = Play.NewGame().BuildShelter().AtHour(Hour);
        using var spots = DrySpots(game).GetEnumerator();
        foreach (var crowd in Crowds)
        {
            for (var i = 0; i < crowd.Count * scale && spots.MoveNext(); i++)
                crowd.Add(game, spots.Current);
        }
        game.Wait(3);
        // A player's pieces went up over many days and have long been collected into the oldest generation; these went
        // up a moment ago, and the first collection of the timed frames would otherwise pay for moving them all there.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return game;
    }

    private static void AddPiece(Play game, Vector3 spot)
    {
        var defence = Defence.All[(int)MathF.Abs(spot.X * 10) % Defence.All.Count];
        game.Build(defence.Kind, spot, Quaternion.LookRotation((spot - game.Feet).Horizontal).EulerAngles.Y);
    }

    /// <summary>Rises where the night's undead rise, out of the player's sight, and heads for the shelter.</summary>
    private static void AddSkeleton(Play game, Vector3 spot)
    {
        var kinds = (EnemyID[])[EnemyID.Skeleton_Super_Lite, EnemyID.Skeleton_Lite, EnemyID.Skeleton_Warrior];
        var container = game.Attacks.Container;
        var count = container.Children.Count;
        var points = game.Attacks.Sessions[0].WavesSettings[0].SpawnPoints;
        var skeleton = game.Get<EnemiesProvider>().Item(kinds[count % kinds.Length])();
        container.Object.AddChild(skeleton.At(points[count % points.Length].Position, Quaternion.Identity));
        skeleton.SetActive(true);
    }

    /// <summary>A lit campfire, furnace or loom with a full day's work in it.</summary>
    private static void AddStation(Play game, Vector3 spot)
    {
        var (kind, work) = Stations[(int)MathF.Abs(spot.Z * 10) % Stations.Length];
        var station = game.Build(kind, spot).Require<StationModel>();
        station.ItemsContainer.Put(1, work, 10);
        if (station is FireStationModel)
            station.ItemsContainer.Put(2, ItemNames.Wood, 100);
        station.SetOn(true);
    }

    private static readonly (WorldObjectID Kind, string Work)[] Stations =
    [
        (WorldObjectID.CampFire, "food_fish_raw"),
        (WorldObjectID.Furnance, "Metal_Ore"),
        (WorldObjectID.items_loom, "resource_sugarcane"),
    ];

    /// <summary>An endless spiral outwards from the player.</summary>
    private static IEnumerable<Vector3> DrySpots(Play game)
    {
        const float GoldenAngle = 137.5f;
        var middle = game.Feet;
        for (var i = 8; ; i++)
        {
            var point =
                middle
                + Quaternion.Euler(0, i * GoldenAngle, 0).Rotate(Vector3.Forward) * Spacing * MathF.Sqrt(i / MathF.PI);
            if (game.GroundAt(point.X, point.Z) is { Y: > IslandShape.SeaLevel + 0.5f } spot)
                yield return spot;
        }
    }
}
