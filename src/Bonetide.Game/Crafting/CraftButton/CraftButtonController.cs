namespace Bonetide.Game;

public interface ICraftButtonController;

/// <summary>Shows the HUD's craft button while the player lives.</summary>
public sealed class CraftButtonController() : LivingHudController(ViewConfigID.CraftInteract), ICraftButtonController;
