namespace Bonetide.Game;

public interface IInventoryButtonController;

/// <summary>Keeps the inventory button on the HUD while the player lives.</summary>
public sealed class InventoryButtonController()
    : LivingHudController(ViewConfigID.InventoryInteract),
        IInventoryButtonController;
