/*
 * Listens to ControllersModel.OnApplyState and turns each state into a difference against the
 * active controllers: the unwanted are disabled, then the missing are enabled, then those are
 * started. Controllers holds the live instances and ControllersPool the disabled plain ones, while
 * components are removed and built anew. The model's Active list has to stay in step with
 * Controllers, since Deactivate looks up each listed id there.
 */
namespace Bonetide.Game;

/// <summary>Creates, enables, starts and disables the registry controllers as controller states are applied.</summary>
public sealed class ControllersSystem(ControllerRegistrations registrations) : Component
{
    [Inject]
    public InjectionSystem InjectionSystem { get; private set; } = null!;

    [Inject]
    public ControllersModel ControllersModel { get; private set; } = null!;

    [Inject]
    public ControllerStatesProvider ControllerStatesProvider { get; private set; } = null!;

    private Dictionary<ControllerID, IController> Controllers { get; } = [];
    private Dictionary<ControllerID, IController> ControllersPool { get; } = [];

    protected override void OnEnable()
    {
        // Applied before Switch is subscribed, so this only records the state; the routine below
        // applies it again one frame later, and that time the controllers follow.
        ControllersModel.ApplyState(ControllersModel.StartControllersStateID);
        ControllersModel.OnApplyState += Switch;
        // Controllers end while their views and models still stand, and after a quit has saved.
        Scene.Unloading += DeactivateAll;
        // The frame's delay lets every model load its records first.
        StartRoutine(ApplyCurrentState());
    }

    protected override void OnDisable()
    {
        ControllersModel.OnApplyState -= Switch;
        Scene.Unloading -= DeactivateAll;
        // After a scene unload the Active list is already empty, and this second call does
        // nothing.
        DeactivateAll();
    }

    private IEnumerator ApplyCurrentState()
    {
        yield return null;
        ControllersModel.ApplyState(ControllersModel.ControllersStateID);
    }

    private void Switch(ControllersStateID state)
    {
        if (state == ControllersStateID.None)
        {
            DeactivateAll();
            return;
        }

        var (processing, listed) = ControllerStatesProvider.Item(state);
        var active = ControllersModel.Active;
        // With A and B active and B and C listed, EnableOnlyThese disables A and adds C.
        // EnableNotThese disables B, keeps A, leaves C off and adds the remaining registered ids.
        var (unwanted, wanted) = processing switch
        {
            ControllerProcessingID.EnableOnlyThese => (active.Except(listed), listed),
            ControllerProcessingID.EnableNotThese => (
                listed.Intersect(active),
                Enum.GetValues<ControllerID>().Except(listed)
            ),
            _ => throw new Exception($"The controller state {state} has no way to switch: {processing}."),
        };
        // The copy is needed because the query reads the Active list, which Deactivate shortens.
        unwanted.ToList().ForEach(Deactivate);

        var added = wanted.Except(active).Where(registrations.Has).ToList();
        added.ForEach(Activate);
        foreach (var id in added)
        {
            // A state applied from inside an Enable may have taken the controller away again.
            if (Controllers.TryGetValue(id, out var controller))
                Guard(id, controller.Start);
        }
    }

    private void Activate(ControllerID id)
    {
        if (!ControllersPool.Remove(id, out var controller))
            controller = Create(id);
        // A failed Enable is logged and the controller still counts as active, so its Disable will
        // run later and has to cope with a half-done Enable.
        Guard(id, controller.Enable);
        Controllers[id] = controller;
        // A state applied inside Enable may have listed this id already; a second entry would make
        // a later Deactivate look for a controller that is gone.
        if (!ControllersModel.Active.Contains(id))
            ControllersModel.Active.Add(id);
    }

    private IController Create(ControllerID id)
    {
        var controller = (IController)Activator.CreateInstance(registrations.ClassOf(id))!;
        // The scene injects a component as it is added.
        if (controller is Component component)
            Object.Add(component);
        else
            InjectionSystem.Inject(controller);
        return controller;
    }

    private void DeactivateAll() => ControllersModel.Active.ToList().ForEach(Deactivate);

    private void Deactivate(ControllerID id)
    {
        var controller = Controllers[id];
        controller.Disable();
        Controllers.Remove(id);
        ControllersModel.Active.Remove(id);
        if (controller is Component component)
            component.Remove();
        else
            ControllersPool[id] = controller;
    }

    private void Guard(ControllerID id, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error($"{step.Method.Name} of {id}", exception);
        }
    }
}
