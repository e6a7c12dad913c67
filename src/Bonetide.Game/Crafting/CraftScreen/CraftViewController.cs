/*
 * Connects the craft screen's view to the models behind it. Show brings the selection up to date,
 * subscribes and draws everything once; after that, model events redraw the parts they affect, and
 * LateStep redraws the queue row each frame until Hide. A press goes from the view to a handler
 * here, which changes CraftViewModel or calls Recipes, and the result returns through model events
 * such as OnChangeSelected. The selection lives in CraftViewModel and so outlasts the closing of
 * the screen. Subscribe and Unsubscribe must stay mirror images, or a handler would run twice
 * after the next Show.
 */
namespace Bonetide.Game;

/// <summary>Runs the craft screen: its tabs and selection, and crafting, studying and cancelling.</summary>
public sealed partial class CraftViewController : ViewControllerBase<CraftView>
{
    /// <summary>
    /// True between Show and Hide; LateStep checks it so that a closed screen is not drawn.
    /// </summary>
    private bool _isShown;

    [Inject]
    public CraftViewModel CraftViewModel { get; private set; } = null!;

    [Inject]
    public CraftModel CraftModel { get; private set; } = null!;

    [Inject]
    public Recipes Recipes { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    /// <summary>
    /// The four helpers are made on first use, because the injected members they take are not set
    /// yet when the controller is constructed.
    /// </summary>
    private CraftList List => field ??= new(CraftViewModel, Recipes, ViewsSystem, LocalizationModel);
    private CraftQueueRow QueueRow => field ??= new(CraftViewModel, CraftModel);
    private CraftDetails Details => field ??= new(CraftViewModel, Recipes, ItemsDB, CarriedItems, LocalizationModel);
    private InfoPanelSlot InfoPanel => field ??= new(this);
    private CraftViewModel.CellInfo Selected => CraftViewModel.SelectedCell;

    protected override void Show()
    {
        _isShown = true;
        View.SetItemsContainerSize(ColumnsFor(App.Device.ScreenSize));
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        // Stored only when it is higher than before, so the recorded maximum does not fall when
        // the player has a lower shelter or none. HasShelter is checked before the shelter's level
        // is read.
        if (SheltersModel.HasShelter && SheltersModel.ShelterModel.Level > CraftViewModel.ShelterLevelMax)
            CraftViewModel.SetShelterMax(SheltersModel.ShelterModel.Level);

        // Crafts have gone on while the screen was closed.
        FollowQueueSelection();
        // Comes after the selection was brought up to date, so that change does not yet reach
        // ShowSelection, which is called by hand below once the tab's list is shown.
        Subscribe();
        ShowTab();
        ShowSelection(Selected);
        ShowOffers();
        QueueRow.Draw(View);
        UpdateCoins();
        UpdateBluePrints();
        SetLocalization();
    }

    protected override void Hide()
    {
        _isShown = false;
        Unsubscribe();
        List.Hide();
        HideOffers();
        InfoPanel.Hide();
    }

    // Late, so that it shows the crafts as this frame left them.
    protected override void LateStep()
    {
        if (_isShown)
            QueueRow.Draw(View);
    }

    private void Subscribe()
    {
        View.OnClose += Close;
        View.OnCraft += Craft;
        View.OnStudy += Study;
        View.OnCancel += Cancel;
        View.OnClickCategoryAll += SelectAll;
        View.OnClickCategoryTools += SelectTools;
        View.OnClickCategoryItems += SelectItems;
        View.OnClickCategoryWeapons += SelectWeapons;
        View.OnClickCategoryDefence += SelectDefence;
        View.OnClickCategoryMedical += SelectMedical;
        foreach (var cell in View.QueueCells)
            cell.OnPointDown_ += OnQueueCellDown;
        foreach (var cell in View.ResourceCells)
            cell.OnPointDown_ += OnResourceCellDown;
        CraftViewModel.OnChangeCatgory += OnChangeCategory;
        CraftViewModel.OnChangeSelected += ShowSelection;
        CraftModel.OnChangeCount += FollowQueueSelection;
        InventoryModel.ItemsContainer.OnChangeCell += OnChangeCell;
        HotBarModel.ItemsContainer.OnChangeCell += OnChangeCell;
        CoinsModel.OnChange += UpdateCoins;
        BluePrintsModel.OnChange += UpdateBluePrints;
        LocalizationModel.OnChangeLanguage += SetLocalization;
    }

    private void Unsubscribe()
    {
        View.OnClose -= Close;
        View.OnCraft -= Craft;
        View.OnStudy -= Study;
        View.OnCancel -= Cancel;
        View.OnClickCategoryAll -= SelectAll;
        View.OnClickCategoryTools -= SelectTools;
        View.OnClickCategoryItems -= SelectItems;
        View.OnClickCategoryWeapons -= SelectWeapons;
        View.OnClickCategoryDefence -= SelectDefence;
        View.OnClickCategoryMedical -= SelectMedical;
        foreach (var cell in View.QueueCells)
            cell.OnPointDown_ -= OnQueueCellDown;
        foreach (var cell in View.ResourceCells)
            cell.OnPointDown_ -= OnResourceCellDown;
        CraftViewModel.OnChangeCatgory -= OnChangeCategory;
        CraftViewModel.OnChangeSelected -= ShowSelection;
        CraftModel.OnChangeCount -= FollowQueueSelection;
        InventoryModel.ItemsContainer.OnChangeCell -= OnChangeCell;
        HotBarModel.ItemsContainer.OnChangeCell -= OnChangeCell;
        CoinsModel.OnChange -= UpdateCoins;
        BluePrintsModel.OnChange -= UpdateBluePrints;
        LocalizationModel.OnChangeLanguage -= SetLocalization;
    }

    /// <summary>
    /// Wider screens get more columns. 2520 x 1080 is 2.33 and gives 10, 2400 x 1080 is 2.22 and
    /// gives 9, and 1920 x 1080 is 1.78 and keeps the default. The wider case must stand first,
    /// since 2.33 would also match the second.
    /// </summary>
    private int ColumnsFor(Vector2 screen) =>
        (screen.X / screen.Y) switch
        {
            > 2.3f => 10,
            > 2.1f => 9,
            _ => View.DefaultColumns,
        };

    private void Close()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        ViewsSystem.Hide(View);
    }

