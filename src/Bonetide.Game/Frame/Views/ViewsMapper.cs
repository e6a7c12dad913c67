/*
 * Keeps a table that answers, for a ViewConfigID, which view class, controller class, template and
 * layer belong together. The constructor fills it through the two public generic Add overloads,
 * which check the classes at compile time and pass them as Type objects to the private Add. That
 * one writes a record into Datas at the id's value minus one, and Item reads the same slot back.
 * No view or controller is created here; the rows only name what is to be created.
 */
namespace Bonetide.Game;

/// <summary>Binds every screen, popup, HUD element, cursor and message to its classes, template and layer.</summary>
public sealed class ViewsMapper : Component, IMap<ViewConfigID, ViewConfigData>
{
    /// <summary>
    /// The order of the calls does not matter, since the id alone picks the slot, but a second call
    /// for the same id silently replaces the first row. The compiler checks that each class is a
    /// view or a controller, not that the two fit: a controller built on ViewControllerBase casts
    /// the view it is given in Enable, so a wrong pair compiles and fails only when the view is
    /// shown.
    /// </summary>
    public ViewsMapper()
    {
        // Frame
        Add<VersionControlPopupView, VersionControlViewController>(ViewConfigID.VersionControl, LayerID.Popup);
        Add<BlackView>(ViewConfigID.Black, LayerID.Over);
        Add<DeathFaderView>(ViewConfigID.DeathFader, LayerID.Base);
        Add<AutoSaveInfoView, AutoSaveInfoViewController>(ViewConfigID.AutoSaveInfo, LayerID.Popup);
        Add<SaveInfoView, SaveInfoViewController>(ViewConfigID.SaveInfo, LayerID.Popup);
        // Shares both classes with SaveInfo but not the template: with none passed, each row takes
        // the ViewID of its own id, here ViewID.VersionInfo. A change to SaveInfoView or its
        // controller therefore reaches both ids.
        Add<SaveInfoView, SaveInfoViewController>(ViewConfigID.VersionInfo, LayerID.Popup);
        Add<NoSpaceForSavePopupView, NoSpaceForSavePopupViewController>(
            ViewConfigID.NoSpaceForSavePopup,
            LayerID.Popup
        );

        // Items
        Add<HotBarView, HotBarViewController>(ViewConfigID.HotBar, LayerID.Base);
        Add<InventoryInteractView, InventoryInteractViewController>(ViewConfigID.InventoryInteract, LayerID.Base);
        Add<InventoryPlayerView, InventoryPlayerViewController>(ViewConfigID.InventoryPlayer, LayerID.Window);
        Add<InventoryLootView, InventoryLootViewController>(ViewConfigID.InventoryLoot, LayerID.Window);
        Add<RepairView, RepairViewController>(ViewConfigID.Repair, LayerID.Popup);
        // LayerID.None names no container, so code that places one of these panels cannot take its
        // parent from the row's layer. It says nothing about the controller: these six rows have
        // one, while AddCellGold below has neither a layer nor a controller.
        Add<InfoPanelView, InfoPanelViewController>(ViewConfigID.InfoPanel, LayerID.None);
        Add<InfoPanelDefenceView, InfoPanelDefenceViewController>(ViewConfigID.InfoPanelDefence, LayerID.None);
        Add<InfoPanelFoodView, InfoPanelFoodViewController>(ViewConfigID.InfoPanelFood, LayerID.None);
        Add<InfoPanelMedicineView, InfoPanelMedicineViewController>(ViewConfigID.InfoPanelMedicine, LayerID.None);
        Add<InfoPanelToolView, InfoPanelToolViewController>(ViewConfigID.InfoPanelTool, LayerID.None);
        Add<InfoPanelWeaponView, InfoPanelWeaponViewController>(ViewConfigID.InfoPanelWeapon, LayerID.None);
        // With one type argument the row's Controller is null, even for a popup in a real layer.
        // What the view does must then come from the view itself or from the code that shows it.
        Add<DividePopupView>(ViewConfigID.DividePopup, LayerID.Popup);
        Add<AddCellGoldView>(ViewConfigID.AddCellGold, LayerID.None);
        Add<AddCellWatchView>(ViewConfigID.AddCellWatch, LayerID.None);
        Add<UnlockSlotsGoldView>(ViewConfigID.UnlockSlotsGold, LayerID.None);
        Add<UnlockSlotsWatchView>(ViewConfigID.UnlockSlotsWatch, LayerID.None);
        Add<InventoryIsFillPopupView, InventoryIsFillPopupViewController>(
            ViewConfigID.InventoryIsFillPopup,
            LayerID.Popup
        );
        Add<TombCursorView, TombCursorViewController>(ViewConfigID.TombCursor, LayerID.Base);
        Add<TombPopupView, TombPopupViewController>(ViewConfigID.TombPopup, LayerID.Window);

        // Survival
        Add<HealthBarView, HealthBarViewController>(ViewConfigID.HealthBar, LayerID.Base);
        Add<FoodBarView, FoodBarViewController>(ViewConfigID.FoodBar, LayerID.Base);
        Add<WaterBarView, WaterBarViewController>(ViewConfigID.WaterBar, LayerID.Base);
        Add<StaminaBarView, StaminaBarViewController>(ViewConfigID.StaminaBar, LayerID.Base);
        Add<PlayerStatusView, PlayerStatusViewController>(ViewConfigID.PlayerStatus, LayerID.Base);
        Add<ColdStatusView, ColdStatusViewController>(ViewConfigID.ColdStatus, LayerID.Base);
        Add<ThirstStatusView, ThirstStatusViewController>(ViewConfigID.ThirstStatus, LayerID.Base);
        Add<HungerStatusView, HungerStatusViewController>(ViewConfigID.HungerStatus, LayerID.Base);
        Add<BleedingView, BleedingViewController>(ViewConfigID.Bleeding, LayerID.Base);
        Add<PoisoningView, PoisoningViewController>(ViewConfigID.Poisoning, LayerID.Base);
        // The template follows the id and not the class, so this row needs ViewID.Blood, whatever
        // BloodEffectView is called.
        Add<BloodEffectView, BloodEffectViewController>(ViewConfigID.Blood, LayerID.First);
        Add<ReceiveDamageView>(ViewConfigID.ReceiveDamage, LayerID.Popup);
        Add<AddStatsEffectView>(ViewConfigID.AddStatsEffect, LayerID.None);
        Add<AddStatEffectView>(ViewConfigID.AddStatEffect, LayerID.None);

        // Control
        Add<TouchpadView, TouchpadViewController>(ViewConfigID.Touchpad, LayerID.Base);
        Add<JoystickView, JoystickViewController>(ViewConfigID.Joystick, LayerID.Base);
        Add<JumpButtonView, JumpButtonViewController>(ViewConfigID.JumpButton, LayerID.Base);
        Add<RunButtonView, RunButtonViewController>(ViewConfigID.RunButton, LayerID.Base);
        Add<AttackButtonView, AttackButtonViewController>(ViewConfigID.AttackButton, LayerID.Base);
        Add<AimButtonView, AimButtonViewController>(ViewConfigID.AimButton, LayerID.Base);
        Add<PlaceButtonView, PlaceButtonViewController>(ViewConfigID.PlaceButton, LayerID.Base);
        Add<RotateButtonView, RotateButtonViewController>(ViewConfigID.RotateButton, LayerID.Base);
        Add<DotCrosshairView, DotCrosshairViewController>(ViewConfigID.DotCrosshair, LayerID.Base);

        // World
        Add<ShelterCursorBuyView>(ViewConfigID.ShelterCursorBuy, LayerID.Base, ViewID.ShelterCursor);
        Add<ResourceCostView>(ViewConfigID.ResourceCost, LayerID.None);
        Add<GodModeView>(ViewConfigID.GodMode, LayerID.First);
        Add<ShelterCursorUpgradeView, ShelterCursorUpgradeViewController>(
            ViewConfigID.ShelterCursorUpgrade,
            LayerID.Base
        );
        Add<ShelterCursorActivateView, ShelterCursorActivateViewController>(
            ViewConfigID.ShelterCursorActivate,
            LayerID.Base
        );
        Add<ShelterPopupView, ShelterPopupViewController>(ViewConfigID.ShelterPopup, LayerID.Window);
        Add<ShelterHealthBarView, ShelterHealthBarViewController>(ViewConfigID.ShelterHealthBar, LayerID.Base);
        Add<DebugTimeView, DebugTimeViewController>(ViewConfigID.DebugTime, LayerID.Base);
        Add<DebugTimeInteractView, DebugTimeInteractViewController>(ViewConfigID.DebugTimeInteract, LayerID.Base);
        Add<OpenLootCursorView, OpenLootCursorViewController>(ViewConfigID.OpenLootCursor, LayerID.Base);
        Add<PickUpCursorView, PickUpCursorViewController>(ViewConfigID.PickUpCursor, LayerID.Base);
        Add<PickUpTimeDelayCursorView, PickUpTimeDelayCursorViewController>(
            ViewConfigID.PickUpTimeDelayCursor,
            LayerID.Base
        );
        Add<PickUpTimeDelayHealthCursorView, PickUpTimeDelayHealthCursorViewController>(
            ViewConfigID.PickUpTimeDelayHealthCursor,
            LayerID.Base
        );
        Add<PickUpTimeDelayTimerCursorView, PickUpTimeDelayTimerCursorViewController>(
            ViewConfigID.PickUpTimeDelayTimerCursor,
            LayerID.Base
        );
        Add<PickUpTimeDelayTimerHealthCursorView, PickUpTimeDelayTimerHealthCursorViewController>(
            ViewConfigID.PickUpTimeDelayTimerHealthCursor,
            LayerID.Base
        );
        Add<RestorableCursorView, RestorableCursorViewController>(ViewConfigID.RestorableCursor, LayerID.Base);
        Add<MineableCursorView, MineableCursorViewController>(ViewConfigID.MineableCursor, LayerID.Base);
        Add<DestroyableCursorView, DestroyableCursorViewController>(ViewConfigID.DestroyableCursor, LayerID.Base);

        // Crafting
        Add<CraftInteractView, CraftInteractViewController>(ViewConfigID.CraftInteract, LayerID.Base);
        Add<CraftView, CraftViewController>(ViewConfigID.Craft, LayerID.Window);
        Add<CraftCellView>(ViewConfigID.CraftCell, LayerID.None);
        // The id and the class order their words differently. ViewID has to spell it as the id
        // does, BoostGoldButton, and the same holds for BoostWatchButton.
        Add<BoostButtonGoldView>(ViewConfigID.BoostGoldButton, LayerID.None);
        Add<BoostButtonWatchView>(ViewConfigID.BoostWatchButton, LayerID.None);
        Add<CampFireCursorView, CampFireCursorViewController>(ViewConfigID.CampFireCursor, LayerID.Base);
        Add<FurnaceCursorView, FurnaceCursorViewController>(ViewConfigID.FurnaceCursor, LayerID.Base);
        Add<LoomCursorView, LoomCursorViewController>(ViewConfigID.LoomCursor, LayerID.Base);
        Add<CampFireHealthCursorView, CampFireHealthCursorViewController>(
            ViewConfigID.CampFireHealthCursor,
            LayerID.Base
        );
        Add<FurnaceHealthCursorView, FurnaceHealthCursorViewController>(ViewConfigID.FurnaceHealthCursor, LayerID.Base);
        Add<LoomHealthCursorView, LoomHealthCursorViewController>(ViewConfigID.LoomHealthCursor, LayerID.Base);
        Add<CampFireView, CampFireViewController>(ViewConfigID.CampFire, LayerID.Window);
        Add<FurnaceView, FurnaceViewController>(ViewConfigID.Furnace, LayerID.Window);
        Add<LoomView, LoomViewController>(ViewConfigID.Loom, LayerID.Window);

        // Creatures
        Add<CreatureHealthView>(ViewConfigID.CreatureHealth, LayerID.Base);
        Add<ObjectiveAttackProcessView, ObjectiveAttackProcessViewController>(
            ViewConfigID.ObjectiveAttackProcess,
            LayerID.Base
        );
        Add<AttackDelayStatusView, AttackDelayStatusViewController>(ViewConfigID.AttackDelayStatus, LayerID.None);
        Add<HouseAttackedInfoView, HouseAttackedInfoViewController>(ViewConfigID.HouseAttackedInfo, LayerID.Base);

        // Progression
        Add<DeathPlayerView, DeathPlayerViewController>(ViewConfigID.DeathPlayer, LayerID.Window);
        Add<LoseView, LoseViewController>(ViewConfigID.Lose, LayerID.Window);
        Add<TutorialDeathPlayerView, TutorialDeathPlayerViewController>(
            ViewConfigID.TutorialDeathPlayer,
            LayerID.Window
        );
        Add<NotificationContainerView, NotificationContainerViewController>(
            ViewConfigID.NotificationContainer,
            LayerID.Popup
        );
        // The id tells the use and the template the look: SpawnWaveInfo is built from
        // ViewID.ObjectiveInfo, so an edit to that template changes this message.
        Add<ObjectiveInfoView, ObjectiveInfoViewController>(
            ViewConfigID.SpawnWaveInfo,
            LayerID.None,
            ViewID.ObjectiveInfo
        );
        Add<ObjectiveTimeDelayView, ObjectiveTimeDelayViewController>(ViewConfigID.ObjectiveTimeDelay, LayerID.None);
        // No template is passed, so ViewID.AttackSessionCompleted is used, with the ending of the
        // id and not that of the view class.
        Add<AttackSessionCompleteView, AttackSessionCompletedController>(
            ViewConfigID.AttackSessionCompleted,
            LayerID.None
        );
        // Here the id ends in Completed and the template in Complete, so the default lookup by
        // name would not arrive at this template.
        Add<TutorialCompleteView, TutorialCompletedController>(
            ViewConfigID.TutorialCompleted,
            LayerID.None,
            ViewID.TutorialComplete
        );
        // Over open screens and popups, in their margin: the toasts say what an action on a screen gained or cost.
        Add<ResourceMessagesView, ResourceMessagesViewController>(ViewConfigID.ResourceMessages, LayerID.Over);
        // Pairs a view of a general name with a controller for the tutorial; the id matches
        // neither the view nor the template, hence the explicit ViewID.
        Add<ObjectiveProcessView, TutorialObjectiveProcessViewController>(
            ViewConfigID.TutorialObjective,
            LayerID.None,
            ViewID.ObjectiveProcess
        );
        Add<TutorialDarkView, TutorialDarkViewController>(ViewConfigID.TutorialDark, LayerID.Over);
        Add<ObjectivesButtonView, ObjectivesButtonViewController>(ViewConfigID.ObjectiveButton, LayerID.Base);
        Add<ObjectivesView, ObjectivesViewController>(ViewConfigID.Objectives, LayerID.Window);
        Add<MessageAppendResourceView>(ViewConfigID.MessageAppendResource, LayerID.None);
        Add<MessageCraftResourceView>(ViewConfigID.MessageCraftResource, LayerID.None);
        Add<MessageDestroyResourceView>(ViewConfigID.MessageDestroyResource, LayerID.None);
        Add<MessageAttentionResourceView>(ViewConfigID.MessageAttentionResource, LayerID.None);
        Add<MessageAppendCoinView>(ViewConfigID.MessageAppendCoin, LayerID.None);
        Add<MessageAppendBlueprintView>(ViewConfigID.MessageAppendBlueprint, LayerID.None);
        Add<MessagesFloatingTextView>(ViewConfigID.MessagesFloatingText, LayerID.None);

        // Economy
        Add<BackendAccountView, BackendAccountViewController>(ViewConfigID.BackendAccount, LayerID.Popup);
        Add<DiscordButtonView, DiscordButtonViewController>(ViewConfigID.DiscordButton, LayerID.Popup);
        // Renaming the id RatePopup would also change the template name looked up, so ViewID has
        // to be renamed with it.
        Add<RateMeView, RateMeViewController>(ViewConfigID.RatePopup, LayerID.Popup);
        Add<CoinsInfoView, CoinsInfoViewController>(ViewConfigID.CoinsInfo, LayerID.Base);
        Add<PurchasesView, PurchasesViewController>(ViewConfigID.Purchases, LayerID.Popup);
        Add<LoadingCircleView, LoadingCircleViewController>(ViewConfigID.LoadingCircle, LayerID.Popup);
        Add<SettingsButtonView, SettingsButtonViewController>(ViewConfigID.SettingsButton, LayerID.Base);
        Add<SettingsView, SettingsViewController>(ViewConfigID.Settings, LayerID.Popup);
        Add<RestartGamePopupView, RestartGamePopupViewController>(ViewConfigID.RestartGamePopup, LayerID.Popup);
        Add<BackendStartView, BackendStartViewController>(ViewConfigID.BackendStart, LayerID.Popup);
    }

