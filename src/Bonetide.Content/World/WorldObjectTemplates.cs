/*
 * Maps each kind of world object to the code that makes it. Build only fills the table: the
 * lambdas in it run when their kind is asked for, not while the services are being set up.
 * WorldServices adds the finished provider to the scene's services. Root is the common start for a
 * template, which then adds its own parts to the object it gets back.
 */
namespace Bonetide.Content;

/// <summary>The template of every kind of world object.</summary>
public static class WorldObjectTemplates
{
    /// <summary>
    /// Each pair in the braces becomes a call to the provider's Add. Where several kinds share one
    /// builder, a lambda passes the kind on, so the id is written twice, as the key and as the
    /// argument. The two must agree, or asking for one kind would build another.
    /// </summary>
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
            { WorldObjectID.Tomb, TombTemplates.Tomb },
            // Building pieces
            {
                WorldObjectID.defense_barricade_wood,
                () => DefenceTemplates.Build(WorldObjectID.defense_barricade_wood)
            },
            { WorldObjectID.defense_column_wood, () => DefenceTemplates.Build(WorldObjectID.defense_column_wood) },
            {
                WorldObjectID.defense_wall_wood_middle,
                () => DefenceTemplates.Build(WorldObjectID.defense_wall_wood_middle)
            },
            {
                WorldObjectID.defense_wall_wood_high,
                () => DefenceTemplates.Build(WorldObjectID.defense_wall_wood_high)
            },
            {
                WorldObjectID.defense_wall_stone_middle,
                () => DefenceTemplates.Build(WorldObjectID.defense_wall_stone_middle)
            },
            {
                WorldObjectID.defense_wall_stone_high,
                () => DefenceTemplates.Build(WorldObjectID.defense_wall_stone_high)
            },
            { WorldObjectID.items_box_wooden_small, CampTemplates.SmallBox },
            { WorldObjectID.items_box_wooden_large, CampTemplates.LargeBox },
            { WorldObjectID.items_water_catcher, CampTemplates.WaterCatcher },
            // Stations
            { WorldObjectID.CampFire, StationTemplates.CampFire },
            { WorldObjectID.Furnance, StationTemplates.Furnace },
            { WorldObjectID.items_loom, StationTemplates.Loom },

            // Creatures
        };

    /// <summary>What every template begins with: the root that knows its kind and saves its place.</summary>
    public static SceneObject Root(WorldObjectID kind)
    {
        // One model goes both onto the object and into its controller, so the two work on the same
        // state; a second instance here would part them. The object is returned outside any scene
        // and takes its name from the enum member, so renaming the member renames the object.
        var model = new WorldObjectModel(kind);
        return new SceneObject(kind.ToString()).With(model, new WorldObjectController(model));
    }
}
