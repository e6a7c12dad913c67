/*
 * Checks that the interstitial waits for three minutes of real time and for a screen to close, and
 * that its mark outlives a restart. The game's clock is stopped first, so only real time can
 * count.
 */
namespace Bonetide.Tests;

public sealed class TimedAdTests
{
    [Fact]
    public void The_interstitial_comes_once_at_the_first_close_of_the_bag_after_three_real_minutes_and_stays_done()
    {
        using var game = Play.NewGame();
        game.Get<GameTimeModel>().ScaleSaveAndStop();
        game.Press(Key.I).Press(Key.I);
        game.Wait(170, frameSeconds: 0.5f).Press(Key.I).Press(Key.I);
        Assert.False(game.Get<TimingAdsModel>().HasShown);

        // 170 + 12 = 182 seconds pass the 180, yet the ad is only due until a screen closes.
        game.Wait(12, frameSeconds: 0.5f);
        Assert.True(game.Get<TimingAdsModel>().IsCanShow);
        Assert.False(game.Get<TimingAdsModel>().HasShown);
        game.Press(Key.C).Press(Key.C);
        Assert.True(game.Get<TimingAdsModel>().HasShown);

        game.Restart();
        Assert.True(game.Get<TimingAdsModel>().HasShown);
        Assert.False(game.Wait(181, frameSeconds: 0.5f).Get<TimingAdsModel>().IsCanShow);
    }
}
