/*
 * Checks the three kinds of station one after another, then the chains that run through them. For
 * each kind, TuningMistakes reads the model on the station's template, and ResultMistakes reads
 * the items that its process works. Those two see one step at a time, so ChainEnd follows an item
 * across all three processes to show where it ends up. A new kind of station has to be added both
 * to the list in Mistakes and to the one in ChainEnd.
 */
namespace Bonetide.Dev;

/// <summary>What the stations need: a result for everything that they work, chains that end, and sound tuning.</summary>
public static class StationRules
{
    /// <summary>What each station turns the island's raw things into, to the end of each chain.</summary>
    private static readonly (string Input, string End)[] Chains =
    [
        ("food_meat_chicken_raw", "food_meat_chicken_burned"),
        ("food_meat_pork_raw", "food_meat_pork_burned"),
        ("food_meat_bear_raw", "food_meat_bear_burned"),
        ("food_fish_raw", "food_fish_coocked"),
        ("Metal_Ore", "resource_metal_fragment"),
        ("resource_ore_metal_enriched", "resource_metal_fragment"),
        ("resource_metal_rusted", "resource_metal_fragment"),
        ("resource_sugarcane", "resource_cloth"),
        ("resource_leather", "resource_rope"),
    ];

    public static IEnumerable<string> Mistakes(Play game)
    {
        var stations = game.Get<WorldObjectsProvider>();
        foreach (
            var kind in (WorldObjectID[])[WorldObjectID.CampFire, WorldObjectID.Furnance, WorldObjectID.items_loom]
        )
        {
            var model = stations.Item(kind)().Require<StationModel>();
            foreach (var mistake in TuningMistakes(game, kind, model))
                yield return mistake;
            foreach (var mistake in ResultMistakes(model.Process))
                yield return mistake;
        }
        // The end must be exact, so an end that is itself given a further result is a mistake here
        // until its row in the table is changed.
        foreach (var (input, end) in Chains)
        {
            if (ChainEnd(input) is var last && last != end)
                yield return $"{input} ends at {last ?? "nothing"} at the stations, not at {end}";
        }
    }

    private static IEnumerable<string> TuningMistakes(Play game, WorldObjectID kind, StationModel model)
    {
        if (model.BoostTime <= 0 || model.BoostMultiplier <= 0)
            yield return $"{kind} needs a boost of some seconds, which speeds it up";
        // Only a station that burns fuel matches this pattern, so the loom or any other model of
        // another type passes.
        if (model is FireStationModel { FuelPerSeconds: <= 0 })
            yield return $"{kind} would burn for ever";
        // Counts the cells with all upgrades bought: 2 at the start and an expand level of up to 3
        // make 5, which the station screen must have places for.
        var cells = model.CountCellsStart + game.Get<ExpandsModel>().Get(model.ExpandGroup).ExpandLevelMax;
        if (model.CountCellsStart <= 0 || cells > StationScreens.StationPlaces)
            yield return $"{kind} has {cells} cells, and its screen room for {StationScreens.StationPlaces}";
        // A newly placed station holds some of this ingredient, so it has to be among the things
        // that the station's own item is made of.
        var ingredient = ItemTable.Database.GetItemByName(model.Process.StationItem).Recipe.RequiredItems;
        if (!ingredient.Any(part => part.Name == model.Process.Ingredient))
            yield return $"{model.Process.StationItem} is not made of {model.Process.Ingredient}, which a new one holds";
    }

    // Each input has a result, which is an item, in a positive count after a positive time.
    private static IEnumerable<string> ResultMistakes(StationProcess process)
    {
        foreach (var item in ItemTable.Database.Items)
        {
            // Having the time property is what makes an item an input of this station, so an item
            // with a result but no time is passed over.
            if (item.GetProperty(process.TimeProperty) is not { } time)
                continue;
            if (time.Float.Default <= 0)
                yield return $"{item} takes no time at the {process.StationItem} station";
            // A missing property and an empty text are treated alike, and a result is looked up
            // among the items only when there is one.
            if (item.GetProperty(process.ResultProperty)?.String is not { Length: > 0 } result)
                yield return $"{item} has a \"{process.TimeProperty}\" and no \"{process.ResultProperty}\"";
            else if (!ItemTable.Database.Items.Any(other => other.Name == result))
                yield return $"the \"{process.ResultProperty}\" of {item} is {result}, which is no item";
            // Only a count that is there and is 0 or less matches, so an item that leaves the
            // count out is not reported.
            if (item.GetProperty(process.ResultCountProperty) is { Int.Default: <= 0 })
                yield return $"{item} gives nothing at the {process.StationItem} station";
        }
    }

    /// <summary>Follows an item through every station that works it; null for one that none works.</summary>
    private static string? ChainEnd(string input)
    {
        var processes = (StationProcess[])[StationProcess.CampFire, StationProcess.Furnace, StationProcess.Loom];
        string? last = null;
        // Ten steps are the limit, so that items which turn into each other cannot keep the loop
        // running.
        for (var (name, steps) = (input, 0); steps < 10; steps++)
        {
            var item = ItemTable.Database.Items.FirstOrDefault(candidate => candidate.Name == name);
            // The first station in the list with a result wins if several work the item. A name
            // that is no item gives null here and ends the chain.
            var next = processes
                .Select(process => item?.GetProperty(process.ResultProperty)?.String)
                .FirstOrDefault(result => result is { Length: > 0 });
            // If a becomes b and b becomes c, the third step finds nothing and c is returned. An
            // input that no station works stops at the first step, while last is still null.
            if (next is null)
                return last;
            (last, name) = (next, next);
        }
        // Reached only when the limit cuts a chain off, with the result of the tenth step, which
        // the caller compares like any other end.
        return last;
    }
}
