/*
 * Builds the dropped bag, the loose items and the plants. Bag and Loose go through Pickup, which
 * puts an ItemPickup and its cursor on the pickup layer. Sugarcane and BananaPlant go through
 * Plant, which pairs a harvest model with a controller and a child that shows the crop. Items,
 * amounts and times come from the loot table, and a missing row throws when the template is
 * called.
 */
namespace Bonetide.Content;

/// <summary>The dropped bag, the items that lie about, and the plants that bear again.</summary>
public static class PickupTemplates
{
    /// <summary>Metres.</summary>
    private const float PlantDrawDistance = 90;

    /// <summary>
    /// Unlike Loose, the bag gets no default item or amount. The toss component receives the same
    /// pickup that sits on the root.
    /// </summary>
    public static SceneObject Bag()
    {
        var pickup = new ItemPickup();
        return Pickup(WorldObjectID.Bag_Pickup, pickup)
            .With(
                new MeshRenderer(PickupShapes.Bag) { ContactShadow = 0.35f },
                new SphereCollider { Center = new(0, 0.22f, 0), Radius = 0.36f },
                new DestroyItemTimeDelay(LootTable.Rows.BagSeconds),
                new DroppedBagToss(pickup, IslandShape.SeaLevel)
            );
    }

    /// <summary>
    /// The renderer and the collider start without a shape, since the look depends on the item and
    /// not on the kind. LooseItemLook gets the pickup along with LookOf, which maps an item name to
    /// its mesh.
    /// </summary>
    public static SceneObject Loose(WorldObjectID kind)
    {
        var row = LootTable.Rows.Loose[kind];
        var pickup = new ItemPickup { DefaultItem = row.Item, DefaultAmount = row.Count };
        return Pickup(kind, pickup)
            .With(
                new MeshRenderer { ContactShadow = 0.25f, DrawDistance = 45 },
                new BoxCollider(),
                new LooseItemLook(pickup, LookOf)
            );
    }

    public static SceneObject Sugarcane() =>
        Plant(
                WorldObjectID.resources_sugarcane,
                PickupShapes.CaneStubble,
                PickupShapes.CaneStalks,
                PickupShapes.DistantCaneStalks
            )
            .With(CapsuleCollider.Standing(0.4f, 1.9f));

    /// <summary>
    /// The second collider is centred on the bunch itself, so it follows when the shape's centre is
    /// changed.
    /// </summary>
    public static SceneObject BananaPlant() =>
        Plant(
                WorldObjectID.pickup_banana_tree,
                PickupShapes.BananaPlant,
                PickupShapes.BananaBunch,
                PickupShapes.DistantBananaBunch
            )
            .With(
                CapsuleCollider.Standing(0.25f, 2.3f),
                new SphereCollider { Center = PickupShapes.BananaBunch.Center, Radius = 0.33f }
            );

    /// <summary>
    /// The stone hatchet has a mesh of its own here; other items use their lying model.
    /// </summary>
    private static Mesh LookOf(string itemName) =>
        itemName == ItemNames.StoneHatchet ? PickupShapes.PlantedHatchet : ItemMeshes.Lying(itemName);

    private static SceneObject Pickup(WorldObjectID kind, ItemPickup pickup)
    {
        var root = WorldObjectTemplates.Root(kind).With(pickup, new CursorIdentifier(CursorID.ItemPickupCursor));
        root.Layer = Layers.Pickups;
        return root;
    }

    // Solid, since the crosshair would lose a plant that the player could stand inside.
    private static SceneObject Plant(WorldObjectID kind, Shape plant, Shape crop, Shape distantCrop)
    {
        var row = LootTable.Rows.Plants[kind];
        // The root and the controller share this one model, so the controller works on the same
        // item, count and regrow time.
        var model = new ItemPickUpTimeDelayModel
        {
            ItemName = row.Item,
            ItemCount = row.Count,
            SpawnTime = row.RegrowSeconds,
        };
        var root = WorldObjectTemplates.Root(kind);
        root.Layer = Layers.Scenery;
        // The crop is a child with its own renderer, so the controller can be given it apart from
        // the plant. Both use the same draw distance, so that neither is drawn without the other
        // far away.
        var yield = root.AddChild("Yield")
            .With(new MeshRenderer(crop) { Lods = [new(distantCrop, 20)], DrawDistance = PlantDrawDistance });
        return root.With(
            model,
            new ItemPickUpTimeDelayController(model) { Yield = yield },
            new CursorIdentifier(CursorID.PickupTimeDelayCursor),
            new MeshRenderer(plant) { DrawDistance = PlantDrawDistance },
            new SurfaceIdentity(Surfaces.Grass)
        );
    }
}
