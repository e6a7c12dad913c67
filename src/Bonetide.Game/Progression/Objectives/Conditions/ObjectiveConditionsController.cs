namespace Bonetide.Game;

public interface IObjectiveConditionsController;

/// <summary>Hands every incomplete condition of every live objective to the controller of its kind.</summary>
public sealed class ObjectiveConditionsController : IController, IObjectiveConditionsController
{
    [Inject]
    public ConditionControllersMapper ConditionControllersMapper { get; private set; } = null!;

    [Inject]
    public ObjectivesModel ObjectivesModel { get; private set; } = null!;

    [Inject]
    public InjectionSystem InjectionSystem { get; private set; } = null!;

    public Dictionary<ConditionID, IConditionController> Controllers { get; } = [];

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
        ObjectivesModel.OnReadyData -= OnReadyData;
        ObjectivesModel.OnAddObjective -= Register;
        ObjectivesModel.OnRemoveObjective -= Unregister;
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
        foreach (var condition in Incomplete(objective))
            ControllerOf(condition.ConditionID).Register(condition);
    }

    private void Unregister(ObjectiveModel objective)
    {
        foreach (var condition in Incomplete(objective))
            ControllerOf(condition.ConditionID).Unregister(condition);
    }

    private static IEnumerable<ConditionModel> Incomplete(ObjectiveModel objective) =>
        objective.Conditions.Where(condition => !condition.IsComplete);

    private IConditionController ControllerOf(ConditionID id)
    {
        if (Controllers.TryGetValue(id, out var controller))
            return controller;
        var type = ConditionControllersMapper.Item(id);
        controller = (IConditionController)Activator.CreateInstance(type)!;
        InjectionSystem.Inject(controller, type);
        return Controllers[id] = controller;
    }
}
