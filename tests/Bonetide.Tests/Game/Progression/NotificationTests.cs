/*
 * Tests the card queue at two levels: on a bare NotificationContainerViewModel, where each OnShow
 * is logged, and in a running game, where the texts on screen are read after simulated time. Wave
 * cards outrank Tutorial cards and push them aside. Each card pushed here has a lifetime of 3
 * seconds.
 */
namespace Bonetide.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void CardsComeUpByPriorityAndOnePushedAsideReturnsBeforeItsEquals()
    {
        var queue = new NotificationContainerViewModel();
        var shown = new List<string>();
        queue.OnShow += () =>
            shown.Add(
                $"{((ObjectiveInfoViewControllerData)queue.DataCurrent!.DataViewController).Description} {queue.StateIDCurrent}"
            );

        Push(queue, PriorityID.Tutorial, "step");
        Push(queue, PriorityID.Tutorial, "later step");
        Push(queue, PriorityID.Wave, "warning");
        Push(queue, PriorityID.Wave, "attack");
        // Two cards showed at once on being pushed, step and then warning. The first three ends
        // bring up attack, step again as Cache, and later step; the fourth leaves the queue empty.
        for (var i = 0; i < 4; i++)
            queue.EndCurrent();

        Assert.Equal(["step First", "warning Queue", "attack Queue", "step Cache", "later step Queue"], shown);
        Assert.False(queue.IsHasCurrent);
    }

    [Fact]
    public void ACardPushedAsideEndsOnlyItselfAndComesBackWithItsWholeLifetime()
    {
        using var game = Play.NewGame();
        var queue = game.Get<NotificationContainerViewModel>();
        Push(queue, PriorityID.Tutorial, "step");
        game.Wait(2.7f);

        // The step has 0.3 seconds left here, and running out during the next wait must not end
        // the attack. The attack leaves after 3 seconds, so at 5.2 the step is still up only if it
        // began its 3 seconds anew.
        Push(queue, PriorityID.Wave, "attack");
        Assert.Equal(["attack"], OnScreen(game.Wait(1.2f)));
        Assert.Equal(["step"], OnScreen(game.Wait(4)));
        Assert.Empty(OnScreen(game.Wait(2)));
    }

    [Fact]
    public void HidingTheSlotTakesLeavingCardsAlongAndKeepsTheCurrentOne()
    {
        using var game = Play.NewGame();
        var (queue, views) = (game.Get<NotificationContainerViewModel>(), game.Get<ViewsSystem>());
        Push(queue, PriorityID.Tutorial, "step");
        Push(queue, PriorityID.Wave, "attack");

        // At this moment the step is still leaving and the attack is current.
        views.Hide(game.View<NotificationContainerView>());
        views.Show(ViewConfigID.NotificationContainer);

        Assert.Equal(["attack"], OnScreen(game.Step()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestKeysAreForDevelopersOnly(bool isDebugBuild)
    {
        using var game = Play.NewGame(new() { IsDebugBuild = isDebugBuild }).Press(Key.F6).Press(Key.F1);
        Assert.Equal(isDebugBuild, game.Get<NotificationContainerViewModel>().IsHasCurrent);
    }

    private static void Push(NotificationContainerViewModel queue, PriorityID priority, string text) =>
        queue.Show(priority, ViewConfigID.SpawnWaveInfo, new ObjectiveInfoViewControllerData(null, text, LifeTime: 3));

    private static IEnumerable<string> OnScreen(Play game) => game.View<NotificationContainerView>().ShownTexts();
}
