/*
 * Compares the numbers of the craft tuning with each other and with the fixed cells of the craft
 * screen, then counts the ingredients of each recipe.
 */
namespace Bonetide.Dev;

/// <summary>The limits within which the craft screen can show the craft tuning and the recipes.</summary>
public static class CraftRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var crafts = game.Get<CraftModel>();
        var mostParallel = crafts.CountCraftCellsStart + crafts.LevelUpgradeMax;
        if (crafts.CountCraftCellsStart < 1 || crafts.BoostTime <= 0 || crafts.BoostMultiplier <= 1)
            yield return "crafting needs a slot, and a boost that lasts and speeds it up";
        // With 2 craft cells and 3 upgrades, 5 crafts can run at once, so the queue must start
        // with at least 4 cells and be able to reach 5.
        if (mostParallel - 1 > crafts.CountQueueCellsStart || mostParallel > crafts.CountQueueCellsMax)
            yield return "more crafts can run than the queue holds";
        if (Math.Max(crafts.CountQueueCellsStart + 1, crafts.CountQueueCellsMax) > CraftScreen.QueueCells)
            yield return "the queue is longer than the craft screen's row";

        foreach (var item in ItemTable.Database.Items)
        {
            if (item.Recipe.RequiredItems.Count > CraftScreen.ResourceCells)
                yield return $"{item} has more ingredients than the craft screen shows";
        }
    }
}
