namespace Bonetide.Game;

/// <summary>The rule by which every screen chooses between paying gold and watching an ad.</summary>
public sealed class GoldOrWatch : Component
{
    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public bool IsWatch(PurchaseOffer offer) =>
        !offer.IsGoldOnly && (WatchOf(offer).IsCanPurchase || NetworkModel.IsHasConnection);

    public PurchaseID Choose(PurchaseOffer offer) => IsWatch(offer) ? offer.Watch : offer.Gold;

    /// <summary>The price of the gold variant.</summary>
    public int Price(PurchaseOffer offer) => PurchasesModel.GetInfo<IPurchaseCoinInfo>(offer.Gold)!.CoinCost;

    public IWatchPurchase WatchOf(PurchaseOffer offer) => PurchasesModel.GetInfo<IWatchPurchase>(offer.Watch)!;

    /// <summary>For a screen about to show its button: true if that is the watch button, whose ad is then asked for.</summary>
    public bool Prepare(PurchaseOffer offer)
    {
        var isWatch = IsWatch(offer);
        if (isWatch)
            WatchOf(offer).Prepere();
        return isWatch;
    }

    public void Buy(PurchaseOffer offer, Action onBought) => Buy(Choose(offer), onBought);

    /// <summary>Runs a purchase; a player who cannot pay is sent to the store.</summary>
    public void Buy(PurchaseID purchaseID, Action onBought) =>
        PurchasesModel.Purchase(
            purchaseID,
            result =>
            {
                if (result == PurchaseResult.Successfully)
                    onBought();
                else
                    ViewsSystem.Show<ViewBase>(ViewConfigID.Purchases);
            }
        );
}