    /// <summary>
    /// One slot for each id but the one of value 0, which has no row. With five ids of values 0 to
    /// 4 there are four slots, and id 1 lies in slot 0, id 4 in slot 3. The values must therefore
    /// run on without gaps. The initializer runs before the constructor's body, so the array exists
    /// at the first Add although it is declared below it.
    /// </summary>
    public ViewConfigData?[] Datas { get; } = new ViewConfigData?[Enum.GetValues<ViewConfigID>().Length - 1];

    /// <summary>
    /// An id without a row is not noticed while the table is filled, only here, with an error that
    /// names it. The id of value 0 gives index -1, which the array itself refuses with the same
    /// exception type but without the id in the message.
    /// </summary>
    public ViewConfigData Item(ViewConfigID id) =>
        Datas[(int)id - 1] ?? throw new IndexOutOfRangeException($"{id} has no row.");

    /// <summary>Without a template, the row takes the one of its own name.</summary>
    public void Add<TView, TController>(ViewConfigID id, LayerID layer, ViewID? template = null)
        where TView : class, IView
        where TController : Component, IViewController, new() =>
        Add(id, typeof(TView), typeof(TController), layer, template);

    /// <summary>
    /// Stores null as the controller, so a reader of the row must test Controller before creating
    /// one.
    /// </summary>
    public void Add<TView>(ViewConfigID id, LayerID layer, ViewID? template = null)
        where TView : class, IView => Add(id, typeof(TView), null, layer, template);

    /// <summary>
    /// Only a null template falls back to the id's name: Black becomes ViewID.Black. Enum.Parse
    /// matches case and throws when ViewID has no such name, and as this runs within the
    /// constructor, one misspelt name keeps the whole mapper from being built. A new id thus needs
    /// a ViewID of the same name or an explicit template. The method takes bare Type values, which
    /// nothing checks, so it stays private behind the generic overloads.
    /// </summary>
    private void Add(ViewConfigID id, Type view, Type? controller, LayerID layer, ViewID? template) =>
        Datas[(int)id - 1] = new(id, template ?? Enum.Parse<ViewID>(id.ToString()), view, controller, layer);
}
