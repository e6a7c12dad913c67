/*
 * Rests the button from a click until the opened inventory raises OnHide; when the button is
 * shown, it pulses if the tutorial's current objective is TutorialConsumeCoconuts.
 */
namespace Bonetide.Game;

/// <summary>Opens the inventory from its HUD button, which rests until that screen has closed.</summary>
public sealed class InventoryInteractViewController : ViewControllerBase<InventoryInteractView>
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    public void OnPulseHandler(bool isPulse)
    {
        if (isPulse)
            View.PlayPulse();
        else
            View.PlayDefault();
    }

    protected override void Show()
    {
        View.OnClick += OnClickHandler;
        View.SetIsInteractable(true);
        OnPulseHandler(
            TutorialModel.IsTutorialNow && TutorialModel.ObjectiveIDCurrent == ObjectiveID.TutorialConsumeCoconuts
        );
    }

    protected override void Hide() => View.OnClick -= OnClickHandler;

    private void OnClickHandler()
    {
        View.SetIsInteractable(false);
        View.PlayDefault();
        ViewsSystem.Show(ViewConfigID.InventoryPlayer).OnHide += OnHideInventoryHandler;
    }

    private void OnHideInventoryHandler(IView screen)
    {
        // The subscription lasts for one opening, so it is taken off the screen that raised it;
        // otherwise a reused screen would collect one more handler with each click.
        screen.OnHide -= OnHideInventoryHandler;
        View.SetIsInteractable(true);
    }
}
