/*
 * Ties the authored actions of an objective to its OnBegin and OnEnd events. Register and
 * Unregister add and remove the same two handlers, and both handlers end in Run, which looks up
 * the controller by the action's kind and lets it perform the action.
 */
namespace Bonetide.Game;

public interface IObjectiveActionsController;

/// <summary>Runs a live objective's begin actions when it begins and its end actions when it ends.</summary>
public sealed class ObjectiveActionsController
    : ObjectivePartsController<ActionID, IActionController>,
        IObjectiveActionsController
{
    [Inject]
    public ActionControllersMapper ActionControllersMapper { get; private set; } = null!;

    protected override Type ClassOf(ActionID kind) => ActionControllersMapper.Item(kind);

    protected override void Register(ObjectiveModel objective)
    {
        objective.OnBegin += RunBeginActions;
        objective.OnEnd += RunEndActions;
    }

    protected override void Unregister(ObjectiveModel objective)
    {
        objective.OnBegin -= RunBeginActions;
        objective.OnEnd -= RunEndActions;
    }

    private void RunBeginActions(ObjectiveModel objective) => Run(objective.ObjectiveData.BeginActions);

    private void RunEndActions(ObjectiveModel objective) => Run(objective.ObjectiveData.EndActions);

    private void Run(ActionBaseData[] actions)
    {
        // Actions run in their authored order, and one that throws keeps those after it from
        // running.
        foreach (var action in actions)
            ControllerOf(action.ActionID).Action(action);
    }
}
