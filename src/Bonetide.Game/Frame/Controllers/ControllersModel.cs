namespace Bonetide.Game;

/// <summary>The current controller state and the controllers that it made active.</summary>
public sealed class ControllersModel : Component
{
    public event Action<ControllersStateID>? OnApplyState;

    public ControllersStateID StartControllersStateID { get; init; } = ControllersStateID.StartUp;
    public ControllersStateID ControllersStateID { get; private set; }

    /// <summary>In order of activation.</summary>
    public IReadOnlyList<ControllerID> ActiveControllerIDs => Active;

    internal List<ControllerID> Active { get; } = [];

    /// <summary>When this returns, the state's controllers are enabled and started.</summary>
    public void ApplyState(ControllersStateID state)
    {
        ControllersStateID = state;
        OnApplyState?.Invoke(state);
    }
}
