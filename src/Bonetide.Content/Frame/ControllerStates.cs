using C = Bonetide.Game.ControllerID;

namespace Bonetide.Content;

/// <summary>Which controllers run in which state.</summary>
public static class ControllerStates
{
    private static readonly ControllerID[] DeveloperPanels =
    [
        C.DebugInteractController,
        C.GodModeViewController,
        C.DebugTimeButtonController,
    ];

    /// <summary>
    /// What every tutorial state holds: the frame, walking and looking, the hands, and the lessons themselves. The
    /// inventory and craft buttons are up from the start, so what they open works from the start too: an item used is
    /// eaten, drunk or applied, and a building piece that was made can be set down.
    /// </summary>
    private static readonly ControllerID[] TutorialBase =
    [
        C.BackgroundPauseController,
        C.WideScreenScaleController,
        C.VersionController,
        C.EnableVerisonInfoView,
        C.NetworkController,
        C.AnaliticsController,
        C.TimingAdsController,
        C.AndroidTimingAdsController,
        C.BackendController,
        C.AdvertisementsFirstNetworkController,
        C.AdvertisementsSecondNetworkController,
        C.GameTimeController,
        C.CursorController,
        C.PlayerSwicherMovementController,
        C.PlayerMovementController,
        C.PlayerRunController,
        C.PlayerStaminaRegenerateController,
        C.PlayerAimController,
        C.PlayerLandController,
        C.JoystickController,
        C.TouchpadController,
        C.JumpButtonController,
        C.RunButtonController,
        C.HotBarController,
        C.PlayerSwitcherWeaponController,
        C.AttackButtonController,
        C.AutosaveController,
        C.AutosaveInfoController,
        C.EnableSaveInfoView,
        C.PlayerDeathController,
        C.LoseController,
        C.StatisticsController,
        C.NotificationContainerController,
        C.ResourceMessagesController,
        C.SettingsButtonController,
        C.CraftController,
        C.RepairController,
        C.PlayerConsumeController,
        C.PlayerEatProcessController,
        C.PlayerDrinkProcessController,
        C.PlayerHealProcessController,
        C.PlaceItemController,
        C.RotateButtonController,
        C.ObjectivesController,
        C.ObjectiveConditionsController,
        C.ObjectiveActionsController,
        C.TutorialController,
        C.TutorialDarkScreenController,
    ];

    /// <summary>From the first meal on, the body needs food and water, and the inventory button pulses.</summary>
    private static readonly ControllerID[] Step3 =
    [
        .. TutorialBase,
        C.InventoryButtonController,
        C.PlayerHungerController,
        C.PlayerHungerDamagerController,
        C.PlayerThirstController,
        C.PlayerThirstDamagerController,
        C.PlayerColdController,
        C.PlayerColdDamagerController,
        C.PlayerBleedingDamagerController,
        C.PlayerPoisonDamagerController,
        C.PlayerBoostStaminaController,
        C.HealthBarController,
        C.FoodBarController,
        C.WaterBarController,
        C.StaminaBarController,
        C.PlayerStatusController,
        C.BloodEffectController,
    ];

    /// <summary>The lesson of crafting makes the craft button pulse, and brings gold and the rest of the HUD.</summary>
    private static readonly ControllerID[] Step6 =
    [
        .. Step3,
        C.CraftButtonController,
        C.CoinsInfoController,
        C.AimButtonController,
        C.DiscordController,
        C.RateMeController,
        C.NightInfoController,
        C.ObjectiveAttackProcessController,
    ];

    public static ControllerStatesProvider Build(Device device)
    {
        var panels = device.IsDebugBuild ? DeveloperPanels : [];
        var all = Enum.GetValues<ControllerID>()
            .Except([C.None, C.StartUpController, .. device.IsDebugBuild ? [] : DeveloperPanels]);
        return new()
        {
            { ControllersStateID.StartUp, Only([C.StartUpController]) },
            { ControllersStateID.Default, Only(all) },
            { ControllersStateID.Tutorial, Only([.. TutorialBase, .. panels]) },
            { ControllersStateID.TutorialBeginStep3, Only([.. Step3, .. panels]) },
            { ControllersStateID.TutorialBeginStep6, Only([.. Step6, .. panels]) },
        };
    }

    private static ControllerStateConfigData Only(IEnumerable<ControllerID> ids) =>
        new(ControllerProcessingID.EnableOnlyThese, [.. ids]);
}
