/*
 * Runs the version check against a loopback server: a listed version plays on, a missing one
 * brings up the VersionControl screen, and that verdict outlives a restart with the server
 * failing.
 */
namespace Bonetide.Tests;

public sealed class VersionGateTests
{
    [Theory]
    [InlineData("0.9.0\r\n{0}\r\n", true)]
    [InlineData("{0} ", false)]
    [InlineData("", false)]
    public void TheListDecidesAndItsVerdictStandsOffline(string list, bool isAllowed)
    {
        using var game = Play.NewGame();
        using (var server = new LoopbackServer(200, string.Format(list, game.App.Device.AppVersion)))
        {
            var version = Check(game, server);
            LoopbackServer.Await(game, () => version.IsLegal || version.VersionLast != "");
        }
        Assert.Equal(!isAllowed, game.IsShown(ViewConfigID.VersionControl));
        if (isAllowed)
            return;

        // The restarted game learns nothing from a 500 answer, so the screen can come back just
        // from the verdict kept earlier.
        using var broken = new LoopbackServer(500);
        Check(game.Restart(), broken);
        LoopbackServer.Await(game, () => game.IsShown(ViewConfigID.VersionControl));
        Assert.Equal(0, game.App.Time.Scale);
    }

    private static VersionModel Check(Play game, LoopbackServer server)
    {
        game.Get<VersionModel>().PathVerions = server.Address;
        game.Get<VersionController>().Enable();
        return game.Get<VersionModel>();
    }
}
