/*
 * Reacts to the app's pause callback alone, so the registry hooks are empty. On a pause it shows
 * the settings unless they are already up or the player is busy; a resume does nothing, so the
 * settings stay open.
 */
namespace Bonetide.Game;

public interface IBackgroundPauseController;

/// <summary>Opens the settings, which hold the game, when the app goes to the background during play.</summary>
public sealed class BackgroundPauseController : Component, IController, IBackgroundPauseController
{
    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathHandler PlayerDeathHandler { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public bool IsShowing => ViewsSystem.IsShow(ViewConfigID.Settings);

    /// <summary>
    /// One of these is enough to keep the settings from opening: a purchase under way, a player who
    /// is dead or down, or a backend view on screen.
    /// </summary>
    private bool IsBusy =>
        PurchasesModel.IsPurchasing
        || PlayerHealthModel.IsDead
        || PlayerDeathHandler.IsDown
        || ViewsSystem.IsShow(ViewConfigID.BackendAccount)
        || ViewsSystem.IsShow(ViewConfigID.BackendStart);

    public void Enable() { }

    public void Start() { }

    public void Disable() { }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && !IsShowing && !IsBusy)
            ViewsSystem.Show(ViewConfigID.Settings);
    }
}
