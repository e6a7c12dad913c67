/*
 * Checks a finished item against the rules and describes each breach in a sentence. Problems
 * chains the identity, property and recipe checks lazily, and ItemTable.Build takes only the first
 * sentence and throws it at the item's row. Several checks look up other items, so the database
 * must hold all items before Problems is called.
 */
using static Bonetide.Game.ItemPropertyNames;

namespace Bonetide.Content;

/// <summary>What the game's rules take for granted about an item definition.</summary>
public static class ItemRules
{
    /// <summary>The rows of the repair table.</summary>
    public const int MostRepairs = 3;

    /// <summary>
    /// The only kinds that an item may be dropped as. A row whose DropsAs is missing here is
    /// refused.
    /// </summary>
    private static readonly WorldObjectID[] PickupKinds =
    [
        WorldObjectID.Bag_Pickup,
        WorldObjectID.resource_pickup_stone_S,
        WorldObjectID.food_coconut,
        WorldObjectID.pickup_banana,
        WorldObjectID.pickup_apple,
    ];

    /// <summary>An item with the first property is no use without the second.</summary>
    private static readonly (string Has, string Needs)[] Companions =
    [
        (HealthChange, ConsumeTime),
        (HungerChange, ConsumeTime),
        (ThirstChange, ConsumeTime),
        (ConsumeTime, ConsumeSound),
        (PoisonDamage, PoisonTime),
        (PoisonTime, PoisonDamage),
        (Durability, RepairCount),
        (Durability, RepairTime),
        (CookingTime, CookingResult),
        (MeltingTime, MeltingResult),
        (WeavingTime, WeavingResult),
        (CookingResult, CookingTime),
        (MeltingResult, MeltingTime),
        (WeavingResult, WeavingTime),
        (ItemPropertyNames.PlayerWeaponID, Damage),
        (IsPlaceable, ObjectHealth),
    ];

    /// <summary>
    /// Properties whose text is the name of another item, which PropertyProblems looks up.
    /// </summary>
    private static readonly string[] Results = [CookingResult, MeltingResult, WeavingResult];

    /// <summary>
    /// The order decides which problem is reported when an item has several, since Build shows only
    /// the first.
    /// </summary>
    public static IEnumerable<string> Problems(ItemData item, ItemDatabase database) =>
        IdentityProblems(item, database)
            .Concat(PropertyProblems(item, database))
            .Concat(RecipeProblems(item, database));

    private static IEnumerable<string> IdentityProblems(ItemData item, ItemDatabase database)
    {
        // An item must come back from both lookups as itself. If two rows share id 7, the lookup
        // can return only one of them, so the other is reported.
        if (item.Id < 1 || database.GetItemById(item.Id) != item || database.GetItemByName(item.Name) != item)
            yield return $"{item} needs a name of its own and an id of its own, from 1 up";
        if (!PickupKinds.Contains(item.WorldObjectID))
            yield return $"{item} would be dropped as {item.WorldObjectID}, which is no pickup";
        if (item.StackSize < 1)
            yield return $"{item} needs a stack of at least 1";
        if (item.StackSize > 1 && !item.IsHasProperty(CraftResultDestinationInventory))
            yield return $"{item} stacks, so without \"{CraftResultDestinationInventory}\" its pickups never merge";
        // Wear and sips belong to a single piece, so an item with either property passes only with
        // a stack of 1.
        if (item.StackSize > 1 && (item.IsHasProperty(Durability) || item.IsHasProperty(Sips)))
            yield return $"{item} gets used up bit by bit, so it must not stack";
    }

    private static IEnumerable<string> PropertyProblems(ItemData item, ItemDatabase database)
    {
        if (!item.IsHasProperty(Priority))
            yield return $"{item} has no \"{Priority}\"";
        // Each pair is checked in one direction only. Cooking time and result need each other
        // because both orders are listed, while RepairCount without Durability passes.
        foreach (
            var (has, needs) in Companions.Where(pair =>
                item.IsHasProperty(pair.Has) && !item.IsHasProperty(pair.Needs)
            )
        )
            yield return $"{item} has \"{has}\" but no \"{needs}\"";
        foreach (var value in item.PropertyValues)
        {
            // Applies to Float properties alone; an Int of 0 or less passes here.
            if (value is { Type: ItemProperty.Type.Float, Float.Default: <= 0 })
                yield return $"\"{value.Name}\" of {item} must be above 0";
            if (Results.Contains(value.Name) && !database.FindItemByName(value.String, out _))
                yield return $"\"{value.Name}\" of {item} is \"{value.String}\", which is no item";
        }
        // An item without the property does not match the pattern and passes. A count of 3 passes
        // and 4 is reported.
        if (item.GetProperty(RepairCount) is { Int.Default: > MostRepairs })
            yield return $"{item} has more than the {MostRepairs} repairs that have a price";
    }

    private static IEnumerable<string> RecipeProblems(ItemData item, ItemDatabase database)
    {
        if (!item.IsCraftable && (item.IsHasProperty(Durability) || item.IsUnlockable))
            yield return $"{item} is repaired or studied, so it needs a recipe";
        // Looks at craftable items only, since the bare recipe of the others has nothing to check.
        // A duration of 0 or an empty ingredient list is enough to be reported.
        if (item is { IsCraftable: true, Recipe: { Duration: < 1 } or { RequiredItems: [] } })
            yield return $"the recipe of {item} needs ingredients and at least a second";
        if (item.IsHasProperty(RequiredShelterLevel) && !item.IsUnlockable)
            yield return $"\"{RequiredShelterLevel}\" only gates studying, and {item} is not studied";
        // Study costs go through the same two checks as ingredients, so both kinds of amount must
        // name a known item and be at least 1.
        foreach (var (name, amount) in item.Recipe.RequiredItems.Concat(item.UnlockablesItems))
        {
            if (!database.FindItemByName(name, out _))
                yield return $"the recipe of {item} needs \"{name}\", which is no item";
            if (amount < 1)
                yield return $"the recipe of {item} needs at least one {name}";
        }
    }
}
