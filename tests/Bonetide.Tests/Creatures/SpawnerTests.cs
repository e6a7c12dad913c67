/*
 * Plays whole games to check that herds reach full size, wander on land and make up their losses,
 * and that a once-only object stays gone after its removal; the spawn window is checked on a lone
 * spawner, without a game.
 */
namespace Bonetide.Tests;

/// <summary>How creatures come, and come back.</summary>
public sealed class SpawnerTests
{
    [Fact]
    public void HerdsFillUpRoamOnLandAndReplaceTheirLosses()
    {
        using var game = Play.NewGame().AtHour(6).Wait(305, 0.25f);
        var herds = game.Scene.FindAll<RangeSpawner>();
        Assert.All(herds, herd => Assert.Equal(herd.CountMax, herd.CountSpawned));

        var animals = game.Scene.FindAll<RangeSpawnObject>();
        // Places are kept by animal before the wait, so a single one found at its old place fails
        // the test.
        var places = animals.ToDictionary(animal => animal, animal => animal.Transform.Position);
        game.Wait(40, 0.1f);
        Assert.All(animals, animal => Assert.NotEqual(places[animal], animal.Transform.Position));
        Assert.All(animals, animal => Assert.True(animal.Transform.Position.Y > IslandShape.SeaLevel - 0.5f));

        animals.First(animal => animal.Object.Name == "Boar").Object.SetActive(false);
        Assert.Equal(animals.Count, game.Step(3).Scene.FindAll<RangeSpawnObject>().Count);
    }

    /// <summary>
    /// From 20 to 6 the window wraps, so 23.5 and 5 lie inside and 12 outside; from 6 to 20 the
    /// closing hour itself still counts.
    /// </summary>
    [Theory]
    [InlineData(20, 6, 23.5f, true)]
    [InlineData(20, 6, 5, true)]
    [InlineData(20, 6, 12, false)]
    [InlineData(6, 20, 20, true)]
    [InlineData(6, 20, 5.9f, false)]
    public void AWindowMayRunPastMidnight(float begin, float end, float hour, bool isInside) =>
        Assert.Equal(
            isInside,
            new RangeSpawner(AnimalID.Boar)
            {
                Container = new SceneObject().Transform,
                TimeSpawnBegin = begin,
                TimeSpawnEnd = end,
            }.IsInWindow(hour)
        );

    [Fact]
    public void AOnceOnlyObjectReturnsUntilItIsRemovedAndThenNotEvenInANewGame()
    {
        using var game = Play.NewGame();
        Assert.NotNull(Spawn());

        game.Restart();
        Spawn()!.DeleteAndDestroy();

        game.Restart();
        Assert.Null(Spawn());
        game.ResetGame();
        Assert.Null(Spawn());

        // Makes a new spawner at each call, tied to the earlier ones by the key "test", under
        // which the removal has to be remembered.
        WorldObjectModel? Spawn() =>
            game.Scene.Add("Once").Add(new OnceImmortalSpawner("test", WorldObjectID.food_coconut)).Instance;
    }
}
