/*
 * Fills the popup from the current site's level and the items the player carries, and carries out
 * the purchase. Show subscribes and draws everything, and Hide undoes all of that, so Rebuild can
 * refresh the popup by calling one after the other. Level and Cost are worked out afresh on each
 * read, so nothing here can go stale. A press on buy runs through OnBuyHandler, which pays, builds
 * or upgrades, and closes the popup.
 */
using static Bonetide.Game.LocalizationKeyID;

namespace Bonetide.Game;

/// <summary>Shows what the shelter's next level costs, and builds it. The world runs on behind the popup.</summary>
public sealed class ShelterPopupViewController : ViewControllerBase<ShelterPopupView>
{
    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public ShelterModelsProvider ShelterModelsProvider { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    /// <summary>
    /// The cost lines now on screen, kept so that Hide can remove them; otherwise each Rebuild
    /// would add a second set.
    /// </summary>
    private List<ResourceCostView> ResourceCostViews { get; } = [];
    /// <summary>
    /// Before a purchase this is the site whose trigger the player entered, set by
    /// ShelterDefaultViewController.
    /// </summary>
    private ShelterModel Site => SheltersModel.ShelterModel;

    /// <summary>None without a shelter.</summary>
    private int? Level => SheltersModel.HasShelter ? Site.Level : null;

    /// <summary>None at the top level.</summary>
    private ShelterCosts? Cost =>
        !SheltersModel.HasShelter ? ShelterModelsProvider.Item(ShelterModelID.Ship).CostBuy
        : Site.IsMaxLevel ? null
        : Site.CostUpgradeCurrent;

    /// <summary>
    /// False at the top level too, where there is no cost.
    /// </summary>
    private bool IsAffordable => Cost is { } cost && CarriedItems.Has(cost.Items);

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        LocalizationModel.OnChangeLanguage += SetLocalization;
        // The player can gain or lose items while the popup is open, which changes the counts and
        // whether the price can be met.
        InventoryModel.ItemsContainer.OnChangeCell += Rebuild;
        HotBarModel.ItemsContainer.OnChangeCell += Rebuild;
        SheltersModel.OnDeath += Rebuild;
        View.OnClose += Close;
        View.OnBuy += OnBuyHandler;

        // No shelter, level 0 and level 1 leave something to buy; from level 2 the "soon" text
        // shows instead.
        View.SetIsVisibleBuyPanel(Level is null or < 2);
        View.SetIsAffordable(IsAffordable);
        SetPictures();
        // Without a cost the list is empty and no lines are made.
        foreach (var line in Cost?.Costs ?? [])
            ShowCost(line);
        SetLocalization();
    }

    /// <summary>
    /// Must undo each subscription made in Show, or a Rebuild would leave handlers attached twice.
    /// </summary>
    protected override void Hide()
    {
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        StopFollowingItems();
        SheltersModel.OnDeath -= Rebuild;
        View.OnClose -= Close;
        View.OnBuy -= OnBuyHandler;
        foreach (var line in ResourceCostViews)
            ViewsSystem.Hide(line);
        ResourceCostViews.Clear();
    }

    /// <summary>
    /// May run twice in one purchase, from OnBuyHandler and then from Hide; removing a handler that
    /// is not attached does nothing.
    /// </summary>
    private void StopFollowingItems()
    {
        InventoryModel.ItemsContainer.OnChangeCell -= Rebuild;
        HotBarModel.ItemsContainer.OnChangeCell -= Rebuild;
    }

    /// <summary>
    /// The object parameter lets one method serve both the cell and the death events; its value is
    /// not read.
    /// </summary>
    private void Rebuild(object changed)
    {
        Hide();
        Show();
    }

    private void SetPictures()
    {
        // Pictures the level on offer: at level 0 the second ship is shown. From level 2 the ship
        // stays the third and only the info picture changes.
        var (ship, info) = Level switch
        {
            null => (View.ShelterShip1, View.ShelterShipInfo1),
            0 => (View.ShelterShip2, View.ShelterShipInfo2),
            1 => (View.ShelterShip3, View.ShelterShipInfo3),
            _ => (View.ShelterShip3, View.ShelterShipInfoLast),
        };
        View.SetBackground(ship);
        View.SetImageInfo(info);
    }

    private void ShowCost(ShelterCost cost)
    {
        var line = ViewsSystem.Show<ResourceCostView>(ViewConfigID.ResourceCost, View.Container.Transform);
        var held = CarriedItems.Count(cost.Name);
        // Holding 3 of 5 gives a red "3/5"; holding 5 or 7 gives a plain "5/5" or "7/5", as the
        // count is not capped.
        line.SetText(held < cost.Count ? $"<color=#FF0000FF>{held}/{cost.Count}</color>" : $"{held}/{cost.Count}");
        line.SetIcon(ItemsDB.GetItem(cost.Name).Icon);
        ResourceCostViews.Add(line);
    }

    /// <summary>
    /// Called by Show and again on a language change, so it sets texts only and leaves
    /// subscriptions and cost lines alone.
    /// </summary>
    private void SetLocalization()
    {
        View.SetTextDescriptionName(Text(ShelterUpgradeMenu_Ship_Name));
        View.SetTextCoinsInDay(Text(ShelterUpgradeMenu_CoinsDay));
        View.SetTextSoon(Text(ShelterUpgradeMenu_Soon));
        View.SetTextResurect(Text(ShelterUpgradeMenu_Resurrect));
        View.SetTextFurnace(Text(ShelterUpgradeMenu_Furnace));
        View.SetTextWaterPurifier(Text(ShelterUpgradeMenu_WaterPurifier));
        View.SetTextShelterFortress(Text(ShelterUpgradeMenu_Durability));
        View.SetTextItemsBox(Text(ShelterUpgradeMenu_Supply));
        View.SetTextBuildButton(Text(Level is null ? ShelterBuyMenu_BuyBtn : ShelterUpgradeMenu_LevelUpBtn));
        // Level 1 and above share the level 3 description.
        var description = Level switch
        {
            null => ShelterBuyMenu_Ship_Description_lvl1,
            0 => ShelterUpgradeMenu_Ship_Description_lvl2,
            _ => ShelterUpgradeMenu_Ship_Description_lvl3,
        };
        View.SetTextDescription(Text(description));
    }

    private string Text(LocalizationKeyID key) => LocalizationModel.GetString(key);

    private void OnBuyHandler()
    {
        // Checked again at the press, so the purchase does not rely on the button's state alone.
        if (!IsAffordable)
            return;
        AudioSystem.PlayOnce(AudioID.Button);
        // Paying changes cells, and each change would call Rebuild in the middle of the purchase
        // and subscribe everything anew.
        StopFollowingItems();
        if (SheltersModel.HasShelter)
        {
            // Pays before upgrading, so the price is read while the site is still at the level
            // that the popup showed.
            CarriedItems.TryPay(Site.CostUpgradeCurrent.Items);
            Site.Upgrade();
        }
        else
        {
            Site.Buy(GameTimeModel.Ticks);
            Site.Activate();
            CarriedItems.TryPay(Site.CostBuy.Items);
        }
        Close();
    }

    private void Close()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        ViewsSystem.Hide(View);
    }
}
