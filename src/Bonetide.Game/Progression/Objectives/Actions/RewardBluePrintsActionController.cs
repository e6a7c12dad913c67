/*
 * Passes the authored number of blueprints to BluePrintsModel as an adjustment, when
 * ObjectiveActionsController runs a BluePrintsReward action.
 */
namespace Bonetide.Game;

/// <summary>Adds blueprints.</summary>
public sealed class RewardBluePrintsActionController : BaseActionController<RewardBluePrintsActionData>
{
    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    public override void Action(RewardBluePrintsActionData data) => BluePrintsModel.Adjust(data.BluePrintsReward);
}
