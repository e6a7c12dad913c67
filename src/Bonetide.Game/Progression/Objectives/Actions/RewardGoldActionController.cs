/*
 * Passes the authored amount of gold to CoinsModel as an adjustment, when a RewardGold action is
 * run.
 */
namespace Bonetide.Game;

/// <summary>Adds gold.</summary>
public sealed class RewardGoldActionController : BaseActionController<RewardGoldActionData>
{
    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    public override void Action(RewardGoldActionData data) => CoinsModel.Adjust(data.GoldReward);
}
