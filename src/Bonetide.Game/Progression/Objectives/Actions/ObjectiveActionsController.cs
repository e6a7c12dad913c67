namespace Bonetide.Game;

public interface IObjectiveActionsController;

/// <summary>Runs a live objective's begin actions when it begins and its end actions when it ends.</summary>
public sealed class ObjectiveActionsController : IController, IObjectiveActionsController
{
    [Inject]
    public ActionControllersMapper ActionControllersMapper { get; private set; } = null!;

    [Inject]
    public ObjectivesModel ObjectivesModel { get; private set; } = null!;

    [Inject]
    public InjectionSystem InjectionSystem { get; private set; } = null!;

    public Dictionary<ActionID, IActionController> Controllers { get; } = [];

    public void Enable()
    {
        if (ObjectivesModel.IsReadyData)
            RegisterAll();
        else
            ObjectivesModel.OnReadyData += OnReadyData;
        ObjectivesModel.OnAddObjective += Register;
        ObjectivesModel.OnRemoveObjective += Unregister;
    }

    public void Start() { }

    public void Disable()
    {
        ObjectivesModel.OnAddObjective -= Register;
        ObjectivesModel.OnRemoveObjective -= Unregister;
        ObjectivesModel.OnReadyData -= OnReadyData;
        ObjectivesModel.ObjectiveModels.ForEach(Unregister);
    }

    private void OnReadyData()
    {
        ObjectivesModel.OnReadyData -= OnReadyData;
        RegisterAll();
    }

    private void RegisterAll() => ObjectivesModel.ObjectiveModels.ForEach(Register);

    private void Register(ObjectiveModel objective)
    {
        objective.OnBegin += RunBeginActions;
        objective.OnEnd += RunEndActions;
    }

    private void Unregister(ObjectiveModel objective)
    {
        objective.OnBegin -= RunBeginActions;
        objective.OnEnd -= RunEndActions;
    }

    private void RunBeginActions(ObjectiveModel objective) => Run(objective.ObjectiveData.BeginActions);

    private void RunEndActions(ObjectiveModel objective) => Run(objective.ObjectiveData.EndActions);

    private void Run(ActionBaseData[] actions)
    {
        foreach (var action in actions)
            ControllerOf(action.ActionID).Action(action);
    }

    private IActionController ControllerOf(ActionID id)
    {
        if (Controllers.TryGetValue(id, out var controller))
            return controller;
        var type = ActionControllersMapper.Item(id);
        controller = (IActionController)Activator.CreateInstance(type)!;
        InjectionSystem.Inject(controller, type);
        return Controllers[id] = controller;
    }
}
