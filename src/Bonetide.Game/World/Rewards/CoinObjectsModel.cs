/*
 * Gives the shared scatter-and-collect loop of RewardObjectsModel its coin pool and its payout,
 * which credits each coin as a CoinOne purchase.
 */
namespace Bonetide.Game;

/// <summary>The gold coins lying in the world.</summary>
public sealed class CoinObjectsModel : RewardObjectsModel
{
    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    protected override RewardProvider CreateProvider() => new CoinProvider(Object);

    protected override void Collect(RewardObject reward) =>
        PurchasesModel.Purchase(
            PurchaseID.CoinOne,
            result =>
            {
                // The sound and the log message wait for success, so neither announces a coin that
                // was not credited.
                if (result != PurchaseResult.Successfully)
                    return;
                PlayCollectSound(reward);
                ActionsLogModel.SendMessage(new MessageAppendCoinData(1));
            }
        );
}
