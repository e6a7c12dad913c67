/*
 * Adds CoinsAdd coins through CoinsModel as soon as it is purchased, then reports success within
 * the same call; a null callback is simply skipped.
 */
namespace Bonetide.Game;

/// <summary>A purchase that costs nothing and grants gold.</summary>
public abstract class PurchaserRewardBase : PurchaserBase, ICoinRewardInfo
{
    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    public int CoinsAdd { get; set; }
    public override bool IsCanPurchase => true;

    public override void Purchase(PurchaseCallback? callback)
    {
        CoinsModel.Adjust(CoinsAdd);
        callback?.Invoke(PurchaseResult.Successfully);
    }
}
