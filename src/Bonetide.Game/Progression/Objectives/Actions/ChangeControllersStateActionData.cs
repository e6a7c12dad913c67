namespace Bonetide.Game;

/// <summary>Switches the controllers to a state.</summary>
public sealed class ChangeControllersStateActionData : ActionBaseData
{
    public ControllersStateID ControllersStateID { get; init; }
    public override ActionID ActionID => ActionID.ChangeControllersState;
}
