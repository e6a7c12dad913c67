namespace Bonetide.Game;

/// <summary>
/// What the adapters of both ad networks share. This edition attaches no network, so every request to show fails, and
/// the reports below are where one would be connected.
/// </summary>
public abstract class AdvertisementsNetworkController : Component, IController
{
    public enum AdvertisementID
    {
        video,
        rewardedVideo,
        banner,
    }

    [Inject]
    public AdvertisementsModel AdvertisementsModel { get; private set; } = null!;

    public abstract AdType AdType { get; }
    public bool IsHasPrecacheTypes => false;

    public virtual void Enable()
    {
        AdvertisementsModel.Initialize();
        AdvertisementsModel.Video.OnShowAction.AddListener(AdType, OnInterstitialFailed);
        AdvertisementsModel.RewardedVideo.OnShowAction.AddListener(AdType, OnRewardedVideoExpired);
    }

    public void Start() { }

    public void Disable()
    {
        AdvertisementsModel.Video.OnShowAction.RemoveListener(AdType, OnInterstitialFailed);
        AdvertisementsModel.RewardedVideo.OnShowAction.RemoveListener(AdType, OnRewardedVideoExpired);
    }

    public void OnInterstitialLoaded() => AdvertisementsModel.LoadedVideo();

    /// <summary>The interstitial failed to load or to show, or it expired.</summary>
    public void OnInterstitialFailed() => AdvertisementsModel.ResultVideo(VideoResult.Failed);

    public abstract void OnInterstitialClosed();

    public void OnRewardedVideoLoaded() => AdvertisementsModel.LoadedRewardedVideo();

    // A frame late, since the request that failed has yet to mark itself as loading.
    public void OnRewardedVideoFailedToLoad() => After(null, OnRewardedVideoExpired);

    public abstract void OnRewardedVideoFinished();

    public void OnRewardedVideoExpired() => AdvertisementsModel.ResultRewardedVideo(RewardedVideoResult.Failed);

    protected override void OnAppFocus(bool hasFocus) => CallBackProcessing(hasFocus);

    protected override void OnAppPause(bool isPaused) => CallBackProcessing(!isPaused);

    private void CallBackProcessing(bool isInApplication)
    {
        if (!isInApplication)
            return;
        if (AdvertisementsModel.Video.PendingResult is { } video)
            AdvertisementsModel.ResultVideo(video);
        if (AdvertisementsModel.RewardedVideo.PendingResult is { } rewarded)
            AdvertisementsModel.ResultRewardedVideo(rewarded);
    }
}
