namespace Bonetide.Game;

/// <summary>Runs the inventory-full popup for whoever had items left over, through to the bought expansion.</summary>
public sealed class InventoryFullOffer : Component
{
    private Action? _onDone;

    [Inject]
    public InventoryViewModel InventoryViewModel { get; private set; } = null!;

    [Inject]
    public RemoteSettingsModel RemoteSettingsModel { get; private set; } = null!;

    [Inject]
    public GoldOrWatch GoldOrWatch { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public InventoryIsFillPopupView? Popup { get; private set; }

    /// <summary>
    /// Opens the popup, unless it is open or the inventory is at its largest. <paramref name="onDone"/> runs once
    /// however the offer ends, after any new cells are there.
    /// </summary>
    public void Show(Action? onDone = null)
    {
        _onDone += onDone;
        if (Popup is not null)
            return;
        if (InventoryViewModel.IsMaxExpandLevel)
        {
            Finish();
            return;
        }
        Popup = ViewsSystem.Show<InventoryIsFillPopupView>(ViewConfigID.InventoryIsFillPopup);
        Popup.OnBack += Hide;
        Popup.OnExpand += OnExpandHandler;
        Popup.OnHide += OnHideHandler;
    }

    public void Hide()
    {
        if (Popup is not null)
            ViewsSystem.Hide(Popup);
    }

    private void OnExpandHandler()
    {
        // The opener is told only after the purchase, which comes after the popup has gone.
        var onDone = _onDone;
        _onDone = null;
        Hide();
        GoldOrWatch.Buy(RemoteSettingsModel.InventoryRemoteSettings.BuySlotOffer, InventoryViewModel.ExpandInventory);
        onDone?.Invoke();
    }

    private void OnHideHandler(IView view)
    {
        Popup!.OnBack -= Hide;
        Popup.OnExpand -= OnExpandHandler;
        Popup.OnHide -= OnHideHandler;
        Popup = null;
        Finish();
    }

    private void Finish()
    {
        var onDone = _onDone;
        _onDone = null;
        onDone?.Invoke();
    }
}
