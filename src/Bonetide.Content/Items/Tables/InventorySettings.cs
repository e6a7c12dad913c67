/*
 * Reads the container sizes and start items from a table, and checks the start items against the
 * item table before returning the row.
 */
namespace Bonetide.Content;

/// <summary>The sizes, start items and expansions of the containers, from inventory.yaml.</summary>
public sealed class InventorySettings : TableRow
{
    public int InventoryCells { get; set; }
    public int HotBarCells { get; set; }
    public int CellsPerExpansion { get; set; }
    public int MostExpansions { get; set; }
    public ItemMeta[] InventoryItems { get; set; } = [];
    public ItemMeta[] HotBarItems { get; set; } = [];
    public Dictionary<ExpandGroup, int> ExtraCells { get; set; } = [];

    public static InventorySettings Load()
    {
        var settings = Table.Load<InventorySettings>("inventory.yaml");
        // The result of Require is dropped: the call is made for its throw, so an unknown name in
        // either list stops the load.
        foreach (var item in settings.InventoryItems.Concat(settings.HotBarItems))
            ItemTable.Require(item.Name, settings);
        return settings;
    }
}
