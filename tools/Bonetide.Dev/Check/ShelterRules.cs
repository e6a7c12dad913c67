/*
 * Walks the ship's levels in order and compares what each one costs with the shelter level that
 * its materials need, then looks for items that need a level beyond the last.
 */
namespace Bonetide.Dev;

/// <summary>Holds the shelter's levels to what the game can reach and pay.</summary>
public static class ShelterRules
{
    public static IEnumerable<string> Mistakes()
    {
        var levels = ShelterTable.Ship.Levels;
        if (levels.Length != 3)
            yield return "shelter.yaml: the ship and its popup have three levels";
        foreach (var (index, level) in levels.Index())
        {
            if (level.Health <= 0)
                yield return $"{level.Place}: a building without health is dead";
            foreach (var line in level.ToCosts().Costs)
            {
                // Levels count from 0, so a cost of level 1 may use an item that needs level 0 but
                // not one that needs 1. An item that needs no level gives null, for which the
                // comparison is false.
                if (LevelNeeded(ItemTable.Require(line.Name, level)) >= index)
                    yield return $"{level.Place}: {line.Name} cannot be studied before this level is built";
            }
        }
        foreach (var item in ItemTable.Database.Items.Where(item => LevelNeeded(item) >= levels.Length))
            yield return $"items.yaml: {item} needs a shelter level that does not exist";
    }

    private static int? LevelNeeded(ItemData item) =>
        item.GetProperty(ItemPropertyNames.RequiredShelterLevel)?.Int.Current;
}
