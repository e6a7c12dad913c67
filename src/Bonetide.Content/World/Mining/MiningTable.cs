/*
 * Holds the mining numbers read from yaml, with one Resource row per kind and a few values shared
 * by all. Item names are checked against ItemTable when they are read, not while the file loads.
 */
namespace Bonetide.Content;

/// <summary>What the trees and rocks give, from mining.yaml.</summary>
public sealed class MiningTable : TableRow
{
    private static readonly Lazy<MiningTable> Loaded = new(() => Table.Load<MiningTable>("mining.yaml"));

    public static MiningTable Rows => Loaded.Value;

    public float CompleteGather { get; init; }
    public string[] BonusTools { get; init; } = [];
    /// <summary>
    /// Looked up on first use and then kept, so later reads return the same array.
    /// </summary>
    public string[] BonusToolNames => field ??= [.. BonusTools.Select(name => ItemTable.Require(name, this).Name)];
    public Dictionary<ResourceKind, Resource> Resources { get; init; } = [];

    public sealed class Resource : TableRow
    {
        public string Item
        {
            // The row stores the name as written, and each read resolves it through ItemTable,
            // passing this row along.
            get => ItemTable.Require(field, this).Name;
            init;
        } = "";
        public int Amount { get; init; }

        /// <summary>Scaled seconds.</summary>
        public float RegrowSeconds { get; init; }
        public string Bonus
        {
            get => ItemTable.Require(field, this).Name;
            init;
        } = "";
        public int BonusCount { get; init; }
    }
}
