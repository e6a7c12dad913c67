/*
 * Shows the view model's current card in the container and takes it away when the model moves on.
 * On a replacement the model raises OnHide and then OnShow, so DismissCard sets the old view aside
 * before ShowCard stores the new one. The old view stays for LeaveTime, which lets both motions
 * overlap.
 */
namespace Bonetide.Game;

/// <summary>Turns the queue's changes into card views that enter and leave.</summary>
public sealed class NotificationContainerViewController : ViewControllerBase<NotificationContainerView>
{
    private static readonly Wait LeaveTime = Wait.Seconds(1);

    /// <summary>
    /// Views already dismissed but still on screen; Hide needs them because it cancels the routines
    /// that would remove them.
    /// </summary>
    private readonly List<IView> _leaving = [];

    [Inject]
    public NotificationContainerViewModel NotificationContainerViewModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    private IView? CurrentView { get; set; }

    protected override void Show()
    {
        NotificationContainerViewModel.OnShow += ShowCard;
        NotificationContainerViewModel.OnHide += DismissCard;
        if (App.Device.IsDebugBuild)
            GameUpdateModel.OnUpdate += ReadDeveloperKeys;
        // A card may have become current before this view was shown, and its OnShow will not come
        // again.
        ShowCard();
    }

    protected override void Hide()
    {
        NotificationContainerViewModel.OnShow -= ShowCard;
        NotificationContainerViewModel.OnHide -= DismissCard;
        GameUpdateModel.OnUpdate -= ReadDeveloperKeys;
        StopAllRoutines();
        _leaving.ForEach(ViewsSystem.Hide);
        _leaving.Clear();
        if (CurrentView is { } view)
            ViewsSystem.Hide(view);
        CurrentView = null;
    }

    private void ShowCard()
    {
        if (NotificationContainerViewModel.DataCurrent is not { } data)
            return;
        CurrentView = ViewsSystem.Show(data.ViewConfigID, View.Container, data.DataViewController);
        if (CurrentView is not INotification card)
            return;
        // A card back from the stack goes to the bottom, where the leaving card on top uncovers
        // it. Any other arrival goes on top and plays its own entry.
        if (NotificationContainerViewModel.StateIDCurrent == NotificationStateID.Cache)
        {
            card.SetAsFirst();
            card.PlayShow();
        }
        else
        {
            card.SetAsLast();
            card.PlayShowTop();
        }
    }

    private void DismissCard()
    {
        if (CurrentView is not { } view)
            return;
        // Cleared now, so that Hide does not treat a leaving view as the current one as well; the
        // routine below keeps its own reference.
        CurrentView = null;
        // A card that arrives from the queue covers the old one, which therefore need not move.
        if (NotificationContainerViewModel.StateIDNext != NotificationStateID.Queue)
            (view as INotification)?.PlayHideTop();
        _leaving.Add(view);
        After(
            LeaveTime,
            () =>
            {
                _leaving.Remove(view);
                ViewsSystem.Hide(view);
            }
        );
    }

    private void ReadDeveloperKeys()
    {
        // The three priorities let the queue's paths be tried by hand. F1 then F3 pushes the first
        // card aside, since 2 is below 4, and it returns when the second ends. F3 then F1 makes
        // the second card wait.
        PushOnRelease(Key.F1, priority: 2, "1111111111111111111111");
        PushOnRelease(Key.F2, priority: 3, "22222222222222222222222222");
        PushOnRelease(Key.F3, priority: 4, "333333333333333333333333");
        if (Input.WasReleased(Key.F6))
            NotificationContainerViewModel.Show(
                PriorityID.Tutorial,
                ViewConfigID.TutorialCompleted,
                new TutorialCompletedControllerData(LocalizationKeyID.Tutorial_Completed, LifeTime: 5)
            );
    }

    private void PushOnRelease(Key key, int priority, string text)
    {
        if (Input.WasReleased(key))
            NotificationContainerViewModel.Show(
                (PriorityID)priority,
                ViewConfigID.SpawnWaveInfo,
                new ObjectiveInfoViewControllerData(null, text, LifeTime: 3)
            );
    }
}
