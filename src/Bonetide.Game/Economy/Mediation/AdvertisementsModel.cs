/*
 * Routes ad requests to the network in CurrentAdType and brings the results back through two
 * channels, one for interstitials and one for rewarded videos. Initialize picks the preferred
 * network, and from then on each reported result decides which one serves next. A failure changes
 * the network for later requests but does not repeat the failed one. Both channels share
 * CurrentAdType, so a failed interstitial moves rewarded videos to the other network as well.
 */
namespace Bonetide.Game;

/// <summary>Mediates between the game and two ad networks: a network that fails makes way for the other.</summary>
public sealed class AdvertisementsModel : Component
{
    public event Action? OnInitialized;

    public AdType PreferredAd { get; set; }
    public bool SetPreferredAdsOnSuccess { get; set; }
    public bool IsTestingMode { get; set; }
    public bool IsInterstitial { get; set; }
    public bool IsRewardedVideo { get; set; }
    public bool IsBaner { get; set; }
    public bool IsPrechacheInterstitial { get; set; }
    public bool IsPrecacheBaner { get; set; }
    public string AndroidTestDeviceId { get; set; } = "";
    public string IosTestDeviceId { get; set; } = "";
    public AdIdentifiers FirstNetwork { get; set; } = new();
    public AdIdentifiers SecondNetworkRelease { get; set; } = new();
    public AdIdentifiers SecondNetworkTest { get; set; } = new();
    /// <summary>
    /// Chosen at each read, so a change of IsTestingMode shows the next time the identifiers are
    /// asked for.
    /// </summary>
    public AdIdentifiers SecondNetwork => IsTestingMode ? SecondNetworkTest : SecondNetworkRelease;

    public bool IsInitialized { get; private set; }
    public AdType CurrentAdType { get; private set; }

    public AdChannel<VideoResult> Video { get; } = new();
    public AdChannel<RewardedVideoResult> RewardedVideo { get; } = new();
    public UniqueAction<AdType> OnShowBannerAction { get; } = new();
    public UniqueAction<AdType> OnHideBannerAction { get; } = new();
    public bool IsReadyVideo => Video.IsReady(CurrentAdType);
    public bool IsReadyRewardedVideo => RewardedVideo.IsReady(CurrentAdType);

    public void Initialize()
    {
        // Both network adapters call this when they are enabled. Only the first call counts, so
        // the second neither resets CurrentAdType nor raises the event again.
        if (IsInitialized)
            return;
        IsInitialized = true;
        SetDefaultCurrentAdType();
        OnInitialized?.Invoke();
    }

    public void SetDefaultCurrentAdType() => CurrentAdType = PreferredAd;

    /// <summary>
    /// None stays None, so without a preferred network a failure does not bring one into use.
    /// </summary>
    public void SwitchCurrentAdType() =>
        CurrentAdType = CurrentAdType switch
        {
            AdType.FirstNetwork => AdType.SecondNetwork,
            AdType.SecondNetwork => AdType.FirstNetwork,
            _ => AdType.None,
        };

    public void LoadVideo() => Video.Load(CurrentAdType);

    public void LoadRewardedVideo() => RewardedVideo.Load(CurrentAdType);

    public void LoadedVideo() => Video.Loaded(CurrentAdType);

    public void LoadedRewardedVideo() => RewardedVideo.Loaded(CurrentAdType);

    public void ShowVideo() => Video.OnShowAction.Invoke(CurrentAdType);

    public void ShowRewardedVideo() => RewardedVideo.OnShowAction.Invoke(CurrentAdType);

    /// <summary>
    /// Banners go to the second network, whatever CurrentAdType says.
    /// </summary>
    public void ShowBanner() => OnShowBannerAction.Invoke(AdType.SecondNetwork);

    public void HideBanner() => OnHideBannerAction.Invoke(AdType.SecondNetwork);

    public void ResultVideo(VideoResult result)
    {
        Video.End(result);
        // Comes after End, so subscribers to OnResult still find the old CurrentAdType, and an ad
        // they request inside the event goes to that same network.
        ChooseNetwork(hasFailed: result == VideoResult.Failed);
    }

    public void ResultRewardedVideo(RewardedVideoResult result)
    {
        RewardedVideo.End(result);
        ChooseNetwork(hasFailed: result == RewardedVideoResult.Failed);
    }

    private void ChooseNetwork(bool hasFailed)
    {
        // With FirstNetwork preferred, a failure moves on to SecondNetwork. A success there
        // returns to FirstNetwork if SetPreferredAdsOnSuccess is set; otherwise SecondNetwork
        // stays until it fails.
        if (hasFailed)
            SwitchCurrentAdType();
        else if (SetPreferredAdsOnSuccess)
            SetDefaultCurrentAdType();
    }
}
