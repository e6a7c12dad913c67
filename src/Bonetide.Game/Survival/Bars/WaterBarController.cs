namespace Bonetide.Game;

public interface IWaterBarController;

/// <summary>Shows the water bar while the player lives.</summary>
public sealed class WaterBarController() : LivingHudController(ViewConfigID.WaterBar), IWaterBarController;
