/*
 * Builds the chests from their rows in the loot table. Basic and Military start from a world
 * object root, while Placed returns what a scene needs: a spawner for those two kinds, or the
 * chest itself with record ids for the others. Chest does the assembly that all of them share.
 */
namespace Bonetide.Content;

/// <summary>The chests, which keep what is left in them and slowly refill.</summary>
public static class ChestTemplates
{
    public static SceneObject Basic() =>
        Chest(WorldObjectTemplates.Root(WorldObjectID.loot_container_chest_basic), ChestKind.Basic);

    public static SceneObject Military() =>
        Chest(WorldObjectTemplates.Root(WorldObjectID.loot_container_militarybox), ChestKind.Military);

    /// <summary>A chest for the scene, or the spawner of one; <paramref name="id"/> names its save files.</summary>
    public static SceneObject Placed(ChestKind kind, string id) =>
        kind switch
        {
            ChestKind.Basic => Spawners.Once(id, WorldObjectID.loot_container_chest_basic),
            ChestKind.Military => Spawners.Once(id, WorldObjectID.loot_container_militarybox),
            _ => Chest(new SceneObject(id), kind).With(new SceneRecordIds(id)),
        };

    private static SceneObject Chest(SceneObject root, ChestKind kind)
    {
        var row = LootTable.Rows.Chests[kind];
        // Held in a variable because the respawn component must work on the same loot object that
        // the chest carries.
        var box = new LootObject
        {
            IsSavable = true,
            NameKeyID = row.Title,
            ExpandGroup = row.Group,
            CountOpenStart = row.OpenCells,
            CellsSettings = row.Rules,
        };
        // The same mesh feeds the renderer and the collider, so the box fits whatever shape the
        // kind has.
        var mesh = ShapeOf(kind).ToMesh();
        root.Layer = Layers.Scenery;
        return root.With(
            box,
            new LootRespawnObject(box) { IntervalRespawn = row.RefillSeconds },
            new CursorIdentifier(CursorID.LootObjectCursor),
            new MeshRenderer(mesh) { ContactShadow = 0.7f },
            new SurfaceIdentity(Surfaces.Wood),
            BoxCollider.Around(mesh.Bounds)
        );
    }

    /// <summary>
    /// Epic is the fallback, so a new kind would look like an epic chest until it gets a case of
    /// its own.
    /// </summary>
    private static Shape ShapeOf(ChestKind kind) =>
        kind switch
        {
            ChestKind.Basic => ChestShapes.Basic,
            ChestKind.Food => ChestShapes.Food,
            ChestKind.Military => ChestShapes.Military,
            _ => ChestShapes.Epic,
        };
}
