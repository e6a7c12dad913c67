/*
 * Ties the ad purchase of its base to the rewarded video: Prepere starts its loading, and while
 * enabled, changes of its load state raise OnReady.
 */
namespace Bonetide.Game;

/// <summary>A purchase unlocked by a rewarded video.</summary>
public sealed class PurchaseRewardedVideo : AdPurchaseBase
{
    public override void Prepere() => AdvertisementsModel.LoadRewardedVideo();

    protected override void OnEnable() => AdvertisementsModel.RewardedVideo.OnChangeIsLoaded += OnChangeIsLoaded;

    protected override void OnDisable()
    {
        AdvertisementsModel.RewardedVideo.OnChangeIsLoaded -= OnChangeIsLoaded;
        base.OnDisable();
    }
}
