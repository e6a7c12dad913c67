/*
 * Listens to the game's models and turns their events into calls on AnaliticsModel, which looks up
 * the parameter names and passes the event on. Enable subscribes everything and Disable must undo
 * exactly the same set. A handler passes its values in the order of the names in the model's
 * table, since they are paired by position. Beside these lasting subscriptions there is a
 * short-lived group, set up only on a first launch, which reports the player's first interaction
 * and then removes itself. The only state kept here is the stored tier handlers and the flag for
 * that group.
 */
namespace Bonetide.Game;

public interface IAnaliticsController;

/// <summary>Turns what the player does into analytics events.</summary>
public sealed class AnaliticsController : IController, IAnaliticsController
{
    /// <summary>
    /// Enable adds one listener per row. A product may stand here only once, because the handlers
    /// are stored by product and a second row would replace the first handler, which could then no
    /// longer be removed.
    /// </summary>
    private static readonly (ProductID Product, AnaliticEventID Event)[] Tiers =
    [
        (ProductID.gold100, AnaliticEventID.Get_IAP_Tier01),
        (ProductID.gold390, AnaliticEventID.Get_IAP_Tier02),
        (ProductID.gold755, AnaliticEventID.Get_IAP_Tier03),
        (ProductID.gold1500, AnaliticEventID.Get_IAP_Tier04),
    ];

    /// <summary>
    /// Keeps the very delegates that were added, because each lambda made by TierHandler is a new
    /// one and RemoveListener needs the one that was registered.
    /// </summary>
    private readonly Dictionary<ProductID, Action> _tierHandlers = [];
    /// <summary>
    /// True only while the first-interaction listeners are attached, so that they are removed once
    /// and not again by Disable.
    /// </summary>
    private bool _isWatchingFirstInteraction;

    /// <summary>
    /// The injected properties are null until injection has run, and Enable reads them straight
    /// away, so injection has to come first.
    /// </summary>
    [Inject]
    public AnaliticsModel AnaliticsModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public PurchasersStoreModel PurchasersStoreModel { get; private set; } = null!;

    [Inject]
    public CraftModel CraftModel { get; private set; } = null!;

    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    [Inject]
    public PlacementModel PlacementModel { get; private set; } = null!;

    /// <summary>
    /// Events carry item names, while the game's models report item ids; the handlers translate
    /// through this table.
    /// </summary>
    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerHungerDamagerModel PlayerHungerDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerThirstDamagerModel PlayerThirstDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public JoystickModel JoystickModel { get; private set; } = null!;

    [Inject]
    public TouchpadModel TouchpadModel { get; private set; } = null!;

    [Inject]
    public EnemiesModel EnemiesModel { get; private set; } = null!;

    [Inject]
    public AnimalsModel AnimalsModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public SettingsViewModel SettingsViewModel { get; private set; } = null!;

    [Inject]
    public LoseViewModel LoseViewModel { get; private set; } = null!;

    [Inject]
    public StartNightInfoModel StartNightInfoModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    /// <summary>
    /// Game days since this game began, unlike GameTimeModel.Days, which some events use as the day
    /// number.
    /// </summary>
    private ulong DaysPlayed => GameTimeModel.GetDays(GameTimeModel.Ticks - GameTimeModel.StartTicks);
    /// <summary>
    /// Counted from the start of the player's present life as the statistics hold it, so it can be
    /// smaller than DaysPlayed.
    /// </summary>
    private ulong LifeDays => GameTimeModel.GetDays(GameTimeModel.Ticks - StatisticsModel.StartAliveTimeTicks);

    /// <summary>Seconds into the game day, beside the days played.</summary>
    private float WorldTime => GameTimeModel.TimeOfDay * 3600;

