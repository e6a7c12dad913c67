/*
 * Checks two ways to a reward: a rewarded video that fails on one ad network and ends on another,
 * and the rating popup that pays gold. The first test plays the part of the ad network by calling
 * its controller, the second clicks as a player would.
 */
namespace Bonetide.Tests;

public sealed class PublisherTests
{
    [Fact]
    public void AFailedAdSwitchesNetworksAndAPendingResultArrivesOnceWithTheFocus()
    {
        using var game = Play.NewGame();
        var ads = game.Get<AdvertisementsModel>();
        var results = new List<(RewardedVideoResult, AdType)>();
        // The network is read while the event is raised, since by the end of the test it is the
        // first one again.
        ads.RewardedVideo.OnResult += result => results.Add((result, ads.CurrentAdType));

        ads.ShowRewardedVideo();
        game.App.SetFocus(false);
        var second = game.Get<AdvertisementsSecondNetworkController>();
        // The video ends while the focus is away, so its result waits: the list still holds the
        // failure alone.
        second.OnRewardedVideoFinished();
        second.OnRewardedVideoClosed();
        Assert.Single(results);
        game.App.SetFocus(true);

        Assert.Equal(
            [(RewardedVideoResult.Failed, AdType.FirstNetwork), (RewardedVideoResult.Ended, AdType.SecondNetwork)],
            results
        );
        Assert.Equal(AdType.FirstNetwork, ads.CurrentAdType);
    }

    [Fact]
    public void RatingPaysOnceWhileTimeStandsStill()
    {
        using var game = Play.NewGame();
        var gold = game.Get<CoinsModel>().Coins;
        var rate = game.Get<ViewsSystem>().Show<RateMeView>(ViewConfigID.RatePopup).UpdateButton;
        game.Step().PointAt(rate).Press(Key.MouseLeft).Press(Key.MouseLeft).Wait(2);

        var gift = game.Get<PurchasesModel>().GetInfo<ICoinRewardInfo>(PurchaseID.RateGameGiftGold)!.CoinsAdd;
        Assert.Equal(gold + gift, game.Get<CoinsModel>().Coins);
        Assert.Equal((false, 1), (game.IsShown(ViewConfigID.RatePopup), game.App.Time.Scale));
    }
}
