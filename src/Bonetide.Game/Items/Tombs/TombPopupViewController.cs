/*
 * Drives the tomb popup from the moment it opens on the aimed tomb until it closes. Show fixes the
 * tomb, restarts its recorded lifetime, subscribes and fills the view; Hide removes the same
 * handlers. Both buttons end in TakeItems, which moves stacks to the inventory and then the hot
 * bar: the gold path pays first and adds a bonus, the other path starts its purchase only after
 * everything has moved. If something does not fit, the tomb keeps the remainder and the popup
 * stays open, refreshed.
 */
using static Bonetide.Game.LocalizationKeyID;

namespace Bonetide.Game;

/// <summary>Shows the aimed tomb and hands its items back, for gold with a bonus or with an ad afterwards.</summary>
public sealed class TombPopupViewController : ViewControllerBase<TombPopupView>
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public ShelterModelsProvider ShelterModelsProvider { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public InventoryViewModel InventoryViewModel { get; private set; } = null!;

    [Inject]
    public InventoryFullOffer InventoryFullOffer { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public TombsModel TombsModel { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public WorldObjectsModel WorldObjectsModel { get; private set; } = null!;

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    /// <summary>
    /// Fixed in Show and kept until the next one, so the handlers go on working with the tomb that
    /// was opened even if the player's aim moves.
    /// </summary>
    public TombModel TombModel { get; private set; } = null!;
    private WorldObjectModel TombObject => TombModel.GetInParent<WorldObjectModel>()!;

    // An empty list has nothing left to give, whatever the saved flag says.
    private bool HasBonus => !TombsModel.BonusReceived && TombsModel.BonusItems.Count > 0;

    /// <summary>
    /// Looked up at each use, so the price on the button and the check before buying come from the
    /// same purchase entry.
    /// </summary>
    private int GoldCost => PurchasesModel.GetInfo<IPurchaseCoinInfo>(PurchaseID.TombTakeItemsGold)!.CoinCost;

    protected override void Show()
    {
        // Needs a raycast hit on an object at or below a TombModel; without one this line or the
        // next throws, before anything is subscribed.
        TombModel = PlayerEventHandler.RaycastData.Value!.Object.GetInParent<TombModel>()!;
        TombModel.SetLifeTimeBegin(GameTimeModel.RealTimeNowTick);
        TombObject.OnDelete += Close;
        View.OnClose += OnCloseHandler;
        View.OnTakeGold += OnTakeGoldHandler;
        View.OnTakeWatch += OnTakeWatchHandler;
        LocalizationModel.OnChangeLanguage += SetLocalization;
        NetworkModel.OnInternetConnectionStateChange += OnConnectionChange;
        // Asked for after subscribing, so that a change it reports reaches OnConnectionChange and
        // the video can be prepared.
        NetworkModel.UpdateInternetConnectionStatus();
        Initialize();
        SetLocalization();
    }

    protected override void Hide()
    {
        TombObject.OnDelete -= Close;
        View.OnClose -= OnCloseHandler;
        View.OnTakeGold -= OnTakeGoldHandler;
        View.OnTakeWatch -= OnTakeWatchHandler;
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        NetworkModel.OnInternetConnectionStateChange -= OnConnectionChange;
    }

    private void OnConnectionChange()
    {
        if (NetworkModel.IsHasConnection)
            PurchasesModel.GetInfo<IWatchPurchase>(PurchaseID.TombExitVideoInter)?.Prepere();
    }

    /// <summary>
    /// Runs again after a partial take, so it sets visibility both ways and does not rely on the
    /// state left by the previous run.
    /// </summary>
    private void Initialize()
    {
        var items = TombModel.Items;
        var cells = View.TombItemCellViews;
        View.KilledValueText.Text = TombModel.PlayerKilled.ToString();
        View.PlayerNameText.Text = TombModel.PlayerName;
        View.PlayerImage.Sprite = PlayerProfileModel.PlayerAvatar;
        View.PlayerName.Text = PlayerProfileModel.PlayerName;
        View.TakeGoldValueButtonText.Text = GoldCost.ToString();
        // Stacks that all have a cell leave nothing more to count.
        View.OtherItemsInfoObject.Visible = items.Count > cells.Count;
        // With 9 stacks and 4 cells this reads "+5"; Max keeps the hidden label from holding a
        // negative number.
        View.OtherItemsCountValueText.Text = $"+{Math.Max(0, items.Count - cells.Count)}";
        View.ShelterInfoObject.Visible = TombModel.ShelterID != ShelterModelID.None;
        View.ShelterNoneObject.Visible = TombModel.ShelterID == ShelterModelID.None;
        View.BonusObject.Visible = HasBonus;
        // Follows the flag alone, while the bonus picture also needs an item in the list, so the
        // gold button can show without a bonus.
        View.TakeGoldObject.Visible = !TombsModel.BonusReceived;
        // GetBonusItem reads the last entry and would throw on an empty list, which HasBonus rules
        // out.
        if (HasBonus)
            View.BonusItemIcon.Sprite = ItemsDB.GetItem(TombsModel.GetBonusItem()).Icon;
        for (var i = 0; i < cells.Count; i++)
        {
            var isShown = i < items.Count;
            cells[i].SetIsVisible(isShown);
            if (!isShown)
                continue;
            cells[i].SetImageItem(ItemsDB.GetItem(items[i].Id).Icon);
            cells[i].SetIsVisibleCount(items[i].Count > 1);
            cells[i].SetTextCountItems(items[i].Count.ToString());
        }
    }

    private void SetLocalization()
    {
        View.TakeWatchButtonText.Text = Text(LoseMenu_SaveMeBtn);
        View.TakeGoldButtonText.Text = string.Format(Text(LoseMenu_SaveMeBtn), TombModel.Items.Count);
        View.TimeAliveValueText.Text = string.Format(
            Text(LoseMenu_Day),
            GameTimeModel.GetDays(TombModel.PlayerLifeTime),
            GameTimeModel.GetHours(TombModel.PlayerLifeTime)
        );
        // A life without a shelter has no name to look up, and Initialize has already hidden the
        // shelter details.
        if (TombModel.ShelterID == ShelterModelID.None)
            return;
        View.ShelterText.Text = Text(ShelterModelsProvider.Item(TombModel.ShelterID).NameKeyID);
        // Levels are stored from 0 and shown from 1, so a stored 2 reads as 3.
        View.ShelterValueText.Text = string.Format(Text(LoseMenu_ShelterLvl), TombModel.ShelterLevel + 1);
    }

    private string Text(LocalizationKeyID key) => LocalizationModel.GetString(key);

    private void OnTakeWatchHandler()
    {
        AudioSystem.PlayOnce(AudioID.PickUp);
        // The purchase follows only a complete take. With items left over, the player can make
        // room and press again, and no purchase is started for the partial take.
        if (TakeItems())
            PurchasesModel.Purchase(PurchaseID.TombExitVideoInter, null);
    }

    private void OnTakeGoldHandler()
    {
        AudioSystem.PlayOnce(AudioID.PickUp);
        if (CoinsModel.Coins < GoldCost)
        {
            ViewsSystem.Show(ViewConfigID.Purchases);
            return;
        }
        var emptyCells =
            InventoryModel.ItemsContainer.GetEmptyCellsCount() + HotBarModel.ItemsContainer.GetEmptyCellsCount();
        // One empty cell is enough to go on, as leftovers stay in the tomb. With none, the offer
        // to make room comes before any gold is spent, unless the inventory is already at its
        // largest.
        if (emptyCells < 1 && !InventoryViewModel.IsMaxExpandLevel)
        {
            InventoryFullOffer.Show();
            return;
        }
        PurchasesModel.Purchase(PurchaseID.TombTakeItemsGold, OnGoldPurchased);
    }

    private void OnGoldPurchased(PurchaseResult result)
    {
        // The result comes through a callback, and the tomb may have been released in the
        // meantime; then neither bonus nor items are handed out.
        if (result != PurchaseResult.Successfully || !TombModel.IsAlive)
            return;
        // The bonus goes first because TakeItems can remove the tomb, whose position
        // AddItemToPlayer may need for a drop. It also lets the flag set by BonusReceive go into
        // the save that TakeItems makes.
        if (HasBonus)
        {
            var name = TombsModel.GetBonusItem();
            AddItemToPlayer(name);
            // Entries are used up one per gold take: with two in the list, the first take leaves
            // one and the second sets the flag and hides the button.
            TombsModel.BonusItems.Remove(name);
            if (TombsModel.BonusItems.Count == 0)
            {
                TombsModel.BonusReceive();
                View.TakeGoldObject.Visible = false;
            }
        }
        TakeItems();
    }

    /// <summary>Hands over what fits, highest priority first; true when the tomb is empty and gone.</summary>
    /// <remarks>What was taken is written at once, in one write with the tomb and the gold, since nobody would take it twice.</remarks>
    private bool TakeItems()
    {
        if (AddItemsToPlayer(TombModel.Items, out var added))
        {
            // The items are cleared only now, since Items is the very list that AddItemsToPlayer
            // walks. The popup closes before DestroyTomb, because that call leads to the deletion
            // of the object it shows.
            TombModel.ClearTombItems();
            Close();
            TombModel.DestroyTomb();
            StorageModel.SaveChanged();
            return true;
        }
        // Stacks that moved whole are removed here, after the walk over the list has ended;
        // removing them inside it would break the enumeration.
        foreach (var item in added)
            TombModel.RemoveTombItem(item);
        TombModel.ChangeData();
        StorageModel.SaveChanged();
        Initialize();
        InventoryFullOffer.Show();
        return false;
    }

    /// <summary>
    /// Stops at the first stack that does not fit wholly, so less important stacks behind it are
    /// not tried. The result is true when nothing is left over, also for an empty list.
    /// </summary>
    private bool AddItemsToPlayer(IReadOnlyList<SavableItem> items, out List<SavableItem> added)
    {
        added = [];
        foreach (var item in items)
        {
            // The add calls return what found no place. Of a stack of 20, if the inventory takes
            // 12 and the hot bar 3, the tomb's own item is cut to 5 and stays out of the added
            // list.
            var rest = InventoryModel.ItemsContainer.AddItemsData(item, item.Count);
            if (rest > 0)
                rest = HotBarModel.ItemsContainer.AddItemsData(item, rest);
            if (rest > 0)
            {
                item.Count = rest;
                return false;
            }
            added.Add(item);
        }
        return true;
    }

    private void AddItemToPlayer(string name)
    {
        var definition = ItemsDB.GetItem(name);
        var rest = InventoryModel.ItemsContainer.AddItems(definition.Id, 1);
        if (rest > 0)
            rest = HotBarModel.ItemsContainer.AddItems(definition.Id, rest);
        if (rest <= 0)
            return;
        // Reached only when neither container had room: the item is then laid in the world at a
        // tomb's position as a pickup, so it is not lost.
        var tomb = WorldObjectsModel.ObjectModels[WorldObjectID.Tomb][^1];
        WorldObjectCreator
            .Create(definition.WorldObjectID, tomb.Position, Quaternion.Identity)
            .Object.GetInChildren<ItemPickup>()!
            .SetItemToAdd(new SavableItem(definition, rest));
    }

    private void OnCloseHandler()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        Close();
    }

    private void Close() => ViewsSystem.Hide(View);
}
