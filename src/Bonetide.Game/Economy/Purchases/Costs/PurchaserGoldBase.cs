namespace Bonetide.Game;

/// <summary>A purchase that succeeds when the balance covers its price.</summary>
public abstract class PurchaserGoldBase : PurchaserBase, IPurchaseCoinInfo
{
    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    /// <summary>The authored price, in gold.</summary>
    public int Price { get; set; }
    public virtual int CoinCost => Price;
    public override bool IsCanPurchase => CoinsModel.Coins >= CoinCost;

    public override void Purchase(PurchaseCallback? callback)
    {
        var canPay = IsCanPurchase;
        if (canPay)
            CoinsModel.Adjust(-CoinCost);
        callback?.Invoke(canPay ? PurchaseResult.Successfully : PurchaseResult.Failure);
    }
}
