namespace Bonetide.Content;

/// <summary>The template of every kind of world object.</summary>
public static class WorldObjectTemplates
{
    public static WorldObjectsProvider Build() =>
        new()
        {
            // Pickups and plants
            { WorldObjectID.Bag_Pickup, PickupTemplates.Bag },
            {
                WorldObjectID.resource_pickup_stone_S,
                () => PickupTemplates.Loose(WorldObjectID.resource_pickup_stone_S)
            },
            { WorldObjectID.food_coconut, () => PickupTemplates.Loose(WorldObjectID.food_coconut) },
            { WorldObjectID.pickup_banana, () => PickupTemplates.Loose(WorldObjectID.pickup_banana) },
            { WorldObjectID.pickup_apple, () => PickupTemplates.Loose(WorldObjectID.pickup_apple) },
            { WorldObjectID.resources_sugarcane, PickupTemplates.Sugarcane },
            { WorldObjectID.pickup_banana_tree, PickupTemplates.BananaPlant },
            // Chests, barrels and the tomb
            { WorldObjectID.loot_container_chest_basic, ChestTemplates.Basic },
            { WorldObjectID.loot_container_militarybox, ChestTemplates.Military },
            { WorldObjectID.loot_container_barrel, BarrelTemplates.Plain },
            { WorldObjectID.loot_container_barrel_Day00, BarrelTemplates.Weathered },
            { WorldObjectID.loot_container_barrel_red, BarrelTemplates.Red },

            // Building pieces

            // Stations

            // Creatures
        };

    /// <summary>What every template begins with: the root that knows its kind and saves its place.</summary>
    public static SceneObject Root(WorldObjectID kind)
    {
        var model = new WorldObjectModel(kind);
        return new SceneObject(kind.ToString()).With(model, new WorldObjectController(model));
    }
}