    /// <summary>
    /// Everything added here needs its counterpart in Disable, or a second Enable would send the
    /// same event twice.
    /// </summary>
    public void Enable()
    {
        SheltersModel.OnDeath += OnShelterDeath;
        SheltersModel.OnBuy += OnShelterBuy;
        SheltersModel.OnUpgrade += OnShelterUpgradeProgress;
        PurchasesModel.OnPurchaseSuccessfully += OnPurchase;
        CraftModel.OnUnlockedItem += OnUnlocked;
        CraftModel.OnCraftedItem += OnCrafted;
        LoseViewModel.OnPlayAgain += OnPlayAgain;
        SettingsViewModel.OnResetGame += OnResetGame;
        EnemiesModel.OnEnemyKillTarget += OnEnemyKillTarget;
        AnimalsModel.OnAnimalKillTarget += OnAnimalKillTarget;
        EnemiesModel.OnTargetKillEnemy += OnTargetKillEnemy;
        AnimalsModel.OnTargetKillAnimal += OnTargetKillAnimal;
        PlayerHungerDamagerModel.OnDamage += OnHungerDamage;
        PlayerThirstDamagerModel.OnDamage += OnThirstDamage;
        PlacementModel.OnPlaceItem += OnPlace;
        // The inventory and the hot bar share one handler, so an item is reported whichever of the
        // two containers it lands in.
        InventoryModel.ItemsContainer.OnAddItems += OnAddItems;
        HotBarModel.ItemsContainer.OnAddItems += OnAddItems;
        GameTimeModel.OnChangeDay += OnChangeDay;
        StartNightInfoModel.OnEndNight += OnEndNight;
        // A second handler on OnUpgrade: one upgrade can send both a progress event and a level
        // event.
        SheltersModel.OnUpgrade += OnShelterUpgradeLevel;
        foreach (var (product, tier) in Tiers)
            PurchasersStoreModel.OnSuccess.AddListener(product, TierHandler(product, tier));
        BluePrintsModel.OnAdd += OnBlueprints;
        // A second handler on OnUnlockedItem. It reports unlocks that cost nothing too, which
        // OnUnlocked leaves out.
        CraftModel.OnUnlockedItem += OnUnlockedForDays;
        CheckFirstLaunch();
    }

    public void Start() { }

    /// <summary>
    /// Method handlers can be removed by name because delegates to the same method and object are
    /// equal; the tier lambdas have to come from the dictionary.
    /// </summary>
    public void Disable()
    {
        SheltersModel.OnDeath -= OnShelterDeath;
        SheltersModel.OnBuy -= OnShelterBuy;
        SheltersModel.OnUpgrade -= OnShelterUpgradeProgress;
        PurchasesModel.OnPurchaseSuccessfully -= OnPurchase;
        CraftModel.OnUnlockedItem -= OnUnlocked;
        CraftModel.OnCraftedItem -= OnCrafted;
        LoseViewModel.OnPlayAgain -= OnPlayAgain;
        SettingsViewModel.OnResetGame -= OnResetGame;
        EnemiesModel.OnEnemyKillTarget -= OnEnemyKillTarget;
        AnimalsModel.OnAnimalKillTarget -= OnAnimalKillTarget;
        EnemiesModel.OnTargetKillEnemy -= OnTargetKillEnemy;
        AnimalsModel.OnTargetKillAnimal -= OnTargetKillAnimal;
        PlayerHungerDamagerModel.OnDamage -= OnHungerDamage;
        PlayerThirstDamagerModel.OnDamage -= OnThirstDamage;
        PlacementModel.OnPlaceItem -= OnPlace;
        InventoryModel.ItemsContainer.OnAddItems -= OnAddItems;
        HotBarModel.ItemsContainer.OnAddItems -= OnAddItems;
        GameTimeModel.OnChangeDay -= OnChangeDay;
        StartNightInfoModel.OnEndNight -= OnEndNight;
        SheltersModel.OnUpgrade -= OnShelterUpgradeLevel;
        foreach (var (product, handler) in _tierHandlers)
            PurchasersStoreModel.OnSuccess.RemoveListener(product, handler);
        // Emptied after the loop, so that the next Enable starts with fresh handlers and no stale
        // ones are removed later.
        _tierHandlers.Clear();
        BluePrintsModel.OnAdd -= OnBlueprints;
        CraftModel.OnUnlockedItem -= OnUnlockedForDays;
        // Does nothing if the first interaction has already been reported or was never watched
        // for.
        StopWatchingFirstInteraction();
    }

