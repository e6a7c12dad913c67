/*
 * Checks how the game learns whether it is online and how a web request reports its end. Both
 * tests talk to a LoopbackServer, which answers from a thread of its own, so they poll for a
 * condition instead of expecting the result at once.
 */
namespace Bonetide.Tests;

public sealed class NetworkTests
{
    [Fact]
    public void Any_answer_means_online_and_a_refused_connection_offline()
    {
        using var game = Play.NewGame();
        var network = game.Get<NetworkModel>();
        var changes = 0;
        network.OnInternetConnectionStateChange += () => changes++;
        using (var server = new LoopbackServer(status: 500))
        {
            // Going offline here may itself raise the event, so the count starts only after it.
            network.SetIsHasConnection(false);
            changes = 0;
            network.ServerAddress = server.Address;
            network.UpdateInternetConnectionStatus();
            LoopbackServer.Await(game, () => network.IsHasConnection);
        }

        // Nothing asks for a check by name: the return of the focus alone must make the model ask
        // again and meet the closed port.
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        LoopbackServer.Await(game, () => !network.IsHasConnection);

        network.ServerAddress = "";
        network.UpdateInternetConnectionStatus();
        network.UpdateInternetConnectionStatus();
        // Three changes: online by the status 500, offline by the refusal, online again just
        // above, where the second call repeats the state and stays silent.
        Assert.Equal((true, 3), (network.IsHasConnection, changes));
    }

    [Fact]
    public void A_request_gives_the_text_and_tells_an_error_status_from_no_answer()
    {
        using var server = new LoopbackServer(status: 404, "gone");
        using var answered = WebRequest.Get(server.Address);
        using var malformed = WebRequest.Get("no address");
        Assert.True(SpinWait.SpinUntil(() => answered.IsDone && malformed.IsDone, TimeSpan.FromSeconds(30)));

        Assert.Equal(("gone", true, false), (answered.Text, answered.IsHttpError, answered.IsNetworkError));
        Assert.True(malformed.IsNetworkError);
    }
}
