/*
 * Keeps the button disabled while the screen it opened is up: OnClick shows the screen and holds
 * it in _screen, and OnHideScreen frees the button again.
 */
namespace Bonetide.Game;

/// <summary>Opens the objectives, and rests until they are closed.</summary>
public sealed class ObjectivesButtonViewController : ViewControllerBase<ObjectivesButtonView>
{
    private IView? _screen;

    [Inject]
    public EnableObjectivesButtonModel EnableObjectivesButtonModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void Show()
    {
        View.OnClick += OnClick;
        View.SetAttentionIconVisible(false);
        View.SetIsInteractable(true);
        if (EnableObjectivesButtonModel.IsFirstShow)
            View.PlayPulse();
        else
            View.PlayDefault();
    }

    protected override void Hide()
    {
        View.OnClick -= OnClick;
        // If the button goes away while the screen is open, the handler must go too, or closing
        // the screen would reach a hidden view.
        _screen?.OnHide -= OnHideScreen;
        _screen = null;
    }

    private void OnClick()
    {
        View.PlayDefault();
        // Disabled before the screen opens, so a second press cannot open another.
        View.SetIsInteractable(false);
        _screen = ViewsSystem.Show(ViewConfigID.Objectives);
        _screen.OnHide += OnHideScreen;
    }

    private void OnHideScreen(IView screen)
    {
        screen.OnHide -= OnHideScreen;
        _screen = null;
        View.SetIsInteractable(true);
    }
}
