/*
 * Sends conditions to the controllers that count them, chosen by kind through
 * ConditionControllersMapper. Register and Unregister walk the conditions still incomplete at the
 * time of the call.
 */
namespace Bonetide.Game;

public interface IObjectiveConditionsController;

/// <summary>Hands every incomplete condition of every live objective to the controller of its kind.</summary>
public sealed class ObjectiveConditionsController
    : ObjectivePartsController<ConditionID, IConditionController>,
        IObjectiveConditionsController
{
    [Inject]
    public ConditionControllersMapper ConditionControllersMapper { get; private set; } = null!;

    protected override Type ClassOf(ConditionID kind) => ConditionControllersMapper.Item(kind);

    protected override void Register(ObjectiveModel objective)
    {
        foreach (var condition in Incomplete(objective))
            ControllerOf(condition.ConditionID).Register(condition);
    }

    protected override void Unregister(ObjectiveModel objective)
    {
        // Completed conditions can be passed over, because EventProcessing takes a condition out
        // of its controller before marking it complete.
        foreach (var condition in Incomplete(objective))
            ControllerOf(condition.ConditionID).Unregister(condition);
    }

    private static IEnumerable<ConditionModel> Incomplete(ObjectiveModel objective) =>
        objective.Conditions.Where(condition => !condition.IsComplete);
}
