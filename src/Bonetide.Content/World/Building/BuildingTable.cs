namespace Bonetide.Content;

/// <summary>The contents of building.yaml, and what items.yaml says of the pieces.</summary>
public sealed class BuildingTable
{
    public const string File = "building.yaml";

    public static BuildingTable Rows => field ??= Table.Load<BuildingTable>(File, "pieces");

    public Dictionary<WorldObjectID, int> BoxCells { get; init; } = [];
    public CatcherRow WaterCatcher { get; init; } = new();

    /// <summary>The item that is placed as that kind.</summary>
    public static ItemData ItemOf(WorldObjectID kind) =>
        ItemTable.Database.Items.First(item => item.GetProperty(ItemPropertyNames.IsPlaceable)?.Prefab == kind);

    public static int HealthOf(WorldObjectID kind) =>
        ItemOf(kind).GetProperty(ItemPropertyNames.ObjectHealth)!.Int.Default;

    public sealed class CatcherRow : TableRow
    {
        public string Item { get; init; } = "";
        public int Count { get; init; } = 1;
        public float RefillSeconds { get; init; }
    }
}
