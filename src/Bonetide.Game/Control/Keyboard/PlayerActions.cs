/*
 * Names the requests that keyboard and mouse input can make, from moving and attacking to opening
 * screens and using things in the world; None is the zero value, so a default PlayerActions asks
 * for nothing.
 */
namespace Bonetide.Game;

/// <summary>What the keyboard and mouse can ask for.</summary>
public enum PlayerActions
{
    None,
    Movement,
    View,
    Attack,
    StopAttack,
    Aim,
    Jump,
    Run,
    Inventory,
    Craft,
    Purchases,
    Settings,
    HotbarSwitch1,
    HotbarSwitch2,
    HotbarSwitch3,
    HotbarSwitch4,
    HotbarSwitch5,
    HotbarSwitch6,
    Tomb,
    ItemPickUp,
    Loot,
    Furnace,
    Campfire,
    Loom,
    Shelter,
    WaterPickUp,
    Build,
}
