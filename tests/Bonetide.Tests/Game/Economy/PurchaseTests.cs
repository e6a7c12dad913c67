/*
 * Checks what a purchase costs, gives and reports, how an offer is turned into a gold or an ad
 * purchase, when the starting gold is given, and what happens when the host's ad calls throw. Most
 * tests change the balance or the remote settings of a new game, act through PurchasesModel or
 * GoldOrWatch, and compare the gold and the results heard afterwards. BrokenHost stands in for the
 * ad host in the last test.
 */
namespace Bonetide.Tests;

public sealed class PurchaseTests
{
    [Fact]
    public void Every_purchase_does_what_its_kind_says()
    {
        using var game = Play.NewGame();
        var (purchases, coins) = (game.Get<PurchasesModel>(), game.Get<CoinsModel>());
        // Enough gold for the whole loop, as the balance runs on from one purchase to the next.
        coins.Adjust(10_000);

        // Enum.GetValues sorts by value, so this leaves out the lowest id.
        foreach (var id in Enum.GetValues<PurchaseID>().Skip(1))
        {
            var name = id.ToString();
            // Null means that the purchase has no price in gold, or below no reward, and counts as
            // 0 in the balance.
            var cost = purchases.GetInfo<IPurchaseCoinInfo>(id)?.CoinCost;
            var reward = purchases.GetInfo<ICoinRewardInfo>(id)?.CoinsAdd;
            var (before, results) = (coins.Coins, new List<PurchaseResult>());

            purchases.Purchase(id, results.Add);

            Assert.Equal([PurchaseResult.Successfully], results);
            Assert.Equal(before - (cost ?? 0) + (reward ?? 0), coins.Coins);
            Assert.Equal(
                name.EndsWith("Watch") || name.EndsWith("Inter"),
                purchases.GetInfo<IWatchPurchase>(id) is not null
            );
            Assert.Equal(
                name.StartsWith("GoldenPack") || id is PurchaseID.CoinOne or PurchaseID.RateGameGiftGold,
                reward > 0
            );
            // The name GoldenPack contains Gold too, so ids that pay a reward have to be ruled out
            // before the name can tell a price.
            Assert.Equal(reward is null && name.Contains("Gold"), cost is not null);
        }
        Assert.False(game.IsShown(ViewConfigID.LoadingCircle));
        Assert.Equal(1, game.App.Time.Scale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_price_is_paid_only_when_the_balance_covers_it(int missing, bool isBought)
    {
        using var game = Play.NewGame();
        var (purchases, coins, choice) = (game.Get<PurchasesModel>(), game.Get<CoinsModel>(), game.Get<GoldOrWatch>());
        var offer = game.Get<RemoteSettingsModel>().HealthAddonRemoteSettings.AddonOffer;
        // The balance is the exact price, or one coin less. With 0 missing the purchase leaves 0;
        // with 1 missing it is refused and the balance stays at the price minus 1.
        var balance = coins.Coins = choice.Price(offer) - missing;
        var heard = new List<string>();
        purchases.OnPurchaseSuccessfully += id => heard.Add($"{id}");

        choice.Buy(offer, () => heard.Add("caller"));

        // The order matters: the caller's action runs before the event that tells everybody else.
        Assert.Equal(isBought ? ["caller", "HealthAddonGold"] : [], heard);
        Assert.Equal(isBought ? 0 : balance, coins.Coins);
        Assert.False(purchases.IsPurchasing);
        Assert.False(game.IsShown(ViewConfigID.Purchases));
    }

    [Fact]
    public void The_settings_choose_between_gold_and_an_ad()
    {
        using var game = Play.NewGame();
        var (settings, choice) = (game.Get<RemoteSettingsModel>(), game.Get<GoldOrWatch>());
        var chest = game.Get<ExpandRemoteSettings>().Get(ExpandGroup.loot_container_chest_food);

        Assert.Equal(
            PurchaseID.FoodChaestSlotBuyWatch,
            choice.Choose(settings.Get<IRemoteSettingsExpand>(chest)!.BuySlotOffer)
        );
        Assert.Equal(PurchaseID.LoomBoostGold, choice.Choose(settings.LoomRemoteSettings.BoostOffer));
        Assert.Equal(PurchaseID.InventoryExpandWatch, choice.Choose(settings.InventoryRemoteSettings.BuySlotOffer));
        // The same offer object now leads to the gold purchase, so the choice is made from the
        // settings at each call.
        settings.InventoryRemoteSettings.IsBuySlotsGold = true;
        Assert.Equal(
            PurchaseID.PlayerInventoryExpandGold,
            choice.Choose(settings.InventoryRemoteSettings.BuySlotOffer)
        );
    }

    [Fact]
    public void The_first_gift_outlasts_an_early_crash_and_comes_only_once()
    {
        using var game = Play.NewGame();
        // The game is killed before anything is saved by the test, and the next launch must still
        // count as the first start with the whole gift.
        var coins = game.Kill().Launch().Get<CoinsModel>();
        Assert.Equal((666, true), (coins.Coins, coins.IsFirstStart));

        // Spending 66 of 666 leaves 600, so a gift given again after the restart would show in the
        // balance.
        coins.Adjust(-66);
        coins = game.Restart().Get<CoinsModel>();
        Assert.Equal((600, false), (coins.Coins, coins.IsFirstStart));
    }

    [Fact]
    public void A_failing_host_does_not_reach_the_game()
    {
        var host = new BrokenHost();
        using var game = Play.NewGame(new() { Host = services => services.With<IAdHost>(host) });
        // Calls made during the launch are dropped, so that the list below holds just the three
        // that follow.
        host.Calls.Clear();

        AdvertisingSystem.ADShowCpVideoAd(game.App);
        AdvertisingSystem.ADShowAward(game.App, "Cell", () => Assert.Fail("Nothing was watched."));
        AdvertisingSystem.ADShowQuit(game.App);

        // The host heard all three although each threw, so one failure does not keep the next call
        // from being made.
        Assert.Equal(["ShowCpVideoAd", "Cell", "ADShowQuit"], host.Calls);
        // These are the last two lines of the log, so the quit ad, called after them, wrote none.
        Assert.Equal(["ADShowCpVideoAd", "ADShowAward    Cell"], game.LogLines[^2..]);
    }

    /// <summary>
    /// Overrides just the award call; the other ad calls reach Call through the interface's own
    /// default methods, which pass the method's name.
    /// </summary>
    private sealed class BrokenHost : IAdHost
    {
        public List<string> Calls { get; } = [];

        public void Call(string method)
        {
            // Noted before the throw, so that the test can see that the call arrived.
            Calls.Add(method);
            throw new MissingMethodException();
        }

        /// <summary>
        /// Records the tag in place of a method name and never runs the callback, so a reward could
        /// come only from the game's own side.
        /// </summary>
        public void ADShowAward(string tag, Action callBack) => Call(tag);
    }
}
