namespace Bonetide.Game;

/// <summary>The kinds of object that can be put into the world at run time; the numbers are in saves.</summary>
public enum WorldObjectID
{
    None,
    CampFire,
    Furnance,
    items_box_wooden_small,
    items_box_wooden_large,
    defense_column_wood,
    defense_barricade_wood,
    defense_wall_wood_middle,
    defense_wall_wood_high,
    defense_wall_stone_middle,
    defense_wall_stone_high,
    loot_container_barrel,
    loot_container_chest_basic,
    loot_container_barrel_red,
    loot_container_militarybox,
    Tomb,
    items_water_catcher,
    items_loom,
    loot_container_barrel_Day00,
    resource_pickup_stone_S,
    resources_sugarcane,
    pickup_banana_tree,
    Bag_Pickup,
    food_coconut,
    enemy_zombie_base,
    pickup_banana,
    pickup_apple,
}
