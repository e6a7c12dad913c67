/*
 * Applies the equipment rule to the aim view, for items with the IsAiming property.
 */
namespace Bonetide.Game;

public interface IAimButtonController;

/// <summary>Shows the aim button.</summary>
public sealed class AimButtonController()
    : EquipmentButtonController(ViewConfigID.AimButton, ItemPropertyNames.IsAiming),
        IAimButtonController;
