/*
 * Parks the outcome of an ad in its channel's PendingResult, which the base class reports once the
 * app regains focus or resumes. Requests to show an ad still fail at once, through the listeners
 * of the base class.
 */
namespace Bonetide.Game;

public interface IAdvertisementsSecondNetworkController;

/// <summary>The adapter of the second ad network, whose results wait until the app is back in front.</summary>
public sealed class AdvertisementsSecondNetworkController
    : AdvertisementsNetworkController,
        IAdvertisementsSecondNetworkController
{
    public override AdType AdType => AdType.SecondNetwork;

    public override void Enable()
    {
        AdvertisementsModel.Video.SetIsReady(AdType, () => false);
        AdvertisementsModel.RewardedVideo.SetIsReady(AdType, () => false);
        // Runs last because it may raise OnInitialized, whose subscribers should find the
        // readiness checks in place.
        base.Enable();
    }

    public override void OnInterstitialClosed() => AdvertisementsModel.Video.PendingResult = VideoResult.Ended;

    public override void OnRewardedVideoFinished() =>
        AdvertisementsModel.RewardedVideo.PendingResult = RewardedVideoResult.Ended;

    public void OnRewardedVideoClosed(bool isFinished)
    {
        if (!isFinished)
            AdvertisementsModel.RewardedVideo.PendingResult = RewardedVideoResult.Failed;
    }

    /// <summary>
    /// With no flag to go by, a missing result means the video was not finished; an Ended already
    /// parked is kept.
    /// </summary>
    public void OnRewardedVideoClosed() =>
        AdvertisementsModel.RewardedVideo.PendingResult ??= RewardedVideoResult.Failed;
}
