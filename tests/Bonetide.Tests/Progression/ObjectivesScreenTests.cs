/*
 * Plays the objectives screen through its buttons and checks rewards, currency and the empty-list
 * note. One test claims every row, doubles up with an advert and restarts to see that the claims
 * were saved; the other reaches the screen with the tutorial skipped, where there is nothing to
 * claim.
 */
namespace Bonetide.Tests;

public sealed class ObjectivesScreenTests
{
    [Fact]
    public void The_six_rewards_are_taken_once_each_and_then_a_note_takes_the_list_s_place()
    {
        using var game = Play.NewGame();
        var (gold, blueprints) = (game.Get<CoinsModel>().Coins, game.Get<BluePrintsModel>().BluePrints);
        var button = game.View<ObjectivesButtonView>();
        game.Click(button.Button);
        var screen = game.View<ObjectivesView>();
        // The button that opened the screen is disabled while it is open.
        Assert.False(button.Button.Interactable);
        Assert.Equal(6, screen.Objects.Count(row => row.Visible));
        Assert.Equal($"{gold}", screen.CoinsValue.Text);

        for (var row = 0; row < ObjectivesView.Rows; row++)
            game.Click(screen.Objects[row].GetInChildren<Button>()!);
        // The six rewards together add 100 of each currency, measured against the balances read
        // before the screen was opened.
        Assert.Equal(
            (gold + 100, blueprints + 100),
            (game.Get<CoinsModel>().Coins, game.Get<BluePrintsModel>().BluePrints)
        );
        Assert.Equal($"{gold + 100}", screen.CoinsValue.Text);
        Assert.True(screen.TaskInWork.Visible);
        Assert.Equal("No rewards are waiting. Explore, build and survive!", screen.TaskInWorkText.Text);

        // The advert's button is found by its caption, and watching adds another 100 gold, so the
        // total becomes the starting gold plus 200.
        game.Click(screen.Object.GetAllInChildren<Button>().First(button => button.ShownTexts().Contains("+100")));
        game.WatchAd();
        Assert.Equal(gold + 200, game.Get<CoinsModel>().Coins);

        game.Press(Key.Escape).Step();
        // After a restart the note must still stand in place of the list, which shows that the
        // claims themselves were stored and not just the gold.
        game.Restart();
        game.Click(game.View<ObjectivesButtonView>().Button);
        Assert.True(game.View<ObjectivesView>().TaskInWork.Visible);
        Assert.Equal(gold + 200, game.Get<CoinsModel>().Coins);
    }

    [Fact]
    public void A_player_who_skipped_the_tutorial_sees_no_rows_and_a_button_that_does_not_pulse_after_a_relaunch()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        // Quitting before the tutorial is started makes the next launch treat it as complete
        // though never begun, which is the skipped state under test.
        game.Quit();
        game.Launch();
        Assert.True(game.Get<TutorialModel>().IsComplete);
        Assert.False(game.Get<TutorialModel>().IsStart);
        Assert.Equal("Pulse", game.View<ObjectivesButtonView>().Animator.StateName);
        game.Click(game.View<ObjectivesButtonView>().Button);
        Assert.All(game.View<ObjectivesView>().Objects, row => Assert.False(row.Visible));
        Assert.True(game.View<ObjectivesView>().TaskInWork.Visible);

        game.Restart();
        // The first launch after skipping still pulses; only this later one rests in the default
        // state.
        Assert.Equal("Default", game.View<ObjectivesButtonView>().Animator.StateName);
    }
}
