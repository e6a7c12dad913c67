namespace Bonetide.Game;

/// <summary>A kind of container whose members all share their bought cells.</summary>
public enum ExpandGroup
{
    None,
    loot_container_barrel,
    loot_container_chest_basic,
    loot_container_chest_food,
    loot_container_militarybox,
    camp_fire,
    furnace,
    loom,
}
