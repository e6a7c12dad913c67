using Kind = Bonetide.Game.ItemProperty.Type;

namespace Bonetide.Game;

/// <summary>The property names that the rules read, and the payload that each one carries.</summary>
public static class ItemPropertyNames
{
    /// <summary>Uses left before the item breaks.</summary>
    public const string Durability = "Durability";
    public const string RepairCount = "Repair count";

    /// <summary>Seconds.</summary>
    public const string RepairTime = "Repair time";

    // The price tiers of a repair paid in gold.
    public const string ItemLowQuality = "ItemLowQuality";
    public const string ItemMidQuality = "ItemMidQuality";
    public const string ItemHighQuality = "ItemHighQuality";

    /// <summary>Uses left of a drink.</summary>
    public const string Sips = "Sips";
    public const string HealthChange = "Health Change";
    public const string HungerChange = "Hunger Change";
    public const string ThirstChange = "Thirst Change";

    /// <summary>Seconds.</summary>
    public const string ConsumeTime = "ConsumeTime";
    public const string ConsumeSound = "Consume Sound";
    public const string PoisonDamage = "PoisonDamage";

    /// <summary>Seconds.</summary>
    public const string PoisonTime = "PoisonTime";
    public const string Antidote = "Antidote";
    public const string StopBleeding = "StopBleeding";

    // What the information panels show.
    public const string ItemCategory = "ItemCategory";
    public const string FirstAbilityID = "FirstAbilityID";
    public const string SecondAbilityID = "SecondAbilityID";
    public const string ObjectHealth = "ObjectHealth";
    public const string Damage = "Damage";
    public const string MiningWood = "MiningWood";
    public const string MiningStone = "MiningStone";

    // What the item does in the hand.
    public const string PlayerWeaponID = "PlayerWeaponID";
    public const string IsPlaceable = "Is Placeable";
    public const string CanPlaceableRotation = "CanPlaceableRotation";
    public const string IsAiming = "IsAiming";

    /// <summary>The fuel that one item adds to a fire.</summary>
    public const string IsFuel = "IsFuel";

    // Per station: the seconds that one unit takes, what it becomes, and how many.
    public const string CookingTime = "Cooking time";
    public const string CookingResult = "Cooking result";
    public const string CookingResultCount = "Cooking result count";
    public const string MeltingTime = "Melting time";
    public const string MeltingResult = "Melting result";
    public const string MeltingResultCount = "Melting result count";
    public const string WeavingTime = "Weaving time";
    public const string WeavingResult = "Weaving result";
    public const string WeavingResultCount = "Weaving result count";

    /// <summary>New stacks go to the inventory before the hot bar.</summary>
    public const string CraftResultDestinationInventory = "CraftResultDestinationInventory";
    public const string RequiredShelterLevel = "RequiredShelterLevel";
    public const string IsEpic = "IsEpic";

    /// <summary>A tomb lists the highest first.</summary>
    public const string Priority = "Priority";

    /// <summary>The flags among them count by being there.</summary>
    public static IReadOnlyList<ItemProperty.Definition> Definitions { get; } =
    [
        .. Of(Kind.Bool, ItemLowQuality, ItemMidQuality, ItemHighQuality, Antidote, StopBleeding, IsEpic),
        .. Of(Kind.Bool, CanPlaceableRotation, IsAiming, CraftResultDestinationInventory),
        .. Of(Kind.Int, RepairCount, Sips, HealthChange, HungerChange, ThirstChange, RequiredShelterLevel, Priority),
        .. Of(Kind.Int, ObjectHealth, Damage, MiningWood, MiningStone),
        .. Of(Kind.Int, CookingResultCount, MeltingResultCount, WeavingResultCount),
        .. Of(Kind.Float, Durability, RepairTime, ConsumeTime, PoisonDamage, PoisonTime),
        .. Of(Kind.Float, IsFuel, CookingTime, MeltingTime, WeavingTime),
        .. Of(Kind.String, CookingResult, MeltingResult, WeavingResult),
        .. Of(Kind.Prefab, IsPlaceable),
        .. Of(Kind.AudioID, ConsumeSound),
        .. Of(Kind.ItemCategoryID, ItemCategory),
        .. Of(Kind.AbilityID, FirstAbilityID, SecondAbilityID),
        .. Of(Kind.PlayerWeaponID, PlayerWeaponID),
    ];

    private static IEnumerable<ItemProperty.Definition> Of(Kind type, params string[] names) =>
        names.Select(name => new ItemProperty.Definition(name, type));
}