    // A marker that is never marked changed is written only by a save of everything, so until then each enable counts.
    private void CheckFirstLaunch()
    {
        // A marker that can be processed means an earlier launch, so neither the opening events
        // nor the first-interaction watch are repeated.
        if (StorageModel.TryProcessing(AnaliticsModel.Marker))
            return;
        AnaliticsModel.Send(AnaliticEventID.GameSessionStart);
        // Day 0 is sent from here, as OnChangeDay reports a day only when the day changes.
        AnaliticsModel.Send(AnaliticEventID.GlobalDays, 0);
        AnaliticsModel.Send(AnaliticEventID.FirstProgression, FirstProgressionProgressID.FirstStrart);
        WatchFirstInteraction();
    }

    private void OnShelterDeath(ShelterModel shelter) =>
        // The shelter's fall names no attacker.
        AnaliticsModel.Send(
            AnaliticEventID.DeathShelter,
            shelter.ShelterID,
            shelter.Level,
            EnemyID.None,
            ShelterDays(shelter)
        );

    private void OnShelterBuy(ShelterModel shelter)
    {
        AnaliticsModel.Send(AnaliticEventID.BuyShelter, shelter.ShelterID, DaysPlayed);
        AnaliticsModel.Send(AnaliticEventID.FirstProgression, FirstProgressionProgressID.FirstShelter);
    }

    private void OnShelterUpgradeProgress(ShelterModel shelter) =>
        AnaliticsModel.Send(AnaliticEventID.FirstProgression, FirstProgressionProgressID.FirstShelterUpdate);

    private void OnShelterUpgradeLevel(ShelterModel shelter)
    {
        // Level 1 gives UpdateShelterLevel01 and level 2 gives UpdateShelterLevel02. Any other
        // level maps to None, which here means that nothing is sent. A further level needs its own
        // event, its row in the model's table and an arm here.
        var level = shelter.Level switch
        {
            1 => AnaliticEventID.UpdateShelterLevel01,
            2 => AnaliticEventID.UpdateShelterLevel02,
            _ => AnaliticEventID.None,
        };
        if (level != AnaliticEventID.None)
            AnaliticsModel.Send(level, shelter.Level, DaysPlayed, ShelterDays(shelter));
    }

    private void OnPurchase(PurchaseID id)
    {
        // The first kind that matches wins, so a purchase that both costs coins and rewards them
        // is reported as spending only. A purchase of none of the three kinds sends nothing.
        if (PurchasesModel.GetInfo<IPurchaseCoinInfo>(id) is { } cost)
            AnaliticsModel.Send(AnaliticEventID.CoinsSpend, id, cost.CoinCost);
        else if (PurchasesModel.GetInfo<ICoinRewardInfo>(id) is not null)
            AnaliticsModel.Send(AnaliticEventID.CoinsSink, id);
        else if (PurchasesModel.GetInfo<IWatchPurchase>(id) is not null)
            AnaliticsModel.Send(AnaliticEventID.WatchRevardedVideo, id);
    }

    /// <summary>An item that costs nothing to unlock has no cost to report.</summary>
    private void OnUnlocked(int itemId)
    {
        var item = ItemsDB.GetItem(itemId);
        // Matches only a list with at least one entry, and reports just the first: for a cost of 3
        // of one item and 2 of another, the event names the first item and the amount 3.
        if (item.UnlockablesItems is [var cost, ..])
            AnaliticsModel.Send(AnaliticEventID.ItemUnlocked, item.Name, cost.Name, cost.Amount);
    }

    /// <summary>
    /// The item's name becomes part of the event's name. For an item called Axe the event is
    /// Unlock_Axe, without a second underscore, because the id already ends in one.
    /// </summary>
    private void OnUnlockedForDays(int itemId) =>
        AnaliticsModel.SendWithPostfix(AnaliticEventID.Unlock_, ItemsDB.GetItem(itemId).Name, DaysPlayed, WorldTime);

