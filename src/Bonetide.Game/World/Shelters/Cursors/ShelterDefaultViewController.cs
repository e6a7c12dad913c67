/*
 * Shows the buy cursor when the player enters the trigger, and hides it when the player leaves,
 * the site is bought or this component is disabled. Pressing the cursor opens the shelter popup.
 * ShelterCursorView doubles as the sign that an offer is open; the cursor's own OnHide clears it
 * through Forget, so it stays right whoever hides the cursor.
 */
namespace Bonetide.Game;

/// <summary>Offers a site for sale while the player stands in the trigger of its default look.</summary>
public sealed class ShelterDefaultViewController(ShelterModelID shelterModelID, TriggerVolume trigger)
    : ShelterSiteComponent(shelterModelID)
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public ShelterCursorBuyView? ShelterCursorView { get; private set; }

    protected override void OnEnable()
    {
        trigger.Entered += OnEntered;
        trigger.Exited += OnExited;
        ShelterModel.OnBuy += HideCursor;
    }

    protected override void OnDisable()
    {
        trigger.Entered -= OnEntered;
        trigger.Exited -= OnExited;
        ShelterModel.OnBuy -= HideCursor;
        if (!Scene.IsUnloading)
            HideCursor();
    }

    private void OnEntered(Collider visitor)
    {
        if (ShelterCursorView is not null || visitor.Get<PlayerEventHandler>() is null)
            return;
        // The popup takes its site from SheltersModel, so this one must be current before the
        // cursor can be pressed.
        SheltersModel.SetShelter(ShelterModel);
        ShelterCursorView = ViewsSystem.Show<ShelterCursorBuyView>(ViewConfigID.ShelterCursorBuy);
        ShelterCursorView.OnDown += ShowPopup;
        ShelterCursorView.OnHide += Forget;
    }

    private void OnExited(Collider visitor)
    {
        if (visitor.Get<PlayerEventHandler>() is not null)
            HideCursor();
    }

    private void ShowPopup() => ViewsSystem.Show(ViewConfigID.ShelterPopup);

    private void HideCursor()
    {
        if (ShelterCursorView is { } cursor)
            ViewsSystem.Hide(cursor);
    }

    private void Forget(IView cursor)
    {
        cursor.OnHide -= Forget;
        // Has to come before the reference is cleared, or ShowPopup would stay attached to the
        // cursor.
        ShelterCursorView?.OnDown -= ShowPopup;
        ShelterCursorView = null;
    }
}
