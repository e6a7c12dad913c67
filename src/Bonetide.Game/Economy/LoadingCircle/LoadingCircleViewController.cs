/*
 * Showing the circle stops game time and starts a timer that reveals the close button; hiding it
 * restores the time scale and cancels the timer. A press of the button asks for a new connection
 * check before the view is hidden.
 */
namespace Bonetide.Game;

/// <summary>Holds the game under the loading circle, and offers a way out after a while.</summary>
public sealed class LoadingCircleViewController : ViewControllerBase<LoadingCircleView>
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public LoadingCircleViewModel LoadingCircleViewModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    private Routine? ShowProcess { get; set; }

    protected override void Show()
    {
        View.OnClose += OnClose;
        View.SetVisibleCloseButton(false);
        // Counted in real seconds, since game time is stopped just below and a scaled wait would
        // not advance.
        ShowProcess = After(
            Wait.RealSeconds(LoadingCircleViewModel.ButtonAppearTime),
            () => View.SetVisibleCloseButton(true)
        );
        GameTimeModel.ScaleSaveAndStop();
    }

    protected override void Hide()
    {
        GameTimeModel.ScaleRestore(0);
        View.OnClose -= OnClose;
        // A circle hidden before the delay ran out would otherwise still have its button revealed
        // by the old timer.
        ShowProcess?.Stop();
    }

    private void OnClose()
    {
        NetworkModel.UpdateInternetConnectionStatus();
        AudioSystem.PlayOnce(AudioID.Button);
        ViewsSystem.Hide(View);
    }
}
