/*
 * Plays whole games through the Play harness to check rewards that drop into the world. Coins must
 * rest just above the terrain, go to the player who walks up to them and then be reused; scrolls
 * must count only once they have landed. Totals are compared with a value read beforehand, so a
 * new game's starting amounts do not matter.
 */
namespace Bonetide.Tests;

public sealed class RewardTests
{
    [Fact]
    public void Coins_rest_over_the_ground_until_the_player_comes_near_and_are_reused()
    {
        using var game = Play.NewGame();
        var (coins, gold, player) = (
            game.Get<CoinObjectsModel>(),
            game.Get<CoinsModel>(),
            game.Get<PlayerEventHandler>()
        );
        var before = gold.Coins;
        var spot = player.Transform.Position + player.Transform.Forward * 8;
        coins.SpawnAtPosition(5, spot, spot + Vector3.Up, 1);
        game.Wait(3);
        Assert.Equal(5, coins.Active.Count);
        Assert.All(
            coins.Active,
            coin =>
                Assert.Equal(game.Get<Terrain>().HeightAt(coin.attachedPosition) + 0.5f, coin.attachedPosition.Y, 0.05f)
        );

        game.Hold(Key.W).WaitUntil(() => coins.Active.Count == 0, 5);
        Assert.Equal(before + 5, gold.Coins);
        Assert.Equal("x5", game.View<MessageAppendCoinView>().CountText.Text);

        coins.SpawnAtPosition(5, spot, spot, 1);
        // Inactive objects count too, so five in all shows that the second spawn reused the
        // collected coins; fresh ones would make ten.
        Assert.Equal(5, game.Scene.FindAll<CoinObject>(includeInactive: true).Count);
    }

    [Fact]
    public void Scrolls_are_collected_only_after_landing_and_their_blueprints_are_saved()
    {
        using var game = Play.NewGame();
        var before = game.Get<BluePrintsModel>().BluePrints;
        var feet = game.Get<PlayerEventHandler>().Transform.Position;
        game.Get<BlueprintObjectsModel>().SpawnAtPosition(2, feet, feet + Vector3.Up, 0);
        Assert.Equal(before, game.Wait(0.8f).Get<BluePrintsModel>().BluePrints);
        // The wait now totals 2.3, and reading after the restart shows that the count was saved.
        Assert.Equal(before + 2, game.Wait(1.5f).Restart().Get<BluePrintsModel>().BluePrints);
    }
}
