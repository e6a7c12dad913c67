namespace Bonetide.Game;

/// <summary>Gives a player who dies during the tutorial one free resurrection, at the start point and with every item.</summary>
public sealed class TutorialDeathPlayerViewController : ViewControllerBase<TutorialDeathPlayerView>
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public LoseViewModel LoseViewModel { get; private set; } = null!;

    [Inject]
    public PlayerRevival PlayerRevival { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerBleedingDamagerModel PlayerBleedingDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerRespawnPoints PlayerRespawnPoints { get; private set; } = null!;

    protected override void Show()
    {
        View.OnResurrect += OnResurrect;
        View.ResurrectButton.Interactable = true;
    }

    protected override void Hide()
    {
        // The restart stays subscribed: the views system disables the controller before the hide animation ends.
        View.OnResurrect -= OnResurrect;
        StopAllRoutines();
    }

    private void OnResurrect()
    {
        // One press: a second during the hide animation would stand the body up twice.
        View.OnResurrect -= OnResurrect;
        View.ResurrectButton.Interactable = false;
        AudioSystem.PlayOnce(AudioID.Button);
        PlayerBleedingDamagerModel.SetHitFrom(false);
        // Set before the revival, so that the death flow picks the normal offer from now on.
        LoseViewModel.TutorialResurrect();
        View.OnHide += OnHideRestart;
        ViewsSystem.Hide(View);
    }

    private void OnHideRestart(IView view)
    {
        View.OnHide -= OnHideRestart;
        StopAllRoutines();
        PlayerRevival.Refill();
        PlayerRevival.ResetInput();
        PlayerRevival.StandUp(PlayerRespawnPoints.InitPlayerPoint);
        PlayerDeathModel.PrelimRevival();
        PlayerDeathModel.BeginImunitet();
    }
}
