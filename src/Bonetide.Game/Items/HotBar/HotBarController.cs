namespace Bonetide.Game;

public interface IHotBarController;

/// <summary>Keeps the hot bar on the HUD while the player lives.</summary>
public sealed class HotBarController() : LivingHudController(ViewConfigID.HotBar), IHotBarController;
