/*
 * Drives an item screen while it is open: Show lays out the cells and subscribes to the models and
 * the view's buttons, and Hide undoes both. The view model holds the address of the selected cell,
 * not its item, so the button handlers look the item up through SelectedItem before they have it
 * used, split, dropped or repaired. Changes in the models lead back to UpdateCells, UpdateOffers
 * or SelectItem, which redraw from the current state. Derived screens vary the behaviour through
 * the virtual members.
 */
namespace Bonetide.Game;

/// <summary>The rules that the inventory, loot and station screens share; each overrides only where it differs.</summary>
public abstract partial class ItemScreenController<V> : ViewControllerBase<V>
    where V : ItemScreenView
{
    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public InventoryViewModel InventoryViewModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public PlayerConsumeModel PlayerConsumeModel { get; private set; } = null!;

    [Inject]
    public RepairingItemsModel RepairingItemsModel { get; private set; } = null!;

    [Inject]
    public ItemUser ItemUser { get; private set; } = null!;

    [Inject]
    public ItemRepairer ItemRepairer { get; private set; } = null!;

    [Inject]
    public StackSplitter StackSplitter { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public InventoryFullOffer InventoryFullOffer { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public GoldOrWatch GoldOrWatch { get; private set; } = null!;

    [Inject]
    public RemoteSettingsModel RemoteSettingsModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected abstract ItemScreenViewModel ViewModel { get; }

    /// <summary>Whether a used item changes the vitals in one step instead of over its time.</summary>
    protected virtual bool UsesAtOnce => false;

    /// <summary>
    /// Silences only the sound in OnTrashHandler; the item is logged and dropped either way.
    /// </summary>
    protected virtual bool HasTrashSound => true;

    /// <summary>Whether a repair for gold drops the fraction of the item's full durability.</summary>
    protected virtual bool RepairsToWholeDurability => false;

    /// <summary>
    /// Looked up at each read, so it follows changes in the cell. The IsNone test comes first
    /// because GetCell needs a container, and None has none. A stack with a count of zero is
    /// treated as no item.
    /// </summary>
    protected SavableItem? SelectedItem =>
        !ViewModel.SelectedCell.IsNone && GetCell(ViewModel.SelectedCell).Item is { Count: > 0 } item ? item : null;

    /// <summary>
    /// These three helpers are made at first use and kept for later openings, unlike the drag,
    /// which Show makes anew.
    /// </summary>
    private InfoPanelSlot InfoPanel => field ??= new(this);
    private StatGainSlot StatGain => field ??= new(ViewsSystem);
    private UnlockSlotsButton ExpandButton => field ??= new(ViewsSystem, GoldOrWatch);

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        // The drag must exist before FillCells, which attaches it to the widgets and reads its
        // Lifted cell while drawing. The selection is cleared before that too, so that the first
        // drawing does not set the buttons for a cell chosen at an earlier opening.
        _drag = new(this, ViewModel, View.DragAndDropIcon);
        ViewModel.SelectAndHighlight(CellInfo.None);
        FillCells();

        LocalizationModel.OnChangeLanguage += SetLocalization;
        ViewModel.OnChangeSelected += OnChangeSelectedHandler;
        ViewModel.OnChangeHighlighted += OnChangeHighlightedHandler;
        InventoryViewModel.OnExpand += OnExpandHandler;
        RepairingItemsModel.OnUpdateRepairing += UpdateCells;
        RepairingItemsModel.OnChangeCount += UpdateCells;
        CoinsModel.OnChange += UpdateCoins;
        NetworkModel.OnInternetConnectionStateChange += UpdateOffers;
        View.OnClose += OnCloseViewHandler;
        View.OnApplyItem += OnApplyItemHandler;
        View.OnDivideItems += OnDivideItemHandler;
        View.OnTrash += OnTrashHandler;
        View.OnRepairItem += OnRepairItemHandler;
        View.OnAddCoins += OnAddCoinsHandler;

        // Asked for after subscribing, so that a change of state found here reaches UpdateOffers.
        // The direct call below shows the offers even if no event comes; UpdateOffers hides the
        // old button first, so running twice does no harm.
        NetworkModel.UpdateInternetConnectionStatus();
        UpdateOffers();
        UpdateCoins();
        SetLocalization();
    }

    protected override void Hide()
    {
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        ViewModel.OnChangeSelected -= OnChangeSelectedHandler;
        ViewModel.OnChangeHighlighted -= OnChangeHighlightedHandler;
        InventoryViewModel.OnExpand -= OnExpandHandler;
        RepairingItemsModel.OnUpdateRepairing -= UpdateCells;
        RepairingItemsModel.OnChangeCount -= UpdateCells;
        CoinsModel.OnChange -= UpdateCoins;
        NetworkModel.OnInternetConnectionStateChange -= UpdateOffers;
        View.OnClose -= OnCloseViewHandler;
        View.OnApplyItem -= OnApplyItemHandler;
        View.OnDivideItems -= OnDivideItemHandler;
        View.OnTrash -= OnTrashHandler;
        View.OnRepairItem -= OnRepairItemHandler;
        View.OnAddCoins -= OnAddCoinsHandler;

        // The drag is cancelled while the sections still exist, because redrawing the lifted cell
        // finds its widget through them. After ReleaseCells the redraw would do nothing and the
        // widget would keep its empty look.
        _drag.Cancel();
        ReleaseCells();
        ExpandButton.Hide();
        StatGain.Hide();
        InfoPanel.Hide();

        // A key can close the screen from under these, and they must not go on to work on a box that is gone.
        StackSplitter.Hide();
        ItemRepairer.Hide();
    }

    protected virtual void SetLocalization()
    {
        View.InventoryTitle.Text = Text(LocalizationKeyID.InventoryMenu_Name);
        View.ApplyButton.SetText(Text(LocalizationKeyID.InventoryMenu_ApplyBtn));
        View.DivideButton.SetText(Text(LocalizationKeyID.InventoryMenu_DivideBtn));
        View.RepairButtonTitle.Text = Text(LocalizationKeyID.InventoryMenu_RepairBtn);
    }

    /// <summary>Shows the gold or watch buttons afresh: on opening, after an expansion, and when the connection changes.</summary>
    protected virtual void UpdateOffers()
    {
        ExpandButton.Hide();
        // The current level is also the index of the place for the next offer: at level 2 the
        // button goes to ContainersUnlockSlots[2]. At the highest level there is nothing to offer
        // and the list is not read.
        if (!InventoryViewModel.IsMaxExpandLevel)
            ExpandButton.Show(
                View.ContainersUnlockSlots[InventoryViewModel.ExpandCountLevel].Transform,
                RemoteSettingsModel.InventoryRemoteSettings.BuySlotOffer,
                InventoryViewModel.ExpandInventory
            );
    }

    /// <summary>Sets the buttons and the information panel for an item, or for none.</summary>
    protected virtual void SelectItem(SavableItem? item)
    {
        // Runs after cell changes and at each frame of a timed use as well as on a new selection,
        // so the buttons stay right when the selected stack shrinks or goes.
        View.ApplyButton.SetIsVisible(ItemUser.CanUse(item));
        // For no item the comparison with null is false, which hides the button.
        View.DivideButton.SetIsVisible(item?.Count > 1);
        View.TrashButton.SetIsVisible(item is not null);
        View.RepairButton.Visible = ItemRepairer.CanRepair(item);
        View.EmptyDescription.Visible = item is null;
        if (item is null)
            InfoPanel.Hide();
        else
            InfoPanel.Show(item.ItemData, View.Container.Transform);
    }

    /// <summary>Whether items may be put into a container.</summary>
    protected virtual bool TakesItems(ContainerID id) => true;

    protected string Text(LocalizationKeyID key) => LocalizationModel.GetString(key);

    /// <summary>
    /// Sections hold only the widgets that were open when they were laid out, so a larger container
    /// needs a new layout: growing from 10 cells to 15 binds the first 15 widgets. FillCells
    /// releases the old listeners first, so none is attached twice.
    /// </summary>
    protected void OnExpandHandler(int level)
    {
        FillCells();
        UpdateOffers();
    }

    private void UpdateCoins() => View.CoinsValue.Text = CoinsModel.Coins.ToString();

    /// <summary>
    /// The argument can be ignored, since SelectCell stores the new cell before it raises the
    /// event.
    /// </summary>
    private void OnChangeSelectedHandler(CellInfo cell) => SelectItem(SelectedItem);

    private void OnAddCoinsHandler() => ViewsSystem.Show<ViewBase>(ViewConfigID.Purchases);

    private void OnCloseViewHandler()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        ViewsSystem.Hide(View);
    }

    private void OnApplyItemHandler()
    {
        var (containerID, cellId) = ViewModel.SelectedCell;
        if (SelectedItem is not { } item || !ItemUser.CanUse(item))
            return;
        // The item was read beforehand because the use may take the last of the stack from its
        // cell, and the sound below still needs it.
        ItemUser.Use(GetContainer(containerID)!, cellId, UsesAtOnce);

        // The hot bar on the HUD sounds every use of its cells, wherever it began.
        if (containerID != ContainerID.HotBar || !ViewsSystem.IsShow(ViewConfigID.HotBar))
            ItemUser.PlaySound(item);
    }

    private void OnDivideItemHandler()
    {
        if (SelectedItem is not { Count: > 1 })
            return;
        AudioSystem.PlayOnce(AudioID.Button);
        var (containerID, cellId) = ViewModel.SelectedCell;
        // With no empty cell the player is offered more room, as long as the inventory can still
        // grow. At the highest level the split goes ahead and PlaceSplitPart drops the part. The
        // callback keeps the container chosen now, whatever is selected later.
        if (EmptyCellForDivide(containerID) is not null || InventoryViewModel.IsMaxExpandLevel)
            StackSplitter.Show(GetContainer(containerID)!, cellId, part => PlaceSplitPart(part, containerID));
        else
            InventoryFullOffer.Show();
    }

    /// <summary>
    /// False sorts before true, so the stack's own container is searched first and the others
    /// follow in section order: from the hot bar, that is HotBar and then Inventory. Containers
    /// that refuse items and cells without a widget are left out; null means no room.
    /// </summary>
    private CellModel? EmptyCellForDivide(ContainerID own) =>
        _sections
            .Where(section => TakesItems(section.Id))
            .OrderBy(section => section.Id != own)
            .SelectMany(section => section.OpenCells)
            .FirstOrDefault(cell => cell.IsEmpty);

    private void PlaceSplitPart(SavableItem part, ContainerID own)
    {
        // Searched again rather than passed in, since the cell found before the splitter opened
        // may have been filled meanwhile.
        if (EmptyCellForDivide(own) is { } cell)
            cell.Item = part;
        else
            DropItem(part);
    }

    private void OnTrashHandler()
    {
        if (SelectedItem is not { } item)
            return;
        if (HasTrashSound)
            AudioSystem.PlayOnce(AudioID.DropItem);
        // The local keeps hold of the stack, because SelectedItem turns null once the cell is
        // emptied. The cell must be emptied before the selection is cleared, as its address comes
        // from there.
        DropItem(item);
        GetCell(ViewModel.SelectedCell).Item = null;

        // The whole stack went, so the emptied cell has nothing left to point at and does not stay lit.
        ViewModel.SelectAndHighlight(CellInfo.None);
    }

    /// <summary>
    /// Shared by the trash button and by split parts that find no cell; the log names the count of
    /// the stack passed in, not of the one it came from.
    /// </summary>
    private void DropItem(SavableItem item)
    {
        ActionsLogModel.SendMessage(new MessageInventoryDroppedData(item.Count, item.ItemData));
        ItemDropper.DropInFront(item);
    }

    private void OnRepairItemHandler() => ItemRepairer.Show(SelectedItem, RepairsToWholeDurability);
}
