namespace Bonetide.Game;

public interface IStartUpController;

/// <summary>Chooses the state that the game scene begins in.</summary>
public sealed class StartUpController2 : IController, IStartUpController
{
    [Inject]
    public ControllersModel ControllersModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    /// <summary>A game that was saved before the tutorial began skips it for good.</summary>
    public void Enable()
    {
        var isTutorial =
            !TutorialModel.IsComplete
            && (TutorialModel.IsStart || CoinsModel.IsFirstStart || TutorialModel.IsHasObjectiveId);
        ControllersModel.ApplyState(isTutorial ? ControllersStateID.Tutorial : ControllersStateID.Default);
        if (!isTutorial && !TutorialModel.IsComplete)
            TutorialModel.Complete();
        // The popup is the tutorial's only starter, so a tutorial that waits for its start brings it up.
        if (isTutorial && !TutorialModel.IsStart)
            ViewsSystem.Show(ViewConfigID.BackendStart);
    }

    public void Start() { }

    public void Disable() { }
}
