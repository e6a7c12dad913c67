/*
 * Holds at most one attack HUD view and decides when it is up. Revivals and switches of spawning
 * lead to Apply, which shows or hides the view by IsCanShow, while a session's start and clearing
 * call ShowView and HideView directly. The view's own OnHide clears the reference through Forget.
 * Apart from that, the card queue's events move the HUD aside for a card and back again.
 */
namespace Bonetide.Game;

public interface IObjectiveAttackProcessController;

/// <summary>Keeps the attack HUD up while an attack runs and the player lives, out of the way of the cards.</summary>
public sealed class ObjectiveAttackProcessController : Component, IController, IObjectiveAttackProcessController
{
    [Inject]
    public NotificationContainerViewModel NotificationContainerViewModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public SkeletonSpawnManager SkeletonSpawnManager { get; private set; } = null!;

    /// <summary>
    /// Non-null from ShowView until the view reports OnHide, not merely until HideView has asked
    /// for it.
    /// </summary>
    public ObjectiveAttackProcessView? ObjectiveAttackProcessView { get; private set; }

    // Only while an attack runs: a session won earlier tonight has still spawned.
    private bool IsCanShow => !PlayerHealthModel.IsDead && SheltersModel.HasShelter && SkeletonSpawnManager.IsAttacking;

    public void Enable()
    {
        NotificationContainerViewModel.OnShow += OnCardShow;
        NotificationContainerViewModel.OnHide += OnCardHide;
        PlayerDeathModel.OnRevival += Apply;
        PlayerDeathModel.OnRevivalPrelim += Apply;
        SkeletonSpawnManager.OnSessionStarted += ShowView;
        SkeletonSpawnManager.OnSessionCleared += HideView;
        SkeletonSpawnManager.OnEnableSpawn += ApplyNextFrame;
        SkeletonSpawnManager.OnDisableSpawn += ApplyNextFrame;
        // Catches up with an attack that was already running before these subscriptions.
        Apply();
    }

    public void Start() { }

    public void Disable()
    {
        NotificationContainerViewModel.OnShow -= OnCardShow;
        NotificationContainerViewModel.OnHide -= OnCardHide;
        PlayerDeathModel.OnRevival -= Apply;
        PlayerDeathModel.OnRevivalPrelim -= Apply;
        SkeletonSpawnManager.OnSessionStarted -= ShowView;
        SkeletonSpawnManager.OnSessionCleared -= HideView;
        SkeletonSpawnManager.OnEnableSpawn -= ApplyNextFrame;
        SkeletonSpawnManager.OnDisableSpawn -= ApplyNextFrame;
        // Drops a delayed Apply, which could otherwise bring the HUD back after Disable.
        StopAllRoutines();
        HideView();
    }

    private void Apply()
    {
        if (IsCanShow)
            ShowView();
        else
            HideView();
    }

    /// <summary>
    /// Puts the check off instead of running it inside the spawn event, so that Apply reads the
    /// state as it stands afterwards.
    /// </summary>
    private void ApplyNextFrame() => After(null, Apply);

    private void ShowView()
    {
        // Several events can ask for the HUD during one attack; a second view would overwrite the
        // reference to the first.
        if (ObjectiveAttackProcessView is not null)
            return;
        var view = ViewsSystem.Show<ObjectiveAttackProcessView>(ViewConfigID.ObjectiveAttackProcess);
        view.OnHide += Forget;
        ObjectiveAttackProcessView = view;
    }

    private void HideView()
    {
        if (ObjectiveAttackProcessView is { } view)
            ViewsSystem.Hide(view);
    }

    private void Forget(IView view)
    {
        view.OnHide -= Forget;
        ObjectiveAttackProcessView = null;
    }

    private void OnCardShow()
    {
        // None as the last state means the slot was empty, so the HUD has to make room. When one
        // card replaces another, the last state is that card's arrival, such as First, and the HUD
        // has moved already.
        if (NotificationContainerViewModel.StateIDLast == NotificationStateID.None)
            ObjectiveAttackProcessView?.PlayMoveSecond();
    }

    private void OnCardHide()
    {
        // The queue sets StateIDNext before it raises OnHide; None means that no card follows, so
        // the HUD can move back. Queue or Cache keeps it aside for the next card.
        if (NotificationContainerViewModel.StateIDNext == NotificationStateID.None)
            ObjectiveAttackProcessView?.PlayMoveFirst();
    }
}
