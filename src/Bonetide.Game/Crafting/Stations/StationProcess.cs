namespace Bonetide.Game;

/// <summary>The item properties that say how one kind of station works an item, and what it is built from.</summary>
/// <param name="StationItem">The item whose recipe gives a new station its first contents.</param>
/// <param name="Ingredient">The part of that recipe that a new station holds.</param>
public sealed record StationProcess(
    string StationItem,
    string Ingredient,
    string TimeProperty,
    string ResultProperty,
    string ResultCountProperty
)
{
    public static StationProcess Loom { get; } =
        new(
            "items_loom",
            "resource_sugarcane",
            ItemPropertyNames.WeavingTime,
            ItemPropertyNames.WeavingResult,
            ItemPropertyNames.WeavingResultCount
        );

    public static StationProcess Furnace { get; } =
        new(
            "items_furnace",
            "Wood",
            ItemPropertyNames.MeltingTime,
            ItemPropertyNames.MeltingResult,
            ItemPropertyNames.MeltingResultCount
        );

    public static StationProcess CampFire { get; } =
        new(
            "items_campfire",
            "Wood",
            ItemPropertyNames.CookingTime,
            ItemPropertyNames.CookingResult,
            ItemPropertyNames.CookingResultCount
        );
}
