/*
 * Keeps part controllers in step with the list of live objectives. Enable registers what is
 * already there, at once or when the data is ready, and follows additions and removals; Disable
 * unregisters the rest. Subclasses split an objective into its parts in Register and Unregister,
 * and get the shared controller of a kind from ControllerOf.
 */
namespace Bonetide.Game;

/// <summary>Follows the live objectives and serves each of their parts to a controller of its kind, made at first need.</summary>
public abstract class ObjectivePartsController<TKind, TController> : IController
    where TKind : struct, Enum
    where TController : class
{
    [Inject]
    public ObjectivesModel ObjectivesModel { get; private set; } = null!;

    [Inject]
    public InjectionSystem InjectionSystem { get; private set; } = null!;

    public Dictionary<TKind, TController> Controllers { get; } = [];

    public void Enable()
    {
        // Loaded objectives enter the list without OnAddObjective, so they must be registered in
        // bulk once unpacked.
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

    protected abstract Type ClassOf(TKind kind);

    protected abstract void Register(ObjectiveModel objective);

    protected abstract void Unregister(ObjectiveModel objective);

    protected TController ControllerOf(TKind kind)
    {
        if (Controllers.TryGetValue(kind, out var controller))
            return controller;
        var type = ClassOf(kind);
        // The class needs a public parameterless constructor. Its dependencies are injected before
        // it is cached, so later calls get a ready controller.
        controller = (TController)Activator.CreateInstance(type)!;
        InjectionSystem.Inject(controller, type);
        return Controllers[kind] = controller;
    }

    private void OnReadyData()
    {
        ObjectivesModel.OnReadyData -= OnReadyData;
        RegisterAll();
    }

    private void RegisterAll() => ObjectivesModel.ObjectiveModels.ForEach(Register);
}
