/*
 * Ties the ad purchase of its base to the plain video: Prepere loads it, and its load changes
 * raise OnReady while this is enabled.
 */
namespace Bonetide.Game;

/// <summary>An interstitial video, which grants nothing.</summary>
public sealed class PurchaseVideo : AdPurchaseBase
{
    public override void Prepere() => AdvertisementsModel.LoadVideo();

    protected override void OnEnable() => AdvertisementsModel.Video.OnChangeIsLoaded += OnChangeIsLoaded;

    protected override void OnDisable()
    {
        AdvertisementsModel.Video.OnChangeIsLoaded -= OnChangeIsLoaded;
        base.OnDisable();
    }
}
