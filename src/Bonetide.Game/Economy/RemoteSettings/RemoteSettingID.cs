/*
 * Keys the map in RemoteSettingsModel, where each id except None has a settings object.
 */
namespace Bonetide.Game;

/// <summary>The features that have settings.</summary>
public enum RemoteSettingID
{
    None,
    Inventory,
    Craft,
    CampFire,
    Furnace,
    HealthAddon,
    WaterAddon,
    FoodAddon,
    BasicChest,
    FoodChest,
    MilitaryChest,
    PlayerThirst,
    AnimalSettings,
    Loom,
}
