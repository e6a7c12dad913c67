/*
 * Supplies the reward step of a store purchase: the gold goes into the balance first, and then a
 * message with the same sum goes to the action log.
 */
namespace Bonetide.Game;

/// <summary>A store product that is a sum of gold.</summary>
public abstract class GoldenPackStoreBase : PurchaserStoreBase, ICoinRewardInfo
{
    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    public int CoinsAdd { get; set; }

    protected override void AddReward()
    {
        CoinsModel.Adjust(CoinsAdd);
        ActionsLogModel.SendMessage(new MessageAppendCoinData(CoinsAdd));
    }
}
