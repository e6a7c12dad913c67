namespace Bonetide.Game;

public interface IStaminaBarController;

/// <summary>Shows the stamina bar while the player lives.</summary>
public sealed class StaminaBarController() : LivingHudController(ViewConfigID.StaminaBar), IStaminaBarController;
