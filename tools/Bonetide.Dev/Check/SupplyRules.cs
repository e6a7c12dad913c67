/*
 * Turns the finished walk of Supply into messages: items out of reach, recipes that stay blocked,
 * given names that match no item, and a shelter that cannot be bought.
 */
namespace Bonetide.Dev;

/// <summary>Every item, and so every ingredient, can be had in play, and every recipe can be crafted.</summary>
public static class SupplyRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var supply = Supply.Of(game);
        // Supply counts currencies as blueprints and keeps them out of Items, so they would all be
        // reported here.
        foreach (var item in ItemTable.Database.Items.ExceptBy(supply.Currencies, item => item.Name))
        {
            if (!supply.Items.Contains(item.Name))
                yield return $"items.yaml: {item} cannot be had in play";
        }
        foreach (var item in ItemTable.Database.Items.Where(item => item.IsCraftable))
        {
            if (supply.Hindrance(item) is { } hindrance)
                yield return $"items.yaml: the recipe of {item} {hindrance}";
        }
        foreach (var stray in supply.Strays)
            yield return $"something in play gives \"{stray}\", which is no item";
        if (supply.ShelterLevels == 0)
            yield return "shelter.yaml: the shelter cannot be bought";
    }
}
