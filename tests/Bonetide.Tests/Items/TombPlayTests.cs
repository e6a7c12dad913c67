/*
 * Plays through deaths to check the tomb that is left behind: the order of its items, what its
 * popup shows, how long it lasts, and what happens when its contents can't be taken. The tests
 * give items, go through DieAndPlayAgain and then work on the tomb in the running game or after a
 * relaunch. All of them share the one game made for each test, which is disposed of at its end.
 */
namespace Bonetide.Tests.Items;

public sealed class TombPlayTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    /// <summary>
    /// A short wait lets the resurrection offer run out quickly in each test.
    /// </summary>
    public TombPlayTests() => _game.Get<LoseViewModel>().ResurrectTimeWait = 0.1f;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The order matters: the offer has to run out before the player can play again, since a
    /// resurrection in place would leave no tomb.
    /// </summary>
    private TombModel DieAndPlayAgain()
    {
        _game.Die();
        _game.RunOutTheOffer();
        _game.PlayAgain();
        return _game.Tomb;
    }

    [Fact]
    public void A_tomb_keeps_the_highest_priority_first_and_lasts_its_real_time()
    {
        _game.Give("resource_cloth", 4).Give("tool_hatchet_stone").Give("food_coconut", 2, ContainerOrder.HotBarFirst);
        var tomb = DieAndPlayAgain();
        // The hook was not given by the test but carried from the start, so it lies in the tomb as
        // well. The order differs from that of the giving, which shows that the tomb sorts its
        // items.
        Assert.Equal(
            ["tool_hatchet_stone", "resource_cloth", "food_coconut", "tool_hook"],
            tomb.Items.Select(item => item.Name)
        );
        Assert.Equal(TombsController.TombPlayerName, tomb.PlayerName);

        // Shown while its time runs out, the popup goes with the tomb.
        var popup = _game.OpenTomb();
        Assert.Equal("4", popup.TombItemCellViews.Count(cell => cell.Object.Require<Widget>().Visible).ToString());
        Assert.Contains(_game.Get<LocalizationModel>().GetString(LocalizationKeyID.LoseMenu_Bonus), popup.ShownTexts());
        // Puts a lifetime of 1 in place of the tomb's own, so that the wait of 1.5 outlasts it
        // with the popup still open.
        _game.Tomb.Get<TombController>()!.BeginLifeTimeProcessing(1);
        _game.Wait(1.5f);
        Assert.False(_game.IsShown(ViewConfigID.TombPopup));
        Assert.Empty(_game.Scene.FindAll<TombModel>());
    }

    /// <summary>
    /// The starting hook adds one stack, so 5 given just fill the six cells and show no count,
    /// while 6 make seven stacks and "+1".
    /// </summary>
    [Theory]
    [InlineData(3, null)]
    [InlineData(5, null)]
    [InlineData(6, "+1")]
    public void Only_stacks_beyond_the_cells_are_counted_after_them(int given, string? count)
    {
        foreach (
            var other in new[]
            {
                "resource_rope",
                "resource_leather",
                "Wood",
                "Stone",
                "food_coconut",
                "resource_cloth",
            }.Take(given)
        )
            _game.Give(other, 2);
        var tomb = DieAndPlayAgain();
        var popup = _game.OpenTomb();
        Assert.Equal(given + 1, tomb.Items.Count);
        Assert.Equal(6, popup.TombItemCellViews.Count);
        Assert.Equal(count, popup.OtherItemsInfoObject.Visible ? popup.OtherItemsCountValueText.Text : null);
    }

    [Fact]
    public void A_tomb_whose_time_ran_out_while_the_game_was_closed_is_gone_at_the_next_launch()
    {
        _game.Give("resource_cloth", 4);
        var lifeTime = DieAndPlayAgain().LifeTime;
        _game.Quit();
        // The clock moves on while no game is running, so the tomb can only expire by the time
        // that was saved with it.
        _game.Clock.Advance(lifeTime + 1);
        _game.Launch();
        Assert.Empty(_game.Scene.FindAll<TombModel>());
        // What lay in the tomb goes with it and does not return to the player.
        Assert.Equal(0, _game.Carried("resource_cloth"));
    }

    [Fact]
    public void What_does_not_fit_stays_in_the_tomb_and_too_little_gold_changes_nothing()
    {
        // Seven kinds and the hook make eight stacks for six cells, so the count of the others is
        // visible for the overlap check further down.
        _game.Give("resource_cloth", 30);
        foreach (
            var other in new[]
            {
                "resource_rope",
                "resource_leather",
                "resource_bones",
                "Wood",
                "Stone",
                "food_coconut",
            }
        )
            _game.Give(other, 2);
        DieAndPlayAgain();
        // Filled after the death, so that the new life has no room for the cloth.
        _game.FillEmptyCells();
        var popup = _game.OpenTomb();
        // Adjust takes a difference, so this sets the balance to exactly 10 whatever it was
        // before.
        _game.Get<CoinsModel>().Adjust(10 - _game.Get<CoinsModel>().Coins);
        // Neither the click on the gold button nor the key after it may bring up the purchases
        // while the tomb's popup is open.
        _game.Click(popup.TakeGoldButtonText).Press(Key.P);
        Assert.False(_game.IsShown(ViewConfigID.Purchases));
        Assert.Null(_game.Scene.Find<PurchasesView>());
        Assert.True(_game.IsShown(ViewConfigID.TombPopup));
        Assert.Equal(10, _game.Get<CoinsModel>().Coins);
        Assert.Equal(30, _game.Tomb.Items.Sum(item => item.Name == "resource_cloth" ? item.Count : 0));

        // The count of what the cells do not show stands after them, not over one of them.
        var more = popup.OtherItemsInfoObject.ScreenRect;
        Assert.True(popup.OtherItemsInfoObject.Visible);
        Assert.All(
            popup.TombItemCellViews.Select(cell => cell.Object.Require<Widget>().ScreenRect),
            cell => Assert.True(cell.Intersect(more).IsEmpty, $"the count {more} covers the cell {cell}")
        );

        // With no room, this button brings the full-inventory popup over the tomb's own, and the
        // cloth stays at 30.
        _game.Click(popup.TakeWatchButtonText);
        Assert.True(_game.IsShown(ViewConfigID.InventoryIsFillPopup));
        Assert.True(_game.IsShown(ViewConfigID.TombPopup));
        Assert.Equal(30, _game.Tomb.Items.Sum(item => item.Name == "resource_cloth" ? item.Count : 0));
    }
}
