/*
 * Fills the repair popup from the item in RepairViewModel, which ItemRepairer sets before it opens
 * the view. Show subscribes to the view and the language model, then writes the next step's
 * result, price and resource cells; Hide removes the same handlers. The buttons only make sounds
 * here, since ItemRepairer listens to the same view events and does the repairing.
 */
namespace Bonetide.Game;

/// <summary>Shows what an item's next repair restores, and what it costs either way.</summary>
public sealed class RepairViewController : ViewControllerBase<RepairView>
{
    [Inject]
    public RepairViewModel RepairViewModel { get; private set; } = null!;

    [Inject]
    public RepairingItemsModel RepairingItemsModel { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    protected override void Show()
    {
        LocalizationModel.OnChangeLanguage += SetLocalization;
        View.OnClose += PlayButtonSound;
        View.OnRepair += PlayRepairSound;
        View.OnRepairGold += PlayRepairSound;
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        UpdateItemRepairInfo(RepairViewModel.Item);
        SetLocalization();
    }

    protected override void Hide()
    {
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        View.OnClose -= PlayButtonSound;
        View.OnRepair -= PlayRepairSound;
        View.OnRepairGold -= PlayRepairSound;
    }

    private void SetLocalization() =>
        View.RepairButton.SetText(LocalizationModel.GetString(LocalizationKeyID.InventoryMenu_RepairBtn));

    private void UpdateItemRepairInfo(SavableItem item)
    {
        // Not null, because ItemRepairer opens the popup only for items that pass CanRepair, which
        // requires a next step.
        var step = RepairingItemsModel.NextStep(item)!;
        View.ItemIcon.Sprite = item.ItemData.Icon;
        // The share is shown as a whole percentage, so 0.75 becomes 75.
        View.TitlePart.Text = LocalizationModel.Format(
            LocalizationKeyID.RepairPopup_Title02,
            (int)(step.PartRestoredDuratility * 100)
        );

        // With no coin price to show, the watch icon replaces the gold icon and the amount.
        var price = PurchasesModel.GetInfo<IPurchaseCoinInfo>(step.PurchaseFor(item));
        View.CountCoinsText.Text = $"{price?.CoinCost}";
        View.CountCoinsText.Visible = View.GoldIcon.Visible = price is not null;
        View.WatchIcon.Visible = price is null;

        View.RepairResources.Visible = !step.OnlyGoldRepair;
        // Amounts are the step's share of the recipe, rounded down: 0.5 of 5 gives 2, and 0.5 of 1
        // gives 0, which still gets a cell.
        RefreshResourceCellViews(step.ResourcesFor(item));
    }

    private void RefreshResourceCellViews(IReadOnlyList<RequiredItem> cost)
    {
        foreach (var (i, widget) in View.ResourceCellViews.Index())
        {
            // The view has a fixed set of cells, so those past the end of the cost are switched
            // off.
            widget.Object.SetActive(i < cost.Count);
            if (i >= cost.Count)
                continue;
            var resource = ItemsDB.GetItem(cost[i].Name);
            var message = ResourceCellData.Amounts(CarriedItems.Count(resource.Id), cost[i].Amount);
            widget.SetData(new(resource.Id, i, resource.Icon, message, IsActive: true, IsSelected: false));
        }
        View.RepairButton.SetIsVisible(CarriedItems.Has(cost));
    }

    private void PlayButtonSound() => AudioSystem.PlayOnce(AudioID.Button);

    private void PlayRepairSound() => AudioSystem.PlayOnce(AudioID.PickUp);
}
