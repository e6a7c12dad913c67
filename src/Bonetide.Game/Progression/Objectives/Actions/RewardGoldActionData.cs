/*
 * Carries the authored gold for RewardGoldActionController, from 0 to 65535.
 */
namespace Bonetide.Game;

/// <summary>Gives gold.</summary>
public sealed class RewardGoldActionData : ActionBaseData
{
    public ushort GoldReward { get; init; }
    public override ActionID ActionID => ActionID.RewardGold;
}
