/*
 * Fills the table that ControllersSystem consults when a controller state is applied: each call
 * ties an id to a key interface, and that interface to a class. Nothing is created here; an
 * instance is made when a state first wants its id. An id without an entry is passed over by the
 * switch without an error. The order of the calls has no effect, since activation follows the
 * state's row or the order of the enum's values.
 */
namespace Bonetide.Game;

/// <summary>Every registry controller of the game.</summary>
public sealed class ControllerCatalog : ControllerRegistrations
{
    /// <summary>
    /// Both dictionaries behind Add throw on a duplicate key, so an id or an interface used twice
    /// ends this constructor with an exception. A new controller therefore needs an id and an
    /// interface of its own, and a public parameterless constructor, which the compiler checks
    /// through the new() constraint.
    /// </summary>
    public ControllerCatalog()
    {
        // Frame
        Add<IAutosaveController, AutosaveController>(ControllerID.AutosaveController);
        // This class is a Component, so each deactivation removes it from the scene and the next
        // activation builds a new one; its fields do not survive a switch.
        Add<IAutosaveInfoController, AutosaveInfoController>(ControllerID.AutosaveInfoController);
        // A plain class, so one instance is pooled and enabled again after each switch. The id has
        // no Controller suffix, unlike the class.
        Add<IEnableSaveInfoViewController, EnableSaveInfoViewController>(ControllerID.EnableSaveInfoView);
        // Has to be a Component to receive OnAppPause; its Enable, Start and Disable are empty, so
        // being in the scene is what turns it on.
        Add<IBackgroundPauseController, BackgroundPauseController>(ControllerID.BackgroundPauseController);
        Add<IWideScreenScaleController, WideScreenScaleController>(ControllerID.WideScreenScaleController);
        // Only the class name carries the 2. States know the id alone, so another class can take
        // its place by changing this line, provided it implements the same interface. Its Enable
        // applies the next state while the switch that enabled it is still running.
        Add<IStartUpController, StartUpController2>(ControllerID.StartUpController);
        Add<IVersionController, VersionController>(ControllerID.VersionController);
        // Verison is how the enum member is spelled, so a search for the class name does not find
        // the id.
        Add<IEnableVersionInfoViewController, EnableVersionInfoViewController>(ControllerID.EnableVerisonInfoView);

        // Items
        Add<IHotBarController, HotBarController>(ControllerID.HotBarController);
        Add<IInventoryButtonController, InventoryButtonController>(ControllerID.InventoryButtonController);
        Add<IRepairController, RepairController>(ControllerID.RepairController);

        // Survival
        Add<IPlayerBleedingDamagerController, PlayerBleedingDamagerController>(
            ControllerID.PlayerBleedingDamagerController
        );
        Add<IPlayerPoisonDamagerController, PlayerPoisonDamagerController>(ControllerID.PlayerPoisonDamagerController);
        Add<IPlayerDeathController, PlayerDeathController>(ControllerID.PlayerDeathController);
        // Hunger has a second entry with Damager in its name, as do thirst and cold. The registry
        // does not link the two, so a row meant to cover both has to list both ids.
        Add<IPlayerHungerController, PlayerHungerController>(ControllerID.PlayerHungerController);
        Add<IPlayerDrinkProcessController, PlayerDrinkProcessController>(ControllerID.PlayerDrinkProcessController);
        Add<IPlayerEatProcessController, PlayerEatProcessController>(ControllerID.PlayerEatProcessController);
        Add<IPlayerHealProcessController, PlayerHealProcessController>(ControllerID.PlayerHealProcessController);
        Add<IPlayerBoostStaminaController, PlayerBoostStaminaController>(ControllerID.PlayerBoostStaminaController);
        Add<IPlayerColdDamagerController, PlayerColdDamagerController>(ControllerID.PlayerColdDamagerController);
        Add<IPlayerConsumeController, PlayerConsumeController>(ControllerID.PlayerConsumeController);
        Add<IPlayerLandController, PlayerLandController>(ControllerID.PlayerLandController);
        Add<IPlayerHungerDamagerController, PlayerHungerDamagerController>(ControllerID.PlayerHungerDamagerController);
        Add<IPlayerThirstController, PlayerThirstController>(ControllerID.PlayerThirstController);
        Add<IPlayerThirstDamagerController, PlayerThirstDamagerController>(ControllerID.PlayerThirstDamagerController);
        Add<IFoodBarController, FoodBarController>(ControllerID.FoodBarController);
        Add<IHealthBarController, HealthBarController>(ControllerID.HealthBarController);
        Add<IStaminaBarController, StaminaBarController>(ControllerID.StaminaBarController);
        Add<IWaterBarController, WaterBarController>(ControllerID.WaterBarController);
        Add<IBloodEffectController, BloodEffectController>(ControllerID.BloodEffectController);
        Add<IPlayerStatusController, PlayerStatusController>(ControllerID.PlayerStatusController);
        Add<IPlayerColdController, PlayerColdController>(ControllerID.PlayerColdController);
        Add<IPlayerStaminaRegenerateController, PlayerStaminaRegenerateController>(
            ControllerID.PlayerStaminaRegenerateController
        );

        // Control
        Add<IPlayerSwicherMovementController, PlayerSwicherMovementController>(
            ControllerID.PlayerSwicherMovementController
        );
        Add<IPlayerMovementController, PlayerMovementController>(ControllerID.PlayerMovementController);
        Add<IPlayerRunController, PlayerRunController>(ControllerID.PlayerRunController);
        // Spelled Switcher here but Swicher in the movement entry, in the id, the interface and
        // the class alike.
        Add<IPlayerSwitcherWeaponController, PlayerSwitcherWeaponController>(
            ControllerID.PlayerSwitcherWeaponController
        );
        Add<IPlayerAimController, PlayerAimController>(ControllerID.PlayerAimController);
        Add<IJoystickController, JoystickController>(ControllerID.JoystickController);
        Add<ITouchpadController, TouchpadController>(ControllerID.TouchpadController);
        Add<IJumpButtonController, JumpButtonController>(ControllerID.JumpButtonController);
        Add<IRunButtonController, RunButtonController>(ControllerID.RunButtonController);
        Add<IAttackButtonController, AttackButtonController>(ControllerID.AttackButtonController);
        Add<IAimButtonController, AimButtonController>(ControllerID.AimButtonController);
        Add<IPlaceItemController, PlaceItemController>(ControllerID.PlaceItemController);
        Add<IRotateButtonController, RotateButtonController>(ControllerID.RotateButtonController);

        // World
        Add<IDebugTimeButtonController, DebugTimeButtonController>(ControllerID.DebugTimeButtonController);
        // A row read as EnableNotThese has to list the debug ids to keep them off, because they
        // are registered like the others.
        Add<IDebugInteractController, DebugInteractController>(ControllerID.DebugInteractController);
        Add<IGodModeViewController, GodModeViewController>(ControllerID.GodModeViewController);
        Add<ICursorController, CursorController>(ControllerID.CursorController);
        Add<IGameTimeController, GameTimeController>(ControllerID.GameTimeController);

        // Crafting
        Add<ICraftController, CraftController>(ControllerID.CraftController);
        Add<ICraftButtonController, CraftButtonController>(ControllerID.CraftButtonController);

        // Progression
        Add<INotificationContainerController, NotificationContainerController>(
            ControllerID.NotificationContainerController
        );
        Add<IStatisticsController, StatisticsController>(ControllerID.StatisticsController);
        Add<IResourceMessagesController, ResourceMessagesController>(ControllerID.ResourceMessagesController);
        Add<INightInfoController, NightInfoController>(ControllerID.NightInfoController);
        Add<IObjectiveAttackProcessController, ObjectiveAttackProcessController>(
            ControllerID.ObjectiveAttackProcessController
        );
        Add<ILoseController, LoseController>(ControllerID.LoseController);
        // When one state brings in the objective controllers together, they are all enabled before
        // the first of them is started, so Start may count on the others' Enable having run.
        Add<IObjectivesController, ObjectivesController>(ControllerID.ObjectivesController);
        Add<IObjectiveConditionsController, ObjectiveConditionsController>(ControllerID.ObjectiveConditionsController);
        Add<IObjectiveActionsController, ObjectiveActionsController>(ControllerID.ObjectiveActionsController);
        Add<ITutorialController, TutorialController>(ControllerID.TutorialController);
        Add<ITutorialDarkScreenController, TutorialDarkScreenController>(ControllerID.TutorialDarkScreenController);
        // Id and class have different names here. State rows and the log use the id, so a failure
        // in Enable is logged as "Enable of OpenObjectivesLogController".
        Add<IEnableObjectivesButtonController, EnableObjectivesButtonController>(
            ControllerID.OpenObjectivesLogController
        );

        // Economy
        Add<IAdvertisementsFirstNetworkController, AdvertisementsFirstNetworkController>(
            ControllerID.AdvertisementsFirstNetworkController
        );
        // The two networks need an interface each, because a second Add with the same interface
        // would throw even under another id.
        Add<IAdvertisementsSecondNetworkController, AdvertisementsSecondNetworkController>(
            ControllerID.AdvertisementsSecondNetworkController
        );
        Add<IDiscordController, DiscordController>(ControllerID.DiscordController);
        Add<IRateMeController, RateMeController>(ControllerID.RateMeController);
        Add<ICoinsInfoController, CoinsInfoController>(ControllerID.CoinsInfoController);
        Add<ISettingsButtonController, SettingsButtonController>(ControllerID.SettingsButtonController);
        Add<INetworkController, NetworkController>(ControllerID.NetworkController);
        Add<IBackendController, BackendController>(ControllerID.BackendController);
        Add<ITimingAdsController, TimingAdsController>(ControllerID.TimingAdsController);
        Add<IAnaliticsController, AnaliticsController>(ControllerID.AnaliticsController);
        // No platform is tested here, so whether this one runs beside TimingAdsController is left
        // to the state rows and the controllers themselves.
        Add<IAndroidTimingAdsController, AndroidTimingAdsController>(ControllerID.AndroidTimingAdsController);
    }
}
