namespace Bonetide.Game;

public interface IAdvertisementsFirstNetworkController;

/// <summary>The adapter of the first ad network, whose results count at once.</summary>
public sealed class AdvertisementsFirstNetworkController
    : AdvertisementsNetworkController,
        IAdvertisementsFirstNetworkController
{
    public override AdType AdType => AdType.FirstNetwork;

    public override void OnInterstitialClosed() => AdvertisementsModel.ResultVideo(VideoResult.Ended);

    public override void OnRewardedVideoFinished() =>
        AdvertisementsModel.ResultRewardedVideo(RewardedVideoResult.Ended);
}
