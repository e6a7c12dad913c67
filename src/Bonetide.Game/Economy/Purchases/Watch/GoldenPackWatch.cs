namespace Bonetide.Game;

/// <summary>Gold for a watched ad.</summary>
public sealed class GoldenPackWatch : WrappingWatchPurchase, ICoinRewardInfo
{
    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    public int CoinsAdd { get; set; }

    // The gold is added ahead of the callers, one of which makes the purchase's save.
    public override void Purchase(PurchaseCallback? callback) => WatchPurchase.Purchase(Callback + callback);

    private void Callback(PurchaseResult result)
    {
        if (result != PurchaseResult.Successfully)
            return;
        CoinsModel.Adjust(CoinsAdd);
        ActionsLogModel.SendMessage(new MessageAppendCoinData(CoinsAdd));
    }
}
