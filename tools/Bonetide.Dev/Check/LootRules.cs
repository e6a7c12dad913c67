/*
 * Joins three separate checks: chests and plants are read from the loot table, and the drops from
 * the templates that the items name.
 */
namespace Bonetide.Dev;

/// <summary>What chests, plants and drops need of their tables; each item's own rules are checked as items.yaml loads.</summary>
public static class LootRules
{
    public static IEnumerable<string> Mistakes(Play game) =>
        ChestMistakes(game).Concat(PlantMistakes()).Concat(DropMistakes(game));

    /// <summary>
    /// The number of rules must match exactly, counting the cells that upgrades open later: a chest
    /// with 4 open cells in a group that expands by up to 2 needs 6 rules, and both 5 and 7 are
    /// mistakes.
    /// </summary>
    private static IEnumerable<string> ChestMistakes(Play game)
    {
        foreach (var (kind, chest) in LootTable.Rows.Chests)
        {
            var cells = chest.OpenCells + game.Get<ExpandsModel>().Get(chest.Group).ExpandLevelMax;
            if (chest.Rules.Length != cells)
                yield return $"{chest.Place}: the {kind} chest can have {cells} cells, and needs a rule for each";
            if (chest.RefillSeconds <= 0)
                yield return $"{chest.Place}: the {kind} chest would refill without end";
        }
    }

    private static IEnumerable<string> PlantMistakes() =>
        LootTable
            .Rows.Plants.Values.Where(plant => plant.RegrowSeconds <= 0)
            .Select(plant => $"{plant.Place}: {plant.Item} needs time to regrow");

    /// <summary>
    /// Several items may share one kind of world object, so Distinct builds each template once and
    /// reports it once.
    /// </summary>
    private static IEnumerable<string> DropMistakes(Play game) =>
        ItemTable
            .Database.Items.Select(item => item.WorldObjectID)
            .Distinct()
            .Where(kind => game.Get<WorldObjectsProvider>().Item(kind)().GetInChildren<ItemPickup>() is null)
            .Select(kind => $"items are dropped as {kind}, whose template has no pickup");
}