    private void OnCrafted(int itemId)
    {
        var name = ItemsDB.GetItem(itemId).Name;
        AnaliticsModel.Send(AnaliticEventID.ItemsCrafted, name);
        // The day goes into the event's name and the item into its parameter: on day 3 this is
        // ItemsCraftedGlobalDays_3.
        AnaliticsModel.SendWithPostfix(AnaliticEventID.ItemsCraftedGlobalDays, GameTimeModel.Days, name);
    }

    private void OnResetGame() => AnaliticsModel.Send(AnaliticEventID.GameReset);

    private void OnPlayAgain() => AnaliticsModel.Send(AnaliticEventID.GamePlayAgain);

    private void OnEndNight() =>
        AnaliticsModel.Send(AnaliticEventID.FirstProgression, FirstProgressionProgressID.FirstNightAttackCompleted);

    private void OnEnemyKillTarget(EnemyID enemy, Target? target)
    {
        // A null target gives a null ID, which equals no TargetID, so it is passed over just as a
        // shelter or an obstacle would be.
        if (target?.ID == TargetID.Player)
            SendPlayerDeath(enemy);
    }

    private void OnAnimalKillTarget(AnimalID animal, Target? target)
    {
        if (target?.ID == TargetID.Player)
            SendPlayerDeath(animal);
    }

    private void OnTargetKillEnemy(Target? killer, EnemyID enemy)
    {
        // Kills count only when they are credited to the player; a missing killer is skipped by
        // the same null comparison.
        if (killer?.ID == TargetID.Player)
            AnaliticsModel.Send(AnaliticEventID.KillEnemy, enemy);
    }

    private void OnTargetKillAnimal(Target? killer, AnimalID animal)
    {
        if (killer?.ID == TargetID.Player)
            AnaliticsModel.Send(AnaliticEventID.KillAnimal, animal);
    }

    private void OnHungerDamage()
    {
        // OnDamage tells of damage and not of death, so the health is checked here. This relies on
        // the health being lowered before the event is raised.
        if (PlayerHealthModel.IsDead)
            SendPlayerDeath("Hunger");
    }

    private void OnThirstDamage()
    {
        if (PlayerHealthModel.IsDead)
            SendPlayerDeath("Thirst");
    }

    /// <summary>
    /// Takes an object because the cause may be an EnemyID, an AnimalID or the words Hunger and
    /// Thirst, and all of them go under the same parameter.
    /// </summary>
    private void SendPlayerDeath(object lastDamage) =>
        AnaliticsModel.Send(AnaliticEventID.PlayerDeath, lastDamage, LifeDays);

    private void OnPlace(int itemId) => AnaliticsModel.Send(AnaliticEventID.BuildItem, ItemsDB.GetItem(itemId).Name);

    /// <summary>
    /// One event is sent for each addition, whatever the count: 20 pieces added together make one
    /// event. Items whose names are not in AddedResourcesNames are ignored.
    /// </summary>
    private void OnAddItems(int itemId, int count)
    {
        var name = ItemsDB.GetItem(itemId).Name;
        if (AnaliticsModel.AddedResourcesNames.Contains(name))
            AnaliticsModel.SendWithPostfix(AnaliticEventID.GetResourcesGlobalDays, GameTimeModel.Days, name);
    }

    private void OnChangeDay()
    {
        // HasShelter is tested first, so ShelterModel is read only when there is one. The var
        // pattern always matches and merely names the result.
        if (SheltersModel.HasShelter && ShelterDays(SheltersModel.ShelterModel) is var days)
        {
            // The limit itself is still reported: with a limit of 5, day 5 is sent and day 6 is
            // not. The shelter's age and the game's day have separate limits.
            if (days <= AnaliticsModel.CountShelterGlobalDays)
                AnaliticsModel.Send(AnaliticEventID.ShelterLifeDays, days);
        }
        if (GameTimeModel.Days <= AnaliticsModel.CountGlobalDays)
            AnaliticsModel.Send(AnaliticEventID.GlobalDays, GameTimeModel.Days);
    }

    /// <summary>
    /// Stores the handler and returns it in one expression. The days and the time are read when the
    /// purchase succeeds, not when the listener is added.
    /// </summary>
    private Action TierHandler(ProductID product, AnaliticEventID tier) =>
        _tierHandlers[product] = () => AnaliticsModel.Send(tier, DaysPlayed, WorldTime);

