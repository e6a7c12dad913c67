/*
 * A press reads IsCanVisibleDebug from the view model and asks for the opposite, so the button
 * holds no state of its own and stays right when the panel is closed by other means.
 */
namespace Bonetide.Game;

/// <summary>Opens and closes the developer panel with each press of its button.</summary>
public sealed class DebugTimeInteractViewController : ViewControllerBase<DebugTimeInteractView>
{
    [Inject]
    public DebugTimeInteractViewModel DebugTimeInteractViewModel { get; private set; } = null!;

    protected override void Show() => View.OnSwitchVisible += OnSwitchVisible;

    protected override void Hide() => View.OnSwitchVisible -= OnSwitchVisible;

    private void OnSwitchVisible()
    {
        if (DebugTimeInteractViewModel.IsCanVisibleDebug)
            DebugTimeInteractViewModel.HideDebug();
        else
            DebugTimeInteractViewModel.ShowDebug();
    }
}
