/*
 * Lists the pictures that follow a death, plus the account popup. The helpers build on each other:
 * TombCamera dies and waits for the tomb camera, Lose adds statistics and runs out the offer, and
 * Leaderboard and Tomb carry on from there. Values that shape a screen are set before the death,
 * since the later screens are reached by playing on from it.
 */
using Bonetide.Desktop;

namespace Bonetide.Dev;

/// <summary>The resurrection offer, the grey tomb camera, the lose screen, the tomb and the account popup.</summary>
public static class DeathPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Screen("screen-death-offer", game => Offer(game)),
            Picture.Screen("screen-death-offer-gold", DieOutOfAds),
            Picture.Screen("screen-death-tomb-camera", game => TombCamera(game)),
            Picture.Screen(
                "screen-lose-statistics",
                game =>
                {
                    Lose(game);
                    game.Wait(12, 0.1f);
                }
            ),
            Picture.Screen("screen-lose-leaderboard", Leaderboard),
            Picture.Screen("screen-tomb-popup", Tomb),
            Picture.Screen(
                "screen-account",
                game => game.Press(Key.I).Click(game.View<InventoryPlayerView>().LoginButton)
            ),
            Picture.Models("models-tomb", () => [TombShapes.Grave]),
        ];

    private static void DieOutOfAds(Play game)
    {
        // Raises the watch count to its limit before dying, so the offer opens with the ad watches
        // used up.
        game.Get<LoseViewModel>().ResurrectWatchCount = game.Get<LoseViewModel>().WatchCountToResurrectGold;
        Offer(game);
    }

    private static void Offer(Play game)
    {
        game.Die();
        game.Wait(3);
    }

    private static Play TombCamera(Play game)
    {
        // Given before the death, so the player is carrying something when the tomb is made.
        game.Give("resource_cloth", 12).Give("food_coconut", 3);
        // Cut to 0.1 before the death so that the tomb camera comes soon.
        game.Get<LoseViewModel>().ResurrectTimeWait = 0.1f;
        game.Die();
        return game.WaitUntil(() => game.Scene.Find<TombCameraController>() is not null).Step(3);
    }

    private static LoseView Lose(Play game)
    {
        // Recorded before the death so that the lose screen has figures to show: 148 gathered, and
        // one each of the others.
        var statistics = game.Get<StatisticsModel>();
        statistics.GatherResource(148);
        statistics.CraftItem();
        statistics.KillAnimal();
        statistics.BarrelDestroy();
        TombCamera(game);
        return game.RunOutTheOffer();
    }

    private static void Leaderboard(Play game)
    {
        // The rivals' scores go in first, one account at a time. Only then is the backend reset
        // and the player given a name and a login, so the lose screen opens for a logged-in player
        // with rivals on the board.
        var backend = game.Backend;
        foreach (
            var (name, score) in new[]
            {
                ("Driftwood", 4200),
                ("Barnacle", 2600),
                ("Sandpiper", 1900),
                ("Old Salt", 800),
            }
        )
            Answer(
                game,
                backend,
                new BackendRequest.Registration(name, name, "password"),
                new BackendRequest.ScoreEvent("POST_SCORE", "SCORE", score)
            );
        backend.Reset();
        var account = game.Get<BackendModel>();
        account.SetUserName("Castaway");
        game.Get<PlayerProfileModel>().SetPlayerName("Castaway");
        account.SetIsHasUserDeviceLogined(true);
        var lose = Lose(game);
        game.Click(lose.PlayerTabMark.GetInParent<Button>()!);
        // The board is filled by backend answers, so this waits for the submit button to show, for
        // at most 30 real seconds.
        game.WaitForBackend(() => lose.LeaderboardView.SubmitButton.Visible, mostRealSeconds: 30);
    }

    /// <summary>
    /// Sends a request, waits for its answer, then sends the follow-up. The inner call passes null,
    /// which ends the recursion: registration, score, done.
    /// </summary>
    private static void Answer(
        Play game,
        SqliteBackend backend,
        BackendRequest request,
        BackendRequest.ScoreEvent? then
    )
    {
        // Set by the callback whatever the answer holds; it marks arrival only.
        var done = false;
        backend.Send(request, _ => done = true);
        game.WaitForBackend(() => done);
        if (then is not null)
            Answer(game, backend, then, null);
    }

    private static void Tomb(Play game)
    {
        // The offer must run out before a new game can start, and only in that new game is the
        // tomb visited and opened.
        TombCamera(game);
        game.RunOutTheOffer();
        game.PlayAgain();
        var tomb = game.Tomb.Object.GetInChildren<TombInteractable>()!.Object;
        game.PlaceNear(tomb).LookAt(tomb).Step(5).Press(Key.E).Step(5);
    }
}
