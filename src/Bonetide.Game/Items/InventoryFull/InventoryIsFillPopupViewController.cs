namespace Bonetide.Game;

/// <summary>Stops the game under the inventory-full popup, and chooses its gold or watch button.</summary>
public sealed class InventoryIsFillPopupViewController : ViewControllerBase<InventoryIsFillPopupView>
{
    [Inject] public LocalizationModel LocalizationModel { get; private set; } = null!;
    [Inject] public GameTimeModel GameTimeModel { get; private set; } = null!;
    [Inject] public RemoteSettingsModel RemoteSettingsModel { get; private set; } = null!;
    [Inject] public NetworkModel NetworkModel { get; private set; } = null!;
    [Inject] public GoldOrWatch GoldOrWatch { get; private set; } = null!;

    public bool IsShowExpaundButtonWatch => GoldOrWatch.IsWatch(Offer);

    private PurchaseOffer Offer => RemoteSettingsModel.InventoryRemoteSettings.BuySlotOffer;

    protected override void Show()
    {
        GameTimeModel.ScaleSaveAndStop();
        NetworkModel.OnInternetConnectionStateChange += SetButtons;
        NetworkModel.UpdateInternetConnectionStatus();
        LocalizationModel.OnChangeLanguage += SetLocalization;
        SetButtons();
        SetLocalization();
    }

    protected override void Hide()
    {
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        NetworkModel.OnInternetConnectionStateChange -= SetButtons;
        GameTimeModel.ScaleRestore(0);
    }

    private void SetButtons()
    {
        View.SetIsVisibleExpandWatchButton(IsShowExpaundButtonWatch);
        View.SetIsVisibleExpandGoldButton(!IsShowExpaundButtonWatch);
        View.SetCountCoin($"{GoldOrWatch.Price(Offer)}");
    }

    private void SetLocalization()
    {
        var expand = LocalizationModel.GetString(LocalizationKeyID.InventoryMenu_ExpandBtn);
        View.SetTextMessageText(LocalizationModel.GetString(LocalizationKeyID.NotEnoughSpacePopUp_Text));
        View.SetTextBackButton(LocalizationModel.GetString(LocalizationKeyID.NotEnoughSpacePopUp_BackBtn));
        View.SetTextExpandGoldButton(expand);
        View.SetTextExpandWatchButton(expand);
    }
}
