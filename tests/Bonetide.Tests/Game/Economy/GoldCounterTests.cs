/*
 * Checks how the player earns gold: through an advert card opened from the counter, through store
 * packs and through the store's own advert. Tests click the real buttons, let the card play out or
 * cancel it, and compare the shown total with the starting 666. Several also check that game time
 * stops while something covers the game and resumes afterwards.
 */
namespace Bonetide.Tests;

public sealed class GoldCounterTests
{
    [Fact]
    public void The_plus_button_earns_a_hundred_through_the_card_and_cancelling_earns_nothing()
    {
        using var game = Play.NewGame();
        var counter = game.View<CoinsInfoView>();
        var plus = counter.GetInChildren<Button>()!;
        Assert.Equal("666", counter.CoinsValue.Text);

        game.Click(plus).Wait(4).Click(game.AdHost.Card!.CancelButton).Wait(6);
        Assert.Equal("666", counter.CoinsValue.Text);

        // Ten frames after the advert the counter reads 666 + 100 and its glow is still visible.
        game.Click(plus).WatchAd().Step(10);
        Assert.Equal("766", counter.CoinsValue.Text);
        Assert.True(counter.GlowImage.Color.A > 0);
        Assert.Equal("766", game.Wait(6).Restart().View<CoinsInfoView>().CoinsValue.Text);
    }

    [Fact]
    public void The_game_stands_still_and_out_of_reach_behind_the_card()
    {
        using var game = Play.NewGame();
        var clock = game.Get<GameTimeModel>();
        game.Click(game.View<CoinsInfoView>().GetInChildren<Button>()!);
        // Read once the card is open, so the differences below cover the whole advert.
        var (ticks, realTime) = (clock.Ticks, game.App.Time.RealNow);

        Assert.False(game.App.HasFocus);
        Assert.Throws<PlayException>(game.OpenSettings);
        game.WatchAd();

        Assert.Equal((true, 1f), (game.App.HasFocus, clock.Scale));
        // Neither the game clock nor the app's real time may count the advert; both can move by
        // 0.02 seconds at most.
        Assert.InRange(clock.GetSecondsTotal((long)(clock.Ticks - ticks)), 0, 0.02f);
        Assert.InRange(game.App.Time.RealNow - realTime, 0, 0.02);
    }

    [Fact]
    public void The_store_sells_packs_while_online_and_offers_the_ad_up_to_its_limit()
    {
        using var game = Play.NewGame();
        var coins = game.Get<CoinsModel>();
        var views = game.Get<ViewsSystem>();
        views.HasStore = true;
        var store = (PurchasesView)views.Show(ViewConfigID.Purchases);

        game.Click(store.GoldenPackTier02Button);
        Assert.Equal($"{666 + 390}", store.CoinsValue.Text);

        game.Get<NetworkModel>().SetIsHasConnection(false);
        // Offline, this pack adds nothing, which is why the sum below holds just the 390 bought
        // earlier. The advert still pays out, up to its limit, and is then hidden.
        game.Click(store.GoldenPackTier01Button);
        var limit = game.Get<PurchasesViewModel>().LimitWatchGetCount;
        for (var i = 0; i < limit; i++)
            game.Click(store.PurchaseWatchButton);

        Assert.Equal(666 + 390 + limit * Purchasers.RewardOf(PurchaseID.GoldenPackWatch), coins.Coins);
        Assert.False(store.WatchPurchase.ActiveSelf);
        // The open store keeps time stopped until it is closed.
        Assert.Equal(0, game.App.Time.Scale);
        game.Click(store.Object.Find("Close")!.Require<Button>());
        Assert.Equal(1, game.App.Time.Scale);
    }

    [Fact]
    public void A_pending_ad_can_be_given_up_once_the_loading_circle_shows_its_button()
    {
        using var game = Play.NewGame();
        var slow = game.Scene.Add("Slow ad").Add<UnreadyAd>();
        var results = new List<PurchaseResult>();
        slow.Object.Add(new PurchaseVideoLoader { WatchPurchase = slow }).Purchase(results.Add);
        var circle = game.View<LoadingCircleView>();

        // The button is still hidden after 2 seconds and can be clicked after 3.1, so it appears
        // somewhere between.
        Assert.False(game.Wait(2).View<LoadingCircleView>().CloseButton.ActiveSelf);
        game.Wait(1.1f).Click(circle.CloseButton.Require<Button>());

        Assert.Equal([PurchaseResult.Failure], results);
        Assert.Equal((false, 1f), (game.IsShown(ViewConfigID.LoadingCircle), game.App.Time.Scale));
    }

    /// <summary>
    /// An advert that never becomes ready: preparing it does nothing, so the loading circle stays
    /// until the player gives up.
    /// </summary>
    private sealed class UnreadyAd : AdPurchaseBase
    {
        public override bool IsCanPurchase => false;

        public override void Prepere() { }
    }
}
