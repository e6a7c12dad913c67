namespace Bonetide.Content;

/// <summary>The contents of building.yaml, and what items.yaml says of the pieces.</summary>
public sealed class BuildingTable
{
    public const string File = "building.yaml";

    public static BuildingTable Rows => field ??= Table.Load<BuildingTable>(File, "pieces");

    public Dictionary<WorldObjectID, int> BoxCells { get; init; } = [];
    public CatcherRow WaterCatcher { get; init; } = new();
    public Dictionary<WorldObjectID, StationRow> Stations { get; init; } = [];

    /// <summary>The item that is placed as that kind.</summary>
    public static ItemData ItemOf(WorldObjectID kind) =>
        ItemTable.Database.Items.First(item => item.GetProperty(ItemPropertyNames.IsPlaceable)?.Prefab == kind);

    public static int HealthOf(WorldObjectID kind) =>
        ItemOf(kind).GetProperty(ItemPropertyNames.ObjectHealth)!.Int.Default;

    public sealed class StationRow : TableRow
    {
        /// <summary>Of a newly built station; more are bought.</summary>
        public int Cells { get; init; }
        public float BoostSeconds { get; init; }

        /// <summary>How many times faster a boost works.</summary>
        public float BoostMultiplier { get; init; } = 1;

        /// <summary>Fuel units burnt per second; 0 for a station without fire.</summary>
        public float FuelPerSecond { get; init; }

        /// <summary>Metres lit by the fire.</summary>
        public float LightRange { get; init; }
    }

    public sealed class CatcherRow : TableRow
    {
        public string Item { get; init; } = "";
        public int Count { get; init; } = 1;
        public float RefillSeconds { get; init; }
    }
}
