/*
 * Kills, restarts and lures zombies in whole games, to check that death outlasts a restart, that
 * only the one at the stone circle returns after time away, and that a chase ends at home.
 */
namespace Bonetide.Tests;

/// <summary>The saved zombie of the stone circle and the drowned bosun, who comes only once.</summary>
public sealed class ZombieTests
{
    private static List<ZombieDamageReciver> Zombies(Play game) =>
        [.. game.Scene.FindAll<ZombieDamageReciver>().Where(zombie => !zombie.Object.Require<IHealth>().IsDead)];

    /// <summary>
    /// MinBy gives null when no zombie lives, so call this only while one does.
    /// </summary>
    private static ZombieDamageReciver Near(Play game, Vector2 place) =>
        Zombies(game).MinBy(zombie => Vector2.Distance(zombie.Transform.Position.XZ, place))!;

    [Fact]
    public void The_zombie_comes_back_a_while_after_its_death_and_the_bosun_never_does()
    {
        using var game = Play.NewGame();
        Assert.Equal(2, Zombies(game).Count);
        var home = Near(game, Landmarks.StoneCircle).Transform.Position;

        game.Wound(Near(game, Landmarks.WhaleBones), 1000).Wound(Near(game, Landmarks.StoneCircle), 1000).Wait(8);
        Assert.Equal((0, 2u), (Zombies(game).Count, game.Get<StatisticsModel>().KilledZombie));

        game.Restart();
        Assert.Empty(Zombies(game));
        // The clock moves on by 960 between quitting and launching, so the return has to come from
        // time that passed while no game ran.
        game.Quit().Clock.Advance(16 * 60);
        var back = Assert.Single(Zombies(game.Launch()));
        Assert.InRange(Vector3.Distance(back.Transform.Position, home), 0, 1);
        // Still one after a reset: the bosun stays dead in a new game too.
        Assert.Single(Zombies(game.ResetGame()));
    }

    [Fact]
    public void A_zombie_runs_at_a_player_who_comes_near_and_goes_home_when_they_get_away()
    {
        using var game = Play.NewGame();
        var zombie = Near(game, Landmarks.StoneCircle);
        var parts = zombie.Object.Require<CreatureParts>();
        var (home, start) = (Landmarks.StoneCircle.OnGround(), zombie.Transform.Position);
        game.PlaceAt(start.X + 6, start.Z).WaitUntil(() => game.Get<PlayerBleedingDamagerModel>().IsHitFromEnemy);

        game.PlaceInSea().WaitUntil(() => parts.Doing() == "Idle", 40, 0.1f);

        // Idle alone could also mean standing where the player was lost; the distance shows that
        // it came back.
        Assert.InRange(Vector3.Distance(zombie.Transform.Position, home), 0, 3);
    }
}
