/*
 * Checks which analytics events the game sends, with which parameters, and that a failing sink
 * does no harm. The sink is put into the host before the game starts, so events sent during the
 * launch are caught as well. Tests clear the recorded events after their preparation and then
 * compare names and values of what follows. The game runs through the Play helper, which presses,
 * waits and restarts as a player would.
 */
namespace Bonetide.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly RecordingAnalyticsSink _sink = new();
    private readonly Play _game;

    public AnalyticsTests() =>
        _game = Play.NewGame(new() { IsNewPlayer = true, Host = host => host.With<IAnalyticsSink>(_sink) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_launch_reports_its_start_the_press_of_start_and_only_the_first_interaction()
    {
        // A first launch sends these three in this order; the indexes used below and the Skip(3)
        // further on rely on it.
        Assert.Equal(["GameSessionStart", "GlobalDays", "FirstProgression"], _sink.Names);
        Assert.Equal(0, _sink.Events[1].Parameters!["Day"]);
        Assert.Equal(FirstProgressionProgressID.FirstStrart, _sink.Events[2].Parameters!["Progress"]);
        Assert.Null(_sink.Events[0].Parameters);

        _game.PressStart().Click(_game.View<TutorialDarkView>());
        _game.Press(Key.Space).Wait(1).Press(Key.Space).Press(Key.I).Press(Key.I);
        Assert.Equal(["PressButtonStart", "FirstInteractionUI"], _sink.Names.Skip(3));
        Assert.Equal(FirstInteractionUIProgressID.Jump, _sink.Events[^1].Parameters!["Interaction"]);

        // The marker reaches the disk only with a save of everything; until then every launch is a first one.
        _game.Restart();
        // The same sink outlives the restarts, so the count adds up: the unsaved second launch
        // raises it to 2, and the launch after SaveAll leaves it there.
        Assert.Equal(2, _sink.Names.Count(name => name == "GameSessionStart"));
        _game.Get<StorageModel>().SaveAll();
        _game.Restart();
        Assert.Equal(2, _sink.Names.Count(name => name == "GameSessionStart"));
    }

    [Fact]
    public void Crafts_unlocks_and_purchases_are_reported_with_typed_values()
    {
        var (items, craft) = (_game.Get<ItemsDB>(), _game.Get<CraftModel>());
        // One item has a cost to unlock and the other has none. Both send an Unlock_ event, but
        // ItemUnlocked, which names the cost, comes just for the first.
        var studied = ItemTable.Database.Items.First(item => item.UnlockablesItems.Count > 0);
        var free = ItemTable.Database.Items.First(item => item.UnlockablesItems.Count == 0);
        _sink.Events.Clear();

        craft.UnlockItem(studied.Id);
        craft.UnlockItem(free.Id);
        Assert.Equal(["ItemUnlocked", $"Unlock_{studied.Name}", $"Unlock_{free.Name}"], _sink.Names);
        var cost = studied.UnlockablesItems[0];
        Assert.Equal([studied.Name, cost.Name, cost.Amount], _sink.Events[0].Parameters!.Values);
        // IsType demands the exact type, so an int of the same value would fail.
        Assert.IsType<ulong>(_sink.Events[1].Parameters!["GlobalDays"]);

        _sink.Events.Clear();
        _game.Get<PurchasesModel>().Purchase(PurchaseID.RateGameGiftGold, null);
        Assert.Equal(
            ("CoinsSink", (object?)PurchaseID.RateGameGiftGold),
            (_sink.Names.Single(), _sink.Events[0].Parameters!["PurchaseID"])
        );
        Assert.Equal(items.GetItem(studied.Id).Name, studied.Name);
    }
}

public sealed class AnalyticsPlayTests
{
    [Fact]
    public void A_sink_that_fails_is_logged_as_a_warning_and_the_game_goes_on()
    {
        using var game = Play.NewGame(new() { Host = host => host.With<IAnalyticsSink>(new BrokenSink()) });
        // The sink already throws while the game is starting, so reaching this line shows that the
        // launch survived it.
        Assert.Contains(
            game.LogLines,
            line => line.StartsWith("The analytics event GameSessionStart was not sent") && line.Contains("offline")
        );
        // Opening the inventory shows that input and views still work after the failure.
        game.Press(Key.I);
        Assert.True(game.IsShown(ViewConfigID.InventoryPlayer));
    }

    private sealed class BrokenSink : IAnalyticsSink
    {
        public void Send(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
            throw new InvalidOperationException("The sink is offline.");
    }

    [Fact]
    public void A_play_again_and_every_night_held_are_reported()
    {
        var sink = new RecordingAnalyticsSink();
        using var game = Play.NewGame(new() { Host = host => host.With<IAnalyticsSink>(sink) });
        game.Die();
        game.RunOutTheOffer();
        // Drops the events of the launch and the death, leaving those that playing again causes.
        sink.Events.Clear();
        game.PlayAgain();
        // Beside the interstitial that follows it, and a first launch's first interaction.
        Assert.Null(sink.Events.Single(sent => sent.Name == "GamePlayAgain").Parameters);

        game.Unharmed().BuildShelter().PlaceAt(Landmarks.Cove.OnGround() + new Vector3(0, 0, -5));
        // Two nights are held because the same progress value must be sent after each of them, not
        // just after the first.
        for (var night = 0; night < 2; night++)
        {
            game.AtHour(20.9f).WaitUntil(() => game.Attacks.IsAttacking, 60, 1 / 30f);
            // Cleared once the attack has begun, so the event found below belongs to the end of
            // this night.
            sink.Events.Clear();
            // The undead come in waves, so each is struck down as it arrives.
            game.WaitUntil(
                () =>
                {
                    game.Attackers.ForEach(attacker => game.StrikeDown(attacker));
                    return !game.Attacks.IsAttacking;
                },
                200,
                1 / 30f
            );
            var held = sink.Events.Single(sent => sent.Name == "FirstProgression");
            Assert.Equal(FirstProgressionProgressID.FirstNightAttackCompleted, held.Parameters!["Progress"]);
            // Moves on a day, so that the next pass meets a new evening.
            game.LaterByDays(1);
        }
    }
}
