/*
 * Lists the walls and obstacles with their sizes, and derives their damaged looks from the item's
 * mesh. DefenceTemplates finds a kind through Of, calls PrepareLooks, and builds the solid, looks
 * and sockets from the record.
 */
namespace Bonetide.Content;

/// <summary>One kind of wall or obstacle: its solid, in metres, and its look at three stages of damage.</summary>
public sealed record Defence(WorldObjectID Kind, RestorableID Material, float Length, float Height, float Depth)
{
    public static IReadOnlyList<Defence> All { get; } =
    [
        new(WorldObjectID.defense_barricade_wood, RestorableID.Wood, 2.6f, 1.25f, 1.1f),
        new(WorldObjectID.defense_column_wood, RestorableID.Wood, 0.6f, 2.6f, 0.6f),
        new(WorldObjectID.defense_wall_wood_middle, RestorableID.Wood, DefenceShapes.WallLength, 1.45f, 0.3f),
        new(WorldObjectID.defense_wall_wood_high, RestorableID.Wood, DefenceShapes.WallLength, 2.6f, 0.44f),
        new(WorldObjectID.defense_wall_stone_middle, RestorableID.Stone, DefenceShapes.WallLength, 1.5f, 0.56f),
        new(WorldObjectID.defense_wall_stone_high, RestorableID.Stone, DefenceShapes.WallLength, 2.8f, 0.72f),
    ];

    /// <summary>
    /// Exact comparison works because both sides are the same literal, as in the column's 0.6 by
    /// 0.6.
    /// </summary>
    public bool IsPost => Length == Depth;
    public Shape Whole => ItemMeshes.Of(BuildingTable.ItemOf(Kind).Name);
    /// <summary>
    /// At the deepest point, a top at 2.6 metres drops to 1.82 here and to about 0.99 in Ruined.
    /// </summary>
    public Shape Worn => field ??= Whole.Battered(0.3f);
    public Shape Ruined => field ??= Whole.Battered(0.62f);

    /// <summary>
    /// Reading both properties fills their caches.
    /// </summary>
    public void PrepareLooks() => _ = (Worn, Ruined);

    /// <summary>
    /// Throws for a kind that isn't in All.
    /// </summary>
    public static Defence Of(WorldObjectID kind) => All.First(defence => defence.Kind == kind);
}
