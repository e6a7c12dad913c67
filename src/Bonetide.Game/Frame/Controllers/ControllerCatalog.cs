namespace Bonetide.Game;

/// <summary>Every registry controller of the game.</summary>
public sealed class ControllerCatalog : ControllerRegistrations
{
    public ControllerCatalog()
    {
        // Frame
        Add<IStartUpController, StartUpController2>(ControllerID.StartUpController);

        // Items

        // Survival
        Add<IPlayerBleedingDamagerController, PlayerBleedingDamagerController>(
            ControllerID.PlayerBleedingDamagerController
        );
        Add<IPlayerPoisonDamagerController, PlayerPoisonDamagerController>(ControllerID.PlayerPoisonDamagerController);
        Add<IPlayerDeathController, PlayerDeathController>(ControllerID.PlayerDeathController);
        Add<IPlayerHungerController, PlayerHungerController>(ControllerID.PlayerHungerController);
        Add<IPlayerDrinkProcessController, PlayerDrinkProcessController>(ControllerID.PlayerDrinkProcessController);
        Add<IPlayerEatProcessController, PlayerEatProcessController>(ControllerID.PlayerEatProcessController);
        Add<IPlayerHealProcessController, PlayerHealProcessController>(ControllerID.PlayerHealProcessController);
        Add<IPlayerBoostStaminaController, PlayerBoostStaminaController>(ControllerID.PlayerBoostStaminaController);

        // Control

        // World
        Add<IGameTimeController, GameTimeController>(ControllerID.GameTimeController);

        // Crafting

        // Progression
        Add<IStatisticsController, StatisticsController>(ControllerID.StatisticsController);

        // Economy
        Add<INetworkController, NetworkController>(ControllerID.NetworkController);
    }
}