    private void OnBlueprints(int count) => AnaliticsModel.Send(AnaliticEventID.GetBlueprint, count);

    private ulong ShelterDays(ShelterModel shelter) =>
        GameTimeModel.GetDays(GameTimeModel.Ticks - shelter.StartAliveTimeTicks);

    /// <summary>
    /// Each listener added here must also be removed in StopWatchingFirstInteraction, or it would
    /// go on reporting after the first interaction.
    /// </summary>
    private void WatchFirstInteraction()
    {
        _isWatchingFirstInteraction = true;
        ViewsSystem.OnEndShow.AddListener(ViewConfigID.InventoryPlayer, OnOpenInventory);
        ViewsSystem.OnEndShow.AddListener(ViewConfigID.Craft, OnOpenCraft);
        ViewsSystem.OnEndShow.AddListener(ViewConfigID.Settings, OnOpenSettings);
        ViewsSystem.OnEndShow.AddListener(ViewConfigID.Purchases, OnOpenStore);
        HotBarModel.OnChangeEquipCell += OnSelectHotbar;
        JoystickModel.OnInteract += OnJoystick;
        TouchpadModel.OnInteraction += OnTouchpad;
        PlayerEventHandler.AttackOnce.AddListener(OnAttack);
        PlayerEventHandler.Jump.AddStartListener(OnJump);
        PlayerRunModel.OnChangeIsRunToggle += OnRun;
    }

    private void StopWatchingFirstInteraction()
    {
        if (!_isWatchingFirstInteraction)
            return;
        // Cleared before the listeners go, so a repeated call returns at the guard above.
        _isWatchingFirstInteraction = false;
        ViewsSystem.OnEndShow.RemoveListener(ViewConfigID.InventoryPlayer, OnOpenInventory);
        ViewsSystem.OnEndShow.RemoveListener(ViewConfigID.Craft, OnOpenCraft);
        ViewsSystem.OnEndShow.RemoveListener(ViewConfigID.Settings, OnOpenSettings);
        ViewsSystem.OnEndShow.RemoveListener(ViewConfigID.Purchases, OnOpenStore);
        HotBarModel.OnChangeEquipCell -= OnSelectHotbar;
        JoystickModel.OnInteract -= OnJoystick;
        TouchpadModel.OnInteraction -= OnTouchpad;
        PlayerEventHandler.AttackOnce.RemoveListener(OnAttack);
        PlayerEventHandler.Jump.RemoveStartListener(OnJump);
        PlayerRunModel.OnChangeIsRunToggle -= OnRun;
    }

    private void FirstInteraction(FirstInteractionUIProgressID interaction)
    {
        // The whole group is detached before sending, so whichever interaction comes first is the
        // only one reported: after a jump, opening the craft view sends nothing.
        StopWatchingFirstInteraction();
        AnaliticsModel.SendFirst(AnaliticEventID.FirstInteractionUI, interaction);
    }

    private void OnOpenInventory() => FirstInteraction(FirstInteractionUIProgressID.OpenInventory);

    private void OnOpenCraft() => FirstInteraction(FirstInteractionUIProgressID.OpenCraft);

    private void OnOpenSettings() => FirstInteraction(FirstInteractionUIProgressID.OpenSettings);

    private void OnOpenStore() => FirstInteraction(FirstInteractionUIProgressID.OpenStore);

    private void OnSelectHotbar() => FirstInteraction(FirstInteractionUIProgressID.SelectHotbar);

    private void OnJoystick() => FirstInteraction(FirstInteractionUIProgressID.Joystick);

    private void OnTouchpad() => FirstInteraction(FirstInteractionUIProgressID.Touchpad);

    private void OnAttack() => FirstInteraction(FirstInteractionUIProgressID.Attack);

    private void OnJump() => FirstInteraction(FirstInteractionUIProgressID.Jump);

    private void OnRun()
    {
        // The event comes for both directions of the toggle. Switching running off is no first
        // interaction and leaves the watch in place.
        if (PlayerRunModel.IsRunToggle)
            FirstInteraction(FirstInteractionUIProgressID.Run);
    }
}
