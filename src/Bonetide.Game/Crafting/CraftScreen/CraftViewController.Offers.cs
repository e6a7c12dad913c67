/*
 * Shows the boost button and the button that buys another slot, and keeps them up to date while
 * the craft screen is open. ShowOffers subscribes to the craft and network models and then draws
 * the present state; HideOffers undoes both. A change of connection sets up both buttons again,
 * while an upgrade touches the slot button alone. Pressing an offer leads to CraftModel.Boost or
 * CraftModel.Upgrade, whose events come back here for the sound and the redraw.
 */
namespace Bonetide.Game;

// The two priced buttons: the boost and one more slot.
public sealed partial class CraftViewController
{
    [Inject]
    public GoldOrWatch GoldOrWatch { get; private set; } = null!;

    [Inject]
    public RemoteSettingsModel RemoteSettingsModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    /// <summary>
    /// Made on first use, when the injected members it takes are in place, and then kept.
    /// HideOffers needs that same instance to remove the UpdatePrice handler that ShowOffers added.
    /// </summary>
    private BoostOffer BoostButton => field ??= new(ViewsSystem, GoldOrWatch, LocalizationModel);
    private AddCellButton AddQueueCellButton => field ??= new(ViewsSystem, GoldOrWatch);

    private void ShowOffers()
    {
        CraftModel.OnChangeCount += BoostButton.UpdatePrice;
        CraftModel.OnStartBoost += OnStartBoost;
        CraftModel.OnUpdateBoostRemainingTime += UpdateBoostProgress;
        CraftModel.OnUpgrade += OnUpgrade;
        NetworkModel.OnInternetConnectionStateChange += ChooseVariants;
        NetworkModel.UpdateInternetConnectionStatus();
        ChooseVariants();
        // Boost events come only when a boost starts or runs, so the bar is set once by hand for a
        // screen that opens without one.
        UpdateBoostProgress();
    }

    private void HideOffers()
    {
        CraftModel.OnChangeCount -= BoostButton.UpdatePrice;
        CraftModel.OnStartBoost -= OnStartBoost;
        CraftModel.OnUpdateBoostRemainingTime -= UpdateBoostProgress;
        CraftModel.OnUpgrade -= OnUpgrade;
        NetworkModel.OnInternetConnectionStateChange -= ChooseVariants;
        BoostButton.Hide();
        AddQueueCellButton.Hide();
    }

    private void ChooseVariants()
    {
        BoostButton.Show(
            View.ContainerBoostButtonView.Transform,
            RemoteSettingsModel.CraftRemoteSettings.BoostOffer,
            LocalizationKeyID.CraftMenu_BoostBtn,
            CraftModel.Boost
        );
        UpdateAddQueueCellButton();
    }

    private void UpdateAddQueueCellButton()
    {
        // Hidden first in each case, so reaching the top level leaves no button behind.
        AddQueueCellButton.Hide();
        if (!CraftModel.IsMaxLevelUpgrade)
            AddQueueCellButton.Show(
                View.ContainerAddCraftCellButton.Transform,
                RemoteSettingsModel.CraftRemoteSettings.BuySlotOffer,
                CraftModel.Upgrade
            );
    }

    private void OnUpgrade()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        // CraftModel raises OnUpgrade after storing the level, so IsMaxLevelUpgrade already
        // answers for the new one.
        UpdateAddQueueCellButton();
    }

    private void OnStartBoost()
    {
        AudioSystem.PlayOnce(AudioID.BoostButton);
        UpdateBoostProgress();
    }

    private void UpdateBoostProgress() => BoostButton.SetProgress(CraftModel.BoostRemainingTime, CraftModel.BoostTime);
}
