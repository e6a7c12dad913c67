namespace Bonetide.Game;

/// <summary>Applies a controllers state; the switch is done when the call returns.</summary>
public sealed class ChangeControllersStateActionDataController : BaseActionController<ChangeControllersStateActionData>
{
    [Inject]
    public ControllersModel ControllersModel { get; private set; } = null!;

    public override void Action(ChangeControllersStateActionData data) =>
        ControllersModel.ApplyState(data.ControllersStateID);
}
