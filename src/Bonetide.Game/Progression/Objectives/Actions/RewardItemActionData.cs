/*
 * Names the item and count that RewardItemActionController hands out when the action runs.
 */
namespace Bonetide.Game;

/// <summary>Gives the player items.</summary>
public sealed class RewardItemActionData : ActionBaseData
{
    public required string ItemName { get; init; }
    public ushort ItemCount { get; init; }
    public override ActionID ActionID => ActionID.RewardItem;
}
