/*
 * Assembles the storage boxes and the water catcher from rows of BuildingTable. Both start as a
 * wooden Fixture that wears the mesh of the item placed as that kind, then get their own
 * components, and become breakable last.
 */
namespace Bonetide.Content;

/// <summary>The boxes and the water catcher.</summary>
public static class CampTemplates
{
    public static SceneObject SmallBox() =>
        Box(WorldObjectID.items_box_wooden_small, LocalizationKeyID.items_box_wooden_small_DisplayName);

    public static SceneObject LargeBox() =>
        Box(WorldObjectID.items_box_wooden_large, LocalizationKeyID.items_box_wooden_large_DisplayName);

    public static SceneObject WaterCatcher()
    {
        var row = BuildingTable.Rows.WaterCatcher;
        var root = Fixture(WorldObjectID.items_water_catcher, CursorID.RestorableCursor);
        var source = new ItemPickUpTimeDelayModel
        {
            ItemName = ItemTable.Require(row.Item, row).Name,
            ItemCount = row.Count,
            SpawnTime = row.RefillSeconds,
        };
        // A child of its own, so that the controller can be given the bottle apart from the
        // catcher's body.
        var bottle = root.AddChild("Bottle").At(new Vector3(0, 0.5f, 0));
        bottle.Add(new MeshRenderer(Bottle));
        return root.With(source, new ItemPickUpTimeDelayController(source) { Yield = bottle }).Breakable();
    }

    /// <summary>
    /// Made on first use and then shared by all catchers.
    /// </summary>
    private static Shape Bottle => field ??= ItemMeshes.Of(BuildingTable.Rows.WaterCatcher.Item).Grounded();

    private static SceneObject Box(WorldObjectID kind, LocalizationKeyID title)
    {
        // A kind without an entry in BoxCells throws here, so a new box needs its row first.
        var cells = BuildingTable.Rows.BoxCells[kind];
        var box = new LootObject
        {
            IsSavable = true,
            IsStorage = true,
            NameKeyID = title,
            CountOpenStart = cells,
            CellsSettings = [.. Enumerable.Repeat(new CellSpawnSettings(), cells)],
        };
        return Fixture(kind, CursorID.LootObjectCursor).With(box, new BoxSpillOnDeath(box)).Breakable();
    }

    private static SceneObject Fixture(WorldObjectID kind, CursorID cursor) =>
        PieceTemplates.Fixture(kind, ItemMeshes.Of(BuildingTable.ItemOf(kind).Name), RestorableID.Wood, cursor);
}
