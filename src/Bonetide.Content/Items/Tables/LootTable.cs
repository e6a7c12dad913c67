/*
 * Holds the loot rows, loaded on first use and shared through Rows. The templates index the
 * dictionaries by kind, so a kind without a row throws when its object is built. Item names and
 * loot rules are resolved against the item table when they are read, not when the file loads.
 */
namespace Bonetide.Content;

/// <summary>What the island's bags, plants, chests and barrels give, from loot.yaml.</summary>
public sealed class LootTable
{
    /// <summary>
    /// Lazy also keeps a failure: after a failed load, each later read of Rows throws the same
    /// exception.
    /// </summary>
    private static readonly Lazy<LootTable> Loaded = new(() => Table.Load<LootTable>("loot.yaml"));

    public static LootTable Rows => Loaded.Value;

    /// <summary>Scaled seconds that a dropped bag lasts.</summary>
    public float BagSeconds { get; init; }

    // Real seconds until what was taken or smashed is back.
    public float CoveRespawnSeconds { get; init; }
    public float HatchetRespawnSeconds { get; init; }
    public Dictionary<WorldObjectID, float> RespawnSeconds { get; init; } = [];

    public Dictionary<WorldObjectID, Yield> Loose { get; init; } = [];
    public Dictionary<WorldObjectID, Yield> Plants { get; init; } = [];
    public Dictionary<ChestKind, Chest> Chests { get; init; } = [];
    public Dictionary<WorldObjectID, Barrel> Barrels { get; init; } = [];

    public sealed class Yield : TableRow
    {
        public string Item
        {
            get => ItemTable.Require(field, this).Name;
            init;
        } = "";
        public int Count { get; init; } = 1;

        /// <summary>Scaled seconds; plants only.</summary>
        public float RegrowSeconds { get; init; }
    }

    public sealed class Chest : TableRow
    {
        public LocalizationKeyID Title { get; init; }
        public ExpandGroup Group { get; init; }
        public int OpenCells { get; init; }

        /// <summary>Real seconds.</summary>
        public float RefillSeconds { get; init; }
        public LootRuleRow[] Cells { get; init; } = [];
        /// <summary>
        /// Built on the first read and then kept, so all chests of a kind get the same array;
        /// changing it in place would change it for all of them.
        /// </summary>
        public CellSpawnSettings[] Rules => field ??= LootRuleRow.ToRules(Cells);
    }

    public sealed class Barrel : TableRow
    {
        public float Health { get; init; }
        public LootRuleRow[] Drops { get; init; } = [];
        /// <summary>
        /// Kept and shared among the barrels of a kind, as for chests.
        /// </summary>
        public CellSpawnSettings[] Rules => field ??= LootRuleRow.ToRules(Drops);
    }
}
