/*
 * Supplies a factory for each kind of animal and sets out the spawners that populate the island.
 * Templates maps an AnimalID to a function that builds a new animal aware of the player. Build
 * places the herds, whose spawners are given only an ID, so an ID used there needs its entry in
 * Templates.
 */
namespace Bonetide.Content;

/// <summary>Where the animals live: chickens near the cove, boars farther in, and bears where nobody has to go.</summary>
public static class Herds
{
    public static AnimalsProvider Templates(Target player) =>
        new()
        {
            { AnimalID.Boar, () => BoarTemplate.Build(player) },
            { AnimalID.Bear, () => BearTemplate.Build(player) },
            { AnimalID.Chicken, () => ChickenTemplate.Build(player) },
        };

    public static SceneObject Build()
    {
        var herds = new SceneObject("Herds");
        var animals = herds.AddChild("Animals").Transform;
        // Each home has its own limit, so four homes of 3 allow 12 chickens in all, spawned only
        // between the hours of 5 and 20.
        foreach (var home in (Region[])[Regions.CoveGrove, Regions.Meadow, Regions.EastGrove, Regions.NorthMeadow])
            Herd(AnimalID.Chicken, home.Center, count: 3, seconds: 45, from: 5, until: 20);
        Herd(AnimalID.Boar, Regions.Meadow.Center + new Vector2(-25, 25), count: 2, seconds: 90);
        Herd(AnimalID.Boar, Regions.Forest.Center + new Vector2(10, -50), count: 2, seconds: 90);
        Herd(AnimalID.Boar, Regions.EastGrove.Center + new Vector2(0, 20), count: 2, seconds: 90);
        Herd(AnimalID.Boar, Regions.NorthGrove.Center, count: 2, seconds: 90);
        Herd(AnimalID.Bear, Landmarks.ElderTree + new Vector2(-20, 25), count: 2, seconds: 300);
        Herd(AnimalID.Bear, Regions.NorthMeadow.Center + new Vector2(35, 5), count: 1, seconds: 240);
        return herds;

        // Spawned animals go under the shared Animals node, not under their herd. The default
        // hours, 0 to 24, cover the whole day.
        void Herd(AnimalID animal, Vector2 home, int count, float seconds, float from = 0, float until = 24) =>
            herds
                .AddChild($"{animal} herd")
                .At(home.OnGround())
                .Add(
                    new RangeSpawner(animal)
                    {
                        Container = animals,
                        Radius = 18,
                        CountMax = count,
                        IntervalSpawnSeconds = seconds,
                        TimeSpawnBegin = from,
                        TimeSpawnEnd = until,
                    }
                );
    }
}
