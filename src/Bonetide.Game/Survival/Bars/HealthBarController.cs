namespace Bonetide.Game;

public interface IHealthBarController;

/// <summary>Shows the health bar while the player lives.</summary>
public sealed class HealthBarController() : LivingHudController(ViewConfigID.HealthBar), IHealthBarController;
