/*
 * Fills the popup from the current slot offer while it is shown. GoldOrWatch decides between the
 * two buttons, and that choice is made again whenever the connection state changes. Show
 * subscribes to those changes and Hide must undo it.
 */
namespace Bonetide.Game;

/// <summary>Stops the game under the inventory-full popup, and chooses its gold or watch button.</summary>
public sealed class InventoryIsFillPopupViewController : ModalViewController<InventoryIsFillPopupView>
{
    [Inject]
    public RemoteSettingsModel RemoteSettingsModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    [Inject]
    public GoldOrWatch GoldOrWatch { get; private set; } = null!;

    public bool IsShowExpaundButtonWatch => GoldOrWatch.IsWatch(Offer);

    private PurchaseOffer Offer => RemoteSettingsModel.InventoryRemoteSettings.BuySlotOffer;

    protected override void Show()
    {
        base.Show();
        NetworkModel.OnInternetConnectionStateChange += SetButtons;
        NetworkModel.UpdateInternetConnectionStatus();
        // Called directly as well, so that the buttons and price are set even when the status
        // update raises no change event.
        SetButtons();
    }

    protected override void Hide()
    {
        // NetworkModel would otherwise go on calling SetButtons for a popup that is hidden.
        NetworkModel.OnInternetConnectionStateChange -= SetButtons;
        base.Hide();
    }

    private void SetButtons()
    {
        View.SetIsVisibleExpandWatchButton(IsShowExpaundButtonWatch);
        View.SetIsVisibleExpandGoldButton(!IsShowExpaundButtonWatch);
        View.SetCountCoin($"{GoldOrWatch.Price(Offer)}");
    }

    protected override void SetLocalization()
    {
        var expand = Text(LocalizationKeyID.InventoryMenu_ExpandBtn);
        View.SetTextMessageText(Text(LocalizationKeyID.NotEnoughSpacePopUp_Text));
        View.SetTextBackButton(Text(LocalizationKeyID.NotEnoughSpacePopUp_BackBtn));
        View.SetTextExpandGoldButton(expand);
        View.SetTextExpandWatchButton(expand);
    }
}
