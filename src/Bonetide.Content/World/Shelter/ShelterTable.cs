namespace Bonetide.Content;

/// <summary>The ship shelter's prices, health and gold, from shelter.yaml.</summary>
public sealed class ShelterTable
{
    private static readonly Lazy<ShelterTable> Loaded = new(() => Table.Load<ShelterTable>("shelter.yaml"));

    public static ShelterTable Ship => Loaded.Value;

    public int StorageCells { get; init; }
    public Level[] Levels { get; init; } = [];

    public sealed class Level : TableRow
    {
        /// <summary>What reaching this level takes, by item name.</summary>
        public Dictionary<string, int> Cost { get; init; } = [];
        public float Health { get; init; }
        public int DailyGold { get; init; }

        public ShelterCosts ToCosts() =>
            new([.. Cost.Select(line => new ShelterCost(ItemTable.Require(line.Key, this).Name, line.Value))]);
    }
}
