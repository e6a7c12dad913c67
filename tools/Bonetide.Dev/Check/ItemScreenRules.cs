/*
 * Checks the repair tuning of the items that can be repaired, then the loot boxes that stand in
 * the game's scene, against the places that the screens have.
 */
namespace Bonetide.Dev;

/// <summary>The room and the table rows that the item screens need.</summary>
public static class ItemScreenRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        foreach (var item in ItemTable.Database.Items)
        {
            // An item without a repair count is never repaired, so neither its recipe nor the
            // steps matter here.
            if (item.GetProperty(ItemPropertyNames.RepairCount) is not { } repairs)
                continue;
            var steps = game.Get<RepairingItemsModel>().Steps;
            if (repairs.Int.Default > steps.Length)
                yield return $"{item} allows more repairs than repair.yaml has steps";
            if (item.Recipe.RequiredItems.Count > ItemScreens.RepairResourcePlaces)
                yield return $"the repair popup cannot show all the resources of {item}";
            // All holds for an empty list too, so a step that asks for no resources is reported
            // just as one whose amounts are all 0. Steps paid only in gold are left out.
            if (steps.Any(step => !step.OnlyGoldRepair && step.ResourcesFor(new(item)).All(line => line.Amount == 0)))
                yield return $"a repair of {item} costs nothing";
        }
        foreach (var box in game.Scene.FindAll<LootObject>())
        {
            if (
                box.CountOpenStart + game.Get<ExpandsModel>().Get(box.ExpandGroup).ExpandLevelMax
                > ItemScreens.LootPlaces
            )
                yield return $"{box} has more cells than the loot screen";
        }
    }
}