    private void Craft()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        // Takes the item of the selected cell whatever its container, so a selected ingredient or
        // queued item can be crafted as well as a recipe.
        Recipes.TryCraft(ItemsDB.GetItem(Selected.itemId));
    }

    private void Study() => Recipes.Study(ItemsDB.GetItem(Selected.itemId));

    private void Cancel()
    {
        // For a queue cell, cellId is the place in the row, counting the running crafts first and
        // then the waiting ones. In other containers it means something else, hence the check.
        if (Selected.containerID == CraftViewModel.ContainerID.Queue)
            Recipes.Cancel(Selected.cellId);
    }

    private void OnQueueCellDown(QueueCellView cell, PointerEvent pointer)
    {
        // Empty cells carry the id -1. Pressing one keeps the present selection, whereas
        // QueueRow.Select would clear it.
        if (cell.ItemId >= 0)
            QueueRow.Select(cell.CellId);
    }

    /// <summary>
    /// The selection stays with the place, not with the item. With A running in the one slot and B
    /// and C waiting, place 1 is B; when A finishes, B starts and place 1 becomes C, so C is
    /// selected. If the place is now empty, the selection is cleared.
    /// </summary>
    private void FollowQueueSelection()
    {
        if (Selected.containerID == CraftViewModel.ContainerID.Queue)
            QueueRow.Select(Selected.cellId);
    }

    private void OnResourceCellDown(ResourceCellView cell, PointerEvent pointer)
    {
        if (cell.ItemId < 0)
            return;
        // Must come before the comparison below, because it moves the earlier selection into
        // SelectedCellLast. With recipe 10 selected, the first press on ingredient 7 finds 10
        // there and stops; the second finds 7 and goes on to the recipe. List.CellOf may still
        // give null, and then the ingredient just stays selected.
        CraftViewModel.SelectCell(CraftViewModel.ContainerID.Resource, cell.CellId, cell.ItemId);
        // A second press leads on to the ingredient's own recipe.
        if (cell.ItemId == CraftViewModel.SelectedCellLast.itemId && List.CellOf(cell.ItemId) is { } recipe)
        {
            List.Select(recipe);
            View.ItemsScroll.Reveal(recipe.Background);
        }
    }

    private void SelectAll() => CraftViewModel.SelectCategory(CraftViewModel.CategoryID.None);

    private void SelectTools() => CraftViewModel.SelectCategory(CraftViewModel.CategoryID.Tools);

    private void SelectItems() => CraftViewModel.SelectCategory(CraftViewModel.CategoryID.Items);

    private void SelectWeapons() => CraftViewModel.SelectCategory(CraftViewModel.CategoryID.Weapons);

    private void SelectDefence() => CraftViewModel.SelectCategory(CraftViewModel.CategoryID.Defence);

    private void SelectMedical() => CraftViewModel.SelectCategory(CraftViewModel.CategoryID.Medical);

    private void OnChangeCategory()
    {
        // The new tab lists other recipes, so the scroll position of the old one is dropped.
        View.ItemsScroll.Position = 0;
        ShowTab();
    }

    private void ShowTab()
    {
        View.SetSelectedCategory(CraftViewModel.CategorySelected);
        List.Show(View.ContainerCraftItems.Transform);
    }

    private void ShowSelection(CraftViewModel.CellInfo cell)
    {
        Redraw();
        InfoPanel.Hide();
        // Emptiness is judged by the container, not by the item id: a cleared selection has the id
        // -1, but a tab where no recipe was selected yet holds a default cell with the id 0.
        View.SetIsVisibleDefaultDescription(cell.containerID == CraftViewModel.ContainerID.None);
        if (cell.containerID != CraftViewModel.ContainerID.None)
            InfoPanel.Show(ItemsDB.GetItem(cell.itemId), View.Container.Transform);
    }

    private void Redraw()
    {
        List.Redraw();
        Details.Draw(View);
    }

    /// <summary>
    /// Which cell changed does not matter: the list and the details are redrawn whole for a change
    /// in the inventory or the hot bar.
    /// </summary>
    private void OnChangeCell(CellModel cell) => Redraw();

    private void UpdateCoins() => View.SetCoins($"{CoinsModel.Coins}");

    private void UpdateBluePrints()
    {
        View.SetBluePrints($"{BluePrintsModel.BluePrints}");
        // Unlike a change of coins, a change of blueprints also redraws the list and the details.
        Redraw();
    }

    private void SetLocalization()
    {
        View.SetTextTitle(LocalizationModel.GetString(LocalizationKeyID.CraftMenu_Name));
        View.SetTextResourcesTitle(LocalizationModel.GetString(LocalizationKeyID.CraftMenu_ResourcesNeeded));
        View.SetTextResourcesQueueTitle(LocalizationModel.GetString(LocalizationKeyID.CraftMenu_CraftingQueue));
        View.SetTextCraftButton(LocalizationModel.GetString(LocalizationKeyID.CraftMenu_CraftBtn));
        View.SetTextStudyButton(LocalizationModel.GetString(LocalizationKeyID.CraftMenu_ExploreBtn));
        View.SetTextCancelButton(LocalizationModel.GetString(LocalizationKeyID.CraftMenu_CancelBtn));
        // The list and the details take their own texts from LocalizationModel, so a change of
        // language has to redraw them too.
        Redraw();
    }
}
