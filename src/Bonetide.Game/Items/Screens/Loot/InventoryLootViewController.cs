/*
 * Ties the shared screen logic to the LootObject aimed at when the screen opens, whose container,
 * title and expansion settings the overrides pass on. Show fixes that box before the base opens,
 * and SelectItem then keeps the two take buttons in step with the selection and the box. Both
 * buttons end in Take, which moves whole cells into the inventory.
 */
namespace Bonetide.Game;

/// <summary>Runs the loot screen for one box: taking from it, and its refusing items unless it is a storage.</summary>
public sealed class InventoryLootViewController : BoxScreenController<InventoryLootView>
{
    [Inject]
    public InventoryLootViewModel InventoryLootViewModel { get; private set; } = null!;

    [Inject]
    public ExpandRemoteSettings ExpandRemoteSettings { get; private set; } = null!;

    public LootObject LootObject { get; private set; } = null!;

    protected override ItemScreenViewModel ViewModel => InventoryLootViewModel;
    protected override ItemsContainer BoxContainer => LootObject.ItemsContainer;
    protected override ExpandGroup ExpandGroup => LootObject.ExpandGroup;
    protected override LocalizationKeyID TitleKeyID => LootObject.NameKeyID;
    protected override int CountOpenStart => LootObject.CountOpenStart;

    /// <summary>
    /// Null when the box's expansion group has no settings id, which means there is no offer to
    /// show.
    /// </summary>
    protected override PurchaseOffer? BuySlotOffer =>
        ExpandRemoteSettings.Get(ExpandGroup) is not RemoteSettingID.None and var id
            ? RemoteSettingsModel.Get<IRemoteSettingsExpand>(id)!.BuySlotOffer
            : null;

    private bool IsLootSelected => ViewModel.SelectedCell.ContainerID == ContainerID.Loot && SelectedItem is not null;

    protected override void Show()
    {
        // The box must be set before the base opens, because drawing the cells runs SelectItem,
        // which searches BoxContainer.
        LootObject = Aimed!.Require<LootObject>();
        View.OnTake += OnTakeHandler;
        View.OnTakeAll += OnTakeAllHandler;
        base.Show();
    }

    protected override void Hide()
    {
        View.OnTake -= OnTakeHandler;
        View.OnTakeAll -= OnTakeAllHandler;
        base.Hide();
    }

    /// <summary>
    /// A box that is no storage gets no drops or split parts. Its items can still be dragged out to
    /// an empty cell or a matching stack, but not exchanged for another item.
    /// </summary>
    protected override bool TakesItems(ContainerID id) => id != ContainerID.Loot || LootObject.IsStorage;

    /// <summary>
    /// Unlike the shared rule, this also shows the count of an item in use when only 1 is left.
    /// </summary>
    protected override bool ShowsCount(SavableItem item, bool isInUse) => isInUse || item.IsCanStackable;

    protected override void SelectItem(SavableItem? item)
    {
        base.SelectItem(item);
        View.TakeButton.SetIsVisible(IsLootSelected);
        // Depends on the open cells and not on the selection, so everything can be taken with
        // nothing selected.
        View.TakeAllButton.SetIsVisible(IsHasLoot());
    }

    protected override void SetLocalization()
    {
        base.SetLocalization();
        View.TakeButton.SetText(Text(LocalizationKeyID.LootBoxMenu_TakeBtn));
        View.TakeAllButton.SetText(Text(LocalizationKeyID.LootBoxMenu_TakeAllBtn));
    }

    private bool IsHasLoot()
    {
        for (var cellId = 0; cellId < CountOpen; cellId++)
        {
            if (BoxContainer.IsHasItemInCell(cellId))
                return true;
        }
        return false;
    }

    private void OnTakeHandler()
    {
        if (!IsLootSelected)
            return;
        Take(GetCell(ViewModel.SelectedCell));
        AudioSystem.PlayOnce(AudioID.PickUp);
    }

    private void OnTakeAllHandler()
    {
        // A cell that does not fit does not stop the loop; the later ones are still tried.
        for (var cellId = 0; cellId < CountOpen; cellId++)
            Take(BoxContainer.GetCell(cellId));
        ViewModel.RemoveSelectCell();
        AudioSystem.PlayOnce(AudioID.PickUp);
    }

    /// <summary>What does not fit into the inventory stays in the cell.</summary>
    private void Take(CellModel cell)
    {
        // The cell is emptied only after the inventory reports success, and empty cells are passed
        // over.
        if (cell.IsHasItem && InventoryModel.ItemsContainer.AddAllItems(out _, cell.Item))
            cell.Item = null;
    }
}
