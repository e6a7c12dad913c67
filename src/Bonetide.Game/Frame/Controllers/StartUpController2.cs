namespace Bonetide.Game;

public interface IStartUpController;

/// <summary>Chooses the state that the game scene begins in.</summary>
public sealed class StartUpController2 : IController, IStartUpController
{
    [Inject]
    public ControllersModel ControllersModel { get; private set; } = null!;

    public void Enable() => ControllersModel.ApplyState(ControllersStateID.Default);

    public void Start() { }

    public void Disable() { }
}
