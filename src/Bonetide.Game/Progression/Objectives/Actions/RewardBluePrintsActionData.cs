/*
 * Carries the authored number of blueprints for RewardBluePrintsActionController; being a ushort,
 * it cannot be negative.
 */
namespace Bonetide.Game;

/// <summary>Gives blueprints.</summary>
public sealed class RewardBluePrintsActionData : ActionBaseData
{
    public ushort BluePrintsReward { get; init; }
    public override ActionID ActionID => ActionID.BluePrintsReward;
}
