namespace Bonetide.Game;

/// <summary>Gold for a watched ad.</summary>
public sealed class GoldenPackWatch : WrappingWatchPurchase, ICoinRewardInfo
{
    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    public int CoinsAdd { get; set; }

    public override void Purchase(PurchaseCallback? callback) => WatchPurchase.Purchase(callback + Callback);

    private void Callback(PurchaseResult result)
    {
        if (result != PurchaseResult.Successfully)
            return;
        CoinsModel.Adjust(CoinsAdd);
        ActionsLogModel.SendMessage(new MessageAppendCoinData(CoinsAdd));
    }
}
