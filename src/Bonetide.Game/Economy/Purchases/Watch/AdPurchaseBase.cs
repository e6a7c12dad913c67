namespace Bonetide.Game;

/// <summary>A watch purchaser that stands on the ad mediation. The host has shown the ad already, so it reports at once.</summary>
public abstract class AdPurchaseBase : WatchPurchaseBase
{
    private PurchaseCallback? _purchaseCallback;

    [Inject]
    public AdvertisementsModel AdvertisementsModel { get; private set; } = null!;

    public override void Purchase(PurchaseCallback? callback)
    {
        _purchaseCallback = callback;
        if (IsCanPurchase)
            Finish(hasEnded: true);
        else
            OnReady += Finish;
    }

    public override void Cancel() => Finish(hasEnded: false);

    protected void OnChangeIsLoaded() => RaiseReady(IsCanPurchase);

    protected override void OnDisable() => OnReady -= Finish;

    private void Finish(bool hasEnded)
    {
        OnReady -= Finish;
        _purchaseCallback?.Invoke(hasEnded ? PurchaseResult.Successfully : PurchaseResult.Failure);
    }
}
