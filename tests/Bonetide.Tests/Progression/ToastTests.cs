/*
 * Sends news to the actions log and checks how toasts merge, count and expire. News joins a live
 * toast only when both kind and item match, so gathered and dropped wood stay apart. The tests
 * read the captions through Counts, which searches the scene afresh on each use.
 */
namespace Bonetide.Tests;

public sealed class ToastTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    private ActionsLogModel Actions => _game.Get<ActionsLogModel>();
    private IEnumerable<string> Counts => _game.Scene.FindAll<CountToastView>().Select(toast => toast.CountText.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_toast_absorbs_news_of_its_own_kind_and_item()
    {
        Gather("Wood", 1);
        // A single item shows no number.
        Assert.Equal([""], Counts);

        Gather("Wood", 2);
        Gather("Stone", 3);
        Actions.SendMessage(new MessageInventoryGatheredBonusData(2, Item("Stone")));
        Actions.SendMessage(new MessageInventoryDroppedData(10, Item("Wood")));
        Actions.SendMessage(new MessageAppendCoinData(100));
        Actions.SendMessage(new MessageAppendCoinData(100));
        // Wood is 1 + 2, stone is 3 plus the bonus of 2, the drop has its own toast, and the coins
        // are 100 + 100.
        Assert.Equal(["x3", "x5", "-10", "x200"], Counts);
        Assert.Equal("+2", _game.View<MessagesFloatingTextView>().Text.Text);

        var toasts = _game.Wait(0.2f).Scene.FindAll<MessageAppendResourceView>();
        // Only the stone toast, which took the bonus, glows.
        Assert.Equal([0, 1], toasts.Select(toast => toast.Object.Find("Glow")!.Require<Widget>().Alpha));

        _game.Wait(4);
        Assert.Empty(Counts);
        Assert.Empty(_game.Scene.FindAll<MessagesFloatingTextView>());
    }

    [Fact]
    public void A_toast_stays_when_news_comes_as_it_leaves_and_still_ends_after_the_HUD_was_hidden()
    {
        Gather("Wood", 1);
        // Waiting for the Hide state makes the next piece of news land while the toast is already
        // leaving.
        _game.WaitUntil(() => _game.View<MessageAppendResourceView>().Animator.StateName == "Hide");
        Gather("Wood", 1);
        _game.Wait(1);
        Assert.Equal(["x2"], Counts);

        // Hiding the HUD interrupts the toast midway; once it is back, the toast must still run
        // out instead of staying forever.
        _game.Get<ViewsSystem>().HideAll();
        _game.Step().Get<PlayerDeathModel>().Revival();
        _game.Wait(4);
        Assert.Empty(Counts);
    }

    private ItemData Item(string name) => _game.Get<ItemsDB>().GetItem(name);

    private void Gather(string name, int count) =>
        Actions.SendMessage(new MessageInventoryGatheredData(count, Item(name)));
}
